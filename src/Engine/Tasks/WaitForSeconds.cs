namespace Engine.Tasks;

/// <summary>Waits the given scaled seconds: resumes in the first frame whose elapsed scaled time reaches it.</summary>
/// <remarks>Zero, negative and NaN wait until the next frame; huge or infinite waits simply never end.</remarks>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}
