/*
 * Reads the static adventure and arena managers on the shipped tables, with no run saved, to pin
 * what a fresh run plays. Each test sets a template id first, because the lookups go through it,
 * and then switches to the unknown id 999 to show that a missing template gives zero or an empty
 * list instead of throwing.
 */
using Engine.Hosting;
using Game.Modes.Adventure;
using Game.Modes.Arena;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes;

/// <summary>A mode battle of a fresh run is played on the first row of the running template.</summary>
public sealed class ModeFirstRowTests
{
    [Fact]
    public void AnAdventureBattleIsTheTemplatesFirstBattleUntilARunSetsItsStage()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        AdventureManager.BattleTemplateId = 1;

        Assert.Equal((1, 1), (AdventureManager.GetBattleSelected(), AdventureManager.GetStageSelected()));
        // A stage set by a run takes the place of the template's first one.
        AdventureManager.SetStageSelected(7);
        Assert.Equal(7, AdventureManager.GetStageSelected());
        AdventureManager.BattleTemplateId = 999;
        Assert.Equal(0, AdventureManager.GetBattleSelected());
    }

    [Fact]
    public void TheArenaPlaysStageOneOfAFreshLadderForItsRewardsWithTheEventsToken()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        ArenaManager.TemplateId = 1;
        // The event's token id becomes the resource of the first reward, the 100 medals below.
        ArenaManager.SkillShardId = (int)MoneyTypes.ArenaMedal;

        var rewards = ArenaManager.GetStageRewards();

        Assert.Equal(1, ArenaManager.GetCurrentStage());
        Assert.Equal(new[] { ((int)MoneyTypes.ArenaMedal, 100L), ((int)MoneyTypes.Coin, 300L), ((int)MoneyTypes.HeroOrb, 1L) }, rewards.Select(r => (r.resId, r.resNumber)));
        ArenaManager.TemplateId = 999;
        Assert.Empty(ArenaManager.GetStageRewards());
    }
}
