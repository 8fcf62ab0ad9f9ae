using Engine.Hosting;
using Raylib_cs;

namespace Engine.Window;

/// <summary>Draws the active scene's name and the frame rate in a corner, for developers.</summary>
public sealed class DebugOverlayPass(EngineContext context) : IRenderPass
{
    public int Order => 10_000;

    public void Render(RenderViewport viewport)
    {
        int x = (int)viewport.X + 8, y = (int)(viewport.Y + viewport.Height) - 24;
        Raylib_cs.Raylib.DrawText($"{context.Scenes.ActiveScene.name}  {Raylib_cs.Raylib.GetFPS()} fps", x, y, 16, new Color(200, 200, 200, 255));
    }
}
