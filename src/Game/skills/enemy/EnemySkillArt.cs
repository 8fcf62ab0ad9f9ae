using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;

namespace Game.Skills.Enemy;

/// <summary>The pictures of the enemy skills the game draws itself: warning arrow and circle, landing marker, line and a round body, all white-based so each template tints its own.</summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> and checked in; the sprites name the images by path, so a missing file draws as a placeholder.</remarks>
public static class EnemySkillArt
{
    public const string Folder = "Images/Skills/Enemy/";
    public const string ArrowPath = Folder + "warning_arrow";
    public const string CirclePath = Folder + "warning_circle";
    public const string MarkerPath = Folder + "landing_marker";
    public const string LinePath = Folder + "line";
    public const string DiscPath = Folder + "disc";

    public const int BandWidth = 128;
    public const int BandHeight = 32;
    public const int RoundSize = 128;

    /// <summary>The arrow: drawn sized, its pivot at the near end, so its width is its length.</summary>
    public static Sprite Arrow() => new("WarningArrow", ArrowPath, new Rect(0, 0, BandWidth, BandHeight), new Vector2(0f, 0.5f), BandHeight);

    /// <summary>A line drawn sized around its centre (poison line, laser).</summary>
    public static Sprite Line() => new("SkillLine", LinePath, new Rect(0, 0, BandWidth, BandHeight), new Vector2(0.5f, 0.5f), BandHeight);

    /// <summary>A round picture one world unit across, sized by its object's scale.</summary>
    public static Sprite Round(string path) => new(path, path, new Rect(0, 0, RoundSize, RoundSize), new Vector2(0.5f, 0.5f), RoundSize);

    /// <summary>Writes every picture under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory)
    {
        var written = new List<string>();
        void Save(RgbaImage image, string path) => written.Add(IconCanvas.SaveAsset(image, assetsDirectory, path));
        Save(ArrowImage(), ArrowPath);
        Save(CircleImage(), CirclePath);
        Save(MarkerImage(), MarkerPath);
        Save(LineImage(), LinePath);
        Save(DiscImage(), DiscPath);
        return written;
    }

    private static RgbaImage ArrowImage()
    {
        var canvas = new IconCanvas(BandWidth, BandHeight);
        canvas.Fill(IconCanvas.RoundedRect(0, 6, BandWidth, BandHeight - 12, 6), new Color32(255, 255, 255, 110));
        canvas.Fill((x, y) => (y < 8 && y > 5) || (y > BandHeight - 8 && y < BandHeight - 5), new Color32(255, 255, 255, 200));
        canvas.Fill(IconCanvas.Polygon([(BandWidth - 26, 2), (BandWidth - 1, BandHeight / 2f), (BandWidth - 26, BandHeight - 2)]), new Color32(255, 255, 255, 230));
        return canvas.ToImage();
    }

    private static RgbaImage CircleImage()
    {
        const float c = RoundSize / 2f;
        var canvas = new IconCanvas(RoundSize, RoundSize);
        canvas.Fill(IconCanvas.Disc(c, c, c - 2), new Color32(255, 255, 255, 90));
        canvas.Fill((x, y) => Ring(x, y, c, c - 10, c - 2), new Color32(255, 255, 255, 220));
        return canvas.ToImage();
    }

    private static RgbaImage MarkerImage()
    {
        const float c = RoundSize / 2f;
        var canvas = new IconCanvas(RoundSize, RoundSize);
        canvas.Fill(IconCanvas.Disc(c, c, c - 2), new Color32(255, 255, 255, 70));
        canvas.Fill((x, y) => Ring(x, y, c, c - 9, c - 2), new Color32(255, 255, 255, 230));
        canvas.Fill((x, y) => Ring(x, y, c, c * 0.45f, c * 0.45f + 6), new Color32(255, 255, 255, 200));
        canvas.Fill(IconCanvas.Segment(c, 20, c, RoundSize - 20, 3), new Color32(255, 255, 255, 200));
        canvas.Fill(IconCanvas.Segment(20, c, RoundSize - 20, c, 3), new Color32(255, 255, 255, 200));
        return canvas.ToImage();
    }

    private static RgbaImage LineImage()
    {
        var canvas = new IconCanvas(BandWidth, BandHeight);
        canvas.Fill(IconCanvas.RoundedRect(0, 2, BandWidth, BandHeight - 4, 12), new Color32(255, 255, 255, 150));
        canvas.Fill(IconCanvas.RoundedRect(0, 11, BandWidth, BandHeight - 22, 5), new Color32(255, 255, 255, 255));
        return canvas.ToImage();
    }

    private static RgbaImage DiscImage()
    {
        const float c = RoundSize / 2f;
        var canvas = new IconCanvas(RoundSize, RoundSize);
        canvas.Fill(IconCanvas.Disc(c, c, c - 2), new Color32(190, 190, 190, 255));
        canvas.Fill(IconCanvas.Disc(c, c, c - 10), IconCanvas.White);
        canvas.Fill(IconCanvas.Disc(c - 18, c - 18, 14), new Color32(255, 255, 255, 255));
        return canvas.ToImage();
    }

    private static bool Ring(float x, float y, float c, float inner, float outer)
    {
        float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
        return d >= inner && d <= outer;
    }
}
