using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;

namespace Game.Live;

/// <summary>The quest and pass screens' own pictures: the daily and weekly stars, and a badge per pass tier.</summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> command and checked in, as the rest of the interface art.</remarks>
public static class LiveArt
{
    public const string StarDailyPath = "Images/UI/star_daily";
    public const string StarWeeklyPath = "Images/UI/star_weekly";
    public const string TierPathPrefix = "Images/UI/pass_tier_";
    public const int Size = 128;

    private static readonly Color32 Outline = new(60, 36, 12, 255);

    /// <summary>The tier badges' faces, by tier number: recruit, hero, legend.</summary>
    public static readonly Color32[] TierColors =
    [
        new(120, 170, 210, 255),
        new(240, 170, 40, 255),
        new(190, 80, 230, 255),
    ];

    public static string TierPath(int tier) => TierPathPrefix + tier.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Writes every picture under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory)
    {
        var written = new List<string>();
        void Save(RgbaImage image, string assetPath) => written.Add(IconCanvas.SaveAsset(image, assetsDirectory, assetPath));
        Save(Star(new Color32(255, 205, 50, 255)), StarDailyPath);
        Save(Star(new Color32(120, 200, 255, 255)), StarWeeklyPath);
        for (int tier = 0; tier < TierColors.Length; tier++) Save(Tier(TierColors[tier], tier + 1), TierPath(tier));
        return written;
    }

    /// <summary>A five-pointed star with a dark outline.</summary>
    public static RgbaImage Star(Color32 face)
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.Polygon(StarPoints(60, 26)), Outline);
        canvas.Fill(IconCanvas.Polygon(StarPoints(48, 20)), face);
        return canvas.ToImage();
    }

    /// <summary>A shield with one to three chevrons: the more, the higher the tier.</summary>
    public static RgbaImage Tier(Color32 face, int chevrons)
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.Polygon([(14, 10), (114, 10), (114, 66), (64, 120), (14, 66)]), Outline);
        canvas.Fill(IconCanvas.Polygon([(22, 18), (106, 18), (106, 62), (64, 108), (22, 62)]), face);
        for (int i = 0; i < chevrons; i++)
        {
            float y = 36 + i * 20;
            canvas.Fill(IconCanvas.Segment(38, y, 64, y + 14, 5), IconCanvas.White);
            canvas.Fill(IconCanvas.Segment(64, y + 14, 90, y, 5), IconCanvas.White);
        }
        return canvas.ToImage();
    }

    private static (float X, float Y)[] StarPoints(float outer, float inner)
    {
        var points = new (float X, float Y)[10];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = (Size / 2f + r * MathF.Cos(a), Size / 2f + 4 + r * MathF.Sin(a));
        }
        return points;
    }
}
