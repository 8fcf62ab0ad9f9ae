namespace Game.Live.Events;

/// <summary>The timed events known on this machine, one schedule per host; empty until something sets an event.</summary>
internal sealed class GameEventSchedule
{
    public readonly Dictionary<GameEvents, GameEventModel> Events = new();

    public readonly Dictionary<GameEvents, IEventButton> Buttons = new();
}
