using Engine.Logging;
using Engine.Randomness;

namespace Game.Core.Util;

/// <summary>The weighted pick and the chance test behind gacha, spins, offers, drops and procs.</summary>
internal static class WeightedChance
{
    public static int GetIndexInRate(IReadOnlyList<float> weights, RandomSource random)
    {
        // Drawn before anything else, also for an empty list, so a seeded run consumes draws the same way.
        float u = random.Value;
        int index = PickIndex(weights, u);
        if (index < 0)
            Debug.LogWarning($"GetIndexInRate: none of the {weights.Count} weights is above zero; nothing is picked (-1).");
        return index;
    }

    /// <summary>
    /// The index that a unit draw <paramref name="u"/> (0 to 1) lands on, each entry taking a share of the
    /// weights' sum proportional to its weight; -1 when no weight is above zero.
    /// </summary>
    /// <remarks>
    /// A weight of zero or less (or NaN) takes no share and is never returned, also not by the fallback that
    /// catches a draw of exactly 1 or a float rounding at the end of the walk: that falls to the last entry
    /// with a positive weight.
    /// </remarks>
    public static int PickIndex(IReadOnlyList<float> weights, float u)
    {
        float sum = 0f;
        for (int i = 0; i < weights.Count; i++)
            if (weights[i] > 0f) sum += weights[i];
        if (!(sum > 0f)) return -1;

        float r = sum * u;
        int lastPositive = -1;
        for (int i = 0; i < weights.Count; i++)
        {
            float weight = weights[i];
            if (!(weight > 0f)) continue;
            lastPositive = i;
            if (r < weight) return i;
            r -= weight;
        }
        return lastPositive;
    }

    public static bool IsSuccessWithRate(float rate, RandomSource random) => IsSuccess(rate, random.Value);

    /// <summary>
    /// True when the draw is at most the rate. A rate of zero or less never succeeds, not even on a draw of
    /// exactly 0; a rate of 1 or more always does.
    /// </summary>
    public static bool IsSuccess(float rate, float u) => rate > 0f && u <= rate;
}
