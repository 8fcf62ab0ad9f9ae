using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Window;

namespace Engine.Tests.Window;

/// <summary>Steady frames of the real window (under Xvfb in CI), text in every script and the developer overlay included, allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class WindowFrameAllocationTests
{
    // The window runs on wall time: the runtime moves hot methods to optimised code about a second in, and that
    // one-time step is charged to this thread, so the warm-up lasts three seconds of frames before anything is read.
    private const int WarmUp = 180;
    private const int Frames = WarmUp + 60;

    private sealed class TextPass : IRenderPass
    {
        public int Order => 500;

        public void Render(RenderViewport viewport)
        {
            var draw = EngineContext.Current.Services.Get<IDrawContext>();
            var at = new Vector2(viewport.X + 10, viewport.Y + 10);
            foreach (float size in (ReadOnlySpan<float>)[18f, 36f, 72f])
            {
                draw.DrawText(null, "Xin chào · Привет · สวัสดีครับ", at, size, Color.white);
                draw.DrawText(null, "日本語 한국어 简体中文", at + new Vector2(0, size * 1.3f), size, Color.yellow);
                at.Y += size * 2.8f;
            }
        }
    }

    // Reads this thread's allocation counter once a frame, after every other pass.
    private sealed class AllocationProbe : IRenderPass
    {
        public readonly long[] Readings = new long[Frames];
        public int Frame;

        public int Order => 20_000;

        public void Render(RenderViewport viewport)
        {
            if (Frame < Readings.Length) Readings[Frame] = GC.GetAllocatedBytesForCurrentThread();
            Frame++;
        }
    }

    private static void BuildScene(Scene scene)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().orthographicSize = 5;
    }

    [Fact]
    public void SteadyWindowFramesAllocateNothing()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "This test opens a real window and needs an X display: run it under xvfb-run -a.");
        var folder = Path.Combine(Path.GetTempPath(), "window-alloc-" + Guid.NewGuid().ToString("N"));
        var options = new EngineOptions { DataDirectory = folder, Offline = true };
        options.Settings["audio"] = "silent";
        var probe = new AllocationProbe();
        try
        {
            using (var host = new RaylibHost(options, new WindowOptions { Frames = Frames, Title = "allocation test" }))
            {
                Assert.True(host.IsOpen);
                host.Passes.Add(new TextPass());
                host.Passes.Add(new DebugOverlayPass(host.Context));
                host.Passes.Add(probe);
                host.Context.Scenes.Register(new SceneDefinition("Steady", 0, BuildScene));
                host.Run("Steady");
            }
            Assert.Equal(Frames, probe.Frame);
            var perFrame = new List<long>();
            for (int i = WarmUp + 1; i < Frames; i++) perFrame.Add(probe.Readings[i] - probe.Readings[i - 1]);
            Assert.True(perFrame.All(b => b == 0), "bytes allocated per frame: " + string.Join(", ", perFrame));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
