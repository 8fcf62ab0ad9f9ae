using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using Game.Data.Saves;

namespace Game.Skills.Passives;

/// <summary>The passive icons "Images/Passives/&lt;id&gt;" the game draws itself: a framed badge in the passive's colour with a rising arrow.</summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> for every row of the passive info table, and checked in.</remarks>
public static class PassiveIconArt
{
    public const int Size = IconArt.IconSize;

    // The stat passives keep the colours players know their stats by; any other id takes a hue of its own.
    private static readonly Dictionary<int, Color32> Colors = new()
    {
        [1] = new Color32(225, 70, 60, 255),
        [2] = new Color32(80, 190, 90, 255),
        [3] = new Color32(60, 200, 220, 255),
        [4] = new Color32(70, 120, 230, 255),
        [5] = new Color32(245, 195, 50, 255),
        [10] = new Color32(150, 155, 170, 255),
        [14] = new Color32(170, 100, 230, 255),
    };

    /// <summary>Writes one icon per passive id under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory, IEnumerable<int> passiveIds)
    {
        var written = new List<string>();
        foreach (int id in passiveIds.Distinct().Order())
            written.Add(IconCanvas.SaveAsset(Icon(id), assetsDirectory, PlayerResource.PassiveImagePath + id.ToString(CultureInfo.InvariantCulture)));
        return written;
    }

    public static RgbaImage Icon(int passiveId)
    {
        var color = ColorOf(passiveId);
        const float c = Size / 2f;
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.RoundedRect(4, 4, Size - 8, Size - 8, 26), IconCanvas.Shade(color, 0.45f));
        canvas.Fill(IconCanvas.RoundedRect(13, 13, Size - 26, Size - 26, 19), color);
        canvas.Fill(IconCanvas.RoundedRect(13, 13, Size - 26, (Size - 26) / 2f, 19), new Color32(255, 255, 255, 40));
        var arrow = IconCanvas.Polygon([(c, 30), (c + 30, 62), (c + 12, 62), (c + 12, 98), (c - 12, 98), (c - 12, 62), (c - 30, 62)]);
        canvas.Fill(Grown(arrow, 3), IconCanvas.Shade(color, 0.3f));
        canvas.Fill(arrow, IconCanvas.White);
        return canvas.ToImage();
    }

    public static Color32 ColorOf(int passiveId)
    {
        if (Colors.TryGetValue(passiveId, out var known)) return known;
        // Golden-ratio steps spread neighbouring ids far apart on the colour wheel.
        float hue = passiveId * 0.618034f % 1f;
        return FromHue(hue);
    }

    private static Func<float, float, bool> Grown(Func<float, float, bool> shape, float by) => (x, y) =>
        shape(x, y) || shape(x - by, y) || shape(x + by, y) || shape(x, y - by) || shape(x, y + by);

    private static Color32 FromHue(float hue)
    {
        float h = hue * 6f;
        float f = h - MathF.Floor(h);
        byte hi = 215, lo = 70, up = (byte)(lo + (hi - lo) * f), down = (byte)(hi - (hi - lo) * f);
        return ((int)h % 6) switch
        {
            0 => new Color32(hi, up, lo, 255),
            1 => new Color32(down, hi, lo, 255),
            2 => new Color32(lo, hi, up, 255),
            3 => new Color32(lo, down, hi, 255),
            4 => new Color32(up, lo, hi, 255),
            _ => new Color32(hi, lo, down, 255),
        };
    }
}
