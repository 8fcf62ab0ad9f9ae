using System.Collections.Concurrent;
using Engine.Logging;

namespace Engine.Expressions;

/// <summary>Evaluates config-table formulas such as "a*(1+b)*c" with the variables a, b and c.</summary>
/// <remarks>
/// <para>The language is arithmetic only: decimal numbers ("2", "0.5", ".5"), unary minus, + - * / %,
/// parentheses and the lower-case variables a, b, c. Division is always real division (5/2 is 2.5);
/// % keeps the sign of its left side. The culture never matters: "." is the decimal point.</para>
/// <para>Division by zero follows float rules and is not an error: 1/0 is +Infinity, -1/0 is -Infinity,
/// 0/0 and x%0 are NaN. Callers that turn the result into an amount must decide what such values mean.</para>
/// <para>An empty or null formula yields a: tables leave the formula blank when the base value applies as is.</para>
/// <para>Parsed formulas are cached by their text, so evaluating the same formula again with other
/// variables costs no parse and allocates nothing.</para>
/// </remarks>
public static class FormulaEvaluator
{
    // Formulas come from tables, so the set is small; the cap only guards against a runaway caller.
    private const int CacheCapacity = 4096;

    private static readonly ConcurrentDictionary<string, CompiledFormula> cache = new(StringComparer.Ordinal);

    /// <summary>Evaluates the formula; a malformed one gives a failure and a logged error naming it, never an exception.</summary>
    public static FormulaResult Evaluate(string? formula, float a, float b, float c)
    {
        if (string.IsNullOrWhiteSpace(formula)) return FormulaResult.Success(a);

        var compiled = GetCompiled(formula);
        if (compiled.Error != null)
        {
            string error = $"Formula \"{formula}\" cannot be evaluated: {compiled.Error}.";
            Debug.LogError(error);
            return FormulaResult.Failure(error);
        }
        return FormulaResult.Success((float)compiled.Run(a, b, c));
    }

    /// <summary>Evaluates the formula into <paramref name="value"/>; false (and a logged error) when it is malformed.</summary>
    public static bool TryEvaluate(string? formula, float a, float b, float c, out float value)
    {
        var result = Evaluate(formula, a, b, c);
        value = result.Value;
        return result.IsSuccess;
    }

    /// <summary>Checks a formula without evaluating it (for load-time table checks); nothing is logged.</summary>
    public static bool IsValid(string? formula, out string? error)
    {
        error = string.IsNullOrWhiteSpace(formula) ? null : GetCompiled(formula).Error;
        return error == null;
    }

    private static CompiledFormula GetCompiled(string formula)
    {
        if (cache.TryGetValue(formula, out var compiled)) return compiled;
        compiled = FormulaParser.Parse(formula);
        if (cache.Count >= CacheCapacity) cache.Clear();
        cache.TryAdd(formula, compiled);
        return compiled;
    }
}
