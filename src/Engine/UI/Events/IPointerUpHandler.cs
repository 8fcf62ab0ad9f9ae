namespace Engine.UI.Events;

/// <summary>Called when the pointer that went down here was released, wherever it is now.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
