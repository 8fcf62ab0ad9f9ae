/*
 * Checks the stat record that a skill builds from its level rows, its power band and its owner's
 * stats, read through AttackData. Most cases set the owner's stats first and then let the
 * fixture's Skill call build the record. Others change something afterwards and trigger a rebuild,
 * by UpdateProjectileStat or by the owner's change event. Expected numbers follow from the
 * fixture's band of 10 Damage and the hero's default 10.
 */
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Skills.Framework;

/// <summary>What a level build puts into the shared record: damage by mode, per-level bonus, size, duration, effect rows, timed bonuses.</summary>
public sealed class SkillStatsTests
{
    /// <summary>
    /// Gives levels 1 to 3 the same rows, so a difference between levels can only come from the
    /// power band.
    /// </summary>
    private static FixtureSkill OneLevel(int id, params (MechanicTypes, float[])[] rows) => new(id, [rows, rows, rows]);

    // Damage mode and value, level, owner ProjectileSize, areaOfEffect, then the record's Damage and ProjectileSize.
    // The skill's Damage stat is the band's 10, 5 more per level above 1, and the owner's 10.
    [Theory]
    [InlineData(1f, 250f, 1, 0f, true, 250f, 2f)]
    [InlineData(2f, 1.5f, 1, 0f, true, 30f, 2f)]
    [InlineData(0f, 9f, 1, 0f, true, 20f, 2f)]
    [InlineData(0f, 9f, 3, 0f, true, 30f, 2f)]
    [InlineData(0f, 9f, 1, 0.5f, true, 20f, 3f)]
    [InlineData(0f, 9f, 1, 0.5f, false, 20f, 2f)]
    public void TheRecordTakesDamageByModeAndSizeByTheOwnersStatWhenTheSkillScalesWithIt(
        float mode, float value, int level, float ownerSize, bool areaOfEffect, float damage, float size)
    {
        var affect = new SkillEffectConfigModel { projectileSpeed = true, projectileNumber = true, cooldown = true, areaOfEffect = areaOfEffect, duration = true };
        using var t = new SkillFixture(OneLevel(5, Row(MechanicTypes.damage, mode, 0f, value), Row(MechanicTypes.projectile_size, 2f)) with { Affect = affect });
        var hero = t.Hero();
        hero.SetStat(RPGStatType.ProjectileSize, ownerSize);

        var skill = t.Skill(hero, 5, level);

        Assert.Equal(damage, skill.AttackData.SkillStats[RPGStatType.Damage], 3);
        Assert.Equal(size, skill.AttackData.SkillStats[RPGStatType.ProjectileSize], 3);
    }

    /// <summary>
    /// With scaling on, 2 × (1 + 1) = 4 is cut to the cap of 1.5. With scaling off the size stays
    /// 2, although that is above the cap.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f)]
    [InlineData(false, 2f)]
    public void ASizeCapHoldsOnlyWhileTheSkillScalesWithTheOwnersSize(bool areaOfEffect, float size)
    {
        var affect = new SkillEffectConfigModel { projectileSpeed = true, projectileNumber = true, cooldown = true, areaOfEffect = areaOfEffect, duration = true };
        using var t = new SkillFixture(OneLevel(5, Row(MechanicTypes.projectile_size, 2f)) with
        {
            Affect = affect,
            AddClass = go => go.AddComponent<CappedSkill>(),
        });
        var hero = t.Hero();
        hero.SetStat(RPGStatType.ProjectileSize, 1f);

        var skill = t.Skill<CappedSkill>(hero, 5);

        Assert.Equal(size, skill.AttackData.SkillStats[RPGStatType.ProjectileSize]);
    }

    [Fact]
    public void EffectRowsStopAtTheFirstGapAndARebuildWritesThemAfresh()
    {
        // There is no effect_2 row, so reading ends after effect_1 and effect_3 is not reached.
        using var t = new SkillFixture(OneLevel(5, Row(MechanicTypes.effect_1, 16f, 1f), Row(MechanicTypes.effect_3, 20f, 0.5f, 2f, 1f)));
        var skill = t.Skill(t.Hero(), 5);
        // Written by hand to stand for leftovers in the record; the rebuild must drop it.
        skill.AttackData.AttackEffects![EffectTypes.Freeze] = [2f, 1f];

        skill.UpdateProjectileStat();

        Assert.Equal([EffectTypes.Pierce], skill.AttackData.AttackEffects.Keys);
    }

    [Theory]
    [InlineData(0.5f, 9f)]
    [InlineData(0f, 6f)]
    public void AnUltimatesDurationStretchesByTheOwnersUltimateSkillDuration(float stat, float seconds)
    {
        // The owner's stat adds a share of the row's duration: 6 × (1 + 0.5) = 9.
        using var t = new SkillFixture(OneLevel(5, Row(MechanicTypes.duration, 6f)) with { AddClass = go => go.AddComponent<HeroUltimateSkillBaseController>() });
        var hero = t.Hero();
        hero.SetStat(RPGStatType.UltimateSkillDuration, stat);

        var skill = t.Skill<HeroUltimateSkillBaseController>(hero, 5);

        Assert.True(skill.IsUltimateSkill);
        Assert.Equal(seconds, skill.AttackData.SkillStats[RPGStatType.SkillDuration], 3);
    }

    [Fact]
    public void ATimedBonusSurvivesAnOwnerStatChangeEndsOnTimeAndADeactivationRemovesOneAtOnce()
    {
        using var t = new SkillFixture(OneLevel(5, Row(MechanicTypes.damage, 0f, 0f, 0f)));
        var hero = t.Hero();
        var skill = t.Skill(hero, 5);
        skill.BonusStats(RPGStatType.Damage, StatModTypes.Number, 7f, 1f);
        // Band 10, owner 10 and bonus 7.
        Assert.Equal(27f, skill.AttackData.SkillStats[RPGStatType.Damage]);

        t.Host.StepSeconds(0.5f);
        hero.SetStat(RPGStatType.Damage, 20f);
        // The event makes the skill rebuild its record, and the bonus must be applied again on
        // top: 10 + 20 + 7 = 37.
        hero.RunChangeStatEvent(RPGStatType.Damage);
        Assert.Equal(37f, skill.AttackData.SkillStats[RPGStatType.Damage]);

        // Brings the total to 1.02 s, just past the bonus's 1 s, so only 10 + 20 remain.
        t.Host.StepSeconds(0.52f);
        Assert.Equal(30f, skill.AttackData.SkillStats[RPGStatType.Damage]);
        Assert.Equal(0, t.Log.Count(Engine.Logging.LogLevel.Warning));

        skill.BonusStats(RPGStatType.Damage, StatModTypes.Number, 7f, 5f);
        // The bonus has 5 s left and no step runs, so its removal must happen inside this call.
        skill.DeActiveSkill();
        Assert.Equal(30f, skill.AttackData.SkillStats[RPGStatType.Damage]);
        Assert.Equal(0, skill.TimedBonusCount);
    }

    [Fact]
    public void AMissingCustomRowIsOneErrorNamingSkillLevelAndRowAndCountsAsZero()
    {
        using var t = new SkillFixture(OneLevel(5, Row(MechanicTypes.custom_values_2, 0.7f)));
        // Level 2 is used so that the message has to name the level actually set, not the default
        // of 1.
        var skill = t.Skill(t.Hero(), 5, 2);

        Assert.Equal(0.7f, skill.GetCustomValueOrZero(MechanicTypes.custom_values_2));
        Assert.Equal(0f, skill.GetCustomValueOrZero(MechanicTypes.custom_values_1));

        var error = Assert.Single(t.Log.Entries, e => e.Level == Engine.Logging.LogLevel.Error);
        Assert.Contains("Skill 5 level 2 has no custom_values_1 row", error.Message);
    }

    // Cooldown row (none when negative), active, then whether an owner size change restarts the skill.
    [Theory]
    [InlineData(0f, true, true)]
    [InlineData(0f, false, false)]
    [InlineData(2f, true, false)]
    [InlineData(-1f, true, false)]
    public void AnOwnerSizeChangeRestartsOnlyAnActiveSkillWhoseCooldownRowIsZero(float cooldown, bool active, bool restarts)
    {
        // A missing cooldown row and a row of 0 are separate cases: only the row of 0 makes the
        // skill restart. The negative case gets a size row instead, so the level is not empty.
        var rows = cooldown < 0f ? new[] { Row(MechanicTypes.projectile_size, 1f) } : new[] { Row(MechanicTypes.cooldown, cooldown) };
        using var t = new SkillFixture(OneLevel(5, rows));
        var hero = t.Hero();
        var skill = t.Skill(hero, 5);
        if (active) skill.ActiveSkill();
        t.Host.Step(5);
        // The activation must be over first, so that the event meets a skill at rest.
        Assert.False(skill.IsSkillActivating);
        int restarted = 0;
        // Registered after activation, so only a deactivation caused by the size change is
        // counted. A restart switches the skill off and on again, which is why IsActive still
        // equals its starting value.
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnDeActive, () => restarted++);

        hero.RunChangeStatEvent(RPGStatType.ProjectileSize);

        Assert.Equal(restarts ? 1 : 0, restarted);
        Assert.Equal(active, skill.IsActive);
    }

    internal sealed class CappedSkill : SkillBaseController
    {
        /// <summary>
        /// Null means no limit, so other stats stay uncapped.
        /// </summary>
        public override float? GetCustomLimitStat(RPGStatType type) => type == RPGStatType.ProjectileSize ? 1.5f : null;
    }
}
