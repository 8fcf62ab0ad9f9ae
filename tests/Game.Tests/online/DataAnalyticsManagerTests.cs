/*
 * Checks how DataAnalyticsManager updates the player's counters and when they reach the store.
 * Gacha draws are written at once, while money and battle counters change only the live statistics
 * until Save is called. The tests therefore compare the stored JSON with the live object, each on
 * a ResourceHost of its own. The last tests cover the receipt text and the limits at which
 * counters stop.
 */
using Game.Data.Saves;
using Game.Online;
using Game.Tests.Data.Saves;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online;

public sealed class DataAnalyticsManagerTests
{
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(5, 0, 1)] // anything but a single draw counts as a ten-draw
    [InlineData(10, 0, 1)]
    public void AGachaDrawIsCountedAsSingleOrTenAndStoredAtOnce(int draws, int singles, int tens)
    {
        using var host = new ResourceHost();

        DataAnalyticsManager.JewelGacha(draws);
        DataAnalyticsManager.EquipmentGacha(draws);

        // Save is not called before this read, so the counts can only be here if the draw methods
        // stored them.
        var stored = JObject.Parse(host.Store.GetString(SaveKeys.PlayerStatis));
        Assert.Equal((singles, tens), ((int)stored["JewelGacha1"]!, (int)stored["JewelGacha10"]!));
        Assert.Equal((singles, tens), ((int)stored["EquipmentGacha1"]!, (int)stored["EquipmentGacha10"]!));
    }

    [Fact]
    public void CountersWaitForTheCallersSaveAndMissingEntriesStartAtTheirFirstCount()
    {
        using var host = new ResourceHost();
        var stats = PlayerDataManager.Statis.dataBase;
        // A missing entry and a missing map must both be created on first use: the gem entry then
        // starts at 30 and stage 3 reaches 2 after two wins.
        stats.MoneySpend!.Remove(MoneyTypes.Gem);
        stats.BattleStageWin = null!; // as a save stored before the map was kept

        DataAnalyticsManager.MoneySpend(MoneyTypes.Gem, 30);
        DataAnalyticsManager.MoneyEarn(MoneyTypes.Gem, 5);
        DataAnalyticsManager.AddBattleStageWin(3);
        DataAnalyticsManager.AddBattleStageWin(3);
        DataAnalyticsManager.AddBattleWinTimes();
        // The win is counted in memory but the store still holds 0, because these methods leave
        // saving to the caller.
        Assert.Equal(0L, (long)JObject.Parse(host.Store.GetString(SaveKeys.PlayerStatis))["BattleWinTimes"]!);

        DataAnalyticsManager.Save();
        var stored = JObject.Parse(host.Store.GetString(SaveKeys.PlayerStatis));
        Assert.Equal((30L, 5L), ((long)stored["MoneySpend"]!["Gem"]!, (long)stored["MoneyEarn"]!["Gem"]!));
        Assert.Equal((2, 1L), ((int)stored["BattleStageWin"]!["3"]!, (long)stored["BattleWinTimes"]!));
    }

    [Fact]
    public void TheReceiptTextListsEachProductWithASemicolonAndALineBreak()
    {
        Assert.Equal("", DataAnalyticsManager.ReceiptText(new List<PlayerPurchaseInfo>()));
        // Only the third value, the product id, appears in the text. The last product also gets
        // its semicolon and line break.
        Assert.Equal("gem_pack_1;\ncoin_pack_2;\n", DataAnalyticsManager.ReceiptText(new List<PlayerPurchaseInfo>
        {
            ("r1", "t1", "gem_pack_1", "1/1/2024"),
            ("r2", "t2", "coin_pack_2", "1/2/2024"),
        }));
    }

    [Fact]
    public void CountersStopAtTheirLargestValueInsteadOfWrapping()
    {
        using var host = new ResourceHost();
        var stats = PlayerDataManager.Statis.dataBase;
        // One below the limit, adding 10 would wrap to a negative number; the counter must stop at
        // long.MaxValue instead.
        stats.BattleEnemyKilled = long.MaxValue - 1;
        stats.BattleWinTimes = long.MaxValue;
        // The draw counter is an int, so it stops at int.MaxValue and not at the long limit of the
        // others.
        stats.JewelGacha10 = int.MaxValue;
        stats.MoneyEarn![MoneyTypes.Gem] = long.MaxValue - 5;

        DataAnalyticsManager.UpdateEnemyKilled(10);
        DataAnalyticsManager.AddBattleWinTimes();
        DataAnalyticsManager.JewelGacha(10);
        DataAnalyticsManager.MoneyEarn(MoneyTypes.Gem, 100);

        Assert.Equal(long.MaxValue, stats.BattleEnemyKilled);
        Assert.Equal(long.MaxValue, stats.BattleWinTimes);
        Assert.Equal(int.MaxValue, stats.JewelGacha10);
        Assert.Equal(long.MaxValue, stats.MoneyEarn[MoneyTypes.Gem]);
        // Ordinary negative sums are untouched, and the lower end is held as well: MinValue + 1 -
        // 5 gives MinValue.
        Assert.Equal(-3, Saturating.Add(-1, -2));
        Assert.Equal(long.MinValue, Saturating.Add(long.MinValue + 1, -5));
    }
}
