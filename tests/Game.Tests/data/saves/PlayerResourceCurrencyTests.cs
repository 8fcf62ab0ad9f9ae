/*
 * Checks how the player's currency balances start out, are paid from and are reported. xUnit
 * builds the class anew for each test case, so a fresh ResourceHost has already installed its
 * recording services in static DataServices and run DataPlayer.Init before a test body begins.
 * Tests then set balances on the live module, call the static PlayerResource methods and read the
 * outcome from balances, toasts, quest reports and analytics events. Event counters have to be
 * taken before the call they measure, since they start at zero on subscription.
 */
using Game.Core.Time;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Saves;

public sealed class PlayerResourceCurrencyTests : IDisposable
{
    private readonly ResourceHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up again on each access, so after a reload it follows whichever module
    /// PlayerDataManager then holds instead of a stale instance.
    /// </summary>
    private static PlayerResource Resource => ResourceHost.Resource;

    [Fact]
    public void ANewAccountHoldsEveryCurrencyAtZeroSixSlotsAtLevelOneAndTheClockNow()
    {
        var data = Resource.dataBase;

        // Pins the number of MoneyTypes members: a new currency needs this number changed here and
        // in the damaged-entry test below.
        Assert.Equal(142, data.Monies!.Count);
        Assert.All(data.Monies.Values, balance => Assert.Equal(0, balance));
        // Compares in order, so balances must be created in ascending enum order, not just be
        // complete.
        Assert.Equal(Enum.GetValues<MoneyTypes>(), data.Monies.Keys);
        var slots = new[] { EquipmentTypes.Helmet, EquipmentTypes.Armor, EquipmentTypes.Boots, EquipmentTypes.Gloves, EquipmentTypes.Amulet, EquipmentTypes.Ring };
        Assert.Equal(slots, data.EquipmentLevel!.Keys);
        Assert.All(data.EquipmentLevel.Values, level => Assert.Equal(1, level));
        Assert.Equal(slots, data.JewelEquipments!.Keys);
        Assert.All(data.JewelEquipments.Values, Assert.Empty);
        Assert.Empty(data.Items!);
        // Exact equality works because nothing moves the fake clock between Init and this read.
        Assert.Equal(TimeManager.GetNow(), data.LastTimeRestoreEnergy);
        Assert.True(DataPlayer.IsNewPlayer);
        // Init has already stored the new account, as no save is called here.
        Assert.Equal(Resource.GetDataJson(), host.Store.GetString(SaveKeys.PlayerResource));
    }

    [Fact]
    public void ACurrencyMissingFromAStoredTextIsAddedAtZeroAndSaved()
    {
        // This second module borrows the live data object and serves to produce text with Gem
        // missing. The text goes straight into the store, so the later reload has to repair it.
        var older = new PlayerResource();
        older.dataBase = Resource.dataBase;
        older.dataBase.Monies![MoneyTypes.Coin] = 250;
        older.dataBase.Monies.Remove(MoneyTypes.Gem);
        string olderText = older.GetDataJson();
        host.Store.SetString(SaveKeys.PlayerResource, olderText);

        DataPlayer.LoadAllData();

        Assert.Equal(0, Resource.dataBase.Monies![MoneyTypes.Gem]);
        Assert.Equal(250, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        string stored = host.Store.GetString(SaveKeys.PlayerResource);
        // A changed stored text shows that loading wrote the repaired data back, without waiting
        // for a later save.
        Assert.NotEqual(olderText, stored);
        Assert.Equal(Resource.GetDataJson(), stored);
    }

    [Fact]
    public void ADamagedStoredEntryIsKeptAsideAndTheAccountStartsOverOwingItsGrant()
    {
        // The text stops right after a property name, so it cannot be parsed as JSON.
        const string damaged = "{\"$type\":\"PlayerResourceData, Assembly-CSharp\",\"Monies\":";
        host.Store.SetString(SaveKeys.PlayerResource, damaged);
        // The host's own Init left this flag true; clearing it lets the later check show that the
        // second Init sets it again.
        DataPlayer.IsNewPlayer = false;

        DataPlayer.Init();

        var reloaded = DataPlayer.GetModule<PlayerResource>()!;
        Assert.True(reloaded.EntryWasKeptAside);
        Assert.Equal(damaged, Assert.Single(host.Store.KeptEntries()).Value);
        Assert.True(DataPlayer.IsNewPlayer);
        Assert.Equal(142, reloaded.dataBase.Monies!.Count);
    }

    [Fact]
    public void AnUncheckedGemSpendEmitsCountsForTheQuestAndReportsTheSpend()
    {
        // Set before the counters are taken, so that an emit during setup could not be counted.
        Resource.SetCurrency(MoneyTypes.Gem, 40);
        var updates = host.Count(PlayerResource.UpdateResourceEvent);
        var energyChanges = host.Count(PlayerResource.EnergyChangedEvent);

        // The overload without a success action does not check the balance: 40 - 50 leaves -10.
        PlayerResource.RemoveCurrency(MoneyTypes.Gem, 50, "shop", "pack_3", "home");

        Assert.Equal(-10, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.Equal((1, 0), (updates(), energyChanges()));
        // The quest is credited with the 50 asked for, not the 40 that were held.
        Assert.Equal([(QuestTypes.SpendGem, 50L, QuestBonusTypes.Bonus)], host.Quests.Reports);
        var sent = Assert.Single(host.Analytics.Events);
        Assert.Equal(PlayerResource.SpendResourceEvent, sent.Name);
        // The remaining value is read after the spend, hence -10. Gem has id 2, which appears both
        // in "money_2" and as item_id.
        Assert.Equal(new Dictionary<string, object>
        {
            ["source"] = "shop", ["source_detail"] = "pack_3", ["placement"] = "home", ["item_spend"] = "money_2",
            ["item_value"] = 50L, ["remaining_value"] = -10L, ["item_id"] = 2,
        }, sent.Fields);
    }

    [Fact]
    public void AGuardedSpendTheBalanceCannotCoverChangesNothingAndRunsTheFailureAction()
    {
        Resource.SetCurrency(MoneyTypes.Gem, 40);
        bool failed = false, succeeded = false;

        // With 50 asked and 40 held, this overload refuses, and it shows the toast as well as
        // running the failure action. The single-cost RemoveResource differs: there the action
        // replaces the toast.
        PlayerResource.RemoveCurrency(MoneyTypes.Gem, 50, () => succeeded = true, "shop", "", "", () => failed = true);

        Assert.Equal(40, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.Equal((true, false), (failed, succeeded));
        Assert.Equal([PlayerResource.NotEnoughResourceKey], host.Toasts.Shown);
        Assert.Empty(host.Quests.Reports);
        Assert.Empty(host.Analytics.Events);
    }

    /// <summary>
    /// The flag controls the events alone: the update event fires when it is true, and the energy
    /// event needs both the flag and the Energy type. The quest report depends on the type, one for
    /// Gem and none for Energy, while analytics gets one event in all four rows.
    /// </summary>
    [Theory]
    [InlineData(MoneyTypes.Gem, true, 1, 0, 1)]
    [InlineData(MoneyTypes.Gem, false, 0, 0, 1)]
    [InlineData(MoneyTypes.Energy, true, 1, 1, 0)]
    [InlineData(MoneyTypes.Energy, false, 0, 0, 0)]
    public void AGuardedSpendEmitsOnlyWhenAskedButAlwaysCountsAndReports(MoneyTypes type, bool updateResource, int updates, int energyChanges, int questReports)
    {
        Resource.SetCurrency(type, 20);
        var updated = host.Count(PlayerResource.UpdateResourceEvent);
        var energyChanged = host.Count(PlayerResource.EnergyChangedEvent);
        bool succeeded = false;

        PlayerResource.RemoveCurrency(type, 5, () => succeeded = true, "s", "d", "p", null, updateResource);

        Assert.Equal(15, PlayerResource.GetCurrencyValue(type));
        Assert.True(succeeded);
        Assert.Equal((updates, energyChanges, questReports), (updated(), energyChanged(), host.Quests.Reports.Count));
        Assert.Single(host.Analytics.Events);
    }

    [Fact]
    public void AListOfCostsIsPaidWholeOrNotAtAll()
    {
        Resource.SetCurrency(MoneyTypes.Coin, 1000);
        Resource.SetCurrency(MoneyTypes.Gem, 40);
        Resource.dataBase.Items!.Add(new ItemResource(ResourceTypes.Item, 213, 3));
        // The cost that cannot be met comes last, so code that paid while walking the list would
        // already have taken 100 coins and two items before reaching 50 gems against 40.
        var costs = new List<Resource>
        {
            new(ResourceTypes.Money, (int)MoneyTypes.Coin, 100),
            new(ResourceTypes.Item, 213, 2),
            new(ResourceTypes.Money, (int)MoneyTypes.Gem, 50),
        };
        bool paid = false;

        PlayerResource.RemoveResource(costs, () => paid = true, true, "upgrade", "", "");

        Assert.False(paid);
        Assert.Equal((1000L, 40L, 3L), (PlayerResource.GetCurrencyValue(MoneyTypes.Coin), PlayerResource.GetCurrencyValue(MoneyTypes.Gem), PlayerResource.GetItemNumber(213)));
        Assert.Equal([PlayerResource.NotEnoughResourceKey], host.Toasts.Shown);

        // Lowers the gem cost to exactly the balance, which must be enough and leave 0.
        costs[2].resNumber = 40;
        PlayerResource.RemoveResource(costs, () => paid = true, true, "upgrade", "", "");

        Assert.True(paid);
        Assert.Equal((900L, 0L, 1L), (PlayerResource.GetCurrencyValue(MoneyTypes.Coin), PlayerResource.GetCurrencyValue(MoneyTypes.Gem), PlayerResource.GetItemNumber(213)));
        var spent = PlayerDataManager.Statis.dataBase.MoneySpend!;
        // The totals match the second call alone, so the refused one added nothing to the
        // statistics.
        Assert.Equal((100L, 40L), (spent[MoneyTypes.Coin], spent[MoneyTypes.Gem]));
        Assert.Equal(2, host.Analytics.Events.Count);
    }

    [Fact]
    public void CostsOfOneCurrencyAreAddedUpBeforeTheCheck()
    {
        Resource.SetCurrency(MoneyTypes.Coin, 1000);
        // Either cost of 600 fits into 1000, but together they need 1200. Checking them one by one
        // would wrongly pass.
        var costs = new List<Resource> { new(ResourceTypes.Money, 1, 600), new(ResourceTypes.Money, 1, 600) };

        Assert.False(PlayerResource.IsEnough(costs));
        PlayerResource.RemoveResource(costs, null, false, "", "", "");

        Assert.Equal(1000, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
    }

    [Fact]
    public void PayingForAnEquipmentPieceTakesThatPieceNotAWornOneOfTheSameId()
    {
        // Both pieces have item id 1 and the worn one is first in the list, so a match on id alone
        // would remove the wrong piece.
        var worn = new ItemEquipmentResource(ResourceTypes.Item, 1, 1) { Rarity = ItemRarities.Epic };
        var spare = new ItemEquipmentResource(ResourceTypes.Item, 1, 1) { Rarity = ItemRarities.Common };
        Resource.dataBase.Items!.AddRange([worn, spare]);
        Resource.SetEquipment(EquipmentTypes.Helmet, worn.InventoryId);
        // A separate object that shares just the item id and InventoryId with the spare; its
        // rarity is not set, so the match must rest on InventoryId.
        var cost = new ItemEquipmentResource(ResourceTypes.Item, 1, 1) { InventoryId = spare.InventoryId };

        PlayerResource.RemoveResource([cost], null, true, "merge", "", "");

        Assert.Same(worn, Assert.Single(Resource.dataBase.Items));
        Assert.Same(worn, Resource.GetItemEquipment(EquipmentTypes.Helmet));
    }

    [Fact]
    public void ASingleCostShortOfBalanceRunsTheFailureActionInsteadOfTheToast()
    {
        bool failed = false;

        // A new account has no gems, so both calls fall short. The first passes a failure action
        // and shows no toast; the second passes none and accounts for the single toast.
        PlayerResource.RemoveResource(new Resource(ResourceTypes.Money, 2, 10), null, () => failed = true, true, "", "", "");
        PlayerResource.RemoveResource(new Resource(ResourceTypes.Money, 2, 10), null, null, true, "", "", "");

        Assert.True(failed);
        Assert.Equal([PlayerResource.NotEnoughResourceKey], host.Toasts.Shown);
    }
}
