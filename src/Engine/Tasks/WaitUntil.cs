namespace Engine.Tasks;

/// <summary>Waits until the condition holds; checked once per frame, first in the next frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}
