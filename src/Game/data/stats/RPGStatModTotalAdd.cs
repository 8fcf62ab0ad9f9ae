/*
 * Carries the flat bonuses StatManager builds for percent-only kinds, and for Number values in
 * GenerateStatModifier, into the cached sum.
 */
using Newtonsoft.Json;

namespace Game.Data.Stats;

/// <summary>Modifier group 4. Adds last; never scaled.</summary>
public class RPGStatModTotalAdd : RPGStatModifier
{
    [JsonConstructor]
    private RPGStatModTotalAdd()
    {
    }

    public RPGStatModTotalAdd(float value) : base(value)
    {
    }

    public RPGStatModTotalAdd(float value, bool stacks) : base(value, stacks)
    {
    }

    public RPGStatModTotalAdd(float value, bool stacks, string? name) : base(value, stacks, name)
    {
    }

    public override int Order => 4;

    /// <summary>
    /// The caller adds this to its total, so statValue must stay out.
    /// </summary>
    public override float ApplyModifier(float statValue, float modValue) => modValue;
}
