/*
 * Covers the chains of skills 117 and 118, which jump between listed on-screen enemies and lose
 * damage from strike to strike. Chain sets the level rows that decide loss, floor and rhythm, and
 * ListEnemies places the targets. Strikes are counted as the sum of hits over the enemies, because
 * the tests don't depend on which one is chosen.
 */
using Engine.Objects;
using Game.Battle.Spawn;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>The lightning chains on fixed steps of 0.05 s, with enemies listed on screen at known points.</summary>
public sealed class ChainLightningTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        // The list of enemies is static and would carry over into the next test.
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    /// <summary>
    /// A duration of 10 s under a cooldown of 20 s keeps a single chain alive for the whole test; a
    /// test that wants two shortens the cooldown afterwards. The default of 2 strikes per second
    /// means one every 0.5 s, or ten steps.
    /// </summary>
    private SkillBaseController Chain(int skillId, float loss, float floor, float strikesPerSecond = 2f)
    {
        var skill = battle.Skill<SkillBaseController>(skillId, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, loss);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_2, floor);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_speed, strikesPerSecond);
        ShotTestHost.SetRow(skill, MechanicTypes.duration, 10f);
        ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 20f);
        return skill;
    }

    private List<Game.Tests.Battle.Characters.TestCharacter> ListEnemies(int count)
    {
        var enemies = new List<Game.Tests.Battle.Characters.TestCharacter>();
        // Enemies stand at x = 3, 6, 9 with health far above the damage, so none drops out of the
        // target list by dying.
        for (int i = 0; i < count; i++) enemies.Add(OnScreenEnemy.List(battle.Enemy(3f * (i + 1), 2f, 1e6f)).Character);
        return enemies;
    }

    /// <summary>
    /// The loss is taken off only while the ratio is still above the floor, so the last cut may
    /// land below it. For 117: 1 - 0.3 = 0.7, then 0.7 &gt; 0.5 gives 0.4, and 0.4 is not above
    /// 0.5, so it stays. For 118 the floor of 1 stops the first cut already.
    /// </summary>
    [Theory]
    [InlineData(117, 0.3f, 0.5f, new[] { 0.7f, 0.4f, 0.4f, 0.4f })]
    [InlineData(118, 0.3f, 1f, new[] { 1f, 1f, 1f, 1f })]
    public void StrikesComeEveryHalfSecondFromTheFirstAtOnceAndFallOffToTheFloor(int skillId, float loss, float floor, float[] ratios)
    {
        var enemies = ListEnemies(3);
        var skill = Chain(skillId, loss, floor);
        skill.ActiveSkill();
        var chain = Assert.Single(ShotTestHost.Shots<ProjectileSkill117>(skill));
        for (int strike = 0; strike < ratios.Length; strike++)
        {
            battle.Host.Step(); // the strike's hit box meets its enemy on the next step
            Assert.Equal(strike + 1, enemies.Sum(e => e.AfterHits));
            Assert.Equal(ratios[strike], chain.AttackData!.DamageRatio, 4);
            // With the step above this makes 10 x 0.05 s = 0.5 s, so every pass starts right at a
            // strike.
            battle.Host.Step(9); // 0.5 s after the strike
        }
        // The falloff belongs to the chain's own attack data; written to the skill's data, it
        // would weaken later chains too.
        Assert.Equal(1f, skill.AttackData.DamageRatio);
    }

    /// <summary>
    /// With one listed enemy the chain strikes once and then has only its last target left, so it
    /// ends. The extra enemy at (0, 9) is off screen and must not keep it going.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void AChainEndsWhenNoEnemyButTheOneStruckLastIsOnScreen(int listed, int strikes)
    {
        var enemies = ListEnemies(listed);
        OnScreenEnemy.List(battle.Enemy(0f, 9f, 1e6f), onScreen: false);
        var skill = Chain(117, 0.1f, 0.5f);
        skill.ActiveSkill();
        battle.Host.Step();
        Assert.Equal(strikes, enemies.Sum(e => e.AfterHits));
        // Brings the time to 0.6 s, past the moment a second strike would be due.
        battle.Host.StepSeconds(0.55f);
        Assert.Empty(ShotTestHost.Shots<ProjectileSkill117>(skill));
        Assert.Equal(strikes, enemies.Sum(e => e.AfterHits));
        Assert.Equal(0, battle.Errors);
    }

    [Fact]
    public void TwoChainsFallOffApartAndABoltLeavesNothingOn()
    {
        ListEnemies(3);
        var skill = Chain(117, 0.2f, 0.1f);
        // Overrides Chain's 20 s, so a second chain starts while the first is still running.
        ShotTestHost.SetRow(skill, MechanicTypes.cooldown, 0.5f);
        skill.ActiveSkill();
        battle.Host.StepSeconds(0.65f); // the first chain struck twice, the second once
        var chains = ShotTestHost.Shots<ProjectileSkill117>(skill);
        Assert.Equal(2, chains.Count);
        Assert.NotSame(chains[0].AttackData, chains[1].AttackData);
        // With a loss of 0.2, two strikes leave the first chain at 0.6 and one strike leaves the
        // second at 0.8.
        Assert.True(chains[0].AttackData!.DamageRatio < chains[1].AttackData!.DamageRatio);

        skill.DeActiveSkill();
        Assert.Empty(EngineObject.FindObjectsOfType<ProjectileSkill117_Lightining>());
        // Passing true includes inactive objects, which is how a bolt already back in the pool is
        // found and checked for a leftover line or end effect.
        var anyBolt = EngineObject.FindObjectsOfType<ProjectileSkill117_Lightining>(true).First();
        Assert.Equal(0, anyBolt._lineRenderer!.positionCount);
        Assert.False(anyBolt._endObj!.gameObject.activeSelf);
    }
}
