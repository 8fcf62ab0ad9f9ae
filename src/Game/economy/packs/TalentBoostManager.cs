using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Economy.Iap;
using Game.Economy.Shop;
using Game.Heroes;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>The talent boost pack: once bought, each talent it names rises one level.</summary>
/// <remarks>
/// The pack's reward is its package: a store purchase grants it through the reward path, which marks the pack bought and
/// raises the talents in the same save as the purchase record, and only after the store completed it.
/// </remarks>
public static class TalentBoostManager
{
    public const string Source = "TalentManager";
    public const string SourceId = "TalentBoostPackage";

    /// <summary>The pack's single row; null when the table has none.</summary>
    public static TalentBoostPackageModel? GetPackage() => DataManager.Get<TalentBoostPackageCollection>()?.GetPackage();

    /// <inheritdoc cref="GetPackage"/>
    public static TalentBoostPackageModel? PackData => GetPackage();

    /// <summary>The pack was bought (or granted); a missing row counts as bought, so nothing offers it.</summary>
    public static bool IsPurchase() => GetPackage() is not { } row || ShopService.IsBuyPack(row.ProductId);

    /// <summary>Some talent of the pack is still below its maximum level, so buying it raises something.</summary>
    public static bool CanRaiseAny()
    {
        if (GetPackage()?.talentId is not { } talents) return false;
        foreach (int talentId in talents)
            if (!TalentManager.IsMaxTalentLevel(talentId)) return true;
        return false;
    }

    /// <summary>
    /// Buys the pack in the store; once the store completed it: the cached rolls dropped, the package granted (the talents
    /// rise), then <paramref name="onSuccess"/>. A bought pack, or one that would raise nothing, is refused and logged.
    /// </summary>
    public static void Purchase(Action? onSuccess)
    {
        if (GetPackage() is not { } row)
        {
            Debug.LogError("TalentBoostManager.Purchase: there is no talent boost pack row; nothing is bought.");
            return;
        }
        if (ShopService.IsBuyPack(row.ProductId) || !CanRaiseAny())
        {
            Debug.LogWarning("TalentBoostManager.Purchase: the talent boost pack is owned or its talents are at their maximum; nothing is bought.");
            return;
        }
        InAppManager.Buy(row.ProductId, () =>
        {
            TalentManager.ClearRollingCached(true);
            RewardsService.ReceiveRewards(row.GetRewards(), PurchaseType.IAP, Source, SourceId, "", isShowPopup: false);
            onSuccess?.Invoke();
        }, Source, SourceId, null);
    }

    /// <summary>Raises each talent of the pack one level (a talent at its maximum stays) and refreshes its cell on an open talent screen.</summary>
    public static void ClaimReward()
    {
        if (GetPackage()?.talentId is not { } talents)
        {
            Debug.LogError("TalentBoostManager.ClaimReward: the talent boost pack names no talents; nothing rises.");
            return;
        }
        foreach (int talentId in talents)
        {
            TalentManager.UpgradeTalent(talentId);
            TalentManager.TalentController?.UpdateItemUI(talentId);
        }
    }
}
