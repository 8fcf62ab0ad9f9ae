/*
 * Checks when the stat bonuses of passives 207, 215, 218, 220, 240 and 260 start and end. A test
 * hands the passive's rows to ProgressPassiveFixture, adds the default skill, grants the passive
 * and then alternates Cast with steps of the host's clock. Results are read from the hero's stats
 * or, through Value, from a skill's own. Chances are set to 1 where a cast has to succeed, so the
 * outcomes follow from the number and timing of casts.
 */
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Passives.LevelProgress;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Passives.ProgressPassiveFixture;

namespace Game.Tests.Skills.Passives;

/// <summary>The level-progress passives that open stat windows around the default skill's casts, on fixed 0.05 s steps.</summary>
public sealed class CastWindowPassiveTests
{
    private const float HeroDamage = 10f;

    [Fact]
    public void EveryThirdCastRagesForTwoCastsAndTheCastThatEndsItDoesNotCount()
    {
        // The row asks for a trigger on the third cast and a rage of two casts. Casts 1 and 2
        // count, 3 triggers, 4 still rages, 5 ends it uncounted; 6 and 7 count, 8 triggers again
        // and 9 rages, which gives 3, 4, 8, 9.
        using var t = new ProgressPassiveFixture((220, [Entry(MechanicTypes.custom_values_1, 3f), Entry(MechanicTypes.custom_values_2, 2f),
            Stat(RPGStatType.Damage, StatModTypes.Number, 5f)]));
        var skill = (RagingSkill)t.Add();
        t.Grant<Passive220>(220);
        var raging = new List<int>();

        for (int cast = 1; cast <= 9; cast++)
        {
            Cast(skill);
            bool bonus = t.Hero.GetStat(RPGStatType.Damage) > HeroDamage;
            // The skill's rage flag and the hero's damage bonus have to switch on the same cast,
            // so they are compared after each one.
            Assert.Equal(bonus, skill.IsRage);
            if (bonus) raging.Add(cast);
        }

        Assert.Equal([3, 4, 8, 9], raging);
        Assert.Equal(0, t.Errors);
    }

    [Fact]
    public void WithoutCastsBetweenTriggersNothingRagesAndADelayOfZeroNeverDoes()
    {
        // An interval of 0 has to switch the passive off, not make it trigger on each cast.
        using var t = new ProgressPassiveFixture((220, [Entry(MechanicTypes.custom_values_1, 0f), Entry(MechanicTypes.custom_values_2, 2f),
            Stat(RPGStatType.Damage, StatModTypes.Number, 5f)]));
        var skill = (RagingSkill)t.Add();
        t.Grant<Passive220>(220);

        for (int cast = 1; cast <= 6; cast++) Cast(skill);

        Assert.False(skill.IsRage);
        Assert.Equal(HeroDamage, t.Hero.GetStat(RPGStatType.Damage));
    }

    [Fact]
    public void TheFifthCastKnocksBackHarderAndGrowsUntilItHasSpawnedAndACutOffBonusEndsAtTheNextCast()
    {
        using var t = new ProgressPassiveFixture((218, [Entry(MechanicTypes.custom_values_1, 0.5f), Entry(MechanicTypes.custom_values_2, 0.3f)]));
        var skill = t.Add();
        var knockBack = skill.Stats!.GetStat(RPGStatType.KnockBack)!;
        knockBack.StatBaseValue = 1f;
        // The base value was written directly, so the stat is recalculated before the passive
        // builds on it.
        skill.Stats.UpdateStatModifer(RPGStatType.KnockBack);
        t.Grant<Passive218>(218);
        var seen = new List<(float KnockBack, float Size)>();
        // Samples the stats just before a spawn. A cast adds one entry, so index 4 is cast 5 and
        // index 9 is cast 10.
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, () => seen.Add((Value(skill, RPGStatType.KnockBack), Value(skill, RPGStatType.ProjectileSize))));

        for (int cast = 1; cast <= 6; cast++) Cast(skill);
        // Cast 5 has spawned by now, so its bonus must already be gone.
        Assert.Equal((1f, 0f), (Value(skill, RPGStatType.KnockBack), Value(skill, RPGStatType.ProjectileSize)));
        for (int cast = 7; cast <= 9; cast++) Cast(skill);
        // Raising only this event starts the bonus but skips the rest of the cast that would end
        // it. The following Cast must drop it before its own sample, which is why index 10 is not
        // among the enlarged ones.
        skill.ExecuteEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile); // cast 10, cut off before it spawns
        Cast(skill);

        Assert.Equal([4, 9], seen.Select((s, i) => (s, i)).Where(p => p.s.Size > 0f).Select(p => p.i).ToArray());
        Assert.Equal((1.5f, 0.3f), seen[4]);
        Assert.Equal((1f, 0f), (Value(skill, RPGStatType.KnockBack), Value(skill, RPGStatType.ProjectileSize)));
    }

    [Fact]
    public void ASuccessDuringTheWindowRestartsItAtFullLengthAndTheSkillsAttacksCarryIt()
    {
        // The second cast comes at 3 s and moves the end from 4 s to 7 s. At 6.9 s the bonus still
        // holds, as a single +5 and not +10, and at 7.1 s it is gone.
        using var t = new ProgressPassiveFixture((207, [Entry(MechanicTypes.custom_values_1, 1f), Entry(MechanicTypes.duration, 4f),
            Stat(RPGStatType.Damage, StatModTypes.Number, 5f)]));
        var skill = t.Add();
        t.Grant<Passive207>(207);
        Assert.Equal(HeroDamage, t.Hero.GetStat(RPGStatType.Damage));

        Cast(skill);
        // Read inside the window, to compare with the same attack data after it has closed.
        float attackDamage = skill.AttackData.SkillStats[RPGStatType.Damage];
        t.Host.StepSeconds(3f);
        Cast(skill);
        t.Host.StepSeconds(3.9f);
        Assert.Equal(HeroDamage + 5f, t.Hero.GetStat(RPGStatType.Damage));
        t.Host.StepSeconds(0.2f);

        Assert.Equal(HeroDamage, t.Hero.GetStat(RPGStatType.Damage));
        Assert.True(attackDamage > skill.AttackData.SkillStats[RPGStatType.Damage], $"{attackDamage} {skill.AttackData.SkillStats[RPGStatType.Damage]}");
    }

    [Fact]
    public void AfterASuccessNoOtherComesForTheDurationAndThePauseThoughTheStatsEndEarlier()
    {
        // The stats last 3 s and the next success has to wait 3 + 5 = 8 s. They are gone at 3.1 s,
        // a cast at 7.8 s gives nothing while _isActive is still true, and a cast at 8.1 s
        // succeeds.
        using var t = new ProgressPassiveFixture((260, [Entry(MechanicTypes.custom_values_1, 1f), Entry(MechanicTypes.custom_values_2, 5f),
            Entry(MechanicTypes.duration, 3f), Stat(RPGStatType.Damage, StatModTypes.Number, 5f)]));
        var skill = t.Add();
        var passive = t.Grant<Passive260>(260);

        Cast(skill);
        // The first success is pinned at +10, twice the row's 5, while the later one below is
        // pinned at +5.
        Assert.Equal(HeroDamage + 10f, t.Hero.GetStat(RPGStatType.Damage));
        t.Host.StepSeconds(3.1f);
        Assert.Equal(HeroDamage, t.Hero.GetStat(RPGStatType.Damage));
        t.Host.StepSeconds(4.7f);
        Cast(skill);
        Assert.Equal((HeroDamage, true), (t.Hero.GetStat(RPGStatType.Damage), passive._isActive));
        t.Host.StepSeconds(0.3f);
        Cast(skill);

        Assert.Equal(HeroDamage + 5f, t.Hero.GetStat(RPGStatType.Damage));
    }

    // Whether the default skill has evolved before the cast, then the cooldown-long bonus each skill holds after it.
    [Theory]
    [InlineData(false, 5f, 0f)]
    [InlineData(true, 0f, 5f)]
    public void ASuccessfulCastGivesBothBonusesToTheSkillInUseForOneCooldown(bool evolved, float defaultBonus, float evolutionBonus)
    {
        using var t = new ProgressPassiveFixture((215, [Entry(MechanicTypes.custom_values_1, 1f),
            Entry(MechanicTypes.custom_values_2, (float)RPGStatType.Damage, (float)StatModTypes.Number, 5f),
            Entry(MechanicTypes.custom_values_3, (float)RPGStatType.ProjectileSize, (float)StatModTypes.Number, 0.5f)]));
        var skill = t.Add();
        t.Grant<Passive215>(215);
        var evolution = evolved ? t.Evolve() : null;
        // Damage is compared as a change from these readings, so the skills' starting values do
        // not matter.
        float defaultBefore = Value(skill, RPGStatType.Damage);
        float evolutionBefore = evolution == null ? 0f : Value(evolution, RPGStatType.Damage);

        Cast(evolution ?? skill);
        Assert.Equal(defaultBonus, Value(skill, RPGStatType.Damage) - defaultBefore);
        Assert.Equal(evolutionBonus, evolution == null ? 0f : Value(evolution, RPGStatType.Damage) - evolutionBefore);
        Assert.Equal(0.5f, Value(evolution ?? skill, RPGStatType.ProjectileSize));
        // The bonus lasts as long as the cooldown of the skill that cast, so a tenth of a second
        // more is past its end.
        t.Host.StepSeconds((evolution ?? skill).Cooldown + 0.1f);

        Assert.Equal(0f, Value(evolution ?? skill, RPGStatType.ProjectileSize));
    }

    // Whether the followed passive is granted first, then the follower's critical chance once the followed one pushes again.
    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 0.1f)]
    public void AFollowerPushesWithThePassiveGrantedBeforeIt(bool followedFirst, float critRate)
    {
        // Passive 240 names the passive it follows, 260, in custom_values_3. The cases differ only
        // in grant order: 0.2 is two pushes of its 0.1, and 0.1 is one.
        using var t = new ProgressPassiveFixture(
            (260, [Entry(MechanicTypes.custom_values_1, 1f), Entry(MechanicTypes.custom_values_2, 5f), Entry(MechanicTypes.duration, 3f),
                Stat(RPGStatType.Damage, StatModTypes.Number, 5f)]),
            (240, [Entry(MechanicTypes.custom_values_3, 260f), Entry(MechanicTypes.duration, 3f), Stat(RPGStatType.CritRate, StatModTypes.Number, 0.1f)]));
        var skill = t.Add();
        if (followedFirst) t.Grant<Passive260>(260);
        t.Grant<Passive240>(240);
        if (!followedFirst) t.Grant<Passive260>(260);

        Cast(skill);
        Assert.Equal(critRate, t.Hero.GetStat(RPGStatType.CritRate), 5);
        t.Host.StepSeconds(3.1f);

        Assert.Equal(0f, t.Hero.GetStat(RPGStatType.CritRate), 5);
    }

    private static float Value(ISkillBase skill, RPGStatType stat) => skill.Stats!.GetStat(stat)!.StatValue;
}
