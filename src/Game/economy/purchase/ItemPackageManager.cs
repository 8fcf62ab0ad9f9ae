using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Economy.Growth;
using Game.Economy.Iap;
using Game.Economy.Packs;
using Game.Economy.Shop;
using Game.Heroes;
using Game.Live.BattlePass;
using Game.Modes.Adventure;

namespace Game.Economy.Purchase;

/// <summary>
/// Switches on what a granted package stands for. The ids are the rows of the ItemPackage table: 1 the growth chapter,
/// 2 and 3 the adventure gold and diamond passes, 4 the talent random pack, 5 the talent boost, 6 remove-ads, 7 and 8 the
/// battle pass Hero and Legend tiers, 9 the speed boost, 10 to 14 the duration packs, 15 to 19 the growth funds.
/// </summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>The grant path is the only caller: a checked store completion or a reward the game granted itself.</item>
/// <item>The one-time packages (2 to 5, 7, 8) apply only while their pack is not owned yet; a repeat is logged and does nothing,
/// so a reward handed out twice never doubles the rolls or the pass rewards. Duration packs extend per grant, as a purchase does.</item>
/// <item>An id outside 1 to 19 is refused and logged.</item>
/// </list>
/// </remarks>
public static class ItemPackageManager
{
    public const int GrowthChapterPackageId = 1;
    public const int AdventureGoldPassPackageId = 2;
    public const int AdventureDiamondPassPackageId = 3;
    public const int TalentRandomPackageId = 4;
    public const int TalentBoostPackageId = 5;
    public const int RemoveAdsPackageId = 6;
    public const int HeroPassPackageId = 7;
    public const int LegendPassPackageId = 8;
    public const int SpeedBoostPackageId = 9;
    public const int FirstDurationPackageId = 10;
    public const int LastDurationPackageId = 14;
    public const int FirstGrowthFundPackageId = 15;
    public const int LastGrowthFundPackageId = 19;

    /// <summary>The lowest and highest package ids; the ItemPackage table lists each of them.</summary>
    public const int FirstPackageId = GrowthChapterPackageId;
    public const int LastPackageId = LastGrowthFundPackageId;

    /// <summary>Activates the package <paramref name="id"/> with its marking and saving; see the class remarks for repeats and unknown ids.</summary>
    public static void ActiveItemPackage(int id)
    {
        switch (id)
        {
            case GrowthChapterPackageId:
                GrowthChapterManager.PurchasePack();
                return;
            case AdventureGoldPassPackageId:
                if (!Repeat(id, AdventureManager.IsPurchaseGoldPass())) AdventureManager.ClaimPack(AdventurePass(1));
                return;
            case AdventureDiamondPassPackageId:
                if (!Repeat(id, AdventureManager.IsPurchaseDiamondPass())) AdventureManager.ClaimPack(AdventurePass(2));
                return;
            case TalentRandomPackageId:
                TalentRandomPack();
                return;
            case TalentBoostPackageId:
                TalentBoostPack();
                return;
            case RemoveAdsPackageId:
                RemoveAds();
                return;
            case HeroPassPackageId:
                if (!Repeat(id, BattlePassManager.IsPurchaseHeroPass())) BattlePassManager.ClaimPackage(BattlePassPackTypes.Hero, null);
                return;
            case LegendPassPackageId:
                if (!Repeat(id, BattlePassManager.IsPurchaseLegendPass())) BattlePassManager.ClaimPackage(BattlePassPackTypes.Legend, null);
                return;
            case SpeedBoostPackageId:
                SpeedBoost();
                return;
            case >= FirstDurationPackageId and <= LastDurationPackageId:
                DurationPackManager.PurchasePack(id - FirstDurationPackageId + 1, null);
                return;
            case >= FirstGrowthFundPackageId and <= LastGrowthFundPackageId:
                GrowthFundManager.ActivePack((GrowthFundTypes)(id - FirstGrowthFundPackageId));
                return;
            default:
                Debug.LogWarning($"Package {Text(id)} is not a package (they are {FirstPackageId} to {LastPackageId}); it is refused and nothing changes.");
                return;
        }
    }

    // Free talent rolls, saved with the pack's bought mark: both stay or neither.
    private static void TalentRandomPack()
    {
        if (DataManager.Get<TalentRandomPackCollection>()?.GetPackage() is not { } row)
        {
            Missing(TalentRandomPackageId, "talent random pack");
            return;
        }
        if (Repeat(TalentRandomPackageId, ShopService.IsBuyPack(row.ProductId)) || TalentManager.Module is not { } talents) return;
        DataPlayer.SaveTogether(() =>
        {
            MarkBought(row.ProductId);
            talents.dataBase.FreeRoll = Saturating(talents.dataBase.FreeRoll, row.bonusNumber);
            talents.Save();
        });
    }

    private static void TalentBoostPack()
    {
        if (TalentBoostManager.GetPackage() is not { } row)
        {
            Missing(TalentBoostPackageId, "talent boost pack");
            return;
        }
        if (Repeat(TalentBoostPackageId, ShopService.IsBuyPack(row.ProductId))) return;
        DataPlayer.SaveTogether(() =>
        {
            MarkBought(row.ProductId);
            TalentBoostManager.ClaimReward();
        });
    }

    private static void RemoveAds()
    {
        if (DataManager.Get<RemoveAdsPackCollection>()?.dataGroups is not { } row)
        {
            Missing(RemoveAdsPackageId, "remove-ads pack");
            return;
        }
        MarkBought(row.ProductId);
        EngineContext.Current.Events.Emit(InAppManager.PurchasedIapSuccessEvent);
    }

    private static void SpeedBoost()
    {
        if (DataManager.Get<SpeedBoostPackCollection>()?.dataGroups is not { } row)
        {
            Missing(SpeedBoostPackageId, "speed boost pack");
            return;
        }
        ShopService.BuyPack(row.ProductId);
    }

    // The pack's bought mark: a count of 1 when it has none; an existing count stays. Saves the shop module.
    private static void MarkBought(string productId)
    {
        var shop = ShopService.Module;
        shop.AdoptPurchase(productId);
        shop.Save();
    }

    private static AdventurePassModel? AdventurePass(int row) => DataManager.Get<AdventurePassCollection>()?.GetById(row);

    private static bool Repeat(int id, bool owned)
    {
        if (owned) Debug.LogWarning($"Package {Text(id)} was granted again, but its pack is already owned; it applies once and nothing changes.");
        return owned;
    }

    private static void Missing(int id, string pack) =>
        Debug.LogError($"Package {Text(id)} was granted, but there is no {pack} row; nothing changes.");

    private static int Saturating(int value, int add) => (int)Math.Clamp((long)value + Math.Max(0, add), 0, int.MaxValue);

    private static string Text(int id) => id.ToString(CultureInfo.InvariantCulture);
}
