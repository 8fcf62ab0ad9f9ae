namespace Engine.Expressions;

/// <summary>One step of a compiled formula, run on a small value stack.</summary>
internal enum FormulaOp : byte
{
    Constant,
    VariableA,
    VariableB,
    VariableC,
    Negate,
    Add,
    Subtract,
    Multiply,
    Divide,
    Remainder,
}
