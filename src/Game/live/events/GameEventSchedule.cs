namespace Game.Live.Events;

/// <summary>The "Events" documents of the last load and the home buttons of the events, one schedule per host.</summary>
internal sealed class GameEventSchedule
{
    /// <summary>The documents in the order the store returned them; emptied at the start of every full load.</summary>
    public readonly List<GameEventModel> Events = new();

    public readonly Dictionary<GameEvents, IEventButton> Buttons = new();
}
