namespace Engine.UI.Events;

/// <summary>One entry of an event trigger: the event and what runs on it.</summary>
public sealed class EventTriggerEntry
{
    public EventTriggerType eventID;

    public UiEvent<BaseEventData> callback { get; } = new();
}
