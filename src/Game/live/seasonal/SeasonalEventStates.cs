namespace Game.Live.Seasonal;

/// <summary>The running state of every seasonal event of one host.</summary>
internal sealed class SeasonalEventStates
{
    private readonly Dictionary<Events.GameEvents, SeasonalEventState> byEvent = new();

    public SeasonalEventState For(Events.GameEvents gameEvent)
    {
        if (!byEvent.TryGetValue(gameEvent, out var state)) byEvent[gameEvent] = state = new SeasonalEventState();
        return state;
    }
}
