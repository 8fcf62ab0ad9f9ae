using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>One flag per status effect kind, off until set: which effects a character holds, or which it refuses.</summary>
/// <remarks>
/// PERF: every held effect reads its flag each frame to see whether it still lasts, and every effect of a hit reads the
/// target's refusal; a bit set inside one small object costs one memory read, where a hash table per character cost a
/// lookup across three objects for each effect.
/// </remarks>
public sealed class HeldEffectFlags
{
    private ulong bits;

    public bool this[EffectTypes kind]
    {
        get => (bits & Bit(kind)) != 0;
        set => bits = value ? bits | Bit(kind) : bits & ~Bit(kind);
    }

    /// <summary>Every kind has a flag; <paramref name="held"/> is its value.</summary>
    public bool TryGetValue(EffectTypes kind, out bool held)
    {
        held = this[kind];
        return true;
    }

    /// <summary>True when any effect is held.</summary>
    public bool Any => bits != 0;

    public void Clear() => bits = 0;

    // The kinds are numbered 0 to 21; one outside the 64 bits never reads as held.
    private static ulong Bit(EffectTypes kind) => (uint)kind < 64 ? 1UL << (int)kind : 0;
}
