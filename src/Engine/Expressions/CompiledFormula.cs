using System.Globalization;

namespace Engine.Expressions;

/// <summary>A parsed formula in postfix order, or the reason it could not be parsed.</summary>
internal sealed class CompiledFormula
{
    private readonly FormulaInstruction[] program;
    private readonly int stackDepth;

    private CompiledFormula(FormulaInstruction[] program, int stackDepth, string? error)
    {
        this.program = program;
        this.stackDepth = stackDepth;
        Error = error;
    }

    /// <summary>Why parsing failed; null for a usable formula.</summary>
    public string? Error { get; }

    public static CompiledFormula Valid(FormulaInstruction[] program, int stackDepth) => new(program, stackDepth, null);

    public static CompiledFormula Invalid(string error) => new([], 0, error);

    /// <summary>Runs the program; float rules apply throughout (x/0 is ±Infinity, 0/0 and x%0 are NaN).</summary>
    public double Run(float a, float b, float c)
    {
        // PERF: formulas are run over and over with new a, b, c; the stack lives on the call stack.
        Span<double> stack = stackalloc double[stackDepth];
        int top = 0;
        double va = AsTableNumber(a), vb = AsTableNumber(b), vc = AsTableNumber(c);
        foreach (var step in program)
        {
            switch (step.Op)
            {
                case FormulaOp.Constant: stack[top++] = step.Constant; break;
                case FormulaOp.VariableA: stack[top++] = va; break;
                case FormulaOp.VariableB: stack[top++] = vb; break;
                case FormulaOp.VariableC: stack[top++] = vc; break;
                case FormulaOp.Negate: stack[top - 1] = -stack[top - 1]; break;
                case FormulaOp.Add: top--; stack[top - 1] += stack[top]; break;
                case FormulaOp.Subtract: top--; stack[top - 1] -= stack[top]; break;
                case FormulaOp.Multiply: top--; stack[top - 1] *= stack[top]; break;
                case FormulaOp.Divide: top--; stack[top - 1] /= stack[top]; break;
                case FormulaOp.Remainder: top--; stack[top - 1] %= stack[top]; break;
            }
        }
        return stack[0];
    }

    // A variable counts as the decimal number its float prints as (0.1f as 0.1, not 0.10000000149),
    // so a formula gives the same result as the same numbers typed into the table.
    private static double AsTableNumber(float value)
    {
        if (!float.IsFinite(value)) return value;
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out int length, "R", CultureInfo.InvariantCulture);
        return double.Parse(text[..length], NumberStyles.Float, CultureInfo.InvariantCulture);
    }
}
