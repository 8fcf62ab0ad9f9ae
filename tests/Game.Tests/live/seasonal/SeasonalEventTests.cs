/*
 * Drives the Lunar New Year and Xmas event rules through their static managers, with saves held in
 * a temporary folder. A test normally publishes an event document with Document, calls CheckRun so
 * the manager compares it with the saved run, then acts and reads back player data, currencies and
 * registered quests. The managers, quest list, shop and balances are reached statically, so the
 * host must be built before a test touches them. Restart swaps in a second host on the same
 * folder, which leaves only what was saved.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Features.LunarNewYear;
using Game.Data.Config.Features.Xmas;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Shop;
using Game.Live.Events;
using Game.Live.Quest;
using Game.Live.Seasonal;
using Game.Live.Seasonal.Lunar;
using Game.Live.Seasonal.Xmas;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Seasonal;

/// <summary>The seasonal events' runs, days, quests, milestones and exchange on the shipped tables, on a fake clock.</summary>
public sealed class SeasonalEventTests : IDisposable
{
    /// <summary>
    /// Kept apart from the host, because Restart builds a second host that has to find the files of
    /// the first one here.
    /// </summary>
    private readonly string folder = TempFolder.NewPath();
    private ResourceHost host;

    public SeasonalEventTests() => host = new ResourceHost(folder);

    public void Dispose()
    {
        // The host is shut down before its folder is deleted, since it works on the files in
        // there.
        host.Dispose();
        TempFolder.Delete(folder);
    }

    /// <summary>
    /// Plays a game restart: the new host starts from the same folder, so a value read afterwards
    /// has to come from what had been written there.
    /// </summary>
    private void Restart()
    {
        host.Dispose();
        host = new ResourceHost(folder);
    }

    /// <summary>
    /// Only stores the document. The tests follow it with CheckRun, which is where a changed
    /// EventId becomes a new run.
    /// </summary>
    private static void Document(GameEvents gameEvent, string eventId, bool isOpen = true, bool isEnable = true) =>
        GameEventManager.SetEvent(gameEvent, new GameEventModel { EventName = gameEvent.ToString(), EventId = eventId, IsOpen = isOpen, IsEnable = isEnable, EventType = GameEventTypes.Custom });

    private static long Money(MoneyTypes type) => PlayerResource.GetMoneyQuantity(type);

    [Fact]
    public void TheFirstCheckOnANewSaveResetsTheDayEvenWhileTheEventIsClosed()
    {
        Document(GameEvents.Xmas, "xmas-1", isOpen: false);
        XmasManager.Init();
        // The closed event leaves EventId null, so no run begins, yet the same call stamps the day
        // and registers its quests.
        XmasManager.CheckRun();

        var data = XmasManager.PlayerData;
        Assert.Null(data.EventId);
        Assert.Equal(new DateTimeOffset(ResourceHost.Start).ToUnixTimeSeconds(), data.LastTimeCheckIn);
        // One fixed quest and all three others: the day asks for three random ones.
        Assert.Equal(new[] { 1, 2, 3, 4 }, QuestManager.CustomQuestList!.Select(q => q.id).Order());
        // Distinct would give fewer than three if the draw could pick the same quest twice.
        Assert.Equal(3, data.QuestInDay.Distinct().Count());
    }

    [Theory]
    [InlineData(GameEvents.LunarNewYear)]
    [InlineData(GameEvents.Xmas)]
    public void ANewRunClearsTheEventCurrenciesAndTheX2PackAndARestartKeepsThemCleared(GameEvents gameEvent)
    {
        // Fetches the rules, both currencies and the pack of the event under test, so one body
        // covers both events.
        var (manager, draw, second, x2) = Event(gameEvent);
        Document(gameEvent, "run-1");
        manager.CheckRun();
        ResourceHost.Resource.SetCurrency(draw, 30);
        ResourceHost.Resource.SetCurrency(second, 12);
        // The balances of 30 and 12 are written to disk before the new run. Zeros read after the
        // restart therefore mean that the cleared values were written over them.
        ResourceHost.Resource.Save();
        ShopService.BuyPack(x2.ProductId);
        manager.Data!.DrawCount = 7;
        manager.Save();

        Document(gameEvent, "run-2");
        manager.CheckRun();
        // The test does not save between CheckRun and the restart, so the clearing has to reach
        // the disk without the caller's help.
        Restart();

        Assert.Equal((0L, 0L), (Money(draw), Money(second)));
        Assert.False(ShopService.IsBuyPack(x2.ProductId));
        Assert.Equal(("run-2", 0), (manager.Data!.EventId, manager.Data.DrawCount));
    }

    /// <summary>
    /// Each case switches off just one of the two flags, so neither flag alone is enough to start a
    /// run.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ADocumentNotBothOpenAndEnabledStartsNoRun(bool isOpen, bool isEnable)
    {
        Document(GameEvents.LunarNewYear, "run-1");
        LunarManager.CheckRun();
        // The 5 is a marker: a new run sets DrawCount back to 0, so finding 5 next to "run-1"
        // shows that the second document changed nothing.
        LunarManager.Module!.dataBase.DrawCount = 5;

        Document(GameEvents.LunarNewYear, "run-2", isOpen, isEnable);
        LunarManager.CheckRun();

        Assert.Equal(("run-1", 5), (LunarManager.PlayerData.EventId, LunarManager.PlayerData.DrawCount));
    }

    [Fact]
    public void TheSameRunOnALaterDayResetsOnlyTheDayAndEachEventKeepsItsOwnRun()
    {
        Document(GameEvents.LunarNewYear, "lunar-1");
        Document(GameEvents.Xmas, "xmas-1");
        LunarManager.CheckRun();
        XmasManager.CheckRun();
        // This reference is held across Init, so the assertions below see the day reset only if it
        // changes this same object in place.
        var lunar = LunarManager.PlayerData;
        // The draws and the purchases belong to the run and must outlive the day, while the
        // claimed quest belongs to the day and must not.
        lunar.DrawCount = 12;
        lunar.ExchangePurchased[2] = 1;
        lunar.QuestClaimed[1] = true;
        XmasManager.PlayerData.DrawCount = 4;

        host.Clock.JumpToNextDay(TimeSpan.FromHours(1));
        // Init is enough to notice the new day, with no new Lunar document. Xmas gets a new id
        // instead, so its 4 draws go to 0 while Lunar keeps its 12.
        LunarManager.Init();
        Document(GameEvents.Xmas, "xmas-2");
        XmasManager.CheckRun();

        Assert.Empty(lunar.QuestClaimed);
        Assert.Equal((12, 1), (lunar.DrawCount, lunar.ExchangePurchased[2]));
        Assert.Equal("lunar-1", lunar.EventId);
        Assert.Equal(0, XmasManager.PlayerData.DrawCount);
        // Each event withdraws only its own quests: the Lunar ones stay registered beside the new Xmas ones.
        var registered = QuestManager.CustomQuestList!;
        Assert.Contains(registered, q => q is LunarQuestModel);
        Assert.Contains(registered, q => q is XmasQuestModel);
    }

    [Fact]
    public void QuestsCountToTheirTargetAndPayOnceDoubledByTheX2PackOfThisRunOnly()
    {
        Document(GameEvents.LunarNewYear, "run-1");
        LunarManager.CheckRun();
        var quests = QuestManager.CustomQuestList!.OfType<LunarQuestModel>().ToList();
        Assert.Equal(4, quests.Count);
        Assert.All(quests.Where(q => !q.isFixed), q => Assert.Contains(q.id, LunarManager.PlayerData.QuestInDay));
        // A fixed quest is taken because it is registered again in the second run, whatever the
        // random picks of that run are.
        var quest = quests.First(q => q.isFixed && q.questType == QuestTypes.EventWatchAds);
        long target = LunarManager.GetMilestone(quest.id);

        // Overshoots by five on purpose: the reported progress has to stop at the target.
        QuestManager.ActiveQuestExtension(quest.id, target + 5, QuestBonusTypes.Bonus);
        Assert.Equal(target, LunarManager.GetCurrentMilestone(quest.id));
        Assert.True(LunarManager.IsQuestNotif);
        // Bought after the quest was completed but before it is claimed, so the doubling is
        // decided at the moment of the claim.
        ShopService.BuyPack(DataManager.Get<LunarQuestX2PackCollection>()!.dataGroup.ProductId);

        Assert.True(LunarManager.ClaimQuestPoint(quest.id));
        Assert.False(LunarManager.ClaimQuestPoint(quest.id));
        Assert.Equal(2L * quest.points, Money(MoneyTypes.LunarNewYearFirework));

        // The new run empties the balance, forgets the claim and takes the pack away. The same
        // quest can then be claimed again, and the balance ends at its plain points, not at three
        // times that number.
        Document(GameEvents.LunarNewYear, "run-2");
        LunarManager.CheckRun();
        QuestManager.ActiveQuestExtension(quest.id, target, QuestBonusTypes.Set);
        Assert.True(LunarManager.ClaimQuestPoint(quest.id));
        Assert.Equal(quest.points, Money(MoneyTypes.LunarNewYearFirework));
    }

    [Fact]
    public void AnIncompleteOrForeignQuestPaysNothing()
    {
        Document(GameEvents.Xmas, "run-1");
        XmasManager.CheckRun();
        // Quest 1 is in the Xmas table but has no progress yet, while 99 is an id the table does
        // not have. Both are refused without an exception.
        Assert.False(XmasManager.ClaimQuestPoint(1));
        Assert.False(XmasManager.ClaimQuestPoint(99));
        Assert.Equal(0, Money(MoneyTypes.XmasSnowball));
    }

    [Fact]
    public void AMilestoneIsClaimedOnceAndOnlyOnceItsDrawsAreMade()
    {
        Document(GameEvents.Xmas, "run-1");
        XmasManager.CheckRun();
        var first = DataManager.Get<XmasRewardCollection>()!.GetAll()[0];
        // The balance is noted first, because the save may already hold gems and only the
        // difference belongs to the reward.
        long gems = Money(MoneyTypes.Gem);
        XmasManager.PlayerData.DrawCount = first.milestone - 1;
        Assert.False(XmasManager.ClaimMilestoneRewards(first));

        XmasManager.PlayerData.DrawCount = first.milestone;
        Assert.True(XmasManager.ClaimMilestoneRewards(first));
        Assert.False(XmasManager.ClaimMilestoneRewards(first));

        // A claim is recorded under the milestone's draw count, not under its position in the
        // table.
        Assert.Equal(new[] { first.milestone }, XmasManager.PlayerData.GachaMilestoneTaked);
        Assert.Equal(gems + first.reward!.resNumber, Money(MoneyTypes.Gem));
    }

    [Fact]
    public void TheExchangeChargesAndRecordsEveryUnitWithinTheRunsLimit()
    {
        Document(GameEvents.LunarNewYear, "run-1");
        LunarManager.CheckRun();
        // The row is found by its terms, and Single fails the test if the shipped table has no
        // such row or several.
        var row = DataManager.Get<LunarExchangeCollection>()!.datagroups!.Single(r => r.limit == 3 && r.cost == 20);
        ResourceHost.Resource.SetCurrency((MoneyTypes)row.costId, 100);
        long gems = Money(MoneyTypes.Gem);

        Assert.False(LunarManager.BuyExchangeShop(row, 0));
        Assert.True(LunarManager.BuyExchangeShop(row, 3));
        // The 40 left after paying 3 x 20 out of 100 would cover another unit, so this refusal
        // comes from the limit and not from the price.
        Assert.False(LunarManager.BuyExchangeShop(row, 1));

        Assert.Equal(40, Money((MoneyTypes)row.costId));
        Assert.Equal(3, LunarManager.GetExchangeShopItemBuyCount(row));
        Assert.True(LunarManager.IsExchangeShopItemLimit(row));
        Assert.Equal(gems + 3 * row.reward!.resNumber, Money(MoneyTypes.Gem));
    }

    [Fact]
    public void AnOwnedPetFromTheNewYearExchangeConvertsOncePerUnitWhileXmasGrantsThePetAsItIs()
    {
        // Both rows are built by hand with limit 0, which means no limit: three units of the first
        // are bought in one call.
        var lunarPet = new LunarExchangeModel { id = 9, limit = 0, costId = (int)MoneyTypes.LunarNewYearLuckyMoney, cost = 10, reward = new PackRewards { resType = ResourceTypes.Pet, resId = 2, resNumber = 1 } };
        var xmasPet = new XmasExchangeModel { id = 9, limit = 0, costId = (int)MoneyTypes.XmasStocking, cost = 10, reward = new PackRewards { resType = ResourceTypes.Pet, resId = 2, resNumber = 1 } };
        Document(GameEvents.LunarNewYear, "lunar-1");
        Document(GameEvents.Xmas, "xmas-1");
        LunarManager.CheckRun();
        XmasManager.CheckRun();
        // A new ownership service is put in place before pet 2 is added, so the pet counts as
        // owned when the exchange grants it.
        Game.Data.Saves.Services.DataServices.Pets = new Game.Heroes.Pets.PetOwnedServices();
        Game.Heroes.PetManager.AddPet(2);
        ResourceHost.Resource.SetCurrency(MoneyTypes.LunarNewYearLuckyMoney, 30);
        ResourceHost.Resource.SetCurrency(MoneyTypes.XmasStocking, 10);
        var conversion = DataManager.Get<Game.Data.Config.Features.Pet.PetConvertCollection>()!.GetResourceByPetId(2)!.Single();
        long before = Money((MoneyTypes)conversion.resId);

        Assert.True(LunarManager.BuyExchangeShop(lunarPet, 3));
        // Three units of an owned pet pay the conversion three times, not once for the whole
        // purchase.
        Assert.Equal(before + 3 * conversion.resNumber, Money((MoneyTypes)conversion.resId));

        Assert.True(XmasManager.BuyExchangeShop(xmasPet, 1));
        Assert.Equal(0, Money(MoneyTypes.XmasStocking));
        Assert.Equal(1, XmasManager.GetExchangeShopItemBuyCount(xmasPet));
    }

    /// <summary>
    /// Maps an event to its rules, its draw currency, its second currency and its X2 pack. Any
    /// value other than Xmas gets the Lunar set.
    /// </summary>
    private static (SeasonalEvent Rules, MoneyTypes Draw, MoneyTypes Second, Game.Data.Config.PackTemplateModel X2) Event(GameEvents gameEvent) =>
        gameEvent == GameEvents.Xmas
            ? (XmasEventRules, MoneyTypes.XmasSnowball, MoneyTypes.XmasStocking, DataManager.Get<XmasQuestX2PackCollection>()!.dataGroup)
            : (LunarEventRules, MoneyTypes.LunarNewYearFirework, MoneyTypes.LunarNewYearLuckyMoney, DataManager.Get<LunarQuestX2PackCollection>()!.dataGroup);

    /// <summary>
    /// Single also demands that the list of seasonal events holds exactly one entry for this event.
    /// </summary>
    private static SeasonalEvent XmasEventRules => SeasonalEvents.All.Single(e => e.Event == GameEvents.Xmas);

    private static SeasonalEvent LunarEventRules => SeasonalEvents.All.Single(e => e.Event == GameEvents.LunarNewYear);
}
