namespace Engine.Window;

/// <summary>One drawing pass of the window host (world, then UI canvases, then debug overlays).</summary>
public interface IRenderPass
{
    /// <summary>Lower draws first.</summary>
    int Order { get; }

    void Render(RenderViewport viewport);
}
