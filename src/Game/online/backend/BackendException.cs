namespace Game.Online;

/// <summary>A backend request that failed: no answer in time, or a refusal status.</summary>
public sealed class BackendException(string message, int status) : Exception(message)
{
    public int Status { get; } = status;
}
