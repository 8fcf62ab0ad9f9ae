namespace Engine.Tasks;

/// <summary>Waits while the condition holds; checked once per frame, first in the next frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}
