using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Forge;

/// <summary>A skill's mechanic row made private to one passive for this battle, so the config array it came from stays as loaded.</summary>
/// <remarks>A level set gives the skill the config array again; the next call copies that one, and <see cref="Configured"/> follows it.</remarks>
public sealed class OwnedSkillValues
{
    private readonly MechanicTypes key;
    private float[]? copy;

    public OwnedSkillValues(MechanicTypes key) => this.key = key;

    /// <summary>The config array the private copy was taken from; null before the first copy.</summary>
    public float[]? Configured { get; private set; }

    /// <summary>The skill's row as this passive's own copy; null when the skill has no such row.</summary>
    public float[]? Own(ISkillBase skill)
    {
        if (skill.SkillDataValues is not { } values || !values.TryGetValue(key, out var current)) return null;
        if (ReferenceEquals(current, copy)) return copy;
        Configured = current;
        copy = (float[])current.Clone();
        values[key] = copy;
        return copy;
    }
}
