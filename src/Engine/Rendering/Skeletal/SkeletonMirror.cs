using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Rendering.Skeletal;

/// <summary>
/// A shadow twin of another skeleton: plays what the source plays, faces where it faces and keeps its
/// own colour and opacity; it sits at +<see cref="sideOffset"/> while the source's ScaleX is positive, at −offset otherwise.
/// </summary>
/// <remarks>Put it on a child object next to its own <see cref="SkeletonAnimation"/>; it follows in LateUpdate.</remarks>
public sealed class SkeletonMirror : Behaviour
{
    public SkeletonAnimation? source;

    /// <summary>Colour of the shadow, alpha included.</summary>
    public Color shadowColor = new(0.1f, 0.1f, 0.2f, 0.5f);

    /// <summary>Horizontal distance from the source.</summary>
    public float sideOffset = 0.4f;

    [NonSerialized] private SkeletonAnimation? own;
    [NonSerialized] private TrackEntry? copiedEntry;

    protected override void Awake() => own = GetComponent<SkeletonAnimation>();

    protected override void LateUpdate()
    {
        if (own is null || !own || source is null || !source) return;
        var skeleton = own.Skeleton;
        skeleton.color = shadowColor;
        skeleton.ScaleX = source.Skeleton.ScaleX;
        var playing = source.AnimationState.GetCurrent(0);
        if (playing != null && playing != copiedEntry)
        {
            copiedEntry = playing;
            own.AnimationState.SetAnimation(0, playing.Animation.Name, playing.Loop);
        }
        var local = transform.localPosition;
        float side = source.Skeleton.ScaleX >= 0 ? MathF.Abs(sideOffset) : -MathF.Abs(sideOffset);
        transform.localPosition = new Vector3(side, local.Y, 0);
    }
}
