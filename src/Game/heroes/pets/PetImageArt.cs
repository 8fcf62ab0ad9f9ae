using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;

namespace Game.Heroes.Pets;

/// <summary>Draws the pet pictures this game ships, "PetImages/pet_" plus the id: a round creature in the pet's own colour,
/// with ears, eyes and a belly patch.</summary>
/// <remarks>Made for this game by code; run <c>generate-hero-art</c> again to redraw them.</remarks>
public static class PetImageArt
{
    public const int Size = 256;

    private static readonly Color32[] Colours =
    [
        new(222, 112, 52, 255), new(120, 176, 222, 255), new(214, 170, 64, 255), new(92, 156, 96, 255), new(206, 176, 120, 255),
    ];

    public static IReadOnlyList<string> WriteAll(string assetsDirectory, IEnumerable<int> petIds)
    {
        var written = new List<string>();
        foreach (int id in petIds)
            written.Add(IconCanvas.SaveAsset(Picture(id), assetsDirectory, PetManager.PetImagePath + id.ToString(CultureInfo.InvariantCulture)));
        return written;
    }

    public static RgbaImage Picture(int petId)
    {
        var colour = Colours[(Math.Max(petId, 1) - 1) % Colours.Length];
        var dark = IconCanvas.Shade(colour, 0.45f);
        const float c = Size / 2f;
        var canvas = new IconCanvas(Size, Size);
        // Ears: pointed for odd ids, round for even ones.
        if (petId % 2 == 1)
        {
            canvas.Fill(IconCanvas.Polygon([(c - 78, c - 20), (c - 70, c - 104), (c - 20, c - 60)]), dark);
            canvas.Fill(IconCanvas.Polygon([(c + 78, c - 20), (c + 70, c - 104), (c + 20, c - 60)]), dark);
        }
        else
        {
            canvas.Fill(IconCanvas.Disc(c - 62, c - 62, 30), dark);
            canvas.Fill(IconCanvas.Disc(c + 62, c - 62, 30), dark);
        }
        canvas.Fill(IconCanvas.Ellipse(c, c + 14, 96, 90), dark);
        canvas.Fill(IconCanvas.Ellipse(c, c + 14, 88, 82), colour);
        canvas.Fill(IconCanvas.Ellipse(c, c + 52, 50, 36), new Color32(250, 236, 214, 255));
        foreach (float x in new[] { c - 34, c + 34 })
        {
            canvas.Fill(IconCanvas.Disc(x, c - 4, 16), new Color32(255, 255, 255, 255));
            canvas.Fill(IconCanvas.Disc(x + 3, c - 2, 9), new Color32(30, 26, 40, 255));
        }
        canvas.Fill(IconCanvas.Ellipse(c, c + 26, 10, 7), new Color32(60, 36, 40, 255));
        return canvas.ToImage();
    }
}
