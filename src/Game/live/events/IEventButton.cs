namespace Game.Live.Events;

/// <summary>A timed event's button on the home screen; a tap opens the event, or says why it cannot.</summary>
public interface IEventButton
{
    void OnClick();
}
