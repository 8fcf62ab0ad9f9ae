using Game.Core.UI.Screens;

namespace Game.Economy.Packs.Jewel;

/// <summary>The jewel pack screen; its pack widget does the work.</summary>
public sealed class JewelPackController : FeatureBaseController
{
}
