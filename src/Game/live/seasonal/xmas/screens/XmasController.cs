using Game.Live.Seasonal.Screens;

namespace Game.Live.Seasonal.Xmas.Screens;

/// <summary>The Xmas screen: main, quest, shop and exchange tabs.</summary>
public sealed class XmasController : SeasonalEventScreen
{
    internal override SeasonalEvent Rules => XmasEvent.Instance;
}
