namespace Engine.Expressions;

/// <summary>Unwinds the formula parser on the first syntax error; never leaves <see cref="FormulaEvaluator"/>.</summary>
internal sealed class FormulaSyntaxException(string message) : Exception(message);
