/*
 * Runs one skill at a time at level 5 in the middle of thirty enemies for 200 steps, then stops
 * it. A case passes if some enemy lost health, no error was logged, and no projectile or attack
 * object is still active in the scene. Skill 52 takes another way in, since it needs skill 51
 * running beside it, and skill 300 needs the hero to lose health.
 */
using Game.Battle.Spawn;
using Game.Data.Stats;
using Game.Skills.Framework;

namespace Game.Tests.Skills.Hero;

/// <summary>Each skill of the families at its top level among a crowd: it hurts enemies, logs no error, and leaves nothing on once stopped.</summary>
public sealed class HeroFamilyBattleTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Theory]
    [InlineData(31)]
    [InlineData(29)]
    [InlineData(301)]
    [InlineData(300)]
    [InlineData(17)]
    [InlineData(18)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(32)]
    [InlineData(41)]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(51)]
    [InlineData(52)]
    [InlineData(801)]
    [InlineData(119)]
    [InlineData(120)]
    [InlineData(121)]
    [InlineData(122)]
    [InlineData(802)]
    [InlineData(899)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(33)]
    [InlineData(37)]
    [InlineData(38)]
    [InlineData(113)]
    [InlineData(114)]
    [InlineData(13)]
    [InlineData(39)]
    [InlineData(40)]
    [InlineData(109)]
    [InlineData(110)]
    [InlineData(115)]
    [InlineData(116)]
    [InlineData(103)]
    [InlineData(104)]
    [InlineData(107)]
    [InlineData(108)]
    [InlineData(123)]
    [InlineData(117)]
    [InlineData(118)]
    [InlineData(111)]
    [InlineData(112)]
    [InlineData(14)]
    public void AtItsTopLevelItHurtsTheCrowdAndLeavesNothingOnceStopped(int skillId)
    {
        var enemies = new List<Game.Tests.Battle.Characters.TestCharacter>();
        for (int i = 0; i < 30; i++)
        {
            // Enemies stand 12 degrees apart at radii that cycle from 1.2 to 5.2, so skills of
            // short and long reach both find someone. Enemy 7, for example, is at 84 degrees and
            // radius 3.2.
            float a = i * MathF.PI * 2f / 30f, r = 1.2f + i % 5;
            enemies.Add(battle.Enemy(MathF.Cos(a) * r, MathF.Sin(a) * r, 100000f));
        }
        foreach (var enemy in enemies) OnScreenEnemy.List(enemy); // listed and on screen, as a battle's crowd is
        battle.Hero.SetStat(RPGStatType.Reflection, 0.5f);
        var skill = skillId == 52 ? EvolvedSplitArrowBlast() : battle.Skill<SkillBaseController>(skillId, level: 5);
        skill.ActiveSkill();
        for (int s = 0; s < 200; s++)
        {
            // Skill 300 answers damage the hero takes, so the hero loses 10 health on every
            // twentieth step, ten times in all. The Reflection stat set above gives it a share to
            // return.
            if (skillId == 300 && s % 20 == 0) battle.Hero.HealthChange(-10f, false, Game.Core.Util.EnumBase.HealChangeTypes.Normal);
            battle.Host.Step();
        }

        Assert.Contains(enemies, e => e.CurrentHealth < 100000f);
        Assert.Equal(0, battle.Errors);
        skill.DeActiveSkill();
        // The split arrows are a skill of their own and would leave shots in the scene if only the
        // blast were stopped.
        if (skillId == 52) battle.Hero.Skills.SkillsController[51].DeActiveSkill();
        Assert.All(skill.ProjectileCache, m => Assert.False(m.GObject.activeInHierarchy));
        // The cache covers only this skill's own projectiles; this search also catches attack
        // objects kept elsewhere.
        Assert.DoesNotContain(Engine.Objects.EngineObject.FindObjectsOfType<AttackBaseController>(), a => a.gameObject.activeInHierarchy);
    }

    // The blast goes off only from the split arrows it evolves, which fire beside it.
    private SkillBaseController EvolvedSplitArrowBlast()
    {
        // The arrows are added through the hero's skill set and not through the host, because the
        // evolution looks them up there by id and then stores the blast under 52.
        battle.Hero.Skills.AddSkill(51, false, 5, false, true, null, false);
        battle.Hero.Skills.SkillEvolution(51);
        return (SkillBaseController)battle.Hero.Skills.SkillEvolController[52];
    }
}
