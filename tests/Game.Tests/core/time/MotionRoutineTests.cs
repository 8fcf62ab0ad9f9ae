/*
 * Compares two routines of Utils frame by frame: a collider's radius change and a skeleton's fade.
 * Both are started on one owner in the same frame and sampled after every step, so their lists
 * line up.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering.Skeletal;
using Game.Core.Util;

namespace Game.Tests.Core.Time;

/// <summary>The radius change and the skeleton fade at fixed frame steps of a quarter second.</summary>
public sealed class MotionRoutineTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.25f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheRadiusMovesOnItsFirstFrameWhileTheFadeShowsItsStartFirst()
    {
        var go = new GameObject("Hitbox");
        var owner = go.AddComponent<Owner>();
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = 0f;
        var skeleton = go.AddComponent<SkeletonAnimation>();
        int faded = 0;
        // Started inside a running game, where the frame time is that of the frame under way.
        host.Step();

        owner.StartCoroutine(Utils.ChangeRadiusOverTime(circle, 2f, 1f));
        owner.StartCoroutine(Utils.DoFade(skeleton, 0f, 1f, () => faded++));
        // Sampled before another step: starting a coroutine runs it to its first yield. The radius
        // has already moved by a quarter of 2, to 0.5, while the alpha is still 1, so the fade
        // ends one sample later.
        var radii = new List<float> { circle.radius };
        var alphas = new List<float> { skeleton.color.a };
        for (int i = 0; i < 5; i++)
        {
            host.Step();
            radii.Add(circle.radius);
            alphas.Add(skeleton.color.a);
        }

        Assert.Equal(new[] { 0.5f, 1f, 1.5f, 2f, 2f, 2f }, radii);
        Assert.Equal(new[] { 1f, 0.75f, 0.5f, 0.25f, 0f, 0f }, alphas);
        Assert.Equal(1, faded);
    }

    [Fact]
    public void WithoutAColliderTheRadiusChangeEndsAtOnce()
    {
        var routine = Utils.ChangeRadiusOverTime(null, 2f, 1f);

        // Advanced by hand without a frame: false on the first call means that a null collider
        // ends the routine without a yield or an exception.
        Assert.False(routine.MoveNext());
    }

    private sealed class Owner : Behaviour
    {
    }
}
