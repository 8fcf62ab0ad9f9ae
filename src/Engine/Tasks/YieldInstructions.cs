namespace Engine.Tasks;

/// <summary>Base of the things a routine can yield to wait on. Wait objects hold no progress and may be reused.</summary>
public abstract class YieldInstruction
{
}

/// <summary>Waits the given scaled seconds: resumes in the first frame whose elapsed scaled time reaches it.</summary>
/// <remarks>Zero, negative and NaN wait until the next frame; huge or infinite waits simply never end.</remarks>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits the given seconds ignoring the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits a number of frames (at least one).</summary>
public sealed class WaitForFrames(int frames) : YieldInstruction
{
    public int Frames { get; } = frames;
}

/// <summary>Waits until the end of this frame: after the updates and the drawing, before the next frame.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
}

/// <summary>Waits until the condition holds; checked once per frame, first in the next frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Waits while the condition holds; checked once per frame, first in the next frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}
