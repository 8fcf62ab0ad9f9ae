/*
 * Draws the window's passes once more into a temporary render texture the size of the game area
 * and returns its RGBA bytes, top row first, or null when that area is empty. It shares the
 * frame's RaylibDrawContext, whose BeginFrame clears the clips and the draw count, so Capture must
 * not run inside a pass or an open texture mode.
 */
using System.Runtime.InteropServices;
using Engine.Logging;
using Engine.Rendering.Capture;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Window.Raylib;

/// <summary>Runs the host's drawing passes into an off-screen texture cleared to transparent and reads it back.</summary>
public sealed unsafe class RaylibScreenCapture : IScreenCapture
{
    private readonly RenderPasses passes;
    private readonly RaylibDrawContext draw;
    private readonly Func<RenderViewport> viewport;

    public RaylibScreenCapture(RenderPasses passes, RaylibDrawContext draw, Func<RenderViewport> viewport)
    {
        this.passes = passes;
        this.draw = draw;
        this.viewport = viewport;
    }

    public RgbaImage? Capture()
    {
        var area = viewport();
        int w = (int)area.Width, h = (int)area.Height;
        if (w <= 0 || h <= 0) return null;
        var target = RL.LoadRenderTexture(w, h);
        try
        {
            // The passes draw at the game area's window position; here that area starts at the texture's corner.
            var local = new RenderViewport(0, 0, w, h);
            RL.BeginTextureMode(target);
            RL.ClearBackground(new Color(0, 0, 0, 0));
            RL.BeginScissorMode(0, 0, w, h);
            draw.BeginFrame(local);
            foreach (var pass in passes.All)
            {
                // A failing pass is logged and the rest still draw, so an image comes back.
                try { pass.Render(local); }
                catch (Exception e) { Debug.LogException(e, $"Drawing pass {pass.GetType().Name} failed during a capture"); }
            }
            draw.EndFrame();
            RL.EndScissorMode();
            RL.EndTextureMode();

            var image = RL.LoadImageFromTexture(target.Texture);
            // Render textures are stored bottom row first.
            RL.ImageFlipVertical(ref image);
            // Four bytes per pixel must hold before the copy, which reads w * h * 4 bytes:
            // 2,073,600 for 540 by 960.
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[w * h * 4];
            Marshal.Copy((IntPtr)image.Data, pixels, 0, pixels.Length);
            RL.UnloadImage(image);
            return new RgbaImage(w, h, pixels);
        }
        finally
        {
            RL.UnloadRenderTexture(target);
        }
    }
}
