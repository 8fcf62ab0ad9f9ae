/*
 * Casts the hero-centred skills 103, 104, 107, 108 and 123 on a headless battle host and checks
 * where their pieces sit, when they grow, hurt and push, and when they vanish. A test builds a
 * skill through the host, overrides data rows where it needs to, activates the skill, and then
 * steps the clock before it reads shots or recorded hit times. Rows are overridden before
 * activation, so the first cast already uses them. The enemy list is static and shared between
 * tests, so Dispose empties it.
 */
using System.Numerics;
using Game.Battle.Spawn;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The rings and areas that sit on the hero (bullet ring, pulse, two-box areas) and the breaking swords, on fixed steps of 0.05 s.</summary>
public sealed class HeroAreaSkillTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case starts with its
    /// own host and clock.
    /// </summary>
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        // The list belongs to the type and not to the host, so entries left here would still be
        // there for the next test.
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    /// <summary>
    /// The step is 360 divided by the count, cut to whole degrees. Seven bullets give 51.43, so 51
    /// is used, the last sits at 306, and the gap that closes the circle is 54 degrees wide.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0f, 120f, 240f })]
    [InlineData(4, new[] { 0f, 90f, 180f, 270f })]
    [InlineData(7, new[] { 0f, 51f, 102f, 153f, 204f, 255f, 306f })]
    public void RingBulletsSitOnACircleAtWholeDegreeSteps(int count, float[] expected)
    {
        var skill = battle.Skill<Skill103>(103, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, count);
        // Without rotation the angles read below are the ones the bullets were laid out with.
        ShotTestHost.SetRow(skill, MechanicTypes.rotate_speed, 0f);
        skill.ActiveSkill();
        var ring = Assert.Single(ShotTestHost.Shots<ProjectileSkill103>(skill));
        var bullets = Bullets(ring);

        float radius = skill.SkillDataValues![MechanicTypes.custom_values_1][0];
        // The sequences are compared in order, so this also fixes which child of the ring gets
        // which angle.
        Assert.Equal(expected, bullets.Select(b => Degrees(b.transform.localPosition)));
        Assert.All(bullets, b => Assert.Equal(radius, b.transform.localPosition.Length(), 3));
        Assert.All(bullets, b => Assert.Equal("MainHero", b.gameObject.tag));
    }

    [Fact]
    public void ARingGrowsInOnlyAfterItsFirstAtALevelAndShrinksAwayWithItsBullets()
    {
        // The clock runs 0.05 s, then 3 s of life, then the shrink time, then 0.6 s, which carries
        // it just past the second cast at 4 s. Changing one of these waits, or the skill's
        // cooldown or duration, moves the later checks out of their phase.
        var skill = battle.Skill<Skill103>(103, level: 1); // cooldown 4 s, duration 3 s
        skill.ActiveSkill();
        var ring = Assert.Single(ShotTestHost.Shots<ProjectileSkill103>(skill));
        battle.Host.Step();
        Assert.Equal(1f, ring.transform.localScale.X, 3); // first ring of the level: full size at once

        battle.Host.StepSeconds(3f); // its duration is up: shrinking
        Assert.True(ring.gameObject.activeSelf);
        Assert.InRange(ring.transform.localScale.X, 0.01f, 0.99f);
        battle.Host.StepSeconds(ProjectileSkill103.ShrinkSeconds);
        Assert.False(ring.gameObject.activeSelf);
        // Hidden bullets have to be included here: the default filter would drop them, and a check
        // over an empty list passes without proving anything.
        Assert.All(Bullets(ring, activeOnly: false), b => Assert.False(b.gameObject.activeSelf));

        battle.Host.StepSeconds(0.6f); // the next ring at 4 s, same level: grows in
        var again = Assert.Single(ShotTestHost.Shots<ProjectileSkill103>(skill));
        // The second cast reuses the pooled ring object, so its three bullets must have been
        // switched on again after the shrink hid them.
        Assert.Same(ring, again);
        Assert.InRange(again.transform.localScale.X, 0f, 0.99f);
        Assert.Equal(3, Bullets(again).Count);

        skill.SetSkillLevel(2); // a level change clears the ring at once; the next one shows at full size
        Assert.Empty(ShotTestHost.Shots<ProjectileSkill103>(skill));
        // Stopping and starting the skill brings a new cast at once, without waiting out the 4 s
        // cooldown.
        skill.DeActiveSkill();
        skill.ActiveSkill();
        battle.Host.Step();
        Assert.Equal(1f, Assert.Single(ShotTestHost.Shots<ProjectileSkill103>(skill)).transform.localScale.X, 3);
    }

    [Fact]
    public void ABulletAtItsHitLimitStaysInTheRing()
    {
        var enemy = battle.Enemy(1.6f, 0f, 1e6f);
        var skill = battle.Skill<Skill103>(103, level: 1);
        skill.AttackData.AttackEffects![EffectTypes.Pierce] = new[] { 16f, 1f };
        ShotTestHost.SetRow(skill, MechanicTypes.rotate_speed, 0f);
        skill.ActiveSkill();
        battle.Host.Step(3);
        // The hit has to be proved first, since a ring that touched nothing would also keep its
        // three bullets. The count below takes active bullets only, so one that hid itself after
        // hitting would bring it to two.
        Assert.True(enemy.CurrentHealth < 1e6f);
        Assert.Equal(3, Bullets(Assert.Single(ShotTestHost.Shots<ProjectileSkill103>(skill))).Count);
    }

    [Theory]
    [InlineData(103)]
    [InlineData(123)]
    public void ARingHurtsOnceATouchThroughItsPiecesOnly(int skillId)
    {
        var skill = battle.Skill<SkillBaseController>(skillId, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.rotate_speed, 0f);
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_number, 1);
        skill.ActiveSkill();
        battle.Host.Step();
        // The piece is taken as the last child of the first cached carrier. With one projectile
        // and no rotation it stays where it is, so an enemy created at its position is in contact
        // from the start.
        var piece = skill.ProjectileCache[0].GObject.transform.GetChild(skill.ProjectileCache[0].GObject.transform.childCount - 1);
        var enemy = battle.Enemy(piece.position.X, piece.position.Y, 1e6f);
        battle.Host.Step(3);
        // Three steps of unbroken contact must count as one hit. A repeat on each step, or an
        // extra hit from the carrier itself, would raise the number.
        Assert.Equal(1, enemy.AfterHits);
    }

    [Fact]
    public void APulseReachesAnEnemyNearTheEdgeLateInEachTickAndOneNearTheHeroEarly()
    {
        var near = EffectRecorder.At(0.3f, 0f);
        // The edge enemy waits at the origin only until the area exists, because its real place
        // depends on the collider radius. No step runs before it is moved.
        var edge = EffectRecorder.At(0f, 0f);
        var skill = battle.Skill<Skill104>(104, level: 1); // tick 0.8 s
        ShotTestHost.SetRow(skill, MechanicTypes.projectile_size, 1f);
        skill.ActiveSkill();
        var area = Assert.Single(ShotTestHost.Shots<ProjectileSkill104>(skill));
        float radius = area.OriginalCollider2DRadius;
        edge.transform.position = new Vector3(0.9f * radius + 0.3f, 0f, 0f); // its body's near side at 90 % of the radius
        near.transform.position = new Vector3(0.3f, 0f, 0f);
        var ticks = new List<float>();
        float startedAt = Engine.Timing.Time.time;
        battle.Host.StepSeconds(2.5f);

        Assert.True(near.Hurts.Count >= 2 && edge.Hurts.Count >= 2, $"near {near.Hurts.Count}, edge {edge.Hurts.Count}");
        for (int i = 0; i < 2; i++)
        {
            // Tick i is expected to start i times the tick length plus the allowed gap after
            // activation. With the 0.8 s tick, the near enemy must be hurt within 0.15 s of that
            // start and the edge enemy between 0.55 and 0.86 s, which shows the pulse travelling
            // outwards.
            float tickStart = startedAt + i * (area.DOTDelayTime + ProjectileSkill104.MaxGapSeconds);
            Assert.InRange(near.Hurts[i] - tickStart, 0f, 0.15f);
            Assert.InRange(edge.Hurts[i] - tickStart, 0.55f, area.DOTDelayTime + 0.06f);
        }
    }

    [Fact]
    public void TheDamageBoxHurtsWithoutAPushAndTheKnockBackBoxPushesOnItsOwnRhythm()
    {
        var enemy = EffectRecorder.At(0.5f, 0f);
        var skill = battle.Skill<Skill107>(107, level: 5); // damage tick 0.5 s, knock-back every 1 s, duration 5 s
        skill.ActiveSkill();
        var area = Assert.Single(ShotTestHost.Shots<ProjectileSkill107>(skill));
        battle.Host.StepSeconds(3.1f);

        // Hits every 0.5 s from the start would come to seven in 3.1 s, and pushes every second to
        // four. The ranges leave room for a later first contact.
        Assert.InRange(enemy.Hurts.Count, 5, 7);
        Assert.True(enemy.Pushes.Count is >= 3 and <= 4, string.Join(", ", enemy.Pushes) + " / " + string.Join(", ", enemy.Hurts));
        for (int i = 1; i < enemy.Pushes.Count; i++) Assert.InRange(enemy.Pushes[i] - enemy.Pushes[i - 1], 0.95f, 1.1f);
        // The two rhythms stay apart because the boxes carry different attack data: the damage box
        // has no KnockBack entry, while the other box holds the very object the skill owns.
        Assert.DoesNotContain(EffectTypes.KnockBack, area._hitbox!.AttackData!.AttackEffects!.Keys);
        Assert.Same(skill.AttackData, area._knockBackBox!.AttackData);

        float last = enemy.Pushes[^1];
        // Half a second after the last push lies midway between two pushes that come a second
        // apart.
        battle.Host.StepUntil(() => Engine.Timing.Time.time > last + 0.5f);
        Assert.Equal(Vector3.Zero, area._knockBackBox.transform.localScale); // between pushes it sits at nothing
    }

    [Fact]
    public void SkillOneHundredEightsSecondBoxHurtsAndPushesAsADamageBox()
    {
        var enemy = EffectRecorder.At(0.5f, 0f);
        var skill = battle.Skill<Skill108>(108, level: 5);
        skill.ActiveSkill();
        var area = Assert.Single(ShotTestHost.Shots<ProjectileSkill108>(skill));
        battle.Host.StepSeconds(2.1f);
        Assert.IsType<ProjectileSkill108_knockBackBox>(area._knockBackBox);
        // Here the second box deals damage as well, so both boxes can add to the hurts counted
        // below.
        Assert.True(area._knockBackBox!.AllowDealDamage);
        Assert.InRange(enemy.Pushes.Count, 2, 3);
        Assert.InRange(enemy.Hurts.Count, 3, 5);
        Assert.True(battle.Host.StepUntil(() => area._knockBackBox.transform.localScale.X >= 0.999f, 30));
        battle.Host.StepSeconds(0.2f);
        Assert.Equal(1f, area._knockBackBox.transform.localScale.X, 3); // grown, and it stays for the tick
    }

    /// <summary>
    /// With durability 6, hit 3 leaves exactly half and no crack shows; hit 4 leaves two, which is
    /// below half, and hit 6 breaks the sword. A durability of -1 means neither happens, which the
    /// expected value 0 stands for.
    /// </summary>
    [Theory]
    [InlineData(6, 4, 6)]
    [InlineData(-1, 0, 0)]
    public void ASwordCracksBelowHalfItsHitsAndBreaksAtTheLast(int durability, int cracksOnHit, int breaksOnHit)
    {
        var enemy = battle.Enemy(8f, 0f, 1e6f);
        var skill = battle.Skill<Skill123>(123, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1, durability);
        skill.ActiveSkill();
        var carrier = Assert.Single(ShotTestHost.Shots<ProjectileSkill123>(skill));
        var sword = carrier.GetComponentsInChildren<ProjectileSkill123_sword>().First();
        for (int hit = 1; hit <= 8; hit++)
        {
            // Hits are handed to the sword directly and no step is run, so neither the enemy's
            // distance nor any hit timing plays a part.
            sword.AfterHit(enemy.gameObject, enemy);
            Assert.Equal(cracksOnHit != 0 && hit >= cracksOnHit, sword.IsCracked);
            Assert.Equal(breaksOnHit == 0 || hit < breaksOnHit, sword.gameObject.activeSelf);
            // A broken sword ends the loop at its last hit, whereas the unbreakable one goes
            // through all eight.
            if (!sword.gameObject.activeSelf) break;
        }
    }

    /// <summary>
    /// Looks at the ring's direct children in order and skips those without a bullet component.
    /// Callers rely on that order for the angles.
    /// </summary>
    private static List<ProjectileSkill103_bullet> Bullets(ProjectileSkill103 ring, bool activeOnly = true)
    {
        var found = new List<ProjectileSkill103_bullet>();
        for (int i = 0; i < ring.transform.childCount; i++)
            if (ring.transform.GetChild(i).gameObject is var child && (!activeOnly || child.activeSelf) && child.GetComponent<ProjectileSkill103_bullet>() is { } b)
                found.Add(b);
        return found;
    }

    private static float Degrees(Vector3 p)
    {
        // Atan2 answers between -180 and 180, so 204 degrees arrives as -156 and is turned back by
        // adding 360. Rounding comes first, so a tiny negative angle becomes 0 and not 360, and
        // float noise does not upset the exact comparison.
        float d = MathF.Round(MathF.Atan2(p.Y, p.X) * 180f / MathF.PI, 1);
        return d < 0f ? d + 360f : d;
    }
}
