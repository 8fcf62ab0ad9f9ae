/*
 * Opens chests through GachaService and checks the pity counter, the price chosen, the inventory,
 * the statistics and the quest reports. Each test first builds a GachaHost, which supplies the
 * config rows and the saves, then sets balances and counters, since GachaService works on that
 * static player data. A successful open returns its items; one that cannot be paid or whose grant
 * fails returns null and must leave balances and counters as they were.
 */
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Gacha;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Gacha;

public sealed class ChestGachaTests
{
    private const ChestType Silver = ChestType.SilverChest;

    /// <summary>
    /// A free roll adds one to the counter; a forced one, or a natural rarity above the guaranteed
    /// Epic, sets it to 0. In the last row, with a step of 10 and a count of 6, three free rolls
    /// reach 9, the fourth is forced and resets to 0, and the other six end at 6.
    /// </summary>
    public static TheoryData<string, int, int, ItemRarities, OpenChestType, ItemRarities[], int> PityCases => new()
    {
        // name, step, count before, natural rarity, open, rarities rolled, count after
        { "step 1 forces every open", 1, 0, ItemRarities.Common, OpenChestType.X10, Enumerable.Repeat(ItemRarities.Epic, 10).ToArray(), 0 },
        { "count 8 of 10 rolls freely", 10, 8, ItemRarities.Common, OpenChestType.X1, [ItemRarities.Common], 9 },
        { "count 9 of 10 is forced", 10, 9, ItemRarities.Common, OpenChestType.X1, [ItemRarities.Epic], 0 },
        { "a natural Legend over Epic resets", 10, 8, ItemRarities.Legend, OpenChestType.X1, [ItemRarities.Legend], 0 },
        { "ten opens force the 4th and go on counting", 10, 6, ItemRarities.Common, OpenChestType.X10,
            [ItemRarities.Common, ItemRarities.Common, ItemRarities.Common, ItemRarities.Epic, ItemRarities.Common, ItemRarities.Common,
             ItemRarities.Common, ItemRarities.Common, ItemRarities.Common, ItemRarities.Common], 6 },
    };

    [Theory]
    [MemberData(nameof(PityCases))]
    public void PityForcesItsRarityOnItsStepAndCountsTheRest(string name, int step, int before, ItemRarities natural, OpenChestType open,
        ItemRarities[] rolled, int after)
    {
        // One rarity holds the whole weight, so a free roll can only give the natural rarity and
        // the result does not depend on chance.
        using var host = new GachaHost(step, ItemRarities.Epic, [(natural, 1f)]);
        GachaHost.SetCount(Silver, before);
        // No keys are given, so single opens are paid in gems as well.
        EconomyHost.Money(MoneyTypes.Gem, 10_000);

        var items = GachaService.Open(Silver, open);

        Assert.NotNull(items);
        Assert.Equal(rolled, items!.Cast<ItemResource>().Select(i => i.Rarity).ToArray());
        Assert.True(after == GachaHost.Count(Silver), name);
        // Each piece of equipment takes an entry of its own, so the entries match the number of
        // rolls.
        Assert.Equal(rolled.Length, GachaHost.Inventory().Count);
    }

    [Fact]
    public void WithPityOffTheCounterStaysAndThePanelHides()
    {
        // A negative step turns pity off: ten opens leave the counter at 0, and the remaining
        // count, being zero or less, tells the panel to hide.
        using var host = new GachaHost(step: -1);
        EconomyHost.Money(MoneyTypes.Gem, 10_000);

        GachaService.Open(Silver, OpenChestType.X10);

        Assert.Equal(0, GachaHost.Count(Silver));
        Assert.True(GachaService.GetGuaranteedChest(Silver).Remaining <= 0);
    }

    [Fact]
    public void KeysPayTheSingleOpenAndGemsTheTenfold()
    {
        using var host = new GachaHost();
        // One key is exactly enough for one single open. The tenfold price has no key entry, so it
        // asks for gems from the start.
        EconomyHost.Money(MoneyTypes.SilverKey, 1);
        EconomyHost.Money(MoneyTypes.Gem, 1_000);

        Assert.Equal((int)MoneyTypes.SilverKey, GachaService.GetCostOpen(Silver, OpenChestType.X1).resId);
        Assert.Equal((int)MoneyTypes.Gem, GachaService.GetCostOpen(Silver, OpenChestType.X10).resId);
        Assert.Equal((int)MoneyTypes.SilverKey, GachaService.GetKey(Silver).resId);

        GachaService.Open(Silver, OpenChestType.X1);
        Assert.Equal(0, EconomyHost.Balance(MoneyTypes.SilverKey));
        Assert.Equal(1_000, EconomyHost.Balance(MoneyTypes.Gem));

        // Without keys the single open falls back to gems.
        Assert.Equal(GachaHost.X1Gems, GachaService.GetCostOpen(Silver, OpenChestType.X1).resNumber);
        // Takes 540 of the 1000 gems and leaves 460. With the piece from the key, the inventory
        // then holds 1 + 10 entries.
        GachaService.Open(Silver, OpenChestType.X10);
        Assert.Equal(1_000 - GachaHost.X10Gems, EconomyHost.Balance(MoneyTypes.Gem));
        Assert.Equal(11, GachaHost.Inventory().Count);
    }

    [Fact]
    public void AnOpenWithoutAFallbackPriceIsRefusedAndChargesNothing()
    {
        // Without the fallback the tenfold open has an empty price list, so plenty of gems cannot
        // help.
        using var host = new GachaHost(fallback: false);
        EconomyHost.Money(MoneyTypes.Gem, 10_000);

        Assert.Equal(ResourceTypes.None, GachaService.GetCostOpen(Silver, OpenChestType.X10).resType);
        Assert.Null(GachaService.Open(Silver, OpenChestType.X10));

        Assert.Equal(10_000, EconomyHost.Balance(MoneyTypes.Gem));
        Assert.Empty(GachaHost.Inventory());
        Assert.True(host.Economy.Host.Log.Contains("no price for X10"));
    }

    [Fact]
    public void AShortOpenChangesNothing()
    {
        using var host = new GachaHost();
        GachaHost.SetCount(Silver, 5);
        // One gem short, 539 against 540, to test the edge of the price check.
        EconomyHost.Money(MoneyTypes.Gem, GachaHost.X10Gems - 1);

        Assert.Null(GachaService.Open(Silver, OpenChestType.X10));

        Assert.Equal(GachaHost.X10Gems - 1, EconomyHost.Balance(MoneyTypes.Gem));
        Assert.Equal(5, GachaHost.Count(Silver));
        Assert.Empty(GachaHost.Inventory());
        // The statistic is checked as well, so a refused open is not counted as one that took
        // place.
        Assert.Equal(0, PlayerDataManager.Statis.dataBase.EquipmentGacha10);
    }

    [Fact]
    public void ATenfoldOpenCountsOnceBySizeAndReportsTenQuestSteps()
    {
        using var host = new GachaHost();
        EconomyHost.Money(MoneyTypes.Gem, 10_000);

        GachaService.Open(ChestType.GoldenChest, OpenChestType.X10);
        GachaService.Open(Silver, OpenChestType.X1);

        var statis = PlayerDataManager.Statis.dataBase;
        // The statistics count opens by size across both chests: one single and one tenfold.
        Assert.Equal((1, 1), (statis.EquipmentGacha1, statis.EquipmentGacha10));
        // Quests count pieces instead, so the tenfold golden open gives ten OpenPremium reports
        // and the single silver open one OpenNormal report.
        Assert.Equal(10, QuestManager.Reported.Count(q => q.QuestType == QuestTypes.OpenPremium));
        Assert.Equal(1, QuestManager.Reported.Count(q => q.QuestType == QuestTypes.OpenNormal));
    }

    [Fact]
    public void AFailingGrantPutsBackTheGemsAndTheCounter()
    {
        // The rewards of this host are refused only once the gems have been taken, so the test
        // reaches the path that has to undo a charge.
        using var host = new GachaHost(brokenGrant: true);
        GachaHost.SetCount(Silver, 5);
        // More than the price of 540, so the null result comes from the failed grant and not from
        // a short balance.
        EconomyHost.Money(MoneyTypes.Gem, 1_000);

        Assert.Null(GachaService.Open(Silver, OpenChestType.X10));

        // The 540 gems are returned, and the counter goes back to 5 although the ten rolls had
        // moved it.
        Assert.Equal(1_000, EconomyHost.Balance(MoneyTypes.Gem));
        Assert.Equal(5, GachaHost.Count(Silver));
        Assert.Empty(GachaHost.Inventory());
        Assert.Equal(0, PlayerDataManager.Statis.dataBase.EquipmentGacha10);
    }

    [Fact]
    public void TheCountersAreStoredUnderTheirNamesAndReadBack()
    {
        using var host = new GachaHost();
        EconomyHost.Money(MoneyTypes.Gem, 10_000);
        GachaService.Open(ChestType.GoldenChest, OpenChestType.X1);

        Assert.Contains("\"count_guaranteed\"", Engine.Storage.PlayerPrefs.GetString(SaveKeys.PlayerGacha));
        // Loads the data again from the stored text, so the counts below cannot come from the
        // objects still in memory.
        DataPlayer.ReloadAllData();

        Assert.Equal(1, GachaHost.Count(ChestType.GoldenChest));
        // Each chest has its own counter: the golden open leaves the silver one at 0.
        Assert.Equal(0, GachaHost.Count(Silver));
    }
}
