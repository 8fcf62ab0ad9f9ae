/*
 * Tests the stat overview at two levels: the text made from a single stat, and the full screen
 * with its groups. The value test builds a stat collection by hand under a config host and passes
 * it to StatOverviewManager.FormatValue. The screen test boots the whole game, opens the overview
 * for hero 1 and compares what is drawn with the static groups and stat data of the same manager.
 */
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Data.Stats;
using Game.Heroes.Screens;
using Game.Tests.Data.Config;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.Screens;

/// <summary>The stat overview: its groups and lines, and each value as the battle reads it.</summary>
public sealed class StatOverviewTests
{
    /// <summary>
    /// Starts from a fresh collection, sets the base value of one stat and then applies the
    /// modifiers, so every other stat keeps its initial value.
    /// </summary>
    private static RPGStatCollection Stats(RPGStatType type, float baseValue, params RPGStatModifier[] mods)
    {
        var stats = StatManager.InitNewStatCollection();
        stats.GetStat(type)!.StatBaseValue = baseValue;
        foreach (var mod in mods) stats.AddStatModifier(type, mod, true);
        return stats;
    }

    // A percent modifier scales the stat as the battle does: 100 and +10 % fight as 110, which is not a percentage.
    [Theory]
    [InlineData(RPGStatType.Damage, 100f, 0.1f, "110")]
    [InlineData(RPGStatType.Defense, 50f, 0f, "50 | 33.33%")]
    [InlineData(RPGStatType.CritRate, 0.05f, 0f, "5%")]
    [InlineData(RPGStatType.Evasion, 1f, 0f, "100% | 50%")]
    [InlineData(RPGStatType.Cooldown, 0f, 0f, "0")]
    public void AValueIsShownAsTheBattleReadsItWithPercentOnlyForPercentOnlyStats(RPGStatType type, float baseValue, float percent, string shown)
    {
        using var host = new ConfigTestHost();
        // FormatValue depends on this static list, so it is set before the call. CritRate is in it
        // and 0.05 reads 5%; Defense is not, so 50 stays a plain number. The second figures agree
        // with 50 / (50 + 100) = 33.33% and 1 / (1 + 1) = 50%.
        StatConfigs.ListStatsPercentOnly = [RPGStatType.CritRate, RPGStatType.Evasion, RPGStatType.GoldGain, RPGStatType.ExpGain];
        // A zero percent adds no modifier at all, which leaves the base value to be read alone.
        var stats = percent == 0f ? Stats(type, baseValue) : Stats(type, baseValue, new RPGStatModTotalPercent(percent, true, "Hero 1"));

        Assert.Equal(shown, StatOverviewManager.FormatValue(stats, type));
    }

    [Fact]
    public void TheGroupsComeInTheirOrderWithEveryStatListedEvenAtZero()
    {
        using var game = new GameTestHost();
        game.BootToHomePastTheFirstBattle();
        _ = UIManager.Instance.Show(Features.StatOverview, UIManager.UIGroupName.Modal_Container, data: 1);
        game.StepSeconds(0.5f);
        var overview = EngineObject.FindObjectOfType<StatOverviewController>()!;

        Assert.Equal([1, 2, 3, 4], overview.Groups.Select(g => g.GroupId));
        Assert.Equal(StatOverviewManager.StatGroups.Select(g => g.Value), overview.Groups.Select(g => g.Lines.Select(l => l.StatType).ToArray()));
        // Groups are numbered from 1 but indexed from 0, so index 1 is group 2, the one named by
        // stat_group_2 below.
        var health = overview.Groups[1].Lines[0];
        Assert.Equal(StatOverviewManager.StatData!.GetStat(RPGStatType.Health)!.StatValue.ToString(), health._statValue!.text);
        Assert.Equal("0", overview.Groups[3].Lines.Single(l => l.StatType == RPGStatType.DustGain)._statValue!.text);
        Assert.Equal(Game.Core.UI.GameSystems.Localize("stat_group_2", Game.Data.Texts.LocalizeCategory.Stats), overview.Groups[1]._groupName!.text);
    }
}
