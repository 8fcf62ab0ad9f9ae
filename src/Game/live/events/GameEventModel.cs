namespace Game.Live.Events;

/// <summary>One timed event of the schedule: which run of the event it is, and whether it is open and enabled.</summary>
public sealed class GameEventModel
{
    public string EventId = "";
    public bool IsOpen;
    public bool IsEnable;
}
