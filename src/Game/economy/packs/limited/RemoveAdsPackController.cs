using Game.Core.UI.Screens;

namespace Game.Economy.Packs.Limited;

/// <summary>The remove-ads pack's screen; its widget closes it once the pack is bought.</summary>
public sealed class RemoveAdsPackController : FeatureBaseController
{
}
