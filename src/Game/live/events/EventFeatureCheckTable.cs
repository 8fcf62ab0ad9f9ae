namespace Game.Live.Events;

/// <summary>The feature checks of the events, one table per host; the modes join it as they are built.</summary>
internal sealed class EventFeatureCheckTable
{
    public readonly Dictionary<GameEvents, Action> Checks = new()
    {
        [GameEvents.LuckyDraw] = LuckyDraw.LuckyDrawManager.ValidEvent,
        [GameEvents.BlackFriday] = Seasonal.BlackFriday.BlackFridayManager.ValidEvent,
        [GameEvents.Xmas] = Seasonal.Xmas.XmasManager.ValidEvent,
        [GameEvents.LunarNewYear] = Seasonal.Lunar.LunarManager.ValidEvent,
        [GameEvents.Arena] = Modes.Arena.ArenaManager.ValidEvent,
        [GameEvents.Adventure] = Modes.Adventure.AdventureManager.ValidEvent,
    };
}
