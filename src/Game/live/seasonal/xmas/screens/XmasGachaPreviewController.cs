using Game.Live.Seasonal.Screens;

namespace Game.Live.Seasonal.Xmas.Screens;

/// <summary>What the Xmas gacha holds, by group, with each group's chance.</summary>
public sealed class XmasGachaPreviewController : SeasonalGachaDetail
{
    internal override SeasonalEvent Rules => XmasEvent.Instance;
}
