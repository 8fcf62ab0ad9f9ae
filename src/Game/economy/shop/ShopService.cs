using Engine.Hosting;
using Engine.Logging;
using Game.Battle;
using Game.Core.Services;
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.EnergyBoost;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Shop;

/// <summary>
/// What the player has bought: purchase counts per product id in the shop module, the purchase stage of a pack,
/// the shop's currency tabs, the daily reset and the store catalog.
/// </summary>
public static class ShopService
{
    public const string SuggestLoginContentKey = "suggest_login_content";
    public const string SuggestLoginTitleKey = "suggest_login_title";

    /// <summary>The scrolls the scroll packs sell, one a day, in this order.</summary>
    public static readonly IReadOnlyList<MoneyTypes> ListScrollReshuffle =
    [
        MoneyTypes.ScrollAmulet, MoneyTypes.ScrollArmor, MoneyTypes.ScrollBoots, MoneyTypes.ScrollGloves, MoneyTypes.ScrollHelmet, MoneyTypes.ScrollRing,
    ];

    private static ShopState State => HostServices.State<ShopState>();

    /// <summary>The shop screen now open; absent once it is destroyed.</summary>
    public static Screens.ShopController? Controller
    {
        get => Engine.Objects.EngineObject.IsAliveRef(State.Controller) ? State.Controller : null;
        set => State.Controller = value;
    }

    /// <summary>The shop module, with the store's earlier purchase records taken over once per run.</summary>
    public static PlayerShop Module
    {
        get
        {
            var module = PlayerDataManager.PlayerShop;
            var state = State;
            if (!state.StoreRecordsAdopted)
            {
                state.StoreRecordsAdopted = true;
                AdoptStoreRecords(module);
            }
            return module;
        }
    }

    /// <summary>The scroll the scroll packs sell today; <see cref="MoneyTypes.None"/> before the first daily reset.</summary>
    public static MoneyTypes CurrentScrollReshuffle => PlayerDataManager.PlayerShop.dataBase.currentScrollReshuffle;

    /// <summary>Whether the product has been bought (its purchase count is above 0).</summary>
    public static bool IsBuyPack(string? productId) => !string.IsNullOrEmpty(productId) && Module.IsBuyPack(productId);

    /// <summary>One more purchase of the product; saves.</summary>
    public static void BuyPack(string? productId)
    {
        if (string.IsNullOrEmpty(productId))
        {
            Debug.LogError("ShopService.BuyPack: no product id; nothing is recorded.");
            return;
        }
        Module.BuyPack(productId);
    }

    /// <summary>Forgets the product's purchases (with the store's records of it); saves.</summary>
    public static void RemovePack(string? productId)
    {
        if (string.IsNullOrEmpty(productId)) return;
        Module.RemoveProductId(productId);
        var statis = PlayerDataManager.Statis;
        if (statis.dataBase.PurchaseInfor?.RemoveAll(r => string.Equals(r.ProductId, productId, StringComparison.Ordinal)) > 0) statis.Save();
    }

    /// <summary>Whether the remove-ads pack is bought.</summary>
    public static bool IsRemoveAds() => DataManager.Get<RemoveAdsPackCollection>()?.dataGroups is { } row && IsBuyPack(row.ProductId);

    public static int GetPackBuyedCount(PackTemplateModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return Module.GetNumberBuyPack(row.ProductId);
    }

    /// <summary>Whether the row can still be bought: its count is below the sum of its stages' counts.</summary>
    public static bool IsActivePack(PackTemplateModel row) => GetPackBuyedCount(row) < TotalPurchases(row);

    /// <summary>The stage the next purchase falls into and the purchases left in it; past the end, the last stage.</summary>
    public static (PackData Stage, int Left) GetCurrentPack(PackTemplateModel row)
    {
        var stages = row.purchaseList;
        if (stages is not { Length: > 0 }) return (default, 0);
        long bought = GetPackBuyedCount(row);
        foreach (var stage in stages)
        {
            if (bought < stage.purchaseCount) return (stage, (int)(stage.purchaseCount - bought));
            bought -= stage.purchaseCount;
        }
        var last = stages[^1];
        return (last, (int)Math.Max(0, last.purchaseCount - bought));
    }

    private static long TotalPurchases(PackTemplateModel row)
    {
        long total = 0;
        foreach (var stage in row.purchaseList ?? Array.Empty<PackData>()) total += Math.Max(0, stage.purchaseCount);
        return total;
    }

    /// <summary>
    /// Whether the next purchase of the row pays its first-purchase bonus: the row has one and its product was never
    /// bought. Shop cells record every purchase, whatever the payment, so the bonus is paid once per product.
    /// </summary>
    public static bool HasFirstPurchaseBonus(PackTemplateModel row) => row.firstTimePurchaseBonus > 0 && !IsBuyPack(row.ProductId);

    /// <summary>The rows of a currency tab: coin rows as copies, gem, hero-orb and scroll rows as they are.</summary>
    public static PackTemplateModel[] GetAllPack(MoneyTypes moneyTypes)
    {
        switch (moneyTypes)
        {
            case MoneyTypes.Coin:
                var coins = DataManager.Get<CoinPackCollection>()?.dataGroups ?? Array.Empty<CoinPackModel>();
                var copies = new PackTemplateModel[coins.Length];
                for (int i = 0; i < coins.Length; i++) copies[i] = Core.Util.Utils.CloneJson(coins[i])!;
                return copies;
            case MoneyTypes.Gem:
                return DataManager.Get<GemPackCollection>()?.dataGroups ?? Array.Empty<GemPackModel>();
            case MoneyTypes.HeroOrb:
                return DataManager.Get<HeroOrbPackCollection>()?.dataGroups ?? Array.Empty<HeroOrbPackModel>();
            case >= MoneyTypes.ScrollRandom and <= MoneyTypes.ScrollRing:
                return DataManager.Get<ScrollPackCollection>()?.dataGroups ?? Array.Empty<ScrollPackModel>();
            default:
                throw new ArgumentOutOfRangeException(nameof(moneyTypes), moneyTypes, "The shop sells coins, gems, hero orbs and scrolls.");
        }
    }

    /// <summary>The store catalog: the product id of every pack row of every table, in catalog order (duplicates kept).</summary>
    public static List<string> GetAllProductId() => StoreCatalog.All().ConvertAll(static p => p.ProductId);

    /// <summary>The first reward of every daily free row, as copies: what the remove-ads pack saves watching ads for.</summary>
    public static Resource[] GetAllRewardRemoveAdsPack()
    {
        var rows = DataManager.Get<DailyFreeRewardsCollection>()?.dataGroups ?? Array.Empty<DailyFreeRewardsModel>();
        var result = new List<Resource>(rows.Length);
        foreach (var row in rows)
            if (row.rewards is { Length: > 0 } rewards) result.Add(new Resource(rewards[0].resType, rewards[0].resId, rewards[0].resNumber));
        return result.ToArray();
    }

    /// <summary>The selected hero's gold gain as a fraction (0.25 = 25 %).</summary>
    public static float GetTotalPercentBonusCoin() =>
        BattleManager.GetStatsHeroSelected(false).GetStat(RPGStatType.GoldGain)?.StatValue ?? 0f;

    /// <summary>Runs the daily reset when the game clock's UTC date has moved on, then keeps it running at each midnight.</summary>
    public static void ValidNextDay()
    {
        if (TimeManager.IsNextDay(PlayerDataManager.PlayerShop.dataBase.lastTimeCheckinDaily)) NextDay();
        var state = State;
        if (state.NextDayRegistered) return;
        state.NextDayRegistered = true;
        TimeManager.RegEventNextDay(NextDay);
    }

    /// <summary>The daily reset: the ladder back to its first step, today's energy packs sold anew, a new scroll of the day.</summary>
    public static void NextDay()
    {
        var shop = Module;
        shop.dataBase.lastTimeCheckinDaily = TimeManager.GetNow();
        PlayerDataManager.DailyFreeReward.ResetDaily();
        foreach (var row in DataManager.Get<EnergyBoostCollection>()?.dataGroups ?? Array.Empty<EnergyBoostModel>())
            RemovePack(row.ProductId);
        shop.dataBase.currentScrollReshuffle = ListScrollReshuffle[Engine.Randomness.Random.Range(0, ListScrollReshuffle.Count)];
        shop.Save();
    }

    /// <summary>Once per run, after a store purchase, asks a player who is not signed in to sign in.</summary>
    public static void SuggestLogin()
    {
        var state = State;
        if (ProfileManager.IsLogon || state.SuggestLogin) return;
        state.SuggestLogin = true;
        GameSystems.ShowMessage(GameSystems.Localize(SuggestLoginContentKey, LocalizeCategory.Common),
            GameSystems.Localize(SuggestLoginTitleKey, LocalizeCategory.Common), () => _ = ProfileManager.Login(), null, MoneyTypes.None, -1, true, true);
    }

    // Purchases the store recorded before the shop module counted them stay bought: each counts once.
    private static void AdoptStoreRecords(PlayerShop module)
    {
        var records = PlayerDataManager.Statis.dataBase.PurchaseInfor;
        if (records is not { Count: > 0 }) return;
        bool changed = false;
        foreach (var record in records)
        {
            if (string.IsNullOrEmpty(record.ProductId) || module.GetNumberBuyPack(record.ProductId) > 0) continue;
            module.AdoptPurchase(record.ProductId);
            changed = true;
        }
        if (changed) module.Save();
    }
}
