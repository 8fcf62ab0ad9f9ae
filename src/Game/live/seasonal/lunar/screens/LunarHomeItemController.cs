/*
 * Ties the shared seasonal home button to this event by supplying its feature id.
 */
using Game.Live.Seasonal.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Lunar.Screens;

/// <summary>Home's Lunar New Year button.</summary>
public sealed class LunarHomeItemController : SeasonalHomeItemController
{
    protected override Features Feature => Features.LunarNewYear;
}
