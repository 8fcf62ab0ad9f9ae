using Engine.Expressions;

namespace Game.Data.Config.Checks;

/// <summary>Every formula cell is arithmetic over a, b and c that the game's evaluator reads; any other name is refused.</summary>
/// <remarks>Formulas only ever reach the game's own evaluator; this keeps a cell from ever naming anything else.</remarks>
public sealed class FormulaCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var (place, value) in report.Values)
        {
            if (value is not string formula || formula.Length == 0) continue;
            if (!TableValues.LastName(place.Field).Contains("formula", StringComparison.OrdinalIgnoreCase)) continue;
            string? name = UnknownName(formula);
            if (name != null)
                report.Problem(place, $"uses the name \"{name}\" in the formula \"{formula}\"; formulas use only a, b, c and arithmetic.");
            else if (!FormulaEvaluator.IsValid(formula, out string? error))
                report.Problem(place, $"holds the formula \"{formula}\", which does not read: {error}");
        }
    }

    /// <summary>The first run of letters, digits or underscores starting with a letter that is not a, b or c alone.</summary>
    public static string? UnknownName(string formula)
    {
        for (int i = 0; i < formula.Length; i++)
        {
            if (!char.IsLetter(formula[i]) && formula[i] != '_') continue;
            int end = i;
            while (end < formula.Length && (char.IsLetterOrDigit(formula[end]) || formula[end] == '_')) end++;
            string name = formula[i..end];
            if (name is not ("a" or "b" or "c")) return name;
            i = end - 1;
        }
        return null;
    }
}
