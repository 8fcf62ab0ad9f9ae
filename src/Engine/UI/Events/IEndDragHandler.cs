namespace Engine.UI.Events;

/// <summary>Called when the drag of this object ended (release or cancel).</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
