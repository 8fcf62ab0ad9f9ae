namespace Engine.Tasks;

/// <summary>Base of the things a routine can yield to wait on. Wait objects hold no progress and may be reused.</summary>
public abstract class YieldInstruction
{
}
