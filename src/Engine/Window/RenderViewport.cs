namespace Engine.Window;

/// <summary>The portrait game area inside the window, in window pixels.</summary>
public readonly record struct RenderViewport(float X, float Y, float Width, float Height)
{
    /// <summary>Fits an area of the given aspect (width / height) centred inside a window, letterboxed.</summary>
    public static RenderViewport Fit(int windowWidth, int windowHeight, float aspect)
    {
        float w = windowWidth, h = windowHeight;
        if (w <= 0 || h <= 0) return new RenderViewport(0, 0, 0, 0);
        if (w / h > aspect)
        {
            float width = h * aspect;
            return new RenderViewport((w - width) / 2f, 0, width, h);
        }
        float height = w / aspect;
        return new RenderViewport(0, (h - height) / 2f, w, height);
    }
}
