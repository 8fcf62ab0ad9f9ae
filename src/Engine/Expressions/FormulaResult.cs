namespace Engine.Expressions;

/// <summary>The outcome of evaluating a formula: its value, or why it could not be evaluated.</summary>
public readonly struct FormulaResult
{
    private FormulaResult(bool isSuccess, float value, string? error)
    {
        IsSuccess = isSuccess;
        Value = value;
        Error = error;
    }

    public bool IsSuccess { get; }

    /// <summary>The value; 0 when the formula failed.</summary>
    public float Value { get; }

    /// <summary>Why the formula failed, naming it; null on success.</summary>
    public string? Error { get; }

    public static FormulaResult Success(float value) => new(true, value, null);

    public static FormulaResult Failure(string error) => new(false, 0f, error);

    public override string ToString() => IsSuccess ? $"= {Value}" : $"failed: {Error}";
}
