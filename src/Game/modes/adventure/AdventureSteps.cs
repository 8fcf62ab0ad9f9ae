using Engine.Logging;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Economy.Purchase;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>The board steps beside battles and gates: the chest, the season hero, a shrine and a shop's pack. Each acts only on the current row.</summary>
internal static class AdventureSteps
{
    public const string HeroNotClaimKey = "adventure_hero_not_claim";
    public const string ShrineConfirmKey = "adventure_shrine_bot_purchase";

    private static bool OnCurrentRow => AdventureManager.OrderSelected == AdventureManager.GetHighestOrder();

    public static void ClaimChest(AdventureTypeChestDetailModel chestData, Action? callback)
    {
        int order = AdventureManager.OrderSelected;
        if (!OnCurrentRow || chestData.chestId == 0 || !RowNames(order, AdventureSlotTypes.Chest, chestData.chestId)
            || !AdventureManager.IsCanPlay(order, chestData.chestId, AdventureSlotTypes.Chest))
        {
            Debug.LogWarning($"AdventureManager.ClaimChest: the chest {chestData.chestId} of row {order} cannot be claimed now.");
            return;
        }
        if (HasNegative(chestData.rewards))
        {
            Debug.LogError($"AdventureManager.ClaimChest: the chest {chestData.chestId} lists a negative reward; nothing is granted.");
            return;
        }
        callback?.Invoke();
        var state = AdventureManager.PlayerData;
        DataPlayer.SaveTogether(() =>
        {
            RewardsService.ReceiveRewards(chestData.rewards, PurchaseType.Free, AdventureManager.Source, "Final chest", "");
            state.ChestIdClaimed = chestData.chestId;
            AdventureManager.BonusOrder();
        });
        AdventureManager.Emit(AdventureManager.ProgressUpdateEvent);
    }

    public static void ClaimHero(Action? callback)
    {
        if (!OnCurrentRow || !AdventureBoard.Holds(AdventureBoard.GetByOrder(AdventureManager.OrderSelected), AdventureSlotTypes.Hero))
        {
            DataServices.Toasts.ShowSimpleMessage(HeroNotClaimKey, LocalizeCategory.Common);
            return;
        }
        callback?.Invoke();
        int hero = AdventureManager.HeroOfEvent;
        DataPlayer.SaveTogether(() =>
        {
            AdventureManager.BonusOrder();
            RewardsService.ReceiveReward(new Resource(ResourceTypes.Hero, hero, 1), PurchaseType.Free, AdventureManager.Source, "Claim hero", "", isShowPopup: false);
        });
        AdventureManager.Emit(AdventureManager.ProgressUpdateEvent);
        if (UIManager.HasInstance) _ = UIManager.Instance.Show(Features.UnlockHero, UIManager.UIGroupName.Modal_Container, data: hero);
    }

    /// <summary>Takes a shrine of the current row's shrine slot: a small one, or any with the diamond pass, at once; a big one after its price.</summary>
    public static void ChooseShrine(AdventureTypeShrineDetailModel? data)
    {
        if (data == null || !OnCurrentRow || !RowOffersShrine(AdventureManager.OrderSelected, data.shrineId) || AdventureManager.IsShrineOwned(data.shrineId))
        {
            Debug.LogWarning($"AdventureManager.ChooseShrine: the shrine {data?.shrineId} is not on offer in row {AdventureManager.OrderSelected}.");
            return;
        }
        if (!data.isBig || AdventureManager.IsPurchaseDiamondPass())
        {
            TakeShrine(data.shrineId);
            return;
        }
        var cost = data.cost ?? new Resource(ResourceTypes.Money, (int)MoneyTypes.None, 0);
        AdventureQuestion.Ask(GameSystems.Localize(ShrineConfirmKey), null, () => PayShrine(data.shrineId, cost));
    }

    private static void PayShrine(int shrineId, Resource cost)
    {
        // The box may be answered after the board moved on; the row is checked again.
        if (!OnCurrentRow || AdventureManager.IsShrineOwned(shrineId)) return;
        PurchaseManager.PurchaseOffline((MoneyTypes)cost.resId, cost.resNumber, () => TakeShrine(shrineId), null, true,
            "Adventure shrine", AdventureManager.Source, "Choose Shrine", "Shrine " + shrineId);
    }

    private static void TakeShrine(int shrineId)
    {
        DataPlayer.SaveTogether(() =>
        {
            AdventureManager.PlayerData.ShrineOwned.Add(shrineId);
            AdventureManager.BonusOrder();
        });
        AdventureManager.Emit(AdventureManager.ProgressUpdateEvent);
    }

    /// <summary>Records a bought pack of the shop; saved at once, with the grant that the pack widget made in the same step.</summary>
    public static void AfterPurchaseInShop(AdventureTypeShopDetailModel shopData, int packId)
    {
        RecordShopPurchase(shopData, packId);
        AdventureManager.Emit(AdventureManager.ShopUpdateEvent);
    }

    /// <summary>Records and saves a bought pack without announcing it; the shop's pack widget runs it in the save of the grant.</summary>
    internal static void RecordShopPurchase(AdventureTypeShopDetailModel shopData, int packId)
    {
        var bought = AdventureManager.PlayerData.ShopPurchased;
        if (!bought.TryGetValue(shopData.shopId, out var list)) bought[shopData.shopId] = list = new List<int>();
        if (!list.Contains(packId)) list.Add(packId);
        AdventureManager.SaveNow();
    }

    /// <summary>Whether the shop's pack can be bought now: the shop is in the current row and the pack is not bought yet.</summary>
    internal static bool CanBuyInShop(AdventureTypeShopDetailModel shopData, int packId) =>
        OnCurrentRow && shopData.shopId != 0 && RowNames(AdventureManager.OrderSelected, AdventureSlotTypes.Shop, shopData.shopId)
        && AdventureManager.GetShopPurchased(shopData.shopId)?.Contains(packId) != true;

    /// <summary>Whether leaving the shop moves the board: the shop is in the current row.</summary>
    internal static bool ShopOnCurrentRow(AdventureTypeShopDetailModel shopData) =>
        OnCurrentRow && shopData.shopId != 0 && RowNames(AdventureManager.OrderSelected, AdventureSlotTypes.Shop, shopData.shopId);

    private static bool RowNames(int order, AdventureSlotTypes type, int id)
    {
        foreach (var slot in AdventureBoard.Slots(AdventureBoard.GetByOrder(order)))
            if (slot.slotType == type && AdventureBoard.FirstValue(slot) == id) return true;
        return false;
    }

    private static bool RowOffersShrine(int order, int shrineId)
    {
        foreach (var slot in AdventureBoard.Slots(AdventureBoard.GetByOrder(order)))
            if (slot.slotType == AdventureSlotTypes.Shrine && slot.typeValues != null && Array.IndexOf(slot.typeValues, shrineId) >= 0) return true;
        return false;
    }

    private static bool HasNegative(Resource[]? rewards)
    {
        if (rewards == null) return false;
        foreach (var reward in rewards)
            if (reward != null && reward.resNumber < 0) return true;
        return false;
    }
}
