using Game.Data.Config;
using Game.Data.Config.Features.LuckSpin;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Shop;
using Game.Live.LuckySpin;
using Game.Tests.Economy;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.LuckySpin;

/// <summary>
/// A host with three wheels of eight coin prizes (prize i of wheel w pays 100·w + i + 1 coins); a ladder of a free
/// row (0 minutes, limit 1, one lucky-spin coin), a 30-minute row (limit 3, 10 gems) and a 15-minute ad row (limit 1,
/// 5 coins); the x2 and fill packs and a remove-ads pack, all sold by the store.
/// </summary>
internal sealed class LuckySpinHost : IDisposable
{
    public const int FreeRow = 1, HalfHourRow = 2, AdRow = 3, Wheels = 3, Prizes = 8;

    public LuckySpinHost(LuckySpinDetailModel[]? prizes = null, bool init = true)
    {
        Economy = new EconomyHost(h =>
        {
            h.Put(CsvAssetDir.LuckySpin, new LuckySpinCollection
            {
                dataGroups = Enumerable.Range(0, Wheels).Select(w => new LuckySpinModel
                {
                    groupId = w,
                    details = prizes ?? Enumerable.Range(0, Prizes).Select(i => Prize(100 * w + i + 1, i + 1)).ToArray(),
                }).ToArray(),
            });
            h.Put(CsvAssetDir.LuckySpinOnlineReward, new LuckySpinOnlineRewardCollection
            {
                dataGroups =
                [
                    Row(FreeRow, 0, 1, false, EconomyHost.Reward(MoneyTypes.LuckySpinCoin, 1)),
                    Row(HalfHourRow, 30, 3, false, EconomyHost.Reward(MoneyTypes.Gem, 10)),
                    Row(AdRow, 15, 1, true, EconomyHost.Reward(MoneyTypes.Coin, 5)),
                ],
            });
            h.Put(CsvAssetDir.LuckySpinPack, new LuckySpinPackCollection { dataGroups = [Pack(1, "spin_x2"), Pack(2, "spin_fill")] });
            h.Put(CsvAssetDir.RemoveAdsPack, new RemoveAdsPackCollection { dataGroups = Pack<RemoveAdsPackModel>(1, "remove_ads") });
        });
        if (init) LuckySpinManager.Init();
    }

    public EconomyHost Economy { get; }

    public Engine.Hosting.HeadlessHost Host => Economy.Host;

    public static PlayerLuckySpinData Data => LuckySpinManager.PlayerSpinData;

    /// <summary>The module's payload as the store holds it now.</summary>
    public JObject Stored() => JObject.Parse(Economy.Store.GetString(SaveKeys.LuckySpinManager, "{}"));

    public static void BuyX2() => ShopService.BuyPack(LuckySpinManager.X2Pack!.ProductId);

    public static void RemoveAds() => ShopService.BuyPack(DataManager.Get<RemoveAdsPackCollection>()!.dataGroups.ProductId);

    public static LuckySpinDetailModel Prize(long coins, float rate) =>
        new() { resType = ResourceTypes.Money, resId = (int)MoneyTypes.Coin, resNumber = coins, rate = rate };

    private static LuckySpinOnlineRewardModel Row(int id, int minutes, int limit, bool ads, PackRewards reward) =>
        new() { id = id, minutes = minutes, limit = limit, isAds = ads, rewards = [reward] };

    private static LuckySpinPackModel Pack(int id, string product) => Pack<LuckySpinPackModel>(id, product);

    private static T Pack<T>(int id, string product) where T : PackTemplateModel, new() => new()
    {
        id = id,
        purchaseList = EconomyHost.Stages((PurchaseType.IAP, 1)),
        googleProductId = product,
        googleProductIdPremium = product,
        appleProductId = product,
        packName = product,
    };

    public void Dispose() => Economy.Dispose();
}
