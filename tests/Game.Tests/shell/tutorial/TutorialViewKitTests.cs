/*
 * Drives the real focus frame, finger and skip overlay on a headless host and checks what a player
 * would see and be able to tap. Tests place target buttons through the kit, call TutorialContainer
 * to show a piece, step frames or seconds, then read transforms, press counts and step statuses.
 * Time has to be advanced by hand between showing and checking, because the frame's move, the step
 * button's wait and the finger's bob all run over several frames. The overlay pieces are shared,
 * so several tests also check that they end up under the tutorial screen again.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.Kit;

namespace Game.Tests.Shell.Tutorial;

public sealed class TutorialViewKitTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so each one starts from a
    /// freshly booted overlay with no presses counted.
    /// </summary>
    private readonly TutorialKitHost kit = new();

    public void Dispose() => kit.Dispose();

    [Fact]
    public void BootFindsTheThreePiecesOnTheTutorialScreenAndHidesThem()
    {
        Assert.NotNull(TutorialContainer.tutFocus);
        Assert.NotNull(TutorialContainer.finger);
        Assert.NotNull(TutorialContainer.skip);
        Assert.False(kit.Focus.gameObject.activeSelf);
        Assert.False(kit.Finger.gameObject.activeSelf);
        // The skip piece is hidden by its screen's own start, a frame after boot; the kit's
        // constructor has already stepped that frame.
        Assert.False(kit.Skip.gameObject.activeSelf);
        Assert.Same(kit.TutorialScreen, kit.Focus.transform.parent);
    }

    // A target without a positive size gets (200, 130) whatever the scale; a sized one its size times the scale,
    // in 0.3 s of real time, so a stopped game does not hold the frame back.
    [Theory]
    [InlineData(0, 40, 1.2f, 1f, 200, 130)]
    [InlineData(100, 0, 3f, 0f, 200, 130)]
    [InlineData(100, 40, 1.2f, 1f, 120, 48)]
    [InlineData(100, 40, 1.2f, 0f, 120, 48)]
    public void TheFrameMovesOntoItsTargetAtTheTargetsSizeTimesTheScale(float width, float height, float scale, float timeScale,
        float expectedWidth, float expectedHeight)
    {
        var target = kit.Target("target", new Vector2(700, 1300), new Vector2(width, height));
        kit.Host.TimeScale = timeScale;

        TutorialContainer.ShowTutFocus(target, true, scale, null, true);
        // Half of the 0.3 s move; the second wait brings the total to 0.35 s, just past its end.
        // In the rows with time scale 0 the same waits must suffice.
        kit.Seconds(0.15f);
        Assert.True(kit.Frame.sizeDelta.X < expectedWidth, "the frame should still be growing half-way");
        kit.Seconds(0.2f);

        // For a 100 by 40 target at scale 1.2 this is 120 by 48; a 100 by 0 target at scale 3
        // still gives 200 by 130.
        Assert.Equal(expectedWidth, kit.Frame.sizeDelta.X, 0.01f);
        Assert.Equal(expectedHeight, kit.Frame.sizeDelta.Y, 0.01f);
        Assert.Equal(TutorialKitHost.CentreOf(target), TutorialKitHost.CentreOf(kit.Frame), new Vector2Comparer(0.01f));
        Assert.Same(kit.TutorialScreen, kit.Focus.transform.parent);
        Assert.Equal(TutorialFocus.DarkAlpha, kit.Focus.bg!.color.a, 0.001f);
    }

    [Theory]
    [InlineData("next_step", 0, false)]
    [InlineData("next_step", 10, true)]
    [InlineData("next_step_inside", 0, true)]
    public void TheStepButtonWakesAfterTenFramesWhileTheButtonOverTheFrameWorksAtOnce(string button, int framesAfterRun, bool runs)
    {
        var target = kit.Target("target", new Vector2(540, 900), new Vector2(220, 140));
        int skips = 0;
        var view = new GameObject("view").AddComponent<TutorialInteractView>();
        view.SetCallBack(() => skips++);
        view.Run();
        TutorialContainer.ShowTutFocus(target, true, 1, null, false);
        // Lets the 0.3 s move finish first, so that the button under test is already in place when
        // the view is armed again.
        kit.Seconds(0.4f);

        // Armed again, as a view that frames its next control does: the step button sleeps for 10 frames.
        view.Run();
        kit.Host.Step(framesAfterRun);
        kit.Tap(TutorialKitHost.CentreOf((RectTransform)kit.Skip.transform.Find(button)!));

        Assert.Equal(runs ? 1 : 0, skips);
        // Even the button lying over the frame takes the tap for itself: the step is skipped, but
        // the framed target is not pressed.
        Assert.Equal(0, kit.Presses.GetValueOrDefault("target"));
    }

    [Fact]
    public void ATapOutsideTheFramePulsesItAndReachesNothingBelow()
    {
        var target = kit.Target("target", new Vector2(540, 900), new Vector2(220, 140));
        // This button spans 220 to 380 in height and the framed target 830 to 970, so a tap on its
        // centre is well outside the frame.
        var below = kit.Target("below", new Vector2(540, 300), new Vector2(300, 160));
        new GameObject("view").AddComponent<TutorialInteractView>().Run();
        TutorialContainer.ShowTutFocus(target, true, 1, null, false);
        kit.Seconds(0.4f);

        kit.Tap(TutorialKitHost.CentreOf(below));
        // Both start at the resting scale, so a frame that never pulses leaves them at 1 and
        // fails. The peak and the trough fall on different frames, hence the sampling on each
        // step.
        float most = 1, least = 1;
        for (int i = 0; i < 30; i++)
        {
            kit.Host.Step();
            most = MathF.Max(most, kit.Frame.localScale.X);
            least = MathF.Min(least, kit.Frame.localScale.X);
        }

        Assert.Equal(1.05f, most, 0.005f);
        Assert.Equal(0.95f, least, 0.005f);
        Assert.Equal(1f, kit.Frame.localScale.X, 0.001f);
        Assert.Equal(0, kit.Presses.GetValueOrDefault("below"));
    }

    [Theory]
    [InlineData(Finger.Up, 210f, -150f)]
    [InlineData(Finger.Left, 0f, -100f)]
    public void TheFingerPointsFromThePosesAngleAndBobsByItsDistance(Finger pose, float angle, float bob)
    {
        var target = kit.Target("target", new Vector2(400, 700), new Vector2(200, 120));

        TutorialContainer.ShowFinger(target, pose);
        kit.Host.Step(4);
        Assert.True(kit.Finger.gameObject.activeInHierarchy);
        // Stops shortly before a full bob time has passed since the four frames above, so the
        // finger is near the far end of its travel but not exactly there; that is why its height
        // is compared within 8 units.
        kit.Seconds(TutorialFinger.BobSeconds - 0.05f);

        Assert.Equal(angle, kit.Finger.transform.localEulerAngles.Z, 0.01f);
        Assert.Equal(bob, kit.Finger.MoveY);
        Assert.Equal(bob, kit.Finger.finger!.localPosition.Y, 8f);
        // The bob moves the inner finger's local position, so the outer transform must still sit
        // on the target's centre.
        Assert.Equal(TutorialKitHost.CentreOf(target), new Vector2(kit.Finger.transform.position.X, kit.Finger.transform.position.Y), new Vector2Comparer(0.01f));
        Assert.Same(kit.TutorialScreen, kit.Finger.transform.parent);
    }

    // The frame is lent to the target's canvas for its move: whatever ends that screen or the focus first,
    // the shared frame must come home alive, and frame the next target as before.
    [Theory]
    [InlineData("target destroyed")]
    [InlineData("target hidden")]
    [InlineData("focus hidden")]
    public void ATargetThatGoesMidMoveLeavesTheFrameAliveUnderTheTutorialScreen(string ending)
    {
        var target = kit.Target("target", new Vector2(540, 900), new Vector2(220, 140));
        TutorialContainer.ShowTutFocus(target, true, 1, null, true);
        kit.Host.Step(5);
        // Without a loan in progress the endings below would prove nothing, so the test first
        // makes sure that five frames have left the move unfinished.
        Assert.True(kit.Focus.IsLent);

        // Target built a screen canvas of its own for this button, so the parent is that whole
        // screen, and it is the screen that gets destroyed or hidden, not just the button.
        var screen = target.parent!.gameObject;
        switch (ending)
        {
            case "target destroyed": EngineObject.Destroy(screen); break;
            case "target hidden": screen.SetActive(false); break;
            default: TutorialContainer.HideTutFocus(); break;
        }
        kit.Host.Step(3);

        Assert.True(EngineObject.IsAliveRef(kit.Focus));
        Assert.False(kit.Focus.IsLent);
        Assert.Same(kit.TutorialScreen, kit.Focus.transform.parent);

        // A new target on its own screen, since the first may be gone. Its 100 by 40 at scale 1.2
        // must again give 120 by 48.
        var next = kit.Target("next", new Vector2(300, 500), new Vector2(100, 40));
        TutorialContainer.ShowTutFocus(next, true, 1.2f, null, true);
        kit.Seconds(0.4f);
        Assert.Equal(new Vector2(120, 48), kit.Frame.sizeDelta, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void SkipAllPassesEveryStepAndHidesTheWholeOverlay()
    {
        var target = kit.Target("target", new Vector2(540, 900), new Vector2(220, 140));
        TutorialContainer.ShowTutFocus(target, true, 1, null, false);
        TutorialContainer.ShowFinger(target, Finger.Up);
        new GameObject("view").AddComponent<TutorialInteractView>().Run();
        // Twelve frames is past the ten for which the step button sleeps after Run.
        kit.Host.Step(12);

        kit.Tap(TutorialKitHost.CentreOf((RectTransform)kit.Skip.skipAll!.transform));

        Assert.False(kit.Focus.gameObject.activeSelf);
        Assert.False(kit.Finger.gameObject.activeSelf);
        Assert.False(kit.Skip.gameObject.activeSelf);
        Assert.True(TutorialContainer.isCompletedTut);
        Assert.All(TutorialService.TutorialStepList, step => Assert.Equal(TutorialStatus.Passed, TutorialContainer.GetTutorialStatus(step)));
    }
}

/// <summary>
/// Compares each axis on its own, not the distance: at tolerance 0.01, points 0.008 apart on both
/// axes are equal although they lie about 0.011 apart.
/// </summary>
internal sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance;

    /// <summary>
    /// Points that count as equal can differ in their coordinates, and equal values must share a
    /// hash code, so the hash is constant.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
