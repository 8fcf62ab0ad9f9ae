/*
 * Applies the percent bonuses StatManager builds from config rows to the running total.
 */
using Newtonsoft.Json;

namespace Game.Data.Stats;

/// <summary>Modifier group 3. Scales the base together with the base groups.</summary>
public class RPGStatModTotalPercent : RPGStatModifier
{
    [JsonConstructor]
    private RPGStatModTotalPercent()
    {
    }

    public RPGStatModTotalPercent(float value) : base(value)
    {
    }

    public RPGStatModTotalPercent(float value, bool stacks) : base(value, stacks)
    {
    }

    public RPGStatModTotalPercent(float value, bool stacks, string? name) : base(value, stacks, name)
    {
    }

    public override int Order => 3;

    /// <summary>
    /// statValue already holds groups 1 and 2: base 100 plus 10 and 5 gives 115, so 0.2 adds 23.
    /// </summary>
    public override float ApplyModifier(float statValue, float modValue) => statValue * modValue / PercentDivisor;
}
