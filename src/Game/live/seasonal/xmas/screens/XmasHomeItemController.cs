/*
 * Ties the shared seasonal home button to the Xmas feature through a single override.
 */
using Game.Live.Seasonal.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Xmas.Screens;

/// <summary>Home's Xmas button.</summary>
public sealed class XmasHomeItemController : SeasonalHomeItemController
{
    protected override Features Feature => Features.Xmas;
}
