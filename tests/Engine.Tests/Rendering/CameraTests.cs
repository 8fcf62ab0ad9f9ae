/*
 * Checks the camera's coordinate conversions, its world size, the choice of the main camera and
 * the following of a target. The conversion and follow tests set the screen size in the shared
 * RenderWorld first, because the camera takes its aspect from it. MakeCamera then builds a tagged
 * camera with a given position and half height. The follow test also steps the host, since
 * CameraFollow moves the camera during a frame.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The tag makes this camera win over untagged ones in Camera.main. The size is half the
    /// visible height in world units.
    /// </summary>
    private static Camera MakeCamera(Vector3 position, float size)
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        go.transform.position = position;
        var camera = go.AddComponent<Camera>();
        camera.orthographicSize = size;
        return camera;
    }

    // Portrait game area 540 × 960, camera height 8: the view is 9 × 16 world units.
    [Theory]
    [InlineData(0f, 0f, 0.5f, 0.5f, 270f, 480f)]
    [InlineData(-4.5f, -8f, 0f, 0f, 0f, 0f)]
    [InlineData(4.5f, 8f, 1f, 1f, 540f, 960f)]
    [InlineData(-6.3f, 11.2f, -0.2f, 1.2f, -108f, 1152f)]
    [InlineData(13.5f, -4f, 2f, 0.25f, 1080f, 240f)]
    public void WorldScreenAndViewportPointsMapIntoEachOther(float wx, float wy, float vx, float vy, float sx, float sy)
    {
        RenderWorld.Current.SetScreenSize(540, 960);
        var camera = MakeCamera(new Vector3(0, 0, -10), 8f);
        // Viewport x is wx / 9 + 0.5 and y is wy / 16 + 0.5; the screen point is that times 540
        // and 960. For (-6.3, 11.2) this gives (-0.2, 1.2) and then (-108, 1152), so points
        // outside the view are not clamped. Both y axes point up.
        var world = new Vector3(wx, wy, 0);

        var viewport = camera.WorldToViewportPoint(world);
        var screen = camera.WorldToScreenPoint(world);
        Assert.Equal(vx, viewport.X, 3);
        Assert.Equal(vy, viewport.Y, 3);
        // Z is the distance from the camera: from -10 to 0 makes 10.
        Assert.Equal(10f, viewport.Z, 3);
        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);

        // The depth of 10 has to be passed back in, or the point would not return to world z 0.
        var back = camera.ScreenToWorldPoint(new Vector3(sx, sy, 10));
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
        Assert.Equal(0f, back.Z, 3);
        var fromViewport = camera.ViewportToWorldPoint(new Vector3(vx, vy, 10));
        Assert.Equal(wx, fromViewport.X, 3);
        Assert.Equal(wy, fromViewport.Y, 3);
    }

    [Fact]
    public void WorldSizeIsTwiceTheHeightByAspectAndFollowsTheCameraPosition()
    {
        RenderWorld.Current.SetScreenSize(540, 960);
        var camera = MakeCamera(new Vector3(100, -50, 0), 5f);
        // 540 / 960 is 0.5625, so a height of 10 gives a width of 5.625.
        Assert.Equal(new Vector2(2 * 5 * 0.5625f, 10f), camera.worldSize);
        Assert.Equal(0.5f, camera.WorldToViewportPoint(new Vector3(100, -50, 0)).X, 4);

        // An aspect set by hand replaces the one from the screen until ResetAspect brings that
        // back.
        camera.aspect = 1f;
        Assert.Equal(new Vector2(10f, 10f), camera.worldSize);
        camera.ResetAspect();
        Assert.Equal(0.5625f, camera.aspect, 4);
    }

    [Fact]
    public void TheMainCameraIsTheTaggedOneElseTheFirstEnabled()
    {
        Assert.Null(Camera.main);
        var plain = new GameObject("Plain").AddComponent<Camera>();
        Assert.Same(plain, Camera.main);
        // Created after the plain camera and still preferred, so the tag outweighs the order;
        // disabling it hands the role back.
        var tagged = MakeCamera(Vector3.Zero, 5);
        Assert.Same(tagged, Camera.main);
        tagged.enabled = false;
        Assert.Same(plain, Camera.main);
    }

    [Fact]
    public void FollowKeepsLockedAxesPinnedAndTheViewInsideTheBounds()
    {
        RenderWorld.Current.SetScreenSize(540, 960);
        var camera = MakeCamera(Vector3.Zero, 8f);
        var hero = new GameObject("Hero");
        var follow = camera.gameObject.AddComponent<CameraFollow>();
        follow.target = hero.transform;

        hero.transform.position = new Vector3(3, 4, 0);
        host.Step();
        // One frame is enough to reach the target, so following has no smoothing with these
        // settings.
        Assert.Equal(new Vector3(3, 4, 0), camera.transform.position);

        // The locked axis stays at -2 even though the hero is at 40, while x goes on following.
        follow.LockY(-2f);
        hero.transform.position = new Vector3(5, 40, 0);
        host.Step();
        Assert.Equal(new Vector3(5, -2, 0), camera.transform.position);

        // A 9 × 16 view inside x ∈ [-10, 10]: its centre may go no further right than 10 - 4.5.
        follow.Unlock();
        follow.useBounds = true;
        // The vertical limits are far wider than the 16-unit view, so only x is clamped here.
        follow.bounds = Engine.Maths.Rect.MinMaxRect(-10, -100, 10, 100);
        hero.transform.position = new Vector3(50, 0, 0);
        host.Step();
        Assert.Equal(5.5f, camera.transform.position.X, 4);
    }
}
