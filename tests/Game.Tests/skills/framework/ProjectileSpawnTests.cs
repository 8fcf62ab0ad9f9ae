/*
 * Checks volleys as the skill fires them: count, spacing, facing, interruption and the ownership
 * of pooled objects. Skill adds a test's rows to the common AimRight rows, and an enemy on the +x
 * side gives the volley its aim. Shown records each shot through a spawn event, so it has to be
 * set up before ActiveSkill, which fires the first shot at once. The remaining shots follow as the
 * host steps.
 */
using Engine.Objects;
using Game.Core.Objects;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Skills.Framework;

/// <summary>Volleys: how many projectiles, how they fan out, and which skill each pooled object belongs to.</summary>
public sealed class ProjectileSpawnTests
{
    private static readonly (MechanicTypes, float[])[] AimRight =
        [Row(MechanicTypes.target_to, 2f), Row(MechanicTypes.detect_range, 20f), Row(MechanicTypes.cooldown, 30f)];

    private static FixtureSkill Skill(int id, params (MechanicTypes, float[])[] rows) => new(id, [AimRight.Concat(rows).ToArray()]);

    /// <summary>
    /// The hook relies on the newest projectile being last in the skill's cache when the event is
    /// raised. A pooled object shown twice is listed twice, so the list counts showings, not
    /// objects.
    /// </summary>
    private static List<AttackBaseController> Shown(SkillBaseController skill)
    {
        var shown = new List<AttackBaseController>();
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () =>
            shown.Add((AttackBaseController)skill.GetProjectileCached()[^1].Controller!));
        return shown;
    }

    // Direction row, count, then the facings the fan turns to, aimed along +x.
    [Theory]
    [InlineData(1f, 0f, 4, new[] { 225f, 315f, 45f, 135f })]
    [InlineData(2f, 15f, 3, new[] { 345f, 0f, 15f })]
    public void AVolleyFansOutSymmetricallyAroundItsAimWithUnitDirections(float direction, float step, int count, float[] angles)
    {
        using var t = new SkillFixture(Skill(5, Row(MechanicTypes.direction, direction, step), Row(MechanicTypes.projectile_number, count)));
        SkillFixture.Enemy(15f);
        t.Host.Step(1);
        var skill = t.Skill(t.Hero(), 5);
        var shown = Shown(skill);

        skill.ActiveSkill();
        // Without a fire rate row the later shots still need frames to come out, so the host runs
        // one step more than there are shots.
        t.Host.Step(count + 1);

        Assert.Equal(count, shown.Count);
        for (int i = 0; i < count; i++)
        {
            // Offsets lie evenly around the aim: four shots 90 apart give -135, -45, 45 and 135,
            // written here as 225, 315, 45 and 135. The remainder strips full turns but would
            // leave a negative angle negative.
            Assert.Equal(angles[i], shown[i].Angle % 360f, 2);
            Assert.Equal(1f, shown[i].Direction.Length(), 4);
            float radians = angles[i] * MathF.PI / 180f;
            Assert.Equal(MathF.Cos(radians), shown[i].Direction.X, 3);
            Assert.Equal(MathF.Sin(radians), shown[i].Direction.Y, 3);
        }
    }

    // Owner ProjectileNumber and MagicProjectileNumber 1 on a Magic skill of 1 projectile; double chance; scaled by number.
    [Theory]
    [InlineData(0f, true, 3)]
    [InlineData(1f, true, 6)]
    [InlineData(1f, false, 1)]
    public void TheCountAddsTheOwnersNumberStatsAndDoublesOnALuckyRoll(float doubleChance, bool scaled, int count)
    {
        // With scaling on, the row's 1 and the owner's two stats of 1 make 3, and a certain double
        // makes 6. With it off, both the additions and the doubling are skipped and the row's 1
        // stands.
        var affect = new SkillEffectConfigModel { projectileSpeed = true, projectileNumber = scaled, cooldown = true, areaOfEffect = true, duration = true };
        using var t = new SkillFixture(Skill(5, Row(MechanicTypes.projectile_number, 1f)) with { Type = SkillTypes.Magic, Affect = affect });
        var hero = t.Hero();
        hero.SetStat(RPGStatType.ProjectileNumber, 1f);
        hero.SetStat(RPGStatType.MagicProjectileNumber, 1f);
        hero.SetStat(RPGStatType.ChanceDoubleProjectileM, doubleChance);

        var skill = t.Skill(hero, 5);

        Assert.Equal(count, skill.GetProjectileNumber());
    }

    [Fact]
    public void ADoubleShotFiresTwoVolleysAndEndsWithinItsExecution()
    {
        using var t = new SkillFixture(Skill(5, Row(MechanicTypes.projectile_number, 2f)));
        SkillFixture.Enemy(15f);
        t.Host.Step(1);
        var skill = t.Skill(t.Hero(), 5);
        // A chance of 1 makes the roll certain. It is written into the finished attack data, after
        // the skill has been set up.
        skill.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile] = 1f;
        var shown = Shown(skill);

        skill.ActiveSkill();
        // The first of the 2 × 2 = 4 shots comes out within the call itself; the others need the
        // steps below.
        Assert.Single(shown);
        Assert.False(skill.IsDoubleShoot);
        t.Host.Step(10);

        Assert.Equal(4, shown.Count);
        Assert.False(skill.IsSkillActivating);
    }

    [Fact]
    public void AReusedObjectIsCachedOnceAndMovesToTheSkillThatShowsItWithItsHits()
    {
        using var t = new SkillFixture(Skill(5), Skill(6, Row(MechanicTypes.projectile_speed, 10f)));
        var enemy = SkillFixture.Enemy(2f);
        t.Host.Step(1);
        var first = t.Skill(t.Hero(), 5);
        var secondOwner = t.Hero();
        // The second hero stands apart at y = 3, about 3.6 units from the enemy, which a shot at
        // speed 10 covers well within the 300 steps allowed.
        secondOwner.transform.position = new System.Numerics.Vector3(0f, 3f, 0f);
        var second = t.Skill(secondOwner, 6);
        int firstHits = 0, secondHits = 0;
        first.RegisterEventTrigger(SkillBaseController.EventTypes.OnHitTarget, () => firstHits++);
        second.RegisterEventTrigger(SkillBaseController.EventTypes.OnHitTarget, () => secondHits++);

        // Switching the object off makes it available again, so the next spawn shows the same one
        // and must not add a second cache entry.
        first.SpawnOneProjectile(0, 1)!.GObject.SetActive(false);
        var again = first.SpawnOneProjectile(0, 1)!;
        again.GObject.SetActive(false);
        Assert.Single(first.GetProjectileCached());

        var taken = second.SpawnOneProjectile(0, 1)!;
        Assert.Same(again.GObject, taken.GObject);
        Assert.Empty(first.GetProjectileCached());
        Assert.Single(second.GetProjectileCached());
        // Deactivating a skill hides its cached shots. The taken object has left the first skill's
        // cache, so it must stay visible.
        first.DeActiveSkill();
        Assert.True(taken.GObject.activeSelf);

        t.Host.StepUntil(() => !taken.GObject.activeSelf, 300);
        Assert.Equal((0, 1), (firstHits, secondHits));
        Assert.Same(second.AttackData, enemy.LastAttackData);
    }

    [Fact]
    public void DeactivatingMidVolleyStopsItAndHidesEveryShot()
    {
        using var t = new SkillFixture(Skill(5, Row(MechanicTypes.projectile_number, 5f), Row(MechanicTypes.fire_rate, 5f)));
        SkillFixture.Enemy(15f);
        t.Host.Step(1);
        var skill = t.Skill(t.Hero(), 5);
        var shown = Shown(skill);
        skill.ActiveSkill();
        // A fire rate of 5 spaces shots 0.2 s apart: by 0.25 s those at 0 and 0.2 s are out.
        t.Host.StepSeconds(0.25f);
        Assert.Equal(2, SkillFixture.Live(skill));

        skill.DeActiveSkill();
        // The three missing shots would have come by 0.8 s, so a further second shows that the
        // volley is dead.
        t.Host.StepSeconds(1f);

        Assert.Equal(2, shown.Count);
        Assert.Equal(0, SkillFixture.Live(skill));
        Assert.False(skill.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVolleyStoppedAndStartedAgainFiresAFreshVolleyAndTheStoppedOneNothingMore(bool fromItsOwnShot)
    {
        using var t = new SkillFixture(Skill(5, Row(MechanicTypes.projectile_number, 5f), Row(MechanicTypes.fire_rate, 5f)));
        SkillFixture.Enemy(15f);
        t.Host.Step(1);
        var skill = t.Skill(t.Hero(), 5);
        var shown = Shown(skill);
        bool restarted = false;
        void Restart()
        {
            // Set before restarting, because ActiveSkill fires at once and so runs the spawn hooks
            // again from inside this call.
            restarted = true;
            skill.DeActiveSkill();
            skill.ActiveSkill();
        }
        if (fromItsOwnShot)
            skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () =>
            {
                // The hook made by Shown was registered first and has already counted this shot,
                // so the restart happens inside the second spawn.
                if (shown.Count == 2 && !restarted) Restart();
            });
        skill.ActiveSkill();
        t.Host.StepSeconds(0.25f);
        if (!fromItsOwnShot) Restart();
        Assert.True(restarted);
        t.Host.StepSeconds(2f);

        // Two shots of the stopped volley plus five of the new one make 7; a leftover shot of the
        // old volley would raise the total.
        Assert.Equal(7, shown.Count);
        Assert.False(skill.IsSkillActivating);
    }
}
