using Engine.Logging;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Purchase;
using Game.Live.Quest;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Gacha;

/// <summary>The jewel craft: one or ten random jewels, paid wholly in fairy dust when it covers the price, else wholly in gems.</summary>
/// <remarks>The charge, the rolls, the grant, the statistic and the quest report are saved together once; a failing grant puts the balances back.</remarks>
public static class GachaJewelManager
{
    public const string Source = "Shop";
    public const string SourceId = "Gacha jewel";
    public const string GrantSource = "GachaJewelManager";

    private static GachaJewelModel Config => DataManager.Get<GachaJewelCollection>()?.dataGroups ?? default;

    /// <summary>The currency and amount the craft will charge: dust when the balance covers the dust price, else gems.</summary>
    public static (MoneyTypes Money, long Price) GetPrice(OpenChestType openType)
    {
        var config = Config;
        long dust = openType == OpenChestType.X1 ? config.roll1Dust : config.roll10Dust;
        long gem = openType == OpenChestType.X1 ? config.roll1Gem : config.roll10Gem;
        return PlayerResource.IsEnough(MoneyTypes.FairyDust, dust) ? (MoneyTypes.FairyDust, dust) : (MoneyTypes.Gem, gem);
    }

    /// <summary>Charges the craft and runs <paramref name="paidAction"/> inside the same step; true when paid.</summary>
    public static bool IsValidData(OpenChestType openType, Action? paidAction = null)
    {
        if (openType is not (OpenChestType.X1 or OpenChestType.X10)) return false;
        var (money, price) = GetPrice(openType);
        string placement = openType == OpenChestType.X1 ? "Gacha x1" : "Gacha x10";
        return PurchaseManager.PurchaseOffline(money, price, paidAction, null, false, null, Source, SourceId, placement);
    }

    /// <summary>One craft of one or ten jewels: granted without the popup, revealed, then <paramref name="callBack"/> and a cloud push.</summary>
    /// <returns>False, with one "not_enough_resource" toast, when neither currency covers the price.</returns>
    public static bool Gacha(OpenChestType openType, Action? callBack)
    {
        if (!CanCraft())
        {
            Debug.LogError("GachaJewelManager.Gacha: the craft's pool has no jewel with a weight and a level; nothing is charged.");
            return false;
        }
        int count = openType == OpenChestType.X1 ? 1 : 10;
        List<Resource>? crafted = null;
        if (!IsValidData(openType, () => crafted = Craft(openType, count)) || crafted == null)
        {
            DataServices.Toasts.ShowSimpleMessage(PlayerResource.NotEnoughResourceKey, LocalizeCategory.Common);
            return false;
        }
        GachaReveal.Show(crafted);
        callBack?.Invoke();
        _ = PlayerDataSyncManager.PushPlayerData(ignoreCooldown: true, showMessage: false, runInBackground: true);
        return true;
    }

    /// <summary>A jewel by weight, then its level by weight.</summary>
    public static Resource GetRandomJewelItem()
    {
        var details = Config.details ?? Array.Empty<GachaJewelDetailModel>();
        var jewel = details[Pick(details, static d => d?.jewelRate ?? 0)];
        var levels = jewel.levels ?? Array.Empty<GachaJewelDetailRateModel>();
        var level = levels[Pick(levels, static l => l.levelRate)];
        return new ItemJewelResource(ResourceTypes.Item, jewel.jewelId, 1) { Level = level.level };
    }

    private static List<Resource> Craft(OpenChestType openType, int count)
    {
        var crafted = new List<Resource>(count);
        for (int i = 0; i < count; i++) crafted.Add(GetRandomJewelItem());
        RewardsService.ReceiveReward(crafted.Select(static j => j.Clone()).ToList(), PurchaseType.Free, GrantSource, openType.ToString(), openType.ToString(), isShowPopup: false);
        DataAnalyticsManager.JewelGacha(count);
        QuestManager.ActiveQuest(QuestTypes.CraftJewel, count);
        return crafted;
    }

    // Every pick must land on a jewel with a level: the weights alone decide, so each jewel needs a level of positive weight.
    private static bool CanCraft()
    {
        var details = Config.details;
        if (details == null) return false;
        bool any = false;
        foreach (var d in details)
        {
            if (d == null || !(d.jewelRate > 0)) continue;
            if (d.levels == null || !Array.Exists(d.levels, static l => l.levelRate > 0)) return false;
            any = true;
        }
        return any;
    }

    private static int Pick<T>(T[] entries, Func<T, float> weight)
    {
        var weights = new float[entries.Length];
        for (int i = 0; i < entries.Length; i++) weights[i] = weight(entries[i]);
        return Utils.GetIndexInRate(weights);
    }
}
