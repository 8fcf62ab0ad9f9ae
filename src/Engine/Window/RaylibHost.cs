using Stopwatch = System.Diagnostics.Stopwatch;
using Engine.Hosting;
using Engine.Logging;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Window;

/// <summary>Runs the engine in a Raylib window: real frame time, the target frame rate, a letterboxed portrait area.</summary>
/// <remarks>
/// A run with a frame budget (a scripted capture) is a capture at 60 frames a second (unless one was set): each frame
/// steps 1/60 s of game and real time and draws as fast as the machine allows, so a given frame shows the same moment
/// of the game on any machine, busy or not.
/// The window keeps running unfocused. Escape is the game's back key, so it does not close the window.
/// Each frame is drawn into an off-screen frame of window size first, so a screenshot is exactly what
/// the player sees.
/// </remarks>
public sealed class RaylibHost : IHostControl, IDisposable
{
    private const int CountedFrameRate = 60;

    private readonly WindowOptions window;
    private RenderTexture2D frame;
    private int frameWidth, frameHeight;
    private int appliedFrameRate = int.MinValue;
    private bool focused = true, minimized;
    private bool disposed;
    private Raylib.RaylibDrawContext? drawContext;

    public RaylibHost(EngineOptions options, WindowOptions window)
    {
        this.window = window;
        Context = new EngineContext(options);
        Context.MakeCurrent();
        Context.Services.Set<IHostControl>(this);
        Loop = new FrameLoop(Context);
        Context.Services.Set(Loop);
        Passes = Context.Services.GetOrAdd(() => new RenderPasses());

        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        RL.InitWindow(window.Width, window.Height, window.Title);
        RL.SetExitKey(KeyboardKey.Null);
        IsOpen = RL.IsWindowReady();
        if (!IsOpen) Debug.LogError("The window could not be opened.");
        else
        {
            drawContext = Raylib.RaylibBackends.Install(Context, Passes, () => Viewport);
            Input.RaylibInput.Install(Context, () => Viewport);
        }
    }

    public EngineContext Context { get; }

    public FrameLoop Loop { get; }

    public RenderPasses Passes { get; }

    public bool IsOpen { get; }

    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>The portrait area of the current window size.</summary>
    public RenderViewport Viewport => RenderViewport.Fit(RL.GetScreenWidth(), RL.GetScreenHeight(), window.Aspect);

    /// <summary>Runs frames until the window closes, the game quits or the frame budget is spent.</summary>
    public void Run(string firstScene)
    {
        if (!IsOpen) return;
        Loop.Start(firstScene);
        var clock = Stopwatch.StartNew();
        double last = 0;
        int frames = 0;
        bool counted = window.Frames > 0;
        if (counted)
        {
            if (Context.Time.CaptureFramerate == 0) Context.Time.CaptureFramerate = CountedFrameRate;
            RL.SetTargetFPS(0);
        }
        while (!RL.WindowShouldClose() && !QuitRequested)
        {
            if (!counted) ApplyFrameRate();
            double now = clock.Elapsed.TotalSeconds;
            double real = frames == 0 ? 0 : now - last;
            last = now;
            TrackWindowState();
            float delta = frames == 0 ? 0f : RL.GetFrameTime();
            Loop.RunFrame(delta, real);
            DrawFrame();
            frames++;
            if ((window.Frames > 0 && frames >= window.Frames) || window.StopWhen?.Invoke() == true)
            {
                if (window.ScreenshotPath != null) SaveScreenshot(window.ScreenshotPath);
                break;
            }
        }
    }

    private void ApplyFrameRate()
    {
        int target = Context.Time.TargetFrameRate;
        if (target == appliedFrameRate) return;
        appliedFrameRate = target;
        RL.SetTargetFPS(target > 0 ? target : 60);
    }

    private void TrackWindowState()
    {
        bool nowFocused = RL.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            Loop.SetFocused(focused);
        }
        bool nowMinimized = RL.IsWindowMinimized();
        if (nowMinimized != minimized)
        {
            minimized = nowMinimized;
            Loop.SetPaused(minimized);
        }
    }

    private void DrawFrame()
    {
        int w = Math.Max(1, RL.GetScreenWidth()), h = Math.Max(1, RL.GetScreenHeight());
        if (w != frameWidth || h != frameHeight)
        {
            if (frameWidth > 0) RL.UnloadRenderTexture(frame);
            frame = RL.LoadRenderTexture(w, h);
            frameWidth = w;
            frameHeight = h;
        }
        var viewport = Viewport;
        RL.BeginTextureMode(frame);
        RL.ClearBackground(Color.Black);
        // Colours blend as usual, but coverage adds up instead of multiplying, so the frame stays opaque:
        // the window and the screenshot then show the same pixels.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        RL.BeginBlendMode(BlendMode.CustomSeparate);
        RL.BeginScissorMode((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        RL.DrawRectangle((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height, new Color(24, 28, 40, 255));
        drawContext?.BeginFrame(viewport);
        var passes = Passes.All;
        // PERF: an index loop; enumerating the read-only list would allocate every frame.
        for (int i = 0; i < passes.Count; i++)
        {
            var pass = passes[i];
            try { pass.Render(viewport); }
            catch (Exception e) { Debug.LogException(e, $"Drawing pass {pass.GetType().Name} failed"); }
        }
        drawContext?.EndFrame();
        RL.EndScissorMode();
        RL.EndBlendMode();
        RL.EndTextureMode();

        RL.BeginDrawing();
        RL.ClearBackground(Color.Black);
        // Render textures are stored upside down; a negative source height flips them back.
        RL.DrawTextureRec(frame.Texture, new Rectangle(0, 0, w, -h), System.Numerics.Vector2.Zero, Color.White);
        RL.EndDrawing();
    }

    /// <summary>Saves the last drawn frame (window-sized) as PNG.</summary>
    public void SaveScreenshot(string path)
    {
        if (frameWidth == 0) return;
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var image = RL.LoadImageFromTexture(frame.Texture);
            RL.ImageFlipVertical(ref image);
            bool ok = RL.ExportImage(image, full);
            RL.UnloadImage(image);
            if (!ok) Debug.LogError($"Saving the screenshot to {full} failed.");
            else Debug.Log($"Screenshot saved to {full}");
        }
        catch (Exception e)
        {
            Debug.LogException(e, "Saving the screenshot failed");
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Loop.Quit();
        Context.Dispose();
        if (frameWidth > 0) RL.UnloadRenderTexture(frame);
        if (IsOpen) RL.CloseWindow();
    }
}
