/*
 * Tests area skills, charging ultimates, an executing aura and a shield on a hero whose other
 * skills are quiet. Each test grants a skill, overwrites the values it depends on and casts by
 * hand with ExecuteSkill, so overwriting has to come before the cast. Results are read from enemy
 * health, the hero's charge points or the hero's shield values. The charge test never casts its
 * ultimate: granting it is enough for it to hear the hero's kills and hits.
 */
using Game.Battle.Characters;
using Game.Battle.Spawn;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>The pulsing areas that share the main skill's damage, the execution aura, the ultimates that charge from hero level 80, and the shield skill.</summary>
public sealed class PulsingAreaSkillTests : IDisposable
{
    private readonly HeroTestHost t = new();

    public PulsingAreaSkillTests() => t.Host.DeltaTime = 0.05f;

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    private PlayerController QuietHero(int heroLevel = 1) => t.QuietHero(heroLevel);

    private static T Add<T>(PlayerController hero, int id) where T : SkillBaseController => HeroTestHost.Grant<T>(hero, id);

    [Fact]
    public void AnAreaTakesItsShotsDataAndHitsAnEnemyInsideOncePerPulseFromAPointToFullSize()
    {
        var hero = QuietHero();
        // Health small enough for a float to tell one pulse's damage from none (at 1e9 a 30-point hit rounds away).
        var inside = BattleTestHost.MakeCharacter(1f, health: 1e6f);
        var bloom = Add<Skill232>(hero, 232);
        // A shot without speed stays where it was cast, so the enemy one unit away remains inside
        // the area for the whole run.
        ShotTestHost.SetRow(bloom, MechanicTypes.projectile_speed, 0f);
        bloom.ExecuteSkill(false);
        t.Host.Step();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill232>(bloom));
        var area = Assert.IsType<ProjectileSkill232_hitbox>(shot._hitBox);
        Assert.True(area.gameObject.activeSelf);
        Assert.Same(bloom.AttackData, area.AttackData);

        float largest = 0f, health = inside.CurrentHealth;
        int hits = 0;
        for (int i = 0; i < 30; i++)
        {
            t.Host.Step();
            largest = MathF.Max(largest, area.transform.localScale.X);
            // A drop since the previous step is one hit. Comparing step by step, not start with
            // end, is what tells three pulses from one large hit.
            if (inside.CurrentHealth < health) hits++;
            health = inside.CurrentHealth;
        }
        // Scale is sampled once a step and may miss the exact peak, hence 0.9 as the lower bound
        // for full size 1.
        Assert.InRange(largest, 0.9f, 1.01f);
        Assert.Equal(3, hits); // one hit per pulse over 1.5 s of 0.5 s ticks
    }

    // The ultimate, the hero's saved level, whether the latest kill was the main skill's, whether the later hit is critical, then whether it pays.
    [Theory]
    [InlineData(231, 79, true, false, false)]
    [InlineData(231, 80, true, false, true)]
    [InlineData(231, 80, false, false, false)]
    [InlineData(234, 79, true, false, false)]
    [InlineData(234, 80, false, false, false)]
    [InlineData(234, 80, true, false, true)]
    [InlineData(228, 79, true, false, false)]
    [InlineData(228, 80, true, false, true)]
    [InlineData(237, 80, true, false, false)]
    [InlineData(237, 80, true, true, true)]
    [InlineData(237, 80, false, true, false)]
    public void AnUltimateChargesFromHeroLevelEightyWhileTheMainSkillKilledLast(int id, int heroLevel, bool mainKilled, bool critical, bool pays)
    {
        var hero = QuietHero(heroLevel);
        var ultimate = Add<SkillBaseController>(hero, id);
        var main = (SkillBaseController)hero.Skills.SkillsController[6];
        Assert.Same(main, ultimate.HeroSkillDefault);
        // Each class has its own _pointBonus, so it is picked by type; an ultimate missing from
        // the switch gives 0 and fails the next assert.
        float bonus = ultimate switch { Skill231 s => s._pointBonus, Skill234 s => s._pointBonus, Skill228 s => s._pointBonus, Skill237 s => s._pointBonus, _ => 0f };
        Assert.True(bonus > 0f);
        // A full charge starts the ultimate and empties the points, so the maximum is set well out
        // of reach of one bonus.
        hero.Skills.SetUltimateMaxPoint(100f);
        var killer = new AttackData { SourceController = hero, SkillId = mainKilled ? main.Id : 219 };
        killer.SkillStats[RPGStatType.Damage] = 1e6f;
        // This kill settles which skill killed last, the condition the later hit is judged by.
        BattleTestHost.MakeCharacter(3f, health: 1f).TakeDamage(killer);

        var later = new AttackData { SourceController = hero, SkillId = 219 }; // any skill's hit counts
        // One damage against 1e6 health cannot kill, so the later hit does not replace the latest
        // kill.
        later.SkillStats[RPGStatType.Damage] = 1f;
        // Critical is forced on or off. It matters for skill 237, which pays for a critical hit
        // only; the other three pay for a plain one.
        later.SkillStats[RPGStatType.CritRate] = critical ? 1f : 0f;
        later.SkillStats[RPGStatType.CritDamage] = 2f;
        // Read after the kill, so points earned by the kill itself stay out of the difference.
        float before = hero.Skills.UltimateCurrentPoints;
        BattleTestHost.MakeCharacter(4f, health: 1e6f).TakeDamage(later);

        Assert.Equal(pays ? bonus : 0f, hero.Skills.UltimateCurrentPoints - before, 3);
    }

    [Fact]
    public void TheAuraSitsOnTheHeroOncePerVolleyAndExecutesOnlyBelowItsThreshold()
    {
        var hero = QuietHero();
        var aura = Add<Skill237>(hero, 237);
        aura.KillEnemyBellowHP = 0.2f;
        // A certain double projectile would give a second aura; the Single below shows that the
        // volley still makes one.
        aura.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile] = 1f;
        hero.transform.position = new System.Numerics.Vector3(1f, 2f, 0f);
        aura.ExecuteSkill(false);
        t.Host.StepSeconds(0.5f);
        var body = Assert.Single(ShotTestHost.Shots<ProjectileSkill237>(aura));
        Assert.Same(hero.transform, body.transform.parent);
        Assert.Equal(hero.transform.position, body.transform.position);
        var pulse = Assert.IsType<ProjectileSkill237_hitbox>(body._hitBox);

        var low = (CharacterBaseController)BattleTestHost.MakeCharacter(9f, health: 1000f);
        // The threshold is 0.2 of 1000 health, so 200. At 190 the enemy is executed; at exactly
        // 200 it is not, takes the normal damage and lives.
        low.CurrentHealth = 190f;
        var edge = (CharacterBaseController)BattleTestHost.MakeCharacter(9f, health: 1000f);
        edge.CurrentHealth = 200f;
        pulse.PushDamageToTarget(low);
        pulse.PushDamageToTarget(edge);

        Assert.False(low.States.Live);
        Assert.True(edge.States.Live);
        Assert.InRange(edge.CurrentHealth, 1f, 199.99f);
    }

    [Fact]
    public void EachCastSetsAFreshShieldOfItsShareAndAUsedUpShieldBreaksOnce()
    {
        var hero = QuietHero();
        hero.MaxHealth = 500f;
        var ward = Add<Skill233>(hero, 233);
        // A share of 0.2 of the 500 maximum health makes the expected shield 100.
        ShotTestHost.SetRow(ward, MechanicTypes.custom_values_1, 0.2f);
        // Counts the active break effects directly under the hero, found by the start of their
        // name.
        int Breaks()
        {
            int shown = 0;
            for (int i = 0; i < hero.transform.childCount; i++)
                if (hero.transform.GetChild(i).gameObject is { activeSelf: true } child && child.name.StartsWith("AegisBreak")) shown++;
            return shown;
        }

        ward.ExecuteSkill(false);
        Assert.Equal(100f, hero.GetShieldValue(ward._shieldId), 3);
        var look = ward._shieldObject!;
        Assert.True(look.activeSelf);
        Assert.Same(hero.transform, look.transform.parent);

        // The shield is worn down to 30 by hand. The next cast must set it back to 100, not add up
        // to 130, and must keep to a single entry.
        hero.ShieldValue[ward._shieldId] = 30f;
        ward.ExecuteSkill(false);
        Assert.Equal(100f, hero.GetShieldValue(ward._shieldId), 3);
        Assert.Single(hero.ShieldValue);

        var hit = new AttackData { SkillId = 1 };
        // 150 damage exceeds the shield of 100, so this one hit uses it up; its entry is then
        // removed and its look hidden.
        hit.SkillStats[RPGStatType.Damage] = 150f;
        // Zero here shows that replacing the worn shield by the second cast did not count as a
        // break.
        Assert.Equal(0, Breaks());
        hero.TakeDamage(hit);
        Assert.Empty(hero.ShieldValue);
        Assert.False(look.activeSelf);
        Assert.Equal(1, Breaks());
        hero.TakeDamage(hit); // no shield left: nothing more breaks
        Assert.Equal(1, Breaks());
    }
}
