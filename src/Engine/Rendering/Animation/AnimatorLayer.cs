namespace Engine.Rendering.Animation;

/// <summary>What one layer of an animator plays: its clip, how far in, and whether the clip's start has fired.</summary>
internal sealed class AnimatorLayer
{
    public AnimatorClip? Clip;
    public float Time;
    public bool Started;

    public void Enter(AnimatorClip? clip)
    {
        Clip = clip;
        Time = 0f;
        Started = false;
    }
}
