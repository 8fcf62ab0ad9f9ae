/*
 * Checks the starting values of AttackData and what Clone shares. The two flags of Clone choose
 * separately whether the stat map and the effect map are copied; a map that isn't copied is the
 * same object in both records, so a write through one shows in the other.
 */
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Framework;

/// <summary>The attack record's defaults and what a copy shares with its source.</summary>
public sealed class AttackDataTests
{
    [Fact]
    public void ANewRecordAnswersZeroForEveryStatAndRatiosOfOne()
    {
        var attack = new AttackData();

        // Reading a kind that was never set must give zero and not throw.
        Assert.All(Enum.GetValues<RPGStatType>(), kind => Assert.Equal(0f, attack.SkillStats[kind]));
        Assert.All(Enum.GetValues<RPGStatType>(), kind => Assert.Equal(0f, attack.SkillStatsBonus[kind]));
        Assert.Equal((1f, 1f), (attack.DamageRatio, attack.RotateRatio));
        Assert.Empty(attack.AttackEffects!);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ACopyOwnsOnlyTheMapsItWasAskedToCopy(bool stat, bool atkEff)
    {
        var source = new AttackData { SkillId = 6, DamageRatio = 2f };
        source.SkillStats[RPGStatType.Damage] = 10f;
        var freeze = new[] { (float)EffectTypes.Freeze, 1f, 0.2f };
        source.AttackEffects![EffectTypes.Freeze] = freeze;

        var copy = source.Clone(stat, atkEff);
        copy.DamageRatio = 0.5f;
        copy.SkillStats[RPGStatType.Damage] = 99f;
        copy.AttackEffects![EffectTypes.Stun] = [(float)EffectTypes.Stun, 1f, 1f];
        // Writes into the array itself, so copying only the map would still change the source's
        // values.
        copy.AttackEffects[EffectTypes.Freeze][2] = 0.9f;

        Assert.Equal((6, 2f), (copy.SkillId, source.DamageRatio));
        // Without the stat flag the 99 written to the copy lands in the source too.
        Assert.Equal(stat ? 10f : 99f, source.SkillStats[RPGStatType.Damage]);
        Assert.Equal(!atkEff, source.AttackEffects.ContainsKey(EffectTypes.Stun));
        Assert.Equal(atkEff ? 0.2f : 0.9f, freeze[2]);
        Assert.Equal(Enum.GetValues<RPGStatType>().Length, copy.SkillStats.Count);
        // The bonus map stays shared whichever flags are given.
        Assert.Same(source.SkillStatsBonus, copy.SkillStatsBonus);
    }
}
