using Game.Live.Seasonal.Screens;

namespace Game.Live.Seasonal.Lunar.Screens;

/// <summary>The Lunar New Year screen: main, quest, shop and exchange tabs.</summary>
public sealed class LunarController : SeasonalEventScreen
{
    internal override SeasonalEvent Rules => LunarEvent.Instance;
}
