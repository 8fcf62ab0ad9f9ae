using Game.Core.Util;
using Game.Data.Rewards;

namespace Game.Data.Config.Items;

/// <summary>One cost of an upgrade band: the item or currency, its base amount, and how the amount grows with the slot level.</summary>
/// <remarks>The amount at level L is <see cref="formula"/> with a = the base amount, b = <see cref="resBonus"/>, c = L.</remarks>
public class ItemEquipmentUpgradeDetailModel : Resource
{
    public long resBonus;
    public string? formula;

    public override Resource Clone() => (ItemEquipmentUpgradeDetailModel)MemberwiseClone();

    /// <summary>A new record of the cost of upgrading at slot level <paramref name="level"/>; null when the formula does not evaluate
    /// or gives no amount a balance can pay (not a number, infinite, negative or beyond 64 bits).</summary>
    /// <remarks>The formula goes only to the game's arithmetic evaluator over a, b and c; the table keeps its own amount.</remarks>
    public Resource? CostAt(int level)
    {
        var values = new Dictionary<string, float> { ["a"] = resNumber, ["b"] = resBonus, ["c"] = level };
        if (!ConfigFormula.TryEvaluate(formula, values, out float amount)) return null;
        double whole = Math.Truncate((double)amount);
        // 2^63 is the first double past the largest long; a cast beyond it would wrap into a wrong price.
        if (double.IsNaN(whole) || whole < 0 || whole >= 9223372036854775808d)
        {
            Engine.Logging.Debug.LogError($"Upgrade cost {resType} {resId} at level {level} evaluates to {amount}, which no balance can pay.");
            return null;
        }
        return new Resource(resType, resId, (long)whole)
        {
            customValue = (float[]?)customValue?.Clone(),
        };
    }
}
