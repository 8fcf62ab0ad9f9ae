using Engine.Graphics;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using Game.Data.Config;

namespace Game.Modes.Dungeon;

/// <summary>The dungeon's own pictures: a gate per tier, the header of each pack type and the dungeon ticket's disc.</summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> command and checked in, as the rest of the interface art.</remarks>
public static class DungeonArt
{
    public const string PackPathPrefix = "Images/DungeonPack/";
    public const string TicketPath = "Images/Currencies/13";
    public const int Size = 128;

    private static readonly Color32 Outline = new(30, 22, 40, 255);
    private static readonly Color32 Stone = new(110, 100, 120, 255);
    private static readonly Color32 Dark = new(20, 14, 28, 255);

    /// <summary>Each tier's banner colour, lowest first.</summary>
    public static readonly Color32[] TierColors =
    [
        new(170, 110, 60, 255),
        new(190, 190, 200, 255),
        new(240, 190, 50, 255),
        new(120, 210, 240, 255),
    ];

    /// <summary>The header colour of each pack type: the three tier packs, then the explorer pack.</summary>
    public static readonly Color32[] PackColors =
    [
        new(90, 90, 110, 255),
        new(90, 170, 90, 255),
        new(70, 130, 220, 255),
        new(180, 80, 220, 255),
        new(230, 140, 40, 255),
    ];

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static Sprite? PackPicture(int packType) => ResLoader.Load<Sprite>(PackPathPrefix, Number(packType));

    /// <summary>Writes every picture under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory)
    {
        var written = new List<string>();
        void Save(RgbaImage image, string assetPath) => written.Add(IconCanvas.SaveAsset(image, assetsDirectory, assetPath));
        for (int tier = 0; tier < TierColors.Length; tier++) Save(Gate(TierColors[tier], tier + 1), DungeonManager.TierImagePath + Number(tier));
        for (int type = 1; type < PackColors.Length; type++) Save(Chest(PackColors[type], type), PackPathPrefix + Number(type));
        Save(Ticket(), TicketPath);
        return written;
    }

    /// <summary>A stone arch with a dark doorway and one to four banner stripes: the more, the higher the tier.</summary>
    public static RgbaImage Gate(Color32 banner, int stripes)
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.Polygon([(12, 120), (12, 40), (40, 10), (88, 10), (116, 40), (116, 120)]), Outline);
        canvas.Fill(IconCanvas.Polygon([(20, 114), (20, 44), (44, 18), (84, 18), (108, 44), (108, 114)]), Stone);
        canvas.Fill(IconCanvas.Polygon([(42, 114), (42, 56), (54, 42), (74, 42), (86, 56), (86, 114)]), Dark);
        for (int i = 0; i < stripes; i++)
        {
            float y = 22 + i * 10;
            canvas.Fill(IconCanvas.Segment(46, y, 82, y, 4), banner);
        }
        return canvas.ToImage();
    }

    /// <summary>A chest in the pack's colour with one to four studs on its lid.</summary>
    public static RgbaImage Chest(Color32 face, int studs)
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.Polygon([(10, 50), (118, 50), (118, 116), (10, 116)]), Outline);
        canvas.Fill(IconCanvas.Polygon([(18, 58), (110, 58), (110, 108), (18, 108)]), face);
        canvas.Fill(IconCanvas.Polygon([(14, 48), (24, 18), (104, 18), (114, 48)]), Outline);
        canvas.Fill(IconCanvas.Polygon([(22, 44), (30, 26), (98, 26), (106, 44)]), face);
        canvas.Fill(IconCanvas.Segment(64, 54, 64, 78, 8), IconCanvas.White);
        for (int i = 0; i < studs; i++)
        {
            float x = 40 + i * 16;
            canvas.Fill(IconCanvas.Segment(x, 34, x + 1, 34, 4), IconCanvas.White);
        }
        return canvas.ToImage();
    }

    /// <summary>The dungeon ticket: a torn stub with a small gate on it.</summary>
    public static RgbaImage Ticket()
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.Polygon([(8, 30), (120, 30), (120, 98), (8, 98)]), Outline);
        canvas.Fill(IconCanvas.Polygon([(16, 38), (112, 38), (112, 90), (16, 90)]), new Color32(200, 120, 240, 255));
        canvas.Fill(IconCanvas.Polygon([(50, 84), (50, 56), (58, 46), (70, 46), (78, 56), (78, 84)]), Dark);
        canvas.Fill(IconCanvas.Segment(30, 40, 30, 88, 2), IconCanvas.White);
        canvas.Fill(IconCanvas.Segment(98, 40, 98, 88, 2), IconCanvas.White);
        return canvas.ToImage();
    }
}
