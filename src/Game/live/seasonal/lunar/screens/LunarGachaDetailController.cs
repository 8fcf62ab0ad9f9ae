using Game.Live.Seasonal.Screens;

namespace Game.Live.Seasonal.Lunar.Screens;

/// <summary>What the Lunar New Year gacha holds, by group, with each group's chance.</summary>
public sealed class LunarGachaDetailController : SeasonalGachaDetail
{
    internal override SeasonalEvent Rules => LunarEvent.Instance;
}
