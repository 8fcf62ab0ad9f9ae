using Engine.Maths;
using Engine.Rendering.Capture;

namespace Game.Core.UI.Style;

/// <summary>A small drawing surface for the generated interface art: shapes painted over each other with smooth edges.</summary>
/// <remarks>Each pixel is sampled 4 × 4 times, so edges are soft without any outside rasteriser.</remarks>
public sealed class IconCanvas
{
    private const int Samples = 4;
    private readonly float[] rgba;

    public IconCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A canvas needs a positive size, not {width}×{height}.");
        Width = width;
        Height = height;
        rgba = new float[width * height * 4];
    }

    /// <summary>Opaque white: shapes tinted at run time are drawn in it.</summary>
    public static readonly Color32 White = new(255, 255, 255, 255);

    /// <summary><paramref name="c"/> with its colour channels scaled by <paramref name="k"/> (below 1 darkens); alpha kept.</summary>
    public static Color32 Shade(Color32 c, float k) => new((byte)(c.r * k), (byte)(c.g * k), (byte)(c.b * k), c.a);

    /// <summary>Saves <paramref name="image"/> as the PNG of <paramref name="assetPath"/> (no extension, "/" separated)
    /// under <paramref name="assetsDirectory"/>; returns the file written.</summary>
    public static string SaveAsset(RgbaImage image, string assetsDirectory, string assetPath)
    {
        string file = Path.Combine(assetsDirectory, assetPath.Replace('/', Path.DirectorySeparatorChar) + ".png");
        image.SavePng(file);
        return file;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Paints <paramref name="color"/> over every point (pixel units, y down) for which <paramref name="inside"/> holds.</summary>
    public void Fill(Func<float, float, bool> inside, Color32 color)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                int hits = 0;
                for (int sy = 0; sy < Samples; sy++)
                    for (int sx = 0; sx < Samples; sx++)
                        if (inside(x + (sx + 0.5f) / Samples, y + (sy + 0.5f) / Samples)) hits++;
                if (hits > 0) Blend(x, y, color, hits / (float)(Samples * Samples));
            }
    }

    /// <summary>A rounded rectangle from (x, y) of size w × h with corner radius r.</summary>
    public static Func<float, float, bool> RoundedRect(float x, float y, float w, float h, float r) => (px, py) =>
    {
        float cx = Math.Clamp(px, x + r, x + w - r), cy = Math.Clamp(py, y + r, y + h - r);
        if (px < x || px > x + w || py < y || py > y + h) return false;
        float dx = px - cx, dy = py - cy;
        return dx * dx + dy * dy <= r * r;
    };

    public static Func<float, float, bool> Disc(float cx, float cy, float r) => (px, py) =>
        (px - cx) * (px - cx) + (py - cy) * (py - cy) <= r * r;

    public static Func<float, float, bool> Ellipse(float cx, float cy, float rx, float ry) => (x, y) =>
        (x - cx) * (x - cx) / (rx * rx) + (y - cy) * (y - cy) / (ry * ry) <= 1;

    /// <summary>A thick line with round ends: every point within <paramref name="halfWidth"/> of the segment.</summary>
    public static Func<float, float, bool> Segment(float x0, float y0, float x1, float y1, float halfWidth) => (x, y) =>
    {
        float dx = x1 - x0, dy = y1 - y0;
        float t = Math.Clamp(((x - x0) * dx + (y - y0) * dy) / (dx * dx + dy * dy), 0, 1);
        float px = x0 + t * dx - x, py = y0 + t * dy - y;
        return px * px + py * py <= halfWidth * halfWidth;
    };

    /// <summary>The inside of a polygon by the even-odd rule over its edges.</summary>
    public static Func<float, float, bool> Polygon((float X, float Y)[] points) => (x, y) =>
    {
        bool inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (xi, yi) = points[i];
            var (xj, yj) = points[j];
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi) inside = !inside;
        }
        return inside;
    };

    public RgbaImage ToImage()
    {
        var image = new RgbaImage(Width, Height);
        var bytes = image.Pixels;
        for (int i = 0; i < rgba.Length; i += 4)
        {
            float a = rgba[i + 3];
            // Stored premultiplied while painting; written straight, as PNG expects.
            bytes[i] = ToByte(a > 0 ? rgba[i] / a : 0);
            bytes[i + 1] = ToByte(a > 0 ? rgba[i + 1] / a : 0);
            bytes[i + 2] = ToByte(a > 0 ? rgba[i + 2] / a : 0);
            bytes[i + 3] = ToByte(a);
        }
        return image;
    }

    private void Blend(int x, int y, Color32 color, float coverage)
    {
        int i = (y * Width + x) * 4;
        float a = color.a / 255f * coverage, keep = 1 - a;
        rgba[i] = color.r / 255f * a + rgba[i] * keep;
        rgba[i + 1] = color.g / 255f * a + rgba[i + 1] * keep;
        rgba[i + 2] = color.b / 255f * a + rgba[i + 2] * keep;
        rgba[i + 3] = a + rgba[i + 3] * keep;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
