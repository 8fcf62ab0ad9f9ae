using Engine.Expressions;
using Engine.Logging;

namespace Game.Core.Util;

/// <summary>Config formulas over the variables a, b and c, evaluated by the engine's formula evaluator.</summary>
/// <remarks>
/// The variables go to the evaluator as numbers, not pasted into the text, so a value never loses digits
/// to its text form and the culture never matters.
/// </remarks>
internal static class ConfigFormula
{
    public static bool TryEvaluate(string? formula, IReadOnlyDictionary<string, float>? values, out float result)
    {
        result = 0f;
        if (values == null || values.Count == 0)
        {
            Debug.LogError($"Formula \"{formula}\" was given no variables; it needs at least a.");
            return false;
        }

        if (string.IsNullOrWhiteSpace(formula))
        {
            // Tables leave the formula blank when the first variable (the base value) applies as is.
            foreach (var first in values)
            {
                result = first.Value;
                break;
            }
            return true;
        }

        float a = 0f, b = 0f, c = 0f;
        bool hasA = false, hasB = false, hasC = false;
        foreach (var (name, value) in values)
        {
            switch (name)
            {
                case "a": a = value; hasA = true; break;
                case "b": b = value; hasB = true; break;
                case "c": c = value; hasC = true; break;
                default:
                    Debug.LogError($"Formula \"{formula}\" was given the variable \"{name}\"; only a, b and c exist.");
                    return false;
            }
        }

        // A variable the caller did not give would otherwise count as 0 and yield a plausible wrong number.
        foreach (char ch in formula)
        {
            if ((ch == 'a' && !hasA) || (ch == 'b' && !hasB) || (ch == 'c' && !hasC))
            {
                Debug.LogError($"Formula \"{formula}\" uses the variable {ch}, which was not given.");
                return false;
            }
        }

        return FormulaEvaluator.TryEvaluate(formula, a, b, c, out result);
    }
}
