/*
 * Exercises the developer panel on a CheatHost, whose cheat mode is on and whose clock stands
 * still. Some tests fill in the panel's fields and call its handlers, while others call
 * CheatResources, CheatProgress or CheatAccount directly. Results are read back from the static
 * player data, the open screens and the count of scene changes. Actions that change scene are
 * followed by Settle, so that one change ends before the next begins.
 */
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Online;
using Game.Online.Staff;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Staff;

/// <summary>The developer panel's general actions on a fresh save with the shipped tables.</summary>
public sealed class GameCheatPanelTests : IDisposable
{
    private const int BoosterId = 213;
    private readonly CheatHost t = new();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// A null balance marks the type that is granted through the reward popup, where no fixed
    /// amount can be expected. The refused texts expect 42, the balance set at the start of the
    /// test.
    /// </summary>
    [Theory]
    [InlineData(MoneyTypes.Gem, "500", 500L, false)]
    [InlineData(MoneyTypes.Gem, " 0 ", 0L, false)]
    [InlineData(MoneyTypes.Gem, "-5", 42L, false)]
    [InlineData(MoneyTypes.Gem, "12abc", 42L, false)]
    [InlineData(MoneyTypes.Gem, "", 42L, false)]
    [InlineData(MoneyTypes.ScrollRandom, "3", null, true)]
    public void SetCurrencySetsABalanceGrantsTheRandomOnesWithThePopupAndRefusesNegativesAndText(MoneyTypes type, string text, long? balance, bool popup)
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 42);
        var panel = t.OpenPanel();
        // The dropdown holds a row index, so the row is found by its "number-name" text instead of
        // by the enum value.
        panel.CurrencyList!.value = CheatOptionLists.CurrencyOptions().IndexOf($"{(int)type}-{type}");
        panel.CurrencyValue!.text = text;

        panel.OnSetCurrency();
        t.Host.Step(5);

        if (balance is { } expected) Assert.Equal(expected, PlayerResource.GetMoneyQuantity(type));
        Assert.Equal(popup, CheatHost.IsOpen(Features.RewardPopup));
        // The random grant must leave the gem balance alone.
        if (popup) Assert.Equal(42, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
    }

    [Fact]
    public void SetItemAddsToWhatIsOwnedAndGrantsStopAtTheSixtyFourBitCeiling()
    {
        RewardsService.ReceiveAReward(new ItemResource(ResourceTypes.Item, BoosterId, 2), PurchaseType.Free);
        var panel = t.OpenPanel();
        panel.ItemList!.value = CheatOptionLists.CountedItems().FindIndex(row => row.itemId == BoosterId);
        // Choosing a row fills the value field with the amount already owned.
        Assert.Equal("2", panel.ItemValue!.text);

        panel.ItemValue.text = "5";
        panel.OnSetItem();
        // The entered 5 is added to the 2 owned, giving 7; a plain set would give 5.
        Assert.Equal(7, PlayerResource.GetItemNumber(BoosterId));

        // One below the ceiling plus long.MaxValue would wrap to a negative number in unchecked
        // arithmetic, so the grant has to clamp at long.MaxValue.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, long.MaxValue - 1);
        RewardsService.ReceiveAReward(new Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, long.MaxValue), PurchaseType.Free);
        Assert.Equal(long.MaxValue, PlayerResource.GetMoneyQuantity(MoneyTypes.Coin));
    }

    [Fact]
    public void TheItemListOffersOnlyItemsAGrantKeepsSomethingOfAndAChestOpensWhenSet()
    {
        const int ShippedChest = 5001, ShippedBundle = 5002, Trinket = 9020;
        var shipped = DataManager.Get<Game.Data.Config.Items.ItemsCollection>()!.dataGroups;
        // The replacement table keeps the shipped rows and adds one active Misc item, which the
        // list must leave out although it is active.
        Engine.Assets.Resources.Database.Add(CsvAssetDir.Items, new Game.Data.Config.Items.ItemsCollection
        {
            dataGroups = [.. shipped, new Game.Data.Config.Items.ItemsModel { itemId = Trinket, itemType = ItemTypes.Misc, isActive = true }],
        });

        var offered = CheatOptionLists.CountedItems().Select(row => row.itemId).ToList();

        Assert.Contains(BoosterId, offered);
        Assert.Contains(ShippedChest, offered);
        Assert.Contains(ShippedBundle, offered);
        Assert.DoesNotContain(Trinket, offered);

        // Sums coins, gems and equipment pieces, because a chest may pay out in any of them and
        // the test needs to see just that something arrived.
        static long Held() => PlayerResource.GetMoneyQuantity(MoneyTypes.Coin) + PlayerResource.GetMoneyQuantity(MoneyTypes.Gem)
            + (PlayerDataManager.PlayerResource.dataBase.Items ?? []).OfType<ItemEquipmentResource>().Count();
        long before = Held();
        var panel = t.OpenPanel();
        panel.ItemList!.value = offered.IndexOf(ShippedChest);
        panel.ItemValue!.text = "3";
        panel.OnSetItem();
        t.Host.Step(5);

        Assert.True(Held() > before, "three chests opened into nothing");
        Assert.True(CheatHost.IsOpen(Features.RewardPopup));
    }

    [Fact]
    public void AllResourcesFillsEveryBalanceEntryAndGivesOnePieceOfEveryEquipmentAndJewel()
    {
        // With this entry removed, the test shows that the cheat fills existing balances and does
        // not create missing ones.
        PlayerDataManager.PlayerResource.dataBase.Monies!.Remove(MoneyTypes.SilverKey);

        CheatResources.CheatAllResource();

        var monies = PlayerDataManager.PlayerResource.dataBase.Monies!;
        Assert.False(monies.ContainsKey(MoneyTypes.SilverKey));
        Assert.All(monies.Values, balance => Assert.Equal(CheatResources.AllResourceBalance, balance));
        var items = PlayerDataManager.PlayerResource.dataBase.Items!;
        var table = DataManager.Get<Game.Data.Config.Items.ItemsCollection>()!;
        Assert.Equal(table.GetByType(ItemTypes.Equipment).Length, items.OfType<ItemEquipmentResource>().Count());
        // Jewels are summed by resNumber because one entry can stand for several pieces, while
        // equipment is counted by entries.
        Assert.Equal(table.GetByType(ItemTypes.Jewel).Length, items.OfType<ItemJewelResource>().Sum(j => j.resNumber));
        Assert.All(items.OfType<ItemJewelResource>(), j => Assert.InRange(j.Level, 1, 12));
    }

    [Fact]
    public void SetMaxStageSetsTheStageExactlyAndGrantsEachOwedFirstClearRewardOnce()
    {
        var battle = PlayerDataManager.BattleData;
        // Starting at 20 shows that the later "10" lowers the record too, and is not treated as a
        // minimum.
        battle.SetStageHighestId(20);
        battle.dataBase.FirstClearRewardClaimed.Add(3);
        // Stage 3 is already claimed, so the owed rewards are those of the other table rows up to
        // stage 10.
        var owed = DataManager.Get<NormalStageRewardCollection>()!.dataGroups
            .Where(row => row.stageId <= 10 && row.stageId != 3).Select(row => row.stageId).ToList();
        Assert.NotEmpty(owed);
        long gemsBefore = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);

        Assert.True(CheatProgress.SetMaxStage("10"));
        t.Settle();
        // The repeated call must grant nothing more; a second grant would show as duplicate ids in
        // the claimed list below.
        Assert.True(CheatProgress.SetMaxStage("10"));
        t.Settle();
        Assert.False(CheatProgress.SetMaxStage("-1"));

        Assert.Equal(10, battle.GetCompleteStageHighestId());
        // The exact list proves order as well: the earlier claim of 3 stays first, and the owed
        // stages follow in table order without a second 3.
        Assert.Equal([3, .. owed], battle.dataBase.FirstClearRewardClaimed);
        Assert.True(PlayerResource.GetMoneyQuantity(MoneyTypes.Gem) > gemsBefore || PlayerResource.GetMoneyQuantity(MoneyTypes.Coin) > 0);
        Assert.False(CheatHost.IsOpen(Features.RewardPopup));
        // Two accepted calls give two scene changes, so the refused "-1" caused none.
        Assert.Equal(2, t.SceneChanges);

        // Beyond the last stage there is nothing more to owe.
        int last = DataManager.MapStages!.GetMaxStage();
        // A number past the end is accepted and clamped to the last stage of the map.
        Assert.True(CheatProgress.SetMaxStage("999999"));
        Assert.Equal(last, battle.GetCompleteStageHighestId());
        Assert.DoesNotContain(battle.dataBase.FirstClearRewardClaimed, stage => stage > last);
    }

    [Fact]
    public void NextDayTwiceMovesTheClockTwoDaysStoresTheOffsetAndGoesHomeEachTime()
    {
        long before = TimeManager.GetNow();

        CheatProgress.NextADay();
        t.Settle();
        CheatProgress.NextADay();
        t.Settle();

        // Two days are 2 × 86,400 = 172,800 seconds. The comparison can be exact because the
        // host's clock does not advance with the frames.
        Assert.Equal(before + 172_800, TimeManager.GetNow());
        Assert.Equal(172_800, PlayerDataManager.Settings.ReadBonusTimeCheat());
        Assert.Equal(2, t.SceneChanges);

        CheatProgress.ResetBonusTime();
        Assert.Equal(before, TimeManager.GetNow());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ClosingRunsTheCallersCompletionAndAChangedEventTestModeGoesHome(bool change, int sceneChanges)
    {
        var panel = t.OpenPanel();
        panel.SkipTut!.isOn = true;
        if (change) panel.EventTestMode!.isOn = true;
        bool ran = false;

        // The completion reads SkipTut from the shared cheat settings, so it yields true only if
        // the panel has stored its toggles before calling back.
        panel.CloseMe(() => ran = GameSystems.Cheat.SkipTut);
        t.Settle();

        Assert.True(ran);
        Assert.Equal(change, GameSystems.Cheat.EventTestMode);
        // SkipTut changes in both cases, so the row without a scene change shows that this toggle
        // alone does not send the player home.
        Assert.Equal(sceneChanges, t.SceneChanges);
    }

    [Fact]
    public void TheAccountDataScreenOpensForSignedInStaffOnly()
    {
        CheatAccount.AdminGetData();
        // The flag by itself is not enough: nobody signs in during this test, so the screen must
        // stay closed after both calls.
        OnlineState.Current.IsAd = true;
        CheatAccount.AdminGetData();
        t.Host.Step(5);

        Assert.False(CheatHost.IsOpen(Features.AdminGetData));
    }

    [Fact]
    public void WithTheDeveloperSwitchOffThePanelClosesAtOnceAndNoActionChangesTheSave()
    {
        // CheatHost turned this switch on in its constructor, so it has to be turned off after the
        // host is built.
        TimeManager.IsTestOffsetAllowed = false;
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 42);

        // Shows the panel through UIManager and gives it 30 frames, by which time it must have
        // closed itself.
        _ = Game.Core.UI.Screens.UIManager.Instance.Show(Features.GameCheat);
        t.Host.Step(30);
        Assert.False(CheatHost.IsOpen(Features.GameCheat));

        Assert.False(CheatResources.SetCurrency(MoneyTypes.Gem, "500"));
        CheatResources.CheatAllResource();
        CheatProgress.NextADay();
        Assert.Equal(42, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        Assert.Equal(0, PlayerDataManager.Settings.ReadBonusTimeCheat());
        Assert.Equal(0, t.SceneChanges);
    }
}
