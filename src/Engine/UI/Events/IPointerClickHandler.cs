namespace Engine.UI.Events;

/// <summary>Called when a press and release on this object without a drag in between.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
