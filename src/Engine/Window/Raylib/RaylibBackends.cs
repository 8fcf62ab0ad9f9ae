using Engine.Graphics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Rendering.Capture;
using Engine.Rendering.Fonts;

namespace Engine.Window.Raylib;

/// <summary>Sets up the window host's drawing: fonts and metrics, the draw context, the world pass and screen capture.</summary>
public static class RaylibBackends
{
    /// <summary>Call once the window is open; returns the draw context the host brackets each frame with.</summary>
    public static RaylibDrawContext Install(EngineContext context, RenderPasses passes, Func<RenderViewport> viewport)
    {
        var fonts = FontLibrary.Install(context);
        var draw = new RaylibDrawContext(fonts, context.Options.AssetsDirectory);
        context.Services.Set<IDrawContext>(draw);
        context.Services.Set<IScreenCapture>(new RaylibScreenCapture(passes, draw, viewport));
        passes.Add(new WorldRenderPass());
        return draw;
    }
}
