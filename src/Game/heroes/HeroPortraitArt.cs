using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;

namespace Game.Heroes;

/// <summary>Draws the stand-in hero portraits this game ships (a figure on a coloured disc), one per hero id.</summary>
/// <remarks>Made for this game by code; run <c>generate-hero-art</c> again to redraw them.</remarks>
public static class HeroPortraitArt
{
    public const int Size = 256;

    /// <summary>Writes "Images/Heroes/Avatar/{id}.png" under <paramref name="assetsDirectory"/> for every id; returns the files.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory, IEnumerable<int> heroIds)
    {
        var written = new List<string>();
        foreach (int id in heroIds)
        {
            written.Add(IconCanvas.SaveAsset(Portrait(HeroIconArt.HeroColour(id)), assetsDirectory,
                Roster.HeroesManager.HERO_IMAGE_PATH + id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }
        return written;
    }

    public static RgbaImage Portrait(Color32 colour)
    {
        const float c = Size / 2f;
        var canvas = new IconCanvas(Size, Size);
        var dark = new Color32((byte)(colour.r / 3), (byte)(colour.g / 3), (byte)(colour.b / 3), 255);
        var skin = new Color32(246, 214, 180, 255);
        canvas.Fill(IconCanvas.RoundedRect(0, 0, Size, Size, 40), dark);
        canvas.Fill(IconCanvas.Disc(c, c, 118), colour);
        // Shoulders, then the head and a helmet band, so the figure reads at any size.
        canvas.Fill(IconCanvas.RoundedRect(c - 86, c + 30, 172, 120, 60), dark);
        canvas.Fill(IconCanvas.Disc(c, c - 22, 56), skin);
        canvas.Fill(IconCanvas.RoundedRect(c - 60, c - 86, 120, 40, 18), dark);
        canvas.Fill(IconCanvas.Disc(c - 20, c - 22, 7), dark);
        canvas.Fill(IconCanvas.Disc(c + 20, c - 22, 7), dark);
        return canvas.ToImage();
    }
}
