/*
 * Checks how one stat computes its value from its base, level bonus, linkers, modifiers and limit.
 * Modifiers apply in four groups, the group results are added to the base, and StatConfigs clamps
 * the total by kind. Adding or removing a modifier waits for UpdateModifiers, while a new Value on
 * a held modifier recomputes its holders and raises OnValueChange. Further tests cover the order
 * of modifiers and listeners, the current value of a vital, and linkers. StatConfigs is set
 * through static calls, so a limit must be in place before the value it should clamp is read.
 */
using Engine.Hosting;
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Stats;

namespace Game.Tests.Data.Stats;

public sealed class RPGStatModifiableTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The kind matters even for a lone stat, because limits are looked up by it. The default
    /// matches the Damage rows used in the limit test below.
    /// </summary>
    private static RPGAttribute Stat(float baseValue, RPGStatType type = RPGStatType.Damage) =>
        new() { StatType = type, StatBaseValue = baseValue };

    /// <summary>"bp", "ba", "tp", "ta" for the four groups; a trailing "!" marks a non-stacking modifier.</summary>
    private static RPGStatModifier Parse(string entry)
    {
        // Splitting the list on commas leaves a leading space, hence the Trim. The invariant
        // culture makes "0.1" read the same on a machine that uses a decimal comma.
        var parts = entry.Trim().Split(' ');
        bool stacks = !parts[0].EndsWith('!');
        float value = float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
        return parts[0].TrimEnd('!') switch
        {
            "bp" => new RPGStatModBasePercent(value, stacks),
            "ba" => new RPGStatModBaseAdd(value, stacks),
            "tp" => new RPGStatModTotalPercent(value, stacks),
            "ta" => new RPGStatModTotalAdd(value, stacks),
            _ => throw new ArgumentException(entry),
        };
    }

    /// <summary>
    /// A group counts the larger of its stacking sum and its best non-stacking value. With 0.1 +
    /// 0.1 against 0.3 the 0.3 wins and gives 130; with 0.25 + 0.25 against 0.3 the sum wins and
    /// gives 150. For 4!, 7! and 2 only the 7 counts.
    /// </summary>
    [Theory]
    [InlineData(20f, "", 20f)]
    // The four groups apply in order whatever the insertion order: (20 × 1.5 + 10) × 1.1 + 3.
    [InlineData(20f, "ta 3, tp 0.1, ba 10, bp 0.5", 47f)]
    [InlineData(100f, "tp -0.2", 80f)]
    // A lone non-stacking modifier never takes the group below the stacking sum of 0.
    [InlineData(100f, "ta! -5", 100f)]
    [InlineData(100f, "tp 0.1, tp 0.1, tp! 0.3", 130f)]
    [InlineData(100f, "tp 0.25, tp 0.25, tp! 0.3", 150f)]
    [InlineData(100f, "ta! 4, ta! 7, ta 2", 107f)]
    public void ModifierGroupsApplyInOrder(float baseValue, string modifiers, float expected)
    {
        var stat = Stat(baseValue);
        // RemoveEmptyEntries turns the empty list into no modifiers, where Parse would otherwise
        // fail on an empty entry.
        foreach (var entry in modifiers.Split(',', StringSplitOptions.RemoveEmptyEntries)) stat.AddModifier(Parse(entry));
        stat.UpdateModifiers();
        Assert.Equal(expected, stat.StatValue, 4);
    }

    [Fact]
    public void TheLimitClampsTheSumAfterEveryGroup()
    {
        StatConfigs.InitStatLimit([new StatLimitModel { type = RPGStatType.Damage, minValue = 0, maxValue = 140 }]);
        var stat = Stat(100f);
        stat.AddModifier(new RPGStatModTotalPercent(0.2f));
        stat.AddModifier(new RPGStatModTotalPercent(0.1f));
        stat.AddModifier(new RPGStatModTotalAdd(15f));
        stat.UpdateModifiers();

        // The modifiers give 100 × 0.3 + 15 = 45, and this sum stays unclamped. Only the final 145
        // is cut to 140.
        Assert.Equal(45f, stat.StatModifierValue, 4);
        Assert.Equal(140f, stat.StatValue);
    }

    [Theory]
    [InlineData(1500f, true, 1000f)]
    [InlineData(-3f, true, 0f)]
    [InlineData(500f, true, 500f)]
    [InlineData(1500f, false, 1500f)]
    public void LimitsClampOnlyWhileEnabled(float value, bool enabled, float expected)
    {
        StatConfigs.InitStatLimit([new StatLimitModel { type = RPGStatType.Damage, minValue = 0, maxValue = 1000 }]);
        StatConfigs.EnableStatsLimit(enabled);
        Assert.Equal(expected, StatConfigs.ValidStat(RPGStatType.Damage, value));
        // Health has no limit row, so its value passes through whether limits are enabled or not.
        Assert.Equal(value, StatConfigs.ValidStat(RPGStatType.Health, value));
    }

    [Theory]
    [InlineData(1f, 5f)]
    [InlineData(3f, 5f)]
    [InlineData(7f, 2f)]
    public void AnInvertedLimitTestsTheMinimumFirst(float value, float expected)
    {
        // With minimum 5 and maximum 2, the value 3 breaks both bounds and becomes 5 because the
        // minimum is tested first. The value 7 passes that test and is then cut to 2.
        StatConfigs.InitStatLimit([new StatLimitModel { type = RPGStatType.Evasion, minValue = 5, maxValue = 2 }]);
        Assert.Equal(expected, StatConfigs.ValidStat(RPGStatType.Evasion, value));
    }

    [Fact]
    public void ARepeatedLimitKindKeepsItsFirstRowAndIsLogged()
    {
        // The Evasion row stands after the repeated one to show that loading goes on past the
        // duplicate.
        StatConfigs.InitStatLimit(
        [
            new StatLimitModel { type = RPGStatType.CritRate, minValue = 0, maxValue = 1 },
            new StatLimitModel { type = RPGStatType.CritRate, minValue = 0, maxValue = 9 },
            new StatLimitModel { type = RPGStatType.Evasion, minValue = 0, maxValue = 0.75f },
        ]);

        Assert.True(host.Log.Contains("StatLimit has a second row for CritRate", LogLevel.Error));
        Assert.Equal(1f, StatConfigs.ValidStat(RPGStatType.CritRate, 5f));
        Assert.Equal(0.75f, StatConfigs.ValidStat(RPGStatType.Evasion, 5f));
    }

    [Fact]
    public void ChangesWaitForUpdateExceptAModifiersOwnValue()
    {
        var stat = Stat(100f);
        var percent = new RPGStatModTotalPercent(0.5f);
        stat.AddModifier(percent);
        Assert.Equal(100f, stat.StatValue);
        stat.UpdateModifiers();
        Assert.Equal(150f, stat.StatValue);

        // The percent group keeps what it computed from the old base until the next pass.
        stat.StatBaseValue = 200f;
        // 200 + 50: the new base counts at once, but the 50 computed from the old base of 100 is
        // kept.
        Assert.Equal(250f, stat.StatValue);
        stat.RemoveModifier(percent);
        Assert.Equal(250f, stat.StatValue);
        stat.UpdateModifiers();
        Assert.Equal(200f, stat.StatValue);

        stat.AddModifier(percent);
        int notices = 0;
        stat.OnValueChange += (_, _) => notices++;
        // Writing the value it already has is no change. There is no notice and no recomputation,
        // so the newly added modifier still does not count.
        percent.Value = 0.5f;
        Assert.Equal(0, notices);
        Assert.Equal(200f, stat.StatValue);
        // A real change recomputes the stat, which also brings in the modifier that was waiting:
        // 200 + 200 × 0.25 = 250.
        percent.Value = 0.25f;
        Assert.Equal(1, notices);
        Assert.Equal(250f, stat.StatValue);
    }

    [Fact]
    public void AModifierChangeReachesEveryHolderAndListenerInSubscriptionOrder()
    {
        var first = Stat(10f);
        var second = Stat(20f);
        var shared = new RPGStatModTotalAdd(1f);
        first.AddModifier(shared);
        second.AddModifier(shared);
        var heard = new List<string>();
        EventHandler late = (_, _) => heard.Add("first late");
        first.OnValueChange += (_, _) => heard.Add("first " + first.StatValue);
        first.OnValueChange += late;
        second.OnValueChange += (_, _) => heard.Add("second " + second.StatValue);

        // The stat that took the modifier first reports first, and its own listeners run in the
        // order they were added. Removing one listener leaves the others in place.
        shared.Value = 5f;
        first.OnValueChange -= late;
        shared.Value = 6f;

        Assert.Equal(["first 15", "first late", "second 25", "first 16", "second 26"], heard);
    }

    [Fact]
    public void AModifierHeldTwiceCountsTwiceAndLeavesOneOccurrenceAtATime()
    {
        var stat = Stat(10f);
        var add = new RPGStatModTotalAdd(5f);
        stat.AddModifier(add);
        stat.AddModifier(add);
        stat.UpdateModifiers();
        Assert.Equal(20f, stat.StatValue);

        // One removal takes out one occurrence, and the other keeps the stat listening, so the new
        // value gives 10 + 6 = 16.
        stat.RemoveModifier(add);
        add.Value = 6f;
        Assert.Equal(16f, stat.StatValue);
        // An equal value is not enough for removal: this is another object, so the held modifier
        // stays.
        stat.RemoveModifier(new RPGStatModTotalAdd(6f));
        Assert.Single(stat.GetStatModifiers());
    }

    [Fact]
    public void ModifiersOfOneGroupKeepTheirInsertionOrder()
    {
        // More than sixteen modifiers: the runtime's unstable sort would reorder them.
        var stat = Stat(10f);
        // The doubling modifier goes in before the other percentages, so it must be the one that
        // applies the group. A plain percentage in its place would add 20 instead of 40.
        var first = new DoublingPercent(0.1f);
        var held = new List<RPGStatModifier>();
        for (int i = 0; i < 20; i++)
        {
            held.Add(new RPGStatModTotalAdd(1f));
            held.Add(i == 0 ? first : new RPGStatModTotalPercent(0.1f));
        }
        foreach (var mod in held) stat.AddModifier(mod);
        stat.UpdateModifiers();

        // The group's first member applies the group: 10 × (2 × 2.0) + 20 added last.
        Assert.Equal(10f + 10f * 2f * 2f + 20f, stat.StatValue, 3);
        // The list itself keeps the mixed order of insertion; it is not regrouped for the caller.
        Assert.Equal(held, stat.GetStatModifiers());
    }

    [Fact]
    public void AVitalsCurrentValueStaysWithinItsMaximumSilently()
    {
        var vital = new RPGVital { StatType = RPGStatType.Health, StatBaseValue = 100f };
        int notices = 0;
        vital.OnCurrentValueChange += (_, _) => notices++;
        vital.SetCurrentValueToMax();
        // The second call changes nothing, so it raises no further notice.
        vital.SetCurrentValueToMax();
        Assert.Equal(1, notices);

        // Lowering the maximum below the current value cuts it to 60 without a notice. The write
        // of −5 is clamped to 0 and raises the second one.
        vital.StatBaseValue = 60f;
        Assert.Equal(60f, vital.StatCurrentValue);
        vital.StatCurrentValue = -5f;
        Assert.Equal(0f, vital.StatCurrentValue);
        Assert.Equal(2, notices);
    }

    [Fact]
    public void LinkersAndLevelsFeedTheBaseValue()
    {
        var source = Stat(9f);
        var attribute = Stat(10f);
        attribute.ScaleStat(3);
        Assert.Equal(13f, attribute.StatBaseValue);

        // Adding a linker does not change the base yet. The update of the source stat is what
        // passes its value on.
        attribute.AddLinker(new RPGStatLinkerBasic(source, 0.5f));
        Assert.Equal(13f, attribute.StatBaseValue);
        source.UpdateModifiers();
        // Half of 9 is 4.5, but the linker contributes a whole 4: 13 + 4 = 17.
        Assert.Equal(17f, attribute.StatBaseValue);

        source.StatBaseValue = -9f;
        source.UpdateModifiers();
        // Half of −9 contributes −4, not −5, so the result is 13 − 4 = 9.
        Assert.Equal(9f, attribute.StatBaseValue);
    }

    /// <summary>
    /// A percentage with twice the normal effect, so the total reveals which member of the group
    /// did the applying.
    /// </summary>
    private sealed class DoublingPercent : RPGStatModifier
    {
        public DoublingPercent(float value) : base(value)
        {
        }

        /// <summary>
        /// Must equal the order of RPGStatModTotalPercent, so that the twenty percentages form one
        /// group with the sum 2.0.
        /// </summary>
        public override int Order => 3;

        /// <summary>
        /// The modValue passed in is the sum of the group, not the 0.1 of this modifier.
        /// </summary>
        public override float ApplyModifier(float statValue, float modValue) => statValue * modValue * 2f;
    }
}
