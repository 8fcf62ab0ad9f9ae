namespace Game.Live.Seasonal;

/// <summary>Every seasonal event built on the shared rules, for the data check.</summary>
public static class SeasonalEvents
{
    public static IReadOnlyList<SeasonalEvent> All => [Lunar.LunarEvent.Instance, Xmas.XmasEvent.Instance];
}
