using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Rendering.Skeletal;

/// <summary>
/// A skeletal character stand-in: plays named animations with their durations and events, and draws a
/// simple figure (body, head, limbs moving per animation) so characters are readable before real art.
/// </summary>
/// <remarks>
/// Set <see cref="skeletonDataAsset"/> (or <see cref="SetData(string)"/>) and call <see cref="Initialize"/>
/// to rebuild. Animations advance in Update on scaled time (<see cref="useUnscaledTime"/> for UI views),
/// times <see cref="timeScale"/>; 0 freezes the figure and its events.
/// </remarks>
public sealed class SkeletonAnimation : Renderer, IColorTarget
{
    public SkeletonData? skeletonDataAsset;

    /// <summary>Animation started by <see cref="Initialize"/>; empty starts none.</summary>
    public string AnimationName = "";

    public bool loop = true;

    public string initialSkinName = "default";

    public float timeScale = 1f;

    public bool useUnscaledTime;

    /// <summary>Draws a soft dark ellipse under the feet.</summary>
    public bool dropShadow = true;

    [NonSerialized] private Skeleton? skeleton;
    [NonSerialized] private AnimationState? state;

    public Skeleton Skeleton
    {
        get
        {
            if (skeleton == null) Initialize(false);
            return skeleton!;
        }
    }

    public AnimationState AnimationState
    {
        get
        {
            if (state == null) Initialize(false);
            return state!;
        }
    }

    public bool valid => skeleton != null;

    /// <summary>The skeleton's tint; fades and colour tweens drive it.</summary>
    public Color color
    {
        get => Skeleton.color;
        set => Skeleton.color = value;
    }

    /// <summary>Takes the data of an id from <see cref="SkeletonDataLibrary"/> (call <see cref="Initialize"/> after).</summary>
    public void SetData(string id) => skeletonDataAsset = SkeletonDataLibrary.Current.Get(id);

    /// <summary>Builds the skeleton and animation state from the data again.</summary>
    /// <param name="overwrite">Rebuild even when already built (after the data changed).</param>
    public void Initialize(bool overwrite)
    {
        if (skeleton != null && !overwrite) return;
        var data = skeletonDataAsset ?? SkeletonDataLibrary.Current.Get(gameObject.name);
        var previousColor = skeleton?.color ?? Color.white;
        var previousScaleX = skeleton?.ScaleX ?? 1f;
        state?.ClearTracks();
        skeleton = new Skeleton(data) { color = previousColor, ScaleX = previousScaleX };
        skeleton.SetSkin(initialSkinName);
        state = new AnimationState(data);
        if (!string.IsNullOrEmpty(AnimationName)) state.SetAnimation(0, AnimationName, loop);
    }

    /// <summary>Forgets the playing animations and the skeleton (the next use rebuilds).</summary>
    public void ClearState()
    {
        state?.ClearTracks();
        skeleton = null;
        state = null;
    }

    protected override void Awake() => Initialize(false);

    protected override void Update()
    {
        float dt = (useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * timeScale;
        if (state == null || skeleton == null) return;
        skeleton.PoseTime += dt * state.TimeScale;
        state.Update(dt);
    }

    public override bool TryGetWorldBounds(out Rect bounds)
    {
        var s = Skeleton;
        float k = s.Data.scale;
        var m = FigureToWorld();
        var a = Vector3.Transform(new Vector3(-0.7f * k, -0.15f * k, 0), m);
        var b = Vector3.Transform(new Vector3(0.7f * k, 1.9f * k, 0), m);
        bounds = Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        return true;
    }

    private Matrix4x4 FigureToWorld()
    {
        var s = Skeleton;
        return Matrix4x4.CreateScale(s.ScaleX, s.ScaleY, 1f) * transform.localToWorldMatrix;
    }

    protected internal override void Draw(in WorldView view, IDrawContext context)
    {
        var s = Skeleton;
        var tint = s.color;
        if (tint.a <= 0f) return;
        var current = AnimationState.GetCurrent(0);
        var shapes = ShapeBuilder.Shared;
        shapes.Begin(view, FigureToWorld());
        SkeletonFigure.Draw(shapes, s, current, tint, dropShadow);
        shapes.Flush(context);
    }
}
