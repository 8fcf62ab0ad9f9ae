using Engine.Objects;
using Game.Economy.Shop;

namespace Game.Economy.Packs.Limited;

/// <summary>An ad mark: each time it is enabled it shows only while ads are on.</summary>
public sealed class RemoveAdsImageView : Behaviour
{
    protected override void OnEnable()
    {
        if (ShopService.IsRemoveAds()) gameObject.SetActive(false);
    }
}
