/*
 * Runs each listed ultimate through one shared scenario: thirty enemies around the hero, 100 steps
 * of fighting, then a stop. It checks damage and errors before stopping and leftovers after, using
 * only the base controller so that any skill number fits.
 */
using Game.Battle.Spawn;
using Game.Skills.Framework;
using Game.Tests.Skills.Hero;

namespace Game.Tests.Skills.Advanced;

/// <summary>Each ultimate that fires when started, at its top level among a crowd: it hurts enemies, logs no error, and leaves nothing on once stopped.</summary>
public sealed class UltimateCrowdTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Theory]
    [InlineData(200)]
    [InlineData(201)]
    [InlineData(202)]
    [InlineData(204)]
    [InlineData(206)]
    [InlineData(207)]
    [InlineData(209)]
    [InlineData(212)]
    [InlineData(213)]
    public void AtItsTopLevelItHurtsTheCrowdAndLeavesNothingOnceStopped(int skillId)
    {
        var enemies = new List<Game.Tests.Battle.Characters.TestCharacter>();
        for (int i = 0; i < 30; i++)
        {
            // Enemies stand 12 degrees apart on radii from 0.8 to 4.8, so short and long reaches
            // both find someone.
            float a = i * MathF.PI * 2f / 30f, r = 0.8f + i % 5;
            enemies.Add(battle.Enemy(MathF.Cos(a) * r, MathF.Sin(a) * r, 100000f));
        }
        foreach (var enemy in enemies) OnScreenEnemy.List(enemy);
        var skill = battle.Skill<SkillBaseController>(skillId, level: 5);
        skill.ActiveSkill();
        battle.Host.Step(100);

        Assert.Contains(enemies, e => e.CurrentHealth < 100000f);
        Assert.Equal(0, battle.Errors);
        skill.DeActiveSkill();
        // The first check covers the skill's own cached pieces, the second any attack object in
        // the scene, such as a child piece missing from that cache.
        Assert.All(skill.ProjectileCache, m => Assert.False(m.GObject.activeInHierarchy));
        Assert.DoesNotContain(Engine.Objects.EngineObject.FindObjectsOfType<AttackBaseController>(), a => a.gameObject.activeInHierarchy);
    }
}
