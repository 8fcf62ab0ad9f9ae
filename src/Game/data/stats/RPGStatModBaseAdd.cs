/*
 * Supplies a flat amount that UpdateModifiers adds before group 3 runs, so total percents scale it
 * too.
 */
using Newtonsoft.Json;

namespace Game.Data.Stats;

/// <summary>Modifier group 2. Adds to the base after the base percents.</summary>
public class RPGStatModBaseAdd : RPGStatModifier
{
    [JsonConstructor]
    private RPGStatModBaseAdd()
    {
    }

    public RPGStatModBaseAdd(float value) : base(value)
    {
    }

    public RPGStatModBaseAdd(float value, bool stacks) : base(value, stacks)
    {
    }

    public RPGStatModBaseAdd(float value, bool stacks, string? name) : base(value, stacks, name)
    {
    }

    public override int Order => 2;

    /// <summary>
    /// Returns only the increment; including statValue would count the base twice.
    /// </summary>
    public override float ApplyModifier(float statValue, float modValue) => modValue;
}
