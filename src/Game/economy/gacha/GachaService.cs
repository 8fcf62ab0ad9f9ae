using Engine.Logging;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Purchase;
using Game.Live.Quest;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Gacha;

/// <summary>The equipment chests: prices, pity and opens, each call on a fresh chest object from <see cref="GachaFactory"/>.</summary>
/// <remarks>
/// An open is one step: the charge, every roll with its pity count, the grant, the statistic and the quest reports
/// are saved together once; a failure inside puts the balances and the counters back and grants nothing.
/// </remarks>
public static class GachaService
{
    public const string Source = "Gacha";
    public const string GrantSource = "GachaProcess";

    /// <summary>One roll with its feedback: a short vibration, then the chest's roll (which moves the pity counter).</summary>
    public static List<Resource> Gacha(ChestType chestType)
    {
        VibrateManager.Vibrate(10);
        return GachaFactory.Get(chestType)?.Gacha() ?? new List<Resource>();
    }

    public static (ItemRarities Rarity, int Remaining) GetGuaranteedChest(ChestType chestType) =>
        GachaFactory.Get(chestType)?.GetGuaranteedChest() ?? (ItemRarities.None, -1);

    public static Resource GetCostOpen(ChestType chestType, OpenChestType openChestType) =>
        GachaFactory.Get(chestType)?.GetCostOpen(openChestType) ?? new Resource(ResourceTypes.None, 0, 0);

    public static Resource GetKey(ChestType chestType) => GachaFactory.Get(chestType)?.GetKey() ?? new Resource(ResourceTypes.None, 0, 0);

    /// <summary>Removes that very record from the player's items.</summary>
    public static void RemoveItem(Resource item) => PlayerDataManager.PlayerResource.RemoveItem(item);

    public static bool IsEnoughMoney(MoneyTypes type, long value) => PlayerResource.IsEnough(type, value);

    public static int Count(OpenChestType openType) => openType == OpenChestType.X1 ? 1 : 10;

    /// <summary>
    /// Opens the chest once or ten times at the price <see cref="GetCostOpen"/> answers and grants the items without the popup.
    /// </summary>
    /// <returns>The items in roll order; null when nothing was charged (short of money, or a chest without a price or items).</returns>
    public static List<Resource>? Open(ChestType chestType, OpenChestType openType)
    {
        var chest = GachaFactory.Get(chestType);
        var config = chest?.Config();
        if (chest == null || config == null)
        {
            Debug.LogError($"GachaService.Open: the {chestType} has no row in the chest table; nothing is charged.");
            return null;
        }
        var cost = chest.GetCostOpen(openType);
        // A missing price would read as a price of nothing, which every player can pay.
        if (cost.resType != ResourceTypes.Money)
        {
            Debug.LogError($"GachaService.Open: the {chestType} has no price for {openType} (no entry or no fallback of priority 0); nothing is charged.");
            return null;
        }
        if (!CanRoll(config))
        {
            Debug.LogError($"GachaService.Open: the {chestType} has no rarity weight or no equipment to give; nothing is charged.");
            return null;
        }
        int count = Count(openType);
        var counters = new ModuleSnapshot(PlayerDataManager.Gacha);
        List<Resource>? results = null;
        bool started = false;
        bool paid = PurchaseManager.PurchaseOffline(new List<Resource> { cost }, () =>
        {
            started = true;
            results = Roll(chestType, count);
        }, () =>
        {
            if (started) counters.Restore();
        }, true, Source, count == 1 ? "Gacha x1" : "Gacha x10", chestType.ToString());
        return paid ? results : null;
    }

    /// <summary>Money entries summed by currency first, then the items in roll order; other kinds are dropped.</summary>
    public static List<Resource> MergeMoneyResources(List<Resource> list)
    {
        var money = new List<Resource>();
        var items = new List<Resource>();
        foreach (var entry in list)
        {
            if (entry == null) continue;
            if (entry.resType == ResourceTypes.Money)
            {
                var same = money.Find(m => m.resId == entry.resId);
                if (same == null) money.Add(new Resource(ResourceTypes.Money, entry.resId, entry.resNumber));
                else same.resNumber = Saturating.Add(same.resNumber, entry.resNumber);
            }
            else if (entry.resType == ResourceTypes.Item)
            {
                items.Add(entry);
            }
        }
        money.AddRange(items);
        return money;
    }

    private static List<Resource> Roll(ChestType chestType, int count)
    {
        var rolled = new List<Resource>(count);
        for (int i = 0; i < count; i++) rolled.AddRange(Gacha(chestType));
        var granted = MergeMoneyResources(rolled);
        RewardsService.ReceiveRewards(granted.ToArray(), PurchaseType.Currency, GrantSource, "", "", isShowPopup: false);
        DataAnalyticsManager.EquipmentGacha(count);
        var quest = chestType == ChestType.SilverChest ? QuestTypes.OpenNormal : QuestTypes.OpenPremium;
        for (int i = 0; i < count; i++) QuestManager.ActiveQuest(quest, 1);
        PlayerDataManager.Gacha.Save();
        return granted;
    }

    private static bool CanRoll(Data.Config.Features.GachaEquipment.GachaEquipmentModel config)
    {
        bool weighted = false;
        foreach (var entry in config.containRarity ?? Array.Empty<Data.Config.Features.GachaEquipment.GachaEquipmentRateRarity>())
            weighted |= entry.rarityRate > 0 && entry.equipmentRarity != ItemRarities.None;
        return weighted && DataManager.Get<ItemsCollection>()?.GetByType(ItemTypes.Equipment) is { Length: > 0 };
    }
}
