using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Economy.Iap;
using Game.Economy.Shop;

namespace Game.Economy.Purchase;

/// <summary>Switches on what a granted package stands for: the growth chapter (1), remove-ads (6), the battle pass tiers (7 Hero,
/// 8 Legend), the duration packs (10 to 14) and the growth funds (15 to 19).</summary>
public static class ItemPackageManager
{
    public const int RemoveAdsPackageId = 6;
    public const int HeroPassPackageId = 7;
    public const int LegendPassPackageId = 8;
    public const int GrowthChapterPackageId = 1;
    public const int FirstDurationPackageId = 10;
    public const int LastDurationPackageId = 14;
    public const int FirstGrowthFundPackageId = 15;
    public const int LastGrowthFundPackageId = 19;

    /// <summary>Activates the package: remove-ads is marked bought (once), saved and announced; other packages are logged and stay off.</summary>
    public static void ActiveItemPackage(int id)
    {
        switch (id)
        {
            case GrowthChapterPackageId:
                Growth.GrowthChapterManager.PurchasePack();
                return;
            case >= FirstDurationPackageId and <= LastDurationPackageId:
                Packs.DurationPackManager.PurchasePack(id - FirstDurationPackageId + 1, null);
                return;
            case >= FirstGrowthFundPackageId and <= LastGrowthFundPackageId:
                Packs.GrowthFundManager.ActivePack((Growth.GrowthFundTypes)(id - FirstGrowthFundPackageId));
                return;
        }
        if (id is HeroPassPackageId or LegendPassPackageId)
        {
            Live.BattlePass.BattlePassManager.ClaimPackage(
                id == HeroPassPackageId ? Live.BattlePass.BattlePassPackTypes.Hero : Live.BattlePass.BattlePassPackTypes.Legend, null);
            return;
        }
        if (id != RemoveAdsPackageId)
        {
            Debug.LogWarning($"Package {id.ToString(CultureInfo.InvariantCulture)} was granted, but it cannot be switched on yet; it stays inactive.");
            return;
        }
        if (DataManager.Get<RemoveAdsPackCollection>()?.dataGroups is not { } row)
        {
            Debug.LogError("The remove-ads package was granted, but there is no remove-ads pack row to mark bought.");
            return;
        }
        var shop = ShopService.Module;
        if (!shop.IsBuyPack(row.ProductId)) shop.BuyPack(row.ProductId);
        EngineContext.Current.Events.Emit(InAppManager.PurchasedIapSuccessEvent);
    }
}
