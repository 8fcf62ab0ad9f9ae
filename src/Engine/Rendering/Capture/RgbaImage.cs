using Engine.Maths;

namespace Engine.Rendering.Capture;

/// <summary>An image of 8-bit RGBA pixels, rows from the top; what a screen capture produces.</summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"An image needs a positive size, not {width}×{height}.");
        Width = width;
        Height = height;
        Pixels = new byte[checked(width * height * 4)];
    }

    /// <summary>Wraps existing pixel bytes (RGBA, rows from the top); the array is used, not copied.</summary>
    public RgbaImage(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * 4)
            throw new ArgumentException($"{pixels.Length} bytes are not a {width}×{height} RGBA image.", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>The pixel at (x, y), y counted from the top.</summary>
    public Color32 GetPixel(int x, int y)
    {
        int i = Index(x, y);
        return new Color32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color32 c)
    {
        int i = Index(x, y);
        Pixels[i] = c.r;
        Pixels[i + 1] = c.g;
        Pixels[i + 2] = c.b;
        Pixels[i + 3] = c.a;
    }

    /// <summary>How many different colours the image holds (stops counting at <paramref name="stopAt"/>).</summary>
    public int CountColors(int stopAt = int.MaxValue)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < Pixels.Length; i += 4)
        {
            seen.Add(BitConverter.ToInt32(Pixels, i));
            if (seen.Count >= stopAt) break;
        }
        return seen.Count;
    }

    /// <summary>Writes the image as a PNG file, creating its folder.</summary>
    public void SavePng(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var file = File.Create(full);
        PngCodec.Write(this, file);
    }

    /// <summary>Reads a PNG file; null (and <paramref name="error"/>) when it is not an 8-bit RGB or RGBA PNG it can read.</summary>
    public static RgbaImage? TryLoadPng(string path, out string? error)
    {
        try
        {
            return PngCodec.TryRead(File.ReadAllBytes(path), out error);
        }
        catch (IOException e)
        {
            error = e.Message;
            return null;
        }
    }

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside the {Width}×{Height} image.");
        return (y * Width + x) * 4;
    }
}
