namespace Engine.Expressions;

/// <summary>A compiled step: the operation and, for constants, its value.</summary>
internal readonly record struct FormulaInstruction(FormulaOp Op, double Constant = 0);
