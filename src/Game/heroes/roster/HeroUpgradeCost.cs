using Game.Core.Util;
using Game.Data.Config.Characters.Heroes;

namespace Game.Heroes.Roster;

/// <summary>The amount of one level-up cost entry: its formula over a = base amount, b = bonus, c = the level before the step.</summary>
public static class HeroUpgradeCost
{
    // 2^63, exactly a float: any float at or above it does not fit a 64-bit amount.
    private const float FirstTooLarge = 9223372036854775808f;

    /// <summary>The amount, truncated towards zero; false when the formula fails or gives NaN, an infinity, a negative amount or one beyond 64 bits.</summary>
    public static bool TryEvaluate(HeroUpgradeLevelDetailModel detail, int levelBefore, out long amount)
    {
        ArgumentNullException.ThrowIfNull(detail);
        amount = 0;
        var values = new Dictionary<string, float>(3) { ["a"] = detail.resNumber, ["b"] = detail.resBonus, ["c"] = levelBefore };
        if (!ConfigFormula.TryEvaluate(detail.formula, values, out float result)) return false;
        if (!float.IsFinite(result) || result < 0f || result >= FirstTooLarge) return false;
        amount = (long)result;
        return true;
    }
}
