using Engine.Logging;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Economy.Shop;
using Game.Heroes;
using Game.Live.BattlePass;
using Game.Modes.Dungeon;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>
/// The offer pushed at a home start: past stage 7, the candidate offers are tried in a random order and the first whose
/// test passes opens its screen; at most one opens per start.
/// </summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Some tests change state: a starter pack's test may open its window, the remove-ads offer's may start a new window.
/// They run only for the candidates tried before one is shown.</item>
/// <item>The jewel pack is pushed only on a day with a pack of the day, so it never opens an empty screen.</item>
/// <item>A talent pack is pushed only while buying it would still raise a talent: free rolls at the talents' maximum, or a
/// boost whose every talent is at its maximum, would sell nothing.</item>
/// </list>
/// </remarks>
public static class AutoShowPackageManager
{
    public const int MinStageForShow = 7;

    /// <summary>The highest candidate id; ids run from 0.</summary>
    public const int TotalPack = 13;

    /// <summary>Opens at most one offer screen, when the next playable stage is past <see cref="MinStageForShow"/>.</summary>
    public static void ShowPackage()
    {
        if (MinStageForShow >= PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal)) return;
        var candidates = new List<(Guid Key, int Id)>(TotalPack + 1);
        for (int id = 0; id <= TotalPack; id++) candidates.Add((Guid.NewGuid(), id));
        candidates.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var (_, id) in candidates)
            if (GetPackage(id)) return;
    }

    /// <summary>Opens the offer's screen and answers true when its test passes; false otherwise (an unknown id is logged).</summary>
    public static bool GetPackage(int id)
    {
        if (Offer(id) is not { } offer) return false;
        _ = UIManager.Instance.Show(offer.Screen, UIManager.UIGroupName.Modal_Container, true, offer.Data);
        return true;
    }

    /// <summary>The screen and data of offer <paramref name="id"/> when its test passes now; null when it is not to be shown.</summary>
    public static (Features Screen, object? Data)? Offer(int id)
    {
        switch (id)
        {
            case 0:
                return ShopService.IsRemoveAds() ? null : (Features.RemoveAdsPack, null);
            case 1:
                return null;
            case 2:
                bool hero = BattlePassManager.IsPurchaseHeroPass();
                if ((hero && BattlePassManager.IsPurchaseLegendPass()) || !Unlocked(Features.BattlePass)) return null;
                return (Features.BattlePassPackage, hero ? BattlePassPackTypes.Legend : BattlePassPackTypes.Hero);
            case 3:
                return TalentBoostManager.IsPurchase() || !Unlocked(Features.TalentBoost) || !TalentBoostManager.CanRaiseAny() ? null : (Features.TalentBoost, null);
            case 4:
                return TalentRandomPackManager.IsPurchase() || !Unlocked(Features.TalentRandomPack) || TalentManager.IsMaxLevel() ? null : (Features.TalentRandomPack, null);
            case 5:
                return Unlocked(Features.JewelDetail) && JewelPackManager.PackThisDay != null ? (Features.JewelPack, null) : null;
            case 6 or 7 or 8:
                var rows = StarterPackManager.AllPack;
                int index = id - 6;
                return index < rows.Length && rows[index] != null && StarterPackManager.CanShowPack(rows[index].id)
                    ? (Limited.StarterPackPurchase.ScreenOf(index + 1), null)
                    : null;
            case 9:
                return Unlocked(Features.Portal) && !PortalManager.Data.PurchasedOfferInDay ? (Features.PortalPack, null) : null;
            case 10:
                var starter = DataManager.Get<PortalPackCollection>()?.GetByHeroId(-1);
                return Unlocked(Features.Portal) && starter != null && !ShopService.IsBuyPack(starter.ProductId) ? (Features.PortalStarterPack, null) : null;
            case 11:
                return DungeonManager.CanShowOfferPack() ? (Features.DungeonPack, DungeonManager.GetTierPack()) : null;
            case 12:
                return DungeonManager.CanShowExplorerPack() ? (Features.DungeonPack, DungeonManager.ExplorerPackType) : null;
            case 13:
                return LimitedOfferManager.CanShowRemoveAdsOffer() ? (Features.RemoveAdsOffer, null) : null;
            default:
                Debug.LogWarning($"AutoShowPackageManager: there is no offer {id}; nothing is shown.");
                return null;
        }
    }

    private static bool Unlocked(Features feature) => UnlockFeatureService.IsUnlockFeature(feature);
}
