/*
 * Covers the evaluator for small arithmetic formulas over the variables a, b and c. Evaluate
 * returns a result holding either a value or an error, and it logs malformed formulas instead of
 * throwing. TryEvaluate reports success as a bool, and IsValid checks a formula without values.
 * Parsed formulas are cached by the evaluator, so tests also check that a cached formula keeps no
 * variables from an earlier call and allocates nothing. The class joins the allocation collection
 * for that last check.
 */
using Engine.Hosting;
using Engine.Expressions;
using Engine.Logging;
using Engine.Tests.Serialization;

namespace Engine.Tests.Expressions;

[Collection(AllocationChecks.Name)]
public sealed class FormulaEvaluatorTests
{
    /// <summary>
    /// Operators of equal rank group from the left: 10-4-3 is 3 and 8/4/2 is 1. A remainder takes
    /// the sign of its left side, so -7%3 is -1. Variables act as values and not as pasted text:
    /// a-b with 2 and -2 is 4. Whole numbers divide with a fraction, so 5/2 is 2.5.
    /// </summary>
    [Theory]
    [InlineData("a*(1+b)*c", 2f, 0.5f, 3f, 9f)]
    [InlineData("5/2", 0f, 0f, 0f, 2.5f)]
    [InlineData("a/b", 5f, 2f, 0f, 2.5f)]
    [InlineData("1+2*3", 0f, 0f, 0f, 7f)]
    [InlineData("(1+2)*3", 0f, 0f, 0f, 9f)]
    [InlineData("10-4-3", 0f, 0f, 0f, 3f)]
    [InlineData("8/4/2", 0f, 0f, 0f, 1f)]
    [InlineData("7%3", 0f, 0f, 0f, 1f)]
    [InlineData("-7%3", 0f, 0f, 0f, -1f)]
    [InlineData("-a+b", 2f, 3f, 0f, 1f)]
    [InlineData("2*-3", 0f, 0f, 0f, -6f)]
    [InlineData("--2", 0f, 0f, 0f, 2f)]
    [InlineData("a-b", 2f, -2f, 0f, 4f)]
    [InlineData(" a +\tb * c ", 1f, 2f, 3f, 7f)]
    [InlineData(".5*4", 0f, 0f, 0f, 2f)]
    [InlineData("2.", 0f, 0f, 0f, 2f)]
    [InlineData("a*1.5+c", 10f, 0f, 0.25f, 15.25f)]
    [InlineData("b", 0f, 0.1f, 0f, 0.1f)]
    public void ArithmeticFollowsTheUsualRules(string formula, float a, float b, float c, float expected)
    {
        var result = FormulaEvaluator.Evaluate(formula, a, b, c);

        Assert.True(result.IsSuccess, result.Error);
        Assert.Equal(expected, result.Value);
    }

    /// <summary>
    /// The base value is the first variable, a, here 4.5. A missing formula counts as success, so
    /// callers see no error for it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void AnEmptyFormulaGivesTheBaseValue(string? formula)
    {
        var result = FormulaEvaluator.Evaluate(formula, 4.5f, 1f, 2f);

        Assert.True(result.IsSuccess);
        Assert.Equal(4.5f, result.Value);
    }

    [Fact]
    public void VariablesCountAsTheDecimalsTheyPrintAs()
    {
        // 0.1f is 0.100000001490116...; read as typed it is 0.1, so the big terms cancel exactly.
        Assert.Equal(0f, FormulaEvaluator.Evaluate("a*100000000-10000000", 0.1f, 0f, 0f).Value);
    }

    /// <summary>
    /// Division by zero is a successful result, so a caller that needs a finite number must check
    /// the value itself.
    /// </summary>
    [Theory]
    [InlineData("1/0", float.PositiveInfinity)]
    [InlineData("-1/0", float.NegativeInfinity)]
    [InlineData("0/0", float.NaN)]
    [InlineData("5%0", float.NaN)]
    [InlineData("a/(b-b)", float.PositiveInfinity)]
    public void DivisionByZeroFollowsFloatRules(string formula, float expected)
    {
        var result = FormulaEvaluator.Evaluate(formula, 1f, 3f, 0f);

        Assert.True(result.IsSuccess);
        Assert.Equal(expected, result.Value);
    }

    /// <summary>
    /// Names are case-sensitive and limited to a, b and c. Multiplication must be written out, so
    /// 2a fails. A leading plus, exponents, a decimal comma and function calls are not part of the
    /// grammar, although a leading minus is.
    /// </summary>
    [Theory]
    [InlineData("a*")]
    [InlineData("(1+2")]
    [InlineData("1+2)")]
    [InlineData("2a")]
    [InlineData("a b")]
    [InlineData("d")]
    [InlineData("A")]
    [InlineData("1..2")]
    [InlineData(".")]
    [InlineData("sqrt(4)")]
    [InlineData("a^2")]
    [InlineData("+1")]
    [InlineData("1,5")]
    [InlineData("1e5")]
    [InlineData("()")]
    public void AMalformedFormulaFailsWithAnErrorNamingIt(string formula)
    {
        using var host = new HeadlessHost();

        var result = FormulaEvaluator.Evaluate(formula, 1f, 2f, 3f);

        Assert.False(result.IsSuccess);
        // A failed result still has a readable Value, which is 0, so callers must look at
        // IsSuccess to tell failure from a true zero.
        Assert.Equal(0f, result.Value);
        Assert.Contains($"\"{formula}\"", result.Error);
        Assert.True(host.Log.Contains($"Formula \"{formula}\"", LogLevel.Error));
        Assert.False(FormulaEvaluator.TryEvaluate(formula, 1f, 2f, 3f, out _));
    }

    [Fact]
    public void ErrorsSayWhereTheFormulaBreaks()
    {
        Assert.False(FormulaEvaluator.IsValid("a*(b+", out var error));

        // Positions count from 1. The formula has five characters, so its missing operand is
        // reported at 6, just past the end.
        Assert.Equal("it ends where a number, variable or '(' was expected at position 6", error);
    }

    [Fact]
    public void PathologicalFormulasAreRefusedRatherThanOverflowingTheStack()
    {
        using var host = new HeadlessHost();
        // Unlimited recursion on such input would end in a stack overflow, which .NET code cannot
        // catch. The depth limit lies somewhere between the 40 levels accepted below and the 100
        // refused, and it covers chains of minus signs as well as parentheses.
        var deep = new string('(', 5000) + "1" + new string(')', 5000);
        var nested = new string('(', 100) + "1" + new string(')', 100);
        var negations = new string('-', 200) + "1";

        Assert.False(FormulaEvaluator.Evaluate(deep, 0, 0, 0).IsSuccess);
        Assert.False(FormulaEvaluator.Evaluate(nested, 0, 0, 0).IsSuccess);
        Assert.False(FormulaEvaluator.Evaluate(negations, 0, 0, 0).IsSuccess);
        Assert.True(FormulaEvaluator.Evaluate(new string('(', 40) + "1" + new string(')', 40), 0, 0, 0).IsSuccess);
    }

    [Fact]
    public void ACachedFormulaUsesEachCallsOwnVariables()
    {
        const string Formula = "a+b*10+c*100";

        // 1 + 2*10 + 3*100 = 321. The second call gives 3 + 20 + 100 = 123, so a value left over
        // from the first would show in its digit.
        Assert.Equal(321f, FormulaEvaluator.Evaluate(Formula, 1, 2, 3).Value);
        Assert.Equal(123f, FormulaEvaluator.Evaluate(Formula, 3, 2, 1).Value);
    }

    [Fact]
    public void EvaluatingACachedFormulaAllocatesNothing()
    {
        const string Formula = "a*(1+b)*c-a/2%c";
        // This call parses and caches the formula, so the measured loop pays for evaluation alone.
        FormulaEvaluator.Evaluate(Formula, 1, 2, 3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        float sum = 0;
        for (int i = 0; i < 1000; i++) sum += FormulaEvaluator.Evaluate(Formula, i, 0.5f, 3f).Value;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(sum > 0);
        Assert.Equal(0, allocated);
    }
}
