/*
 * Turns the group's combined percent into an increment that UpdateModifiers adds to its running
 * total.
 */
using Newtonsoft.Json;

namespace Game.Data.Stats;

/// <summary>Modifier group 1. Scales the base value only.</summary>
public class RPGStatModBasePercent : RPGStatModifier
{
    [JsonConstructor]
    private RPGStatModBasePercent()
    {
    }

    public RPGStatModBasePercent(float value) : base(value)
    {
    }

    public RPGStatModBasePercent(float value, bool stacks) : base(value, stacks)
    {
    }

    public RPGStatModBasePercent(float value, bool stacks, string? name) : base(value, stacks, name)
    {
    }

    public override int Order => 1;

    /// <summary>
    /// No group runs earlier, so statValue is the bare base: 200 with stacking 0.1 and 0.2 gives
    /// 60.
    /// </summary>
    public override float ApplyModifier(float statValue, float modValue) => statValue * modValue / PercentDivisor;
}
