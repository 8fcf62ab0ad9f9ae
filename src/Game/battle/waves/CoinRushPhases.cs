using Game.Core.Util;
using Game.Data.Config;

namespace Game.Battle.Waves;

/// <summary>The coin rush's phase at any index: the table's phases, then copies of the last one closing ever later and ever stronger.</summary>
public static class CoinRushPhases
{
    /// <summary>
    /// The phase at <paramref name="index"/>, or null past a one-phase table. Past the table, the last phase's
    /// kill limit grows by the step between the last two phases and its power by the last phase's bonus per
    /// step; the phase at the table's length equals the last one, so it closes at once.
    /// </summary>
    public static CoinRushModelWaveDetails? PhaseAt(IReadOnlyList<CoinRushModelWaveDetails> table, int index)
    {
        int n = table.Count;
        if (index < n) return table[index];
        if (n < 2) return null;
        var last = table[n - 1];
        var before = table[n - 2];
        var phase = Utils.CloneJson(last)!;
        int beyond = index - n;
        phase.numberEnd = last.numberEnd + beyond * (last.numberEnd - before.numberEnd);
        phase.powerBonus = last.powerBonus * (1 + beyond);
        return phase;
    }
}
