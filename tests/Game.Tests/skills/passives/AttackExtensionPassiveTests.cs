/*
 * Checks four passives that extend a default skill's attacks, each granted by id through
 * ProgressPassiveFixture with its own table entries. The tests then cause kills, hits or hit
 * events on the default skill and read the outcome from cast counts, health loss, stat values or
 * the granted skill's table. Time matters in several of them: frames and seconds are stepped to
 * pass a gate, a cooldown or a window.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Characters;
using Game.Data.Config;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Passives;
using Game.Skills.Passives.LevelProgress;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Passives.ProgressPassiveFixture;

namespace Game.Tests.Skills.Passives;

/// <summary>The level-progress passives that extend the default skill's attacks: a skill fired at its kills, an extra hit on bosses, doubled volleys after a lucky hit, a raised value in a granted skill.</summary>
public sealed class AttackExtensionPassiveTests
{
    /// <summary>
    /// Builds an enemy of a chosen type by hand, with the tag, layer and trigger collider of a
    /// character. The base health is set and its stat updated before SetMaxHealth, so that the
    /// maximum is taken from the new value; the current health is then filled to match.
    /// </summary>
    private static TargetEnemy Enemy(EnemyTypes type, float health = 1e6f)
    {
        var go = new GameObject("Enemy" + type) { tag = "Enemy", layer = (int)GameLayers.Character };
        go.transform.position = new Vector3(2f, 0f, 0f);
        var body = go.AddComponent<CircleCollider2D>();
        body.radius = 0.5f;
        body.isTrigger = true;
        var enemy = go.AddComponent<TargetEnemy>();
        enemy.Type = type;
        enemy.StaysShown = true;
        enemy.CharStats = StatManager.InitNewStatCollection();
        enemy.CharStats.GetStat(RPGStatType.Health)!.StatBaseValue = health;
        enemy.CharStats.UpdateStatModifer(RPGStatType.Health);
        enemy.SetMaxHealth();
        enemy.CurrentHealth = health;
        return enemy;
    }

    [Fact]
    public void KillsOfTheDefaultSkillRestartTheGrantedSkillAtTheKillWithoutPilingUpLoops()
    {
        using var t = new ProgressPassiveFixture((203, [Entry(MechanicTypes.custom_values_1, 1f, OtherSkill)]));
        t.Add();
        var passive = t.Grant<Passive203>(203);
        var granted = Assert.IsAssignableFrom<SkillBaseController>(passive._skillExplode);
        Assert.Same(granted, t.Hero.Skills.SkillsBonus[OtherSkill]);
        ShotTestHost.SetRow(granted, MechanicTypes.target_from, (float)TargetFrom.Custom);
        ShotTestHost.SetRow(granted, MechanicTypes.target_to, (float)TargetTo.Custom); // it keeps the place it is handed
        int casts = 0;
        granted.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, () => casts++);
        // Damage of 50 against 5 health is a kill, but by another skill, so no cast may follow.
        Target(health: 5f).TakeDamage(t.Attack(OtherSkill, damage: 50f));
        Assert.Equal(0, casts);

        for (int i = 0; i < 10; i++)
        {
            var victim = Target(2f + i, health: 5f);
            victim.TakeDamage(t.Attack(DefaultSkill, damage: 50f));
            // Victims stand at different places, so a target position left over from an earlier
            // kill would show up here.
            Assert.Equal(victim.transform.position, granted.TargetToPos);
        }
        Assert.Equal(10, casts); // each restart fires at once
        casts = 0;
        t.Host.StepSeconds(12f);
        // In 12 s a cooldown of 5 s ends twice, at 5 s and 10 s. Ten loops piled up by the
        // restarts would give twenty casts.
        Assert.Equal(2, casts); // one loop on its cooldown of 5 s, not ten
        Assert.Equal(0, t.Errors);
    }

    [Fact]
    public void ADefaultSkillHitOnABossDealsOneExtraHitAtTheRatioAndTheGateHoldsOffTheNext()
    {
        using var t = new ProgressPassiveFixture((241, [Entry(MechanicTypes.custom_values_1, 0.5f)]));
        var skill = t.Add();
        t.Grant<Passive241>(241);
        // Fixed damage and no critical hits make the extra hit exact: 100 at a ratio of 0.5 adds
        // 50.
        skill.AttackData.SkillStats[RPGStatType.Damage] = 100f;
        skill.AttackData.SkillStats[RPGStatType.CritRate] = 0f;
        var boss = Enemy(EnemyTypes.Boss);
        var common = Enemy(EnemyTypes.Enemy);

        // Returns the health lost to one attack, with any extra hit included, as that lands before
        // TakeDamage returns.
        float Loss(CharacterBaseController enemy, int skillId)
        {
            float before = enemy.CurrentHealth;
            enemy.TakeDamage(t.Attack(skillId));
            return before - enemy.CurrentHealth;
        }

        Assert.Equal(10f, Loss(common, DefaultSkill), 3);
        t.Host.Step();
        Assert.Equal(60f, Loss(boss, DefaultSkill), 3); // its own 10 and the skill's 100 at half
        // The half ratio applies to the extra hit alone; left on the skill's attack data, it would
        // weaken its later attacks.
        Assert.Equal(1f, skill.AttackData.DamageRatio);
        Assert.Equal(10f, Loss(boss, DefaultSkill), 3); // the gate is still shut this frame
        t.Host.Step();
        // The gate is open again after the step, so the missing extra hit is down to the skill id.
        // The next line still gets 60, which shows that this hit did not shut the gate.
        Assert.Equal(10f, Loss(boss, OtherSkill), 3);
        Assert.Equal(60f, Loss(boss, DefaultSkill), 3);
    }

    [Fact]
    public void ALuckyHitDoublesTheVolleysForTheWindowAndRebuildsKeepTheWindowsAmount()
    {
        // The roll succeeds at a chance of 1. The window lasts 3 s and the cooldown 5 s more,
        // which gives the 8 s between two successful hits.
        using var t = new ProgressPassiveFixture((261, [
            Entry(MechanicTypes.custom_values_1, 1f), Entry(MechanicTypes.custom_values_2, 3f), Entry(MechanicTypes.custom_values_3, 5f),
            Entry(MechanicTypes.effect_1, (float)EffectTypes.Stun, 1f, 0.5f)]));
        var skill = t.Add();
        var passive = t.Grant<Passive261>(261);
        var stat = passive._statForBonus;
        // The raised stat depends on the skill's type: physical skills have their own
        // double-projectile chance, and other types use the second one.
        Assert.Equal(skill.SkillInfo.skillType == SkillTypes.Physic ? RPGStatType.ChanceDoubleProjectileP : RPGStatType.ChanceDoubleProjectileM, stat);
        int restarts = 0;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnDeActive, () => restarts++);
        float Rate() => skill.Stats!.GetStat(stat)!.StatValue;
        // Raises the hit event directly, so no enemy or damage is involved in the timing.
        void Hit() => skill.ExecuteEventTrigger(SkillBaseController.EventTypes.OnHitTarget);

        skill.UpdateSkillWhenCharStatChanged(); // a rebuild outside the window: single volleys, no restart
        Assert.Equal(0f, Rate());
        Assert.Equal(0, restarts);
        Assert.True(skill.AttackData.AttackEffects!.ContainsKey(EffectTypes.Stun));

        Hit();
        Assert.Equal(Passive261.DoubleAmount, Rate());
        Assert.Equal(2 * skill.NumberProjectile, skill.GetProjectileNumber());
        Assert.Equal(1, restarts);
        t.Host.StepSeconds(1f);
        skill.SetSkillLevel(2); // a level-up inside the window keeps it open
        Assert.Equal(Passive261.DoubleAmount, Rate());
        Assert.True(skill.AttackData.AttackEffects!.ContainsKey(EffectTypes.Stun));

        t.Host.StepSeconds(2.1f);
        Assert.Equal(0f, Rate());
        // One restart belongs to the opening of the window and one to its end; the level-up in
        // between added none.
        Assert.Equal(2, restarts);
        Hit(); // cooling: no roll succeeds until 8 s after the first
        // The hit at 3.1 s failed, and the next at 7.1 s still falls in the cooldown. A further
        // 1.1 s leads to 8.2 s, where the roll succeeds again.
        t.Host.StepSeconds(4f);
        Hit();
        Assert.Equal(0f, Rate());
        t.Host.StepSeconds(1.1f);
        Hit();
        Assert.Equal(Passive261.DoubleAmount, Rate());
    }

    [Fact]
    public void TheGrantedSkillsSecondValueIsRaisedOnceInThisBattleAndTheConfigStaysAsLoaded()
    {
        // The first value names the skill to change and the second is the amount added to its
        // custom_values_2.
        using var t = new ProgressPassiveFixture((271, [Entry(MechanicTypes.custom_values_1, OtherSkill), Entry(MechanicTypes.custom_values_2, 3f)]));
        t.Add();
        // The skill is granted before the passive, so it is already there to be raised.
        var granted = t.Hero.Skills.AddSkillBonus(OtherSkill, 1, false)!;
        t.Grant<Passive271>(271);

        Assert.Equal(SkillSecondValue + 3f, granted.SkillDataValues![MechanicTypes.custom_values_2][0]);
        // Looks up the loaded config itself, because a raise written into a table shared with it
        // would carry over into later battles.
        var configured = DataManager.GetSkillById(OtherSkill).levels![0].levelDetails!.Single(d => d.types == MechanicTypes.custom_values_2);
        Assert.Equal(SkillSecondValue, configured.values![0]);
        granted.SetSkillLevel(1); // the next battle's skill reads the configured value again
        Assert.Equal(SkillSecondValue, granted.SkillDataValues![MechanicTypes.custom_values_2][0]);
    }
}
