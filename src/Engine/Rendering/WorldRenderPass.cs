using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Maths;
using Engine.Window;

namespace Engine.Rendering;

/// <summary>Draws the world through the main camera: renderers in draw order, culled to the view, before the UI.</summary>
public sealed class WorldRenderPass : IRenderPass
{
    private readonly List<Renderer> drawList = new();

    public int Order => 0;

    /// <summary>Renderers drawn in the last frame (after culling).</summary>
    public int LastDrawnCount { get; private set; }

    public void Render(RenderViewport viewport)
    {
        var context = EngineContext.Current.Services.TryGet<IDrawContext>();
        if (context != null) Draw(context, viewport);
    }

    /// <summary>Draws the world into <paramref name="viewport"/> through any draw context (tests and benchmarks pass a counting one).</summary>
    public void Draw(IDrawContext context, RenderViewport viewport)
    {
        var world = RenderWorld.Current;
        world.SetScreenSize((int)MathF.Round(viewport.Width), (int)MathF.Round(viewport.Height));
        var camera = world.MainCamera;
        LastDrawnCount = 0;
        if (camera is null) return;
        var area = new Rect(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        var view = WorldView.Of(camera, area);
        if (camera.backgroundColor.a > 0f)
            context.DrawQuad(null, new(area.xMin, area.yMax), new(area.xMin, area.yMin), new(area.xMax, area.yMin), new(area.xMax, area.yMax), camera.backgroundColor);
        world.CollectDrawList(view.WorldRect, drawList);
        for (int i = 0; i < drawList.Count; i++)
        {
            try { drawList[i].Draw(view, context); }
            catch (Exception e) { Debug.LogException(e, $"Drawing {drawList[i].GetType().Name} on '{drawList[i].name}' failed"); }
        }
        LastDrawnCount = drawList.Count;
        drawList.Clear();
    }
}
