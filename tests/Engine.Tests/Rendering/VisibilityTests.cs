/*
 * Checks when renderers count as visible and when the visibility callbacks fire. MainCamera sets
 * up a view of known size, Enemy places a one-unit sprite with a recorder on the same object, and
 * host.Step brings isVisible and the recorded calls up to date after something has moved or been
 * switched.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class VisibilityTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class VisibilityRecorder : Behaviour, IBecameVisible, IBecameInvisible
    {
        public readonly List<string> Calls = new();

        public void OnBecameVisible() => Calls.Add("visible");

        public void OnBecameInvisible() => Calls.Add("invisible");
    }

    /// <summary>
    /// The recorder sits on the renderer's own GameObject, where the callbacks are delivered.
    /// </summary>
    private (SpriteRenderer renderer, VisibilityRecorder recorder) Enemy(Vector3 position)
    {
        var go = new GameObject("enemy");
        go.transform.position = position;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Placeholder("enemy", 100, 100); // one world unit square
        return (r, go.AddComponent<VisibilityRecorder>());
    }

    /// <summary>
    /// The half height is 8 and the aspect 540/960 = 0.5625, so the half width is 4.5. A sprite one
    /// unit wide therefore touches the view while its centre lies within about 5 units of x = 0.
    /// </summary>
    private static void MainCamera()
    {
        RenderWorld.Current.SetScreenSize(540, 960);
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        go.AddComponent<Camera>().orthographicSize = 8; // view x ∈ [-4.5, 4.5]
    }

    [Fact]
    public void CallbacksFireOnceEachTimeTheRendererCrossesTheViewEdge()
    {
        MainCamera();
        var (renderer, recorder) = Enemy(new Vector3(10, 0, 0));
        host.Step(3);
        Assert.Empty(recorder.Calls);
        Assert.False(renderer.isVisible);

        // Walk in from the right, half a unit per frame, and out again on the left.
        for (float x = 10; x >= -10; x -= 0.5f)
        {
            renderer.transform.position = new Vector3(x, 0, 0);
            host.Step();
        }
        Assert.Equal(["visible", "invisible"], recorder.Calls);
        Assert.False(renderer.isVisible);
    }

    [Fact]
    public void ARendererSeenWhenItAppearsIsVisibleAfterOneFrameAndHidingItReportsInvisible()
    {
        MainCamera();
        var (renderer, recorder) = Enemy(Vector3.Zero);
        // Still false although the sprite is in the middle of the view, because no frame has run
        // yet.
        Assert.False(renderer.isVisible);
        host.Step();
        Assert.True(renderer.isVisible);
        Assert.Equal(["visible"], recorder.Calls);

        // The "invisible" call has to reach the recorder even though its own object is inactive by
        // then.
        renderer.gameObject.SetActive(false);
        host.Step();
        Assert.False(renderer.isVisible);
        Assert.Equal(["visible", "invisible"], recorder.Calls);

        renderer.gameObject.SetActive(true);
        host.Step();
        Assert.Equal(["visible", "invisible", "visible"], recorder.Calls);
    }

    [Fact]
    public void MovingTheCameraChangesWhatIsVisible()
    {
        MainCamera();
        var (renderer, recorder) = Enemy(new Vector3(0, 20, 0));
        host.Step();
        Assert.False(renderer.isVisible);
        // The view now covers y from 7 to 23, which takes in the sprite at 19.5 to 20.5; before
        // the move it ended at 8.
        Camera.main!.transform.position = new Vector3(0, 15, 0);
        host.Step();
        Assert.True(renderer.isVisible);
        Assert.Equal(["visible"], recorder.Calls);
    }
}
