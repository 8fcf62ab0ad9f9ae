using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;

namespace Game.Battle.SwordSpin;

/// <summary>The sword spin's sword images, one per kind: a straight sword pointing up, its blade in the kind's colour.</summary>
/// <remarks>Drawn from plain shapes by the desktop program's <c>generate-icons</c> command and checked in; nothing is downloaded.</remarks>
public static class SwordArt
{
    public const string Prefix = "Images/SwordSpin/sword_";
    public const int Width = 64;
    public const int Height = 192;

    /// <summary>The blade colour of each kind, weakest first: wood, iron, bronze, gold, emerald, ruby.</summary>
    public static readonly IReadOnlyList<Color32> BladeColors =
    [
        new Color32(170, 120, 70, 255),
        new Color32(190, 200, 215, 255),
        new Color32(215, 140, 70, 255),
        new Color32(250, 205, 60, 255),
        new Color32(70, 215, 130, 255),
        new Color32(235, 60, 80, 255),
    ];

    public static string Path(int kind) => Prefix + kind.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes every sword image under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory)
    {
        var written = new List<string>();
        for (int kind = 0; kind < BladeColors.Count; kind++)
            written.Add(IconCanvas.SaveAsset(Sword(BladeColors[kind]), assetsDirectory, Path(kind)));
        return written;
    }

    /// <summary>A sword pointing up: a dark-edged blade with a light ridge, a cross-guard, a wrapped grip and a round pommel.</summary>
    public static RgbaImage Sword(Color32 blade)
    {
        var canvas = new IconCanvas(Width, Height);
        var dark = new Color32(30, 30, 40, 255);
        var hilt = new Color32(110, 70, 40, 255);
        var guard = new Color32(200, 170, 90, 255);
        canvas.Fill(IconCanvas.Polygon([(20, 134), (20, 32), (32, 4), (44, 32), (44, 134)]), dark);
        canvas.Fill(IconCanvas.Polygon([(24, 132), (24, 34), (32, 12), (40, 34), (40, 132)]), blade);
        canvas.Fill(IconCanvas.Segment(32, 20, 32, 126, 2), new Color32(255, 255, 255, 120));
        canvas.Fill(IconCanvas.RoundedRect(4, 130, 56, 14, 6), dark);
        canvas.Fill(IconCanvas.RoundedRect(7, 133, 50, 8, 4), guard);
        canvas.Fill(IconCanvas.RoundedRect(25, 144, 14, 32, 4), hilt);
        canvas.Fill(IconCanvas.Disc(32, 182, 9), dark);
        canvas.Fill(IconCanvas.Disc(32, 182, 6), guard);
        return canvas.ToImage();
    }
}
