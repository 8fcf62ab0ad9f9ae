/*
 * Checks how bonuses change a character's stats and what follows from the change: timed expiry,
 * change notices, rescaled health and the damage bonus for lost health. The tests give the stats a
 * base value with SetStat, apply a bonus and read the result back. Timed bonuses run on host time,
 * so they end when the host is stepped past their duration.
 */
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Characters;

/// <summary>Stat bonuses for good and for a while, derived health and the lost-health damage bonus.</summary>
public sealed class CharacterStatsTests
{
    // Values [value type, value, seconds], BuffDuration, then the seconds after which the bonus is still on and gone.
    [Theory]
    [InlineData(new[] { 1f, 20f }, 0f, 100f, -1f)]
    [InlineData(new[] { 2f, 20f, 3f }, 0f, 2.9f, 3.1f)]
    [InlineData(new[] { 1f, 20f, 4f }, 50f, 5.9f, 6.1f)]
    public void ATimedBonusLastsItsSecondsStretchedByBuffDuration(float[] values, float buffDuration, float stillOn, float goneAt)
    {
        using var t = new BattleTestHost();
        var c = t.Character();
        c.SetStat(RPGStatType.Damage, 10f);
        c.SetStat(RPGStatType.BuffDuration, buffDuration);

        c.BonusStats(RPGStatType.Damage, values);
        Assert.NotEqual(10f, c.GetStat(RPGStatType.Damage));
        // A step is 0.1 s, so seconds times ten gives the step count. In the last row 4 s
        // stretched by 50 percent make 6 s: the bonus is on after 59 steps and gone after 61.
        t.Host.Step((int)MathF.Round(stillOn * 10f));
        Assert.NotEqual(10f, c.GetStat(RPGStatType.Damage));
        if (goneAt < 0f) return;
        t.Host.Step((int)MathF.Round((goneAt - stillOn) * 10f));
        Assert.Equal(10f, c.GetStat(RPGStatType.Damage));
    }

    [Fact]
    public void AModifierBonusNotifiesItsStartAndItsRemovalOnceEach()
    {
        using var t = new BattleTestHost();
        var c = t.Character();
        int notices = 0;
        Action heard = () => notices++;
        c.RegisterEventChangeStat(RPGStatType.MoveSpeed, heard);
        // The second registration of the same handler is ignored. Two notices therefore mean one
        // for the start and one for the removal; counting it twice would give four.
        c.RegisterEventChangeStat(RPGStatType.MoveSpeed, heard);

        c.BonusStats(RPGStatType.MoveSpeed, new RPGStatModTotalAdd(2f), 1f, true);
        Assert.Equal(2f, c.GetStat(RPGStatType.MoveSpeed));
        t.Host.Step(15);

        Assert.Equal(0f, c.GetStat(RPGStatType.MoveSpeed));
        Assert.Equal(2, notices);
    }

    [Fact]
    public void RaisingHealthKeepsTheShareOfHealth()
    {
        using var t = new BattleTestHost();
        var c = t.Character();
        c.CurrentHealth = 50f;

        // Health was 50 of 100. The maximum rises to 200 and the half is kept, giving 100.
        c.BonusStats(RPGStatType.Health, new[] { 1f, 100f });

        Assert.Equal(200f, c.MaxHealth);
        Assert.Equal(100f, c.CurrentHealth);
    }

    [Fact]
    public void AQuarterOfHealthLeftWithBonusDmgByLostHpPointFourGivesADamageModifierOfThirty()
    {
        using var t = new BattleTestHost();
        var c = t.Character();
        c.InitCharStats();
        c.SetStat(RPGStatType.BonusDmgByLostHp, 0.4f);
        int notices = 0;
        // Registered after the stat is set, so the one notice counted comes from the loss of
        // health. With 75 of 100 lost, the bonus is 0.75 * 0.4 * 100 = 30.
        c.RegisterEventChangeStat(RPGStatType.BonusDmgByLostHp, () => notices++);

        c.HealthChange(-75f, false, HealChangeTypes.Normal);

        Assert.Equal(30f, c.BonusDamageByLostHp, 3);
        Assert.Equal(1, notices);
    }

    [Fact]
    public void BonusLevelRaisesTheLevelButNotTheStats()
    {
        using var t = new BattleTestHost();
        var c = t.Character();
        c.Level = 3;
        c.SetStat(RPGStatType.Damage, 10f);

        c.BonusLevel(2);

        Assert.Equal(5, c.GetLevel());
        Assert.Equal(10f, c.GetStat(RPGStatType.Damage));
    }

    [Fact]
    public void APowerRowWithoutBandsStopsTheSetUpWithAMessage()
    {
        using var t = new BattleTestHost();
        var c = t.Character();

        Assert.False(c.InitPower(404, 1));
        // InitPower has to succeed before InitStats fills the stats. Damage comes out as the
        // band's value of 10, without the bonusValue of 5, although 2 is passed here.
        Assert.True(c.InitPower(BattleTestHost.SkillPower, 2));
        c.InitStats();

        Assert.Equal(10f, c.GetStat(RPGStatType.Damage));
        Assert.True(t.Log.Contains("404"));
    }
}
