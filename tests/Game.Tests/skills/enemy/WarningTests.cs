/*
 * Checks the warning arrow, the warning circle and the JustRotate spinner on a headless host whose
 * steps last 0.1 s, so step counts translate directly into seconds. Arrow and Circle load a
 * registered template and show it through the shared pool, and InitData then sets the shown object
 * up. Because the pool hands hidden objects out again, several tests check that a target or timer
 * from an earlier use has no effect on the next one.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Game.Core.Objects;
using Game.Core.UI;
using Game.Skills.Enemy;

namespace Game.Tests.Skills.Enemy;

/// <summary>The ground arrow and circle on tenth-of-a-second steps, shown from their templates through the pool.</summary>
public sealed class WarningTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };

    /// <summary>
    /// The templates must be registered before Arrow or Circle loads them by path.
    /// </summary>
    public WarningTests() => WarningTemplates.Register(TemplateRegistry.Current);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// May return an arrow that was hidden earlier, still carrying its old state until InitData is
    /// called.
    /// </summary>
    private static WarningArrowController Arrow(Vector3 at) =>
        PoolingManager.Instance.Show<WarningArrowController>(TemplateRegistry.Current.Load(WarningTemplates.ArrowPath)!, at)!;

    private static WarningCircleController Circle(Vector3 at) =>
        PoolingManager.Instance.Show<WarningCircleController>(TemplateRegistry.Current.Load(WarningTemplates.CirclePath)!, at)!;

    private static Vector2 Size(Behaviour warning) => warning.GetComponent<SpriteRenderer>()!.size;

    [Theory]
    [InlineData(0f, new[] { 5f, 5f })]
    [InlineData(0.4f, new[] { 1.25f, 2.5f, 3.75f, 5f, 5f })]
    public void AnArrowGrowsLinearlyToTheDistanceOfItsPointFromTheFirstFrame(float duration, float[] lengths)
    {
        host.Step(); // set-ups run inside a frame, with its frame time
        var arrow = Arrow(new Vector3(1f, 1f, 0f));
        // From (1, 1) to (4, 5) is 3 across and 4 up, which gives the length 5 and the angle 53.13
        // degrees.
        arrow.InitData(WarningArrowController.WarningTypes.ScaleToTarget, new Vector3(4f, 5f, 0f), duration, false, false, 5f);

        // Read before any further step: the set-up itself already counts one frame. With 0.4 s
        // that is 5 * 0.1 / 0.4 = 1.25, and with no duration the full 5.
        var seen = new List<float> { Size(arrow).X };
        for (int i = 1; i < lengths.Length; i++)
        {
            host.Step();
            seen.Add(Size(arrow).X);
        }

        Assert.Equal(lengths, seen.Select(l => MathF.Round(l, 3)));
        Assert.Equal(1f, Size(arrow).Y);
        Assert.Equal(53.13f, arrow.FacingDegrees, 2);
    }

    [Fact]
    public void AReusedArrowSetUpWithAPointGrowsToThePointNotItsOldTarget()
    {
        var oldTarget = new GameObject("OldTarget");
        oldTarget.transform.position = new Vector3(0f, 9f, 0f);
        var arrow = Arrow(Vector3.Zero);
        arrow.InitData(WarningArrowController.WarningTypes.ScaleToTarget, oldTarget.transform, 0f, true, true, 0.5f);
        Assert.Equal(90f, arrow.FacingDegrees, 3);
        // Six steps are 0.6 s, past the 0.5 s life, so the arrow is back in the pool.
        host.Step(6);
        Assert.False(arrow.gameObject.activeSelf);

        var again = Arrow(Vector3.Zero);
        // The rest of the test only means something if the pool returns the same object.
        Assert.Same(arrow, again);
        again.InitData(WarningArrowController.WarningTypes.ScaleToTarget, new Vector3(3f, 0f, 0f), 0f, false, false, 1f);
        host.Step(3);

        // A leftover target at (0, 9) would give length 9 and 90 degrees instead.
        Assert.Equal(3f, Size(again).X, 4);
        Assert.Equal(0f, again.FacingDegrees, 3);
    }

    [Fact]
    public void ATurningArrowWhoseTargetIsGoneTurnsToItsStoredPoint()
    {
        var hero = new GameObject("Hero");
        hero.transform.position = new Vector3(0f, 4f, 0f);
        var arrow = Arrow(Vector3.Zero);
        // The target's position at set-up, (0, 4), is also kept as the stored point that the arrow
        // falls back on.
        arrow.InitData(WarningArrowController.WarningTypes.ScaleToTarget, hero.transform, 0.2f, true, true, 2f);
        host.Step(3);
        hero.transform.position = new Vector3(3f, 0f, 0f);
        host.Step();
        // While the target lives the arrow follows it, in both angle and length.
        Assert.Equal(0f, arrow.FacingDegrees, 3);
        Assert.Equal(3f, Size(arrow).X, 3);

        EngineObject.Destroy(hero);
        host.Step(2);

        // With the target destroyed the arrow faces the stored point again, straight up, and stays
        // shown.
        Assert.Equal(90f, arrow.FacingDegrees, 3);
        Assert.True(arrow.gameObject.activeSelf);
    }

    [Fact]
    public void AnArrowHiddenEarlyAndUsedAgainIsNotHiddenByItsOldTimer()
    {
        var arrow = Arrow(Vector3.Zero);
        arrow.InitData(WarningArrowController.WarningTypes.ScaleToTarget, new Vector3(2f, 0f, 0f), 0.2f, false, false, 0.3f);
        // The arrow is hidden after 0.2 s, while its first timer still has time left.
        host.Step(2);
        arrow.gameObject.SetActive(false);

        var again = Arrow(Vector3.Zero);
        again.InitData(WarningArrowController.WarningTypes.ScaleToTarget, new Vector3(2f, 0f, 0f), 1f, false, false, 1f);
        // The first timer would run out within these ten steps, so an arrow still shown proves
        // that it no longer acts.
        host.Step(10);
        Assert.True(again.gameObject.activeSelf);
        host.Step(11);
        Assert.False(again.gameObject.activeSelf);
    }

    [Fact]
    public void AFixedLengthArrowHidesOnlyWithATime()
    {
        var arrow = Arrow(Vector3.Zero);
        // A time of zero means the arrow has no end: it is still there after 2 s.
        arrow.InitData(2.5f, null, 0f, false, false);
        Assert.Equal(2.5f, Size(arrow).X);
        host.Step(20);
        Assert.True(arrow.gameObject.activeSelf);

        // The same arrow is set up again while still shown, and now 0.5 s ends it within six
        // steps.
        arrow.InitData(2.5f, null, 0.5f, false, false);
        host.Step(6);
        Assert.False(arrow.gameObject.activeSelf);
    }

    [Fact]
    public void ACirclePopsUpInAThirdOfASecondFollowsItsTargetAndHides()
    {
        var target = new GameObject("Target");
        var circle = Circle(new Vector3(2f, 2f, 0f));
        circle.InitData(1.5f, target.transform, 1f, true);
        // The circle starts at scale zero and grows from the next step on.
        Assert.Equal(0f, circle.transform.localScale.X);

        host.Step();
        // One step is a third of the 0.3 s growth, so 1.5 / 3 = 0.5.
        Assert.Equal(0.5f, circle.transform.localScale.X, 3);
        host.Step(2);
        Assert.Equal(1.5f, circle.transform.localScale.X, 3);
        target.transform.position = new Vector3(-3f, 1f, 0f);
        host.Step();
        Assert.Equal(new Vector3(-3f, 1f, 0f), circle.transform.position);

        // This makes eleven steps in all, 1.1 s, past the circle's life of 1 s.
        host.Step(7);
        Assert.False(circle.gameObject.activeSelf);
    }

    [Fact]
    public void ACircleWithoutATargetStaysWhereItWasShown()
    {
        var circle = Circle(new Vector3(2f, 2f, 0f));
        circle.InitData(1f, 0.5f);
        // Three steps finish the growth but stay within the 0.5 s life.
        host.Step(3);
        Assert.Equal(new Vector3(2f, 2f, 0f), circle.transform.position);
        Assert.Equal(1f, circle.transform.localScale.X, 3);
    }

    [Theory]
    [InlineData(false, 1f, 270f)]
    [InlineData(true, 0f, 270f)]
    public void JustRotateTurnsBySpeedPerSecondOnItsClock(bool unscaled, float timeScale, float degrees)
    {
        // A time scale of zero stops the scaled clock, so in the second case only real time can
        // turn the object. Both cases give 30 * 0.1 s * 90 = 270 degrees.
        host.TimeScale = timeScale;
        host.RealDeltaTime = 0.1;
        var go = new GameObject("Spinner");
        var spin = go.AddComponent<JustRotate>();
        spin.speed = 90f;
        spin.unscaleTime = unscaled;
        host.Step(30);

        // Wrapping and adding 360 makes -90 and 270 read the same.
        Assert.Equal(degrees, MathF.Round(Engine.Transforms.EulerAngles.Wrap(go.transform.eulerAngles.Z) + 360f) % 360f, 0);

        spin.canRotate = false;
        host.Step(5);
        Assert.Equal(degrees, MathF.Round(Engine.Transforms.EulerAngles.Wrap(go.transform.eulerAngles.Z) + 360f) % 360f, 0);
    }
}
