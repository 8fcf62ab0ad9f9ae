using Game.Core.Services;

namespace Game.Live.Events;

/// <summary>
/// Which feature brings its saved run in line with an event's document each time a home button binds it: the lucky
/// draw, Black Friday, the seasonal events and the modes register their check here; an event without one binds
/// without a check.
/// </summary>
public static class EventFeatureChecks
{
    private static Dictionary<GameEvents, Action> Checks => HostServices.State<EventFeatureCheckTable>().Checks;

    /// <summary>Sets the check of a live event (a twin's document is checked by its live event's check).</summary>
    public static void Register(GameEvents liveEvent, Action validEvent) => Checks[GameEventManager.LiveEvent(liveEvent)] = validEvent;

    /// <summary>The live event a document of <paramref name="eventName"/> belongs to; false for a name the game does not know.</summary>
    public static bool TryGetLiveEvent(string? eventName, out GameEvents liveEvent)
    {
        liveEvent = default;
        if (!Enum.TryParse<GameEvents>(eventName, ignoreCase: false, out var named) || !Enum.IsDefined(named) || char.IsAsciiDigit(eventName![0])) return false;
        liveEvent = GameEventManager.LiveEvent(named);
        return true;
    }

    /// <summary>Runs the check of the document's feature; false when the name is unknown.</summary>
    public static bool Run(string? eventName, out GameEvents liveEvent)
    {
        if (!TryGetLiveEvent(eventName, out liveEvent)) return false;
        if (Checks.TryGetValue(liveEvent, out var check)) check();
        return true;
    }
}
