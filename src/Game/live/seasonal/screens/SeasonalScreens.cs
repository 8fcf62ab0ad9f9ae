using Game.Live.Events;

namespace Game.Live.Seasonal.Screens;

/// <summary>The rules a seasonal screen part serves, found by its event: parts are copied from templates and keep only the event's value.</summary>
public static class SeasonalScreens
{
    internal static SeasonalEvent? Rules(GameEvents gameEvent)
    {
        foreach (var rules in SeasonalEvents.All)
            if (rules.Event == gameEvent) return rules;
        return null;
    }
}
