/*
 * Drives a real window through the X server's XTest extension to cover input that the headless
 * host cannot produce. The test registers a scene with one button and adds a render pass that
 * counts frames, moves the pointer at one frame and clicks at a later one. The window closes after
 * a fixed number of frames, and the button's journal then tells how often it was clicked.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tests.UI;
using Engine.UI;
using Engine.Window;

namespace Engine.Tests.Input;

/// <summary>
/// The real window (under Xvfb in CI) gets a click whose press and release both reach the X server between two of its
/// frames, as a touchpad tap or a scripted click does: the button is clicked once.
/// </summary>
[Collection(RealWindow.Name)]
public sealed class WindowQuickClickTests
{
    /// <summary>
    /// The 20 frames between move and click let the window notice the pointer over the button. The
    /// 30 after the click leave time for it to be processed before the window closes.
    /// </summary>
    private const int MoveFrame = 20, ClickFrame = 40, Frames = 70;

    // Sends the pointer to the button, then a press and its release at once, from a frame's drawing.
    private sealed class XTestClicker(Func<Vector2> target) : IRenderPass
    {
        private int frame;

        public int Order => 20_000;

        public void Render(RenderViewport viewport)
        {
            frame++;
            if (frame != MoveFrame && frame != ClickFrame) return;
            // Opens its own connection to the display named by the environment, separate from the
            // window's, so the events arrive from outside like those of a real device.
            var display = XOpenDisplay(IntPtr.Zero);
            Assert.NotEqual(IntPtr.Zero, display);
            if (frame == MoveFrame)
            {
                var window = Raylib_cs.Raylib.GetWindowPosition();
                // Asked for only now, because the canvas-to-window conversion needs the running
                // UI.
                var point = target();
                // XTest wants screen coordinates, so the window's position is added: a window at
                // (100, 50) and a point at (270, 480) give (370, 530). Screen -1 means the one the
                // pointer is on.
                XTestFakeMotionEvent(display, -1, (int)(window.X + point.X), (int)(window.Y + point.Y), 0);
            }
            else
            {
                // Button 1 is the left one. Both requests have no delay and are flushed together,
                // which puts them between two frames.
                XTestFakeButtonEvent(display, 1, true, 0);
                XTestFakeButtonEvent(display, 1, false, 0);
            }
            // Xlib buffers requests, and this sends them to the server.
            XFlush(display);
            XCloseDisplay(display);
        }
    }

    [Fact]
    public void APressAndReleaseBetweenTwoFramesClickTheButtonOnce()
    {
        // Fails with a clear message instead of an obscure window error when no display is
        // available.
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "This test opens a real window and needs an X display: run it under xvfb-run -a.");
        // A unique folder keeps runs apart and is deleted in the finally block, even when the test
        // fails.
        var folder = Path.Combine(Path.GetTempPath(), "quick-click-" + Guid.NewGuid().ToString("N"));
        var options = new EngineOptions { DataDirectory = folder, Offline = true };
        options.Settings["audio"] = "silent";
        var journal = new List<string>();
        var centre = new Vector2(540, 960);
        try
        {
            // The inner block disposes the host before the journal is checked and the data folder
            // is removed.
            using (var host = new RaylibHost(options, new WindowOptions { Frames = Frames, Title = "quick click test" }))
            {
                Assert.True(host.IsOpen);
                host.Passes.Add(new XTestClicker(() => UiSystem.Current.CanvasToWindow(centre)));
                host.Context.Scenes.Register(new SceneDefinition("Button", 0, _ =>
                {
                    new Engine.Objects.GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
                    var canvas = UiBuilder.Canvas();
                    UiBuilder.Button(canvas.transform, "Play", centre, new Vector2(400, 200), journal);
                }));
                host.Run("Button");
            }
            Assert.Equal(new[] { "Play" }, journal);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
    /// <summary>
    /// The delay is an unsigned long in C, which is pointer-sized on 64-bit Linux, hence nuint.
    /// </summary>
    [DllImport("libXtst.so.6")] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, [MarshalAs(UnmanagedType.Bool)] bool press, nuint delay);
}
