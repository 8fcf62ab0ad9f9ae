/*
 * Covers three skills of the hero: arc shots, arrows that split with the blast of their evolution,
 * and a copy that takes its damage from another skill. Each test places enemies on the positive x
 * axis, starts the skill and steps the host until the shots have appeared or hit. Events
 * registered before the start count spawns and hits, and SubArrows picks the split pieces out of
 * the skill's shots.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle.Spawn;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The arc shots, split arrows with their blast, and the damage copy, on fixed steps of 0.05 s over the shipped rows.</summary>
public sealed class FanSkillTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Fact]
    public void TenArcShotsStartOnAnArcOfTheRangePlusTwoBehindTheHeroTwelveDegreesApart()
    {
        battle.Enemy(5f, 0f, 1e6f);
        var skill = battle.Skill<Skill5>(5, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, 10f);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, 0f);
        var starts = new List<Vector3>();
        // The start point is read at the moment each shot has spawned, because the skill holds
        // only one such point at a time.
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () => starts.Add(skill.TargetFromPos));
        skill.ActiveSkill();
        battle.Host.Step(12);

        Assert.Equal(10, starts.Count);
        float r = skill.SkillRange + 2f;
        var centre = new Vector3(-r, 0f, 0f); // r behind the hero, away from the enemy
        Assert.All(starts, p => Assert.Equal(r, Vector3.Distance(p, centre), 3));
        for (int i = 1; i < starts.Count; i++)
        {
            // The angle between neighbours comes from the dot product of their unit directions
            // from the centre, turned into degrees. Ten shots at 12 degrees span 108 from first to
            // last.
            float step = MathF.Acos(Vector3.Dot(Vector3.Normalize(starts[i] - centre), Vector3.Normalize(starts[i - 1] - centre))) * 180f / MathF.PI;
            Assert.Equal(12f, step, 2);
        }
    }

    [Fact]
    public void AnArrowSplitsAtItsFirstEnemyIntoSubArrowsAllAroundThatPassItOnce()
    {
        var first = battle.Enemy(3f, 0f, 1e6f);
        int hits = 0;
        first.RegisterActionEvent(PlayerActionTypes.OnTakeDamage, () => hits++);
        var skill = battle.Skill<Skill51>(51, level: 1); // three sub-arrows
        skill.ActiveSkill();
        Assert.True(battle.Host.StepUntil(() => SubArrows(skill).Count > 0, 40));

        var subs = SubArrows(skill);
        Assert.Equal(3, subs.Count);
        // Three sub-arrows share the full turn, 360 / 3 = 120 degrees apart. The remainder folds a
        // facing that rounds to 360 back to 0.
        Assert.Equal(new[] { 0f, 120f, 240f }, subs.Select(s => MathF.Round(ShotTestHost.Facing(s)) % 360f).Order());
        Assert.DoesNotContain(ShotTestHost.Shots<ProjectileSkill51>(skill), a => !a.BlockSplit);
        // Each sub-arrow carries the id of the enemy it was born at, which lets it leave that
        // enemy without hitting it.
        Assert.All(subs, s => Assert.Equal(first.gameObject.GetInstanceID(), s.TargetThrough));
        battle.Host.StepSeconds(0.5f);
        // Half a second later the enemy has still been hurt just once, by the main arrow.
        Assert.Equal(1, hits);
        Assert.DoesNotContain(SubArrows(skill), s => !s._isThrough);
    }

    [Fact]
    public void MainArrowsKeepTheirBonusThroughASplitAtALevelSetStraightAway()
    {
        battle.Enemy(3f, 0f, 1e6f);
        var skill = battle.Skill<Skill51>(51, level: 5); // five arrows, bonus 0.1 each beyond the three of level 2
        Assert.Equal(3, skill._projectileNumberLv1);
        skill.ActiveSkill();
        // Five arrows are two beyond the three counted as the base, so the ratio is 1 + 2 * 0.1 =
        // 1.2.
        Assert.Equal(1.2f, skill.AttackData.DamageRatio, 4);
        Assert.True(battle.Host.StepUntil(() => SubArrows(skill).Count > 0, 40));

        Assert.Equal(1.2f, skill.AttackData.DamageRatio, 4);
        Assert.All(SubArrows(skill), s =>
        {
            // The sub-arrows need a record of their own: writing their ratio into the shared one
            // would change the damage of main arrows still to hit.
            Assert.NotSame(skill.AttackData, s.AttackData);
            Assert.Equal(skill.SubArrowDmg, s.AttackData!.DamageRatio, 4);
        });

        skill.SetSkillLevel(1);
        skill.SetSkillLevel(5); // level by level it comes to the same
        Assert.Equal(3, skill._projectileNumberLv1);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyEvolvedSubArrowsSetOffTheBlastAndOnlyAtTheirFirstHit(bool evolved, int blasts)
    {
        // The arrow splits at this first enemy, and the sub-arrow facing straight on then meets
        // the other two.
        battle.Enemy(3f, 0f, 1e6f);
        battle.Enemy(4.5f, 0f, 1e6f);
        battle.Enemy(5.5f, 0f, 1e6f); // the sub-arrow flying on hits both
        var skill = battle.Skill<Skill51>(51, level: 5);
        ShotTestHost.SetRow(skill, MechanicTypes.effect_1, 16f, 0f);
        if (evolved) battle.Hero.Skills.SkillEvolution(51);
        // The blast is a separate skill that exists only after the evolution; without it the
        // counter has nothing to listen to and stays at 0.
        var blast = evolved ? Assert.IsType<Skill52>(battle.Hero.Skills.SkillEvolController[52]) : null;
        int shown = 0;
        blast?.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () => shown++);
        battle.Host.Step(10);
        Assert.Empty(blast?.ProjectileCache ?? []); // it never fires on its own
        skill.ActiveSkill();
        battle.Host.StepSeconds(0.6f);

        // The evolved sub-arrow hits two enemies behind the first, yet one blast is expected, so
        // the second hit must not set off another.
        Assert.Equal(blasts, shown);
    }

    [Fact]
    public void TheDamageCopyFollowsTheSkillItEvolvedFrom()
    {
        var bolt = battle.Skill<SkillBaseController>(1, level: 1);
        battle.Hero.Skills.AddSkill(801, true, 1, false, false, null, false);
        var copy = Assert.IsType<Skill801>(battle.Hero.Skills.SkillEvolController[801]);
        // The copy deals 0.35 of the source's damage; a source of 100 would give 35.
        Assert.Equal(bolt.AttackData.SkillStats[RPGStatType.Damage] * 0.35f, copy.AttackData.SkillStats[RPGStatType.Damage], 3);

        float before = bolt.AttackData.SkillStats[RPGStatType.Damage];
        // Only the source changes level, so the copy has to follow without being touched.
        bolt.SetSkillLevel(4);
        Assert.NotEqual(before, bolt.AttackData.SkillStats[RPGStatType.Damage]);
        Assert.Equal(bolt.AttackData.SkillStats[RPGStatType.Damage] * 0.35f, copy.AttackData.SkillStats[RPGStatType.Damage], 3);
    }

    /// <summary>
    /// The flag that stops a further split is set on sub-arrows and not on main arrows, so it tells
    /// the two apart.
    /// </summary>
    private static List<ProjectileSkill51> SubArrows(Skill51 skill) =>
        ShotTestHost.Shots<ProjectileSkill51>(skill).Where(a => a.BlockSplit).ToList();
}
