/*
 * Grants item packages by id and compares everything they switch on with one expected line of
 * text. Host writes a small table for each pack family and swaps in fakes before the player data
 * loads. State then reads shop counts, talents, passes, duration packs, funds and gems back from
 * the managers. Further tests cover the log, a restart on the same store and the redraw of open
 * widgets.
 */
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Features.Talent;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Growth;
using Game.Economy.Iap;
using Game.Economy.Packs;
using Game.Economy.Purchase;
using Game.Economy.Shop;
using Game.Heroes;
using Game.Live.BattlePass;
using Game.Modes.Adventure;
using Game.Tests.Economy.Packs;
using Game.Tests.Heroes.Talents;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Economy.EconomyHost;

namespace Game.Tests.Economy;

/// <summary>Every package id granted twice through the reward path: what it switches on, how often, and what it marks bought.</summary>
public sealed class ItemPackageTests
{
    /// <summary>
    /// The fake current time in Unix seconds. State subtracts it from expiry times to express them
    /// in days.
    /// </summary>
    private const long T = 1_800_000_000;

    private static EconomyHost Host() => new(t =>
    {
        // One paid stage shared by the packs below, since a row with no way to pay is refused when
        // it is granted.
        var iap = Stages((PurchaseType.IAP, 1));
        t.Put(CsvAssetDir.GrowthChapterPack, new GrowthChapterPackCollection { dataGroups = new GrowthChapterPackModel { id = 1, purchaseList = iap } });
        t.Put(CsvAssetDir.AdventurePass, new AdventurePassCollection { dataGroups = [new AdventurePassModel { id = 1, purchaseList = iap }, new AdventurePassModel { id = 2, purchaseList = iap }] });
        t.Put(CsvAssetDir.TalentRandomPack, new TalentRandomPackCollection { dataGroups = new TalentRandomPackModel { id = 1, purchaseList = iap, bonusNumber = 5 } });
        t.Put(CsvAssetDir.TalentBoostPackage, new TalentBoostPackageCollection { dataGroups = new TalentBoostPackageModel { id = 1, purchaseList = iap, talentId = [1, 2] } });
        // Holds the talents 1 and 2 that the boost package above names, so that their levels can
        // be raised.
        t.Put(CsvAssetDir.Talent, new TalentCollection
        {
            dataGroups = [TalentHost.Group(ItemRarities.Common, TalentHost.Stat(1, Game.Data.Stats.RPGStatType.Damage, 0.02f), TalentHost.Stat(2, Game.Data.Stats.RPGStatType.Health, 0.02f))],
        });
        t.Put(CsvAssetDir.RemoveAdsPack, new RemoveAdsPackCollection { dataGroups = new RemoveAdsPackModel { id = 1, purchaseList = iap } });
        t.Put(CsvAssetDir.SpeedBoostPack, new SpeedBoostPackCollection { dataGroups = new SpeedBoostPackModel { id = 1, purchaseList = iap, speedBonus = 2 } });
        t.Put(CsvAssetDir.BattlePassPackage, new BattlePassPackageCollection
        {
            dataGroups =
            [
                new BattlePassPackageModel { id = 1, packType = BattlePassPackTypes.Hero, purchaseList = iap, rewards = [Reward(MoneyTypes.Gem, 100)] },
                new BattlePassPackageModel { id = 2, packType = BattlePassPackTypes.Legend, purchaseList = iap, rewards = [Reward(MoneyTypes.Gem, 1000)] },
            ],
        });
        // Each pack lasts 30 days, so two grants that add up leave 60 days.
        t.Put(CsvAssetDir.DurationPack, new DurationPackCollection { dataGroups = Enumerable.Range(1, 5).Select(id => new DurationPackModel { id = id, duration = 30 }).ToArray() });
        // Ids are the fund's enum value plus one, so fund row 1 is ChapterNormal1 and row 5 is
        // Dungeon in the expected lines.
        t.Put(CsvAssetDir.GrowthFundPack, new GrowthFundPackCollection
        {
            dataGroups = Enum.GetValues<GrowthFundTypes>().Select(f => new GrowthFundPackModel { id = (int)f + 1, type = f, purchaseList = iap }).ToArray(),
        });
        // The fakes, the clock and the online time are set inside the tables callback, which
        // EconomyHost runs before it loads the player data.
        DurationPackManager.Documents = new FakePackDocuments();
        Game.Data.Saves.Services.DataServices.Economy = new PackageEconomyServices();
        t.Clock.Set(UnixTime.ToDateTime(T));
        // Blocks until the online time is fetched, because the callback is a plain Action and
        // can't await. The clock is set first so that the answer is based on T.
        TimeManager.GetOnlineTime().GetAwaiter().GetResult();
    });

    // Everything a package can switch on, as one line: bought counts, free rolls, talent levels, passes, duration packs, funds, gems.
    private static string State()
    {
        // Parts at zero or switched off are left out, so a package with no effect gives an empty
        // line and an unexpected side effect shows up as an extra word.
        var parts = new List<string>();
        // Dictionary order is not guaranteed, so the entries are sorted to keep the line the same
        // from run to run.
        foreach (var (product, count) in PlayerDataManager.PlayerShop.dataBase.packPurchaseDict.OrderBy(p => p.Key, StringComparer.Ordinal))
            parts.Add($"{product}={count}");
        var talents = TalentManager.PlayerData;
        if (talents.FreeRoll != 0) parts.Add($"rolls={talents.FreeRoll}");
        foreach (var (id, level) in talents.Talents.OrderBy(p => p.Key)) parts.Add($"talent{id}={level}");
        if (AdventureManager.IsPurchaseGoldPass()) parts.Add("gold");
        if (AdventureManager.IsPurchaseDiamondPass()) parts.Add("diamond");
        // The difference is divided by 86400, the seconds in a day. An expiry 5,184,000 seconds
        // after T reads as 60d.
        for (int pack = 1; pack <= 5; pack++)
            if (DurationPackManager.GetPackData(pack) is { } record) parts.Add($"duration{pack}={(record.ExpiredTime - T) / 86400}d");
        foreach (var fund in Enum.GetValues<GrowthFundTypes>())
            if (GrowthFundManager.IsPurchase(fund)) parts.Add(fund.ToString());
        if (Balance(MoneyTypes.Gem) != 0) parts.Add($"gems={Balance(MoneyTypes.Gem)}");
        return string.Join(" ", parts);
    }

    /// <summary>
    /// The second grant tells the kinds apart. One-time packages stay at 1 and pay once: package 8
    /// marks both battle pass rows and gives 100 + 1000 = 1100 gems, not 2200. Packages 9, 15 and
    /// 19 count both grants, and 10 and 14 add their days to 60. Package 3 switches on the gold
    /// pass along with the diamond one. Ids 0 and 20 lie outside the known range and change
    /// nothing.
    /// </summary>
    public static TheoryData<int, string> Packages => new()
    {
        { 0, "" },
        { 1, "growth_chapter_pack_model_1=1 ChapterNormal1" },
        { 2, "gold" },
        { 3, "gold diamond" },
        { 4, "talent_random_pack_model_1=1 rolls=5" },
        { 5, "talent_boost_package_model_1=1 talent1=1 talent2=1" },
        { 6, "remove_ads_pack_model_1=1" },
        { 7, "battle_pass_package_model_1=1 gems=100" },
        { 8, "battle_pass_package_model_1=1 battle_pass_package_model_2=1 gems=1100" },
        { 9, "speed_boost_pack_model_1=2" },
        { 10, "duration1=60d" },
        { 14, "duration5=60d" },
        { 15, "growth_fund_pack_model_1=2 ChapterNormal1" },
        { 19, "growth_fund_pack_model_5=2 Dungeon" },
        { 20, "" },
    };

    [Theory]
    [MemberData(nameof(Packages))]
    public void EachPackageGrantedTwiceSwitchesOnItsFeatureWithItsMarking(int package, string expected)
    {
        using var t = Host();
        var grant = new Resource(ResourceTypes.Package, package, 1);

        // Goes through the reward path as a free grant, so what is marked bought comes from the
        // package and not from a payment.
        RewardsService.ReceiveReward(grant, PurchaseType.Free, "test", "", "", false);
        RewardsService.ReceiveReward(grant, PurchaseType.Free, "test", "", "", false);

        Assert.Equal(expected, State());
    }

    [Fact]
    public void ARepeatedOneTimePackageAndAnUnknownIdAreLogged()
    {
        using var t = Host();

        // The first call grants the package and the second finds it already bought, so the repeat
        // message can only come from the second.
        ItemPackageManager.ActiveItemPackage(4);
        ItemPackageManager.ActiveItemPackage(4);
        ItemPackageManager.ActiveItemPackage(0);

        Assert.True(t.Host.Log.Contains("Package 4 was granted again"));
        Assert.True(t.Host.Log.Contains("Package 0 is not a package"));
    }

    [Fact]
    public void TheTalentRollsOfThePackSurviveARestart()
    {
        // Outlives the first host and is handed to the second, so it is what carries the save
        // across the restart.
        var store = new Engine.Storage.MemorySettingsStore();
        using (new EconomyHost(t => t.Put(CsvAssetDir.TalentRandomPack, new TalentRandomPackCollection
               {
                   dataGroups = new TalentRandomPackModel { id = 1, purchaseList = Stages((PurchaseType.IAP, 1)), bonusNumber = 5 },
               }), store))
        {
            // The host is disposed right after this line, so the rolls must reach the store
            // without a further call from the test.
            ItemPackageManager.ActiveItemPackage(4);
        }

        // Writes no pack table this time, so the five rolls and the bought mark have to come from
        // the saved data.
        using var again = new EconomyHost(store: store);
        Assert.Equal((5, true), (TalentManager.PlayerData.FreeRoll, PlayerDataManager.PlayerShop.IsBuyPack("talent_random_pack_model_1")));
    }

    [Fact]
    public void TheRemoveAdsPackageRedrawsEveryOpenPackWidget()
    {
        using var t = Host();
        var widgets = new[] { Widget(), Widget() };
        // Lets the new widgets go through their first frames, so that draws made while starting
        // fall into the baseline and not into the result.
        t.Host.Step(2);
        int before = widgets.Sum(w => w.Draws);

        ItemPackageManager.ActiveItemPackage(ItemPackageManager.RemoveAdsPackageId);

        // Two widgets and a difference of two mean one redraw for each. The second value checks
        // that the feature itself is on as well.
        Assert.Equal((2, true), (widgets.Sum(w => w.Draws) - before, ShopService.IsRemoveAds()));
    }

    private static DrawCountingWidget Widget() => new Engine.Objects.GameObject("Widget").AddComponent<DrawCountingWidget>();

    /// <summary>
    /// Counts calls to UpdateView in place of drawing, so it needs none of the view objects a real
    /// widget would fill.
    /// </summary>
    private sealed class DrawCountingWidget : Game.Economy.Purchase.Widgets.PackagePurchaseBaseController
    {
        public int Draws;

        public override void UpdateView() => Draws++;
    }
}
