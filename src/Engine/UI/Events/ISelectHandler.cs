namespace Engine.UI.Events;

/// <summary>Called when this object became the selected one (focused input field).</summary>
public interface ISelectHandler : IEventSystemHandler
{
    void OnSelect(BaseEventData eventData);
}
