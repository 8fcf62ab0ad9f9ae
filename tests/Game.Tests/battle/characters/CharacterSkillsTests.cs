/*
 * Checks the life of skills, passives and the ultimate on a character's Skills object, using the
 * small data set of BattleTestHost. Skills and passives are held in dictionaries by id; an
 * evolution goes into a separate dictionary under its own id while the base skill keeps its place.
 * The ultimate is set first, then charged with points, and it runs for a window that depends on
 * the hero's character id. Time moves when the host is stepped, 0.1 s a step.
 */
using Engine.Hosting;
using Engine.Logging;
using Game.Data.Stats;

namespace Game.Tests.Battle.Characters;

/// <summary>Adding, upgrading and evolving skills and passives, and the ultimate's charge and window.</summary>
public sealed class CharacterSkillsTests
{
    [Fact]
    public void UpgradingRaisesOneLevelUntilTheMaximumAndSetToMaxStopsAtTheSkillsOwnMaximum()
    {
        using var t = new BattleTestHost();
        var skills = t.Character(0f, "MainHero").Skills;

        // The first call adds the skill at level 1 and later ones raise it by one. Skill 6 has
        // three levels, so the fourth call leaves it at 3.
        skills.CreateOrUpgradeSkill(6, false);
        skills.CreateOrUpgradeSkill(6, false);
        Assert.Equal(2, skills.SkillsController[6].Level);
        Assert.True(skills.SkillsController[6].IsActive);
        skills.CreateOrUpgradeSkill(6, false);
        skills.CreateOrUpgradeSkill(6, false);
        Assert.Equal(3, skills.SkillsController[6].Level);

        skills.CreateOrUpgradeSkill(2, false);
        // The true flag goes straight to the maximum, here from 1 to 5. Skill 7 has one level and
        // so stays at 1 when added with its last flag set.
        skills.CreateOrUpgradeSkill(2, true);
        Assert.Equal(5, skills.SkillsController[2].Level);
        skills.AddSkill(7, false, 1, false, true, null, true);
        Assert.Equal(1, skills.SkillsController[7].Level);
    }

    [Fact]
    public void ASkillEvolvesOnlyAtItsMaximumAndTheEvolutionReplacesIt()
    {
        using var t = new BattleTestHost();
        var skills = t.Character(0f, "MainHero").Skills;
        object? evolved = null;
        EngineContext.Current.Events.Subscribe(Game.Battle.Characters.CharacterSkills.BattleEvolSkillEvent, p => evolved = p);
        skills.CreateOrUpgradeSkill(6, false);

        // Skill 6 is at level 1 of 3, so it may not evolve yet. Skill 2 was not added, and the
        // calls with its id must pass without an exception or a new entry.
        skills.SkillEvolution(6);
        skills.SkillEvolution(2);
        skills.SkillDisableEvol(2);
        skills.RefreshSkill(2, false);
        Assert.Empty(skills.SkillEvolController);
        Assert.Null(evolved);

        skills.CreateOrUpgradeSkill(6, true);
        skills.SkillEvolution(6);
        Assert.True(skills.SkillEvolController.ContainsKey(7));
        Assert.False(skills.SkillsController[6].IsActive);
        Assert.True(skills.SkillsController[6].IsEvolActive);
        // The event carries the id of the base skill, 6, and not that of the evolution, 7.
        Assert.Equal(6, evolved);

        // Undoing an evolution also takes the base id. It removes skill 7 and makes skill 6 active
        // again.
        skills.SkillDisableEvol(6);
        Assert.Empty(skills.SkillEvolController);
        Assert.True(skills.SkillsController[6].IsActive);
        Assert.False(skills.SkillsController[6].IsEvolActive);
    }

    /// <summary>
    /// Id 99 has a skill row but no template and id 123 has neither; the passive table lists
    /// neither of them. The three add calls must leave nothing half made.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(123)]
    public void AnIdWithoutATableRowOrTemplateIsLoggedAndLeftOut(int skillId)
    {
        using var t = new BattleTestHost();
        var skills = t.Character(0f, "MainHero").Skills;

        skills.AddSkill(skillId, false, 1, false, true, null, false);
        skills.SetUltimateSkill(skillId, 1);
        skills.AddPassive(skillId, 1, true, false);

        Assert.Empty(skills.SkillsController);
        Assert.Null(skills.UltimateSkill);
        Assert.Empty(skills.PassivesController);
        Assert.True(t.Log.Contains(skillId.ToString(), LogLevel.Warning));
    }

    [Fact]
    public void ChargeWhileTheUltimateRunsIsLostAndReachingTheMaximumExactlyFiresIt()
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero", characterId: 14);
        var skills = hero.Skills;
        skills.SetUltimateSkill(14, 1);
        skills.SetUltimateMaxPoint(100f);
        Assert.False(skills.UltimateSkill!.IsActive);

        skills.BonusUltimatePoints(60f);
        Assert.Equal(60f, skills.UltimateCurrentPoints);
        // 60 + 40 meets the maximum of 100 exactly. That fires the ultimate and sets the points
        // back to 0, and the 50 gained while it runs are dropped.
        skills.BonusUltimatePoints(40f);
        Assert.Equal(0f, skills.UltimateCurrentPoints);
        Assert.True(skills.IsUltimateActivating);
        Assert.True(skills.UltimateSkill.IsActive);

        skills.BonusUltimatePoints(50f);
        Assert.Equal(0f, skills.UltimateCurrentPoints);
        // Hero 14 has a window of 3 s. 29 steps make 2.9 s and two more make 3.1 s, so the checks
        // keep one step away from the limit on both sides.
        t.Host.Step(29);
        Assert.True(skills.IsUltimateActivating);
        t.Host.Step(2);
        Assert.False(skills.IsUltimateActivating);
    }

    // Hero 14 runs 3 s whatever its ultimate; hero 2's three shots at a fire rate of 1.5 run 3 / 1.5 + 2.5 s;
    // hero 13 runs the ultimate's duration; any other hero its SkillDuration times its shots.
    [Theory]
    [InlineData(14, 2, 3f)]
    [InlineData(2, 2, 4.5f)]
    [InlineData(13, 14, 2f)]
    [InlineData(5, 2, 0f)]
    public void TheUltimateWindowRunsByTheHero(int heroId, int ultimateId, float seconds)
    {
        using var t = new BattleTestHost();
        var skills = t.Character(0f, "MainHero", characterId: heroId).Skills;
        // Without an ultimate the window is 0, whichever hero asks.
        Assert.Equal(0f, skills.GetUltimateCooldown());

        skills.SetUltimateSkill(ultimateId, 1);

        Assert.Equal(seconds, skills.GetUltimateCooldown(), 3);
    }

    [Fact]
    public void APassiveUpgradeReplacesItsModifiersAndStopsAtItsMaximum()
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero");
        var skills = hero.Skills;

        skills.CreateOrUpgradePassive(10, false);
        Assert.Equal(20f, hero.GetStat(RPGStatType.Defense));
        skills.CreateOrUpgradePassive(10, false);
        // The third call finds the passive at level 2 of 2 and changes nothing. Defense is 40 and
        // not 20 + 40, because the modifiers of the old level are taken off before the new ones
        // count.
        skills.CreateOrUpgradePassive(10, false);
        Assert.Equal(2, skills.PassivesController[10].Level);
        Assert.Equal(40f, hero.GetStat(RPGStatType.Defense));

        skills.AddPassive(1, 1, true, true);
        Assert.Equal(1, skills.PassivesController[1].Level);
        skills.RemovePassive(10);
        Assert.Equal(0f, hero.GetStat(RPGStatType.Defense));
        // Asking again for the same passive bonus, even at another level, returns the object made
        // the first time.
        Assert.Same(skills.AddPassiveBonus(2, 1, true), skills.AddPassiveBonus(2, 2, true));
    }
}
