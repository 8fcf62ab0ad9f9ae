namespace Engine.Tasks;

/// <summary>Waits until the end of this frame: after the updates and the drawing, before the next frame.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
}
