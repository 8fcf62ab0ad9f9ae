using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using Game.Data.Config;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Map;

/// <summary>The placeholder art of the map list and the stage overview: map pictures, wave-kind icons and their frames, and enemy icons.</summary>
/// <remarks>Drawn from plain shapes by the desktop program's <c>generate-icons</c> command and checked in; nothing is downloaded.</remarks>
public static class MapArt
{
    public const int MapWidth = 440;
    public const int MapHeight = 190;
    public const int IconSize = 128;
    public const string EnemyIconPath = "Images/Enemies/enemy_";
    public const string WaveFramePath = "Images/WaveFrames/";
    public const string PassedFrame = "passed";
    public const string CurrentFrame = "current";
    public const string UnpassedFrame = "unpassed";

    /// <summary>Each map picture by its style and icon ids, with its sky, hill and ground colours.</summary>
    public static readonly IReadOnlyList<(int Style, int Icon, Color32 Sky, Color32 Hills, Color32 Ground)> Maps =
    [
        (1, 1, new Color32(120, 190, 245, 255), new Color32(90, 170, 80, 255), new Color32(60, 135, 55, 255)),
        (2, 2, new Color32(40, 50, 90, 255), new Color32(30, 80, 60, 255), new Color32(25, 55, 40, 255)),
    ];

    /// <summary>Each enemy icon by enemy id, with its body colour and whether it has wings, horns or tusks.</summary>
    public static readonly IReadOnlyList<(int Id, Color32 Body, bool Wings, bool Horns, bool Tusks)> Enemies =
    [
        (1, new Color32(110, 210, 90, 255), false, false, false),
        (2, new Color32(130, 80, 170, 255), true, false, false),
        (3, new Color32(120, 150, 90, 255), false, false, true),
        (4, new Color32(210, 60, 50, 255), true, true, false),
        (5, new Color32(150, 190, 50, 255), false, false, false),
        (6, new Color32(140, 140, 155, 255), false, true, false),
    ];

    /// <summary>Writes every image under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory)
    {
        var written = new List<string>();
        void Save(RgbaImage image, string assetPath) => written.Add(IconCanvas.SaveAsset(image, assetsDirectory, assetPath));
        foreach (var (style, icon, sky, hills, ground) in Maps)
            Save(MapPicture(sky, hills, ground), PlayerResource.MapImagePath + Number(style) + "_" + Number(icon));
        foreach (var type in Enum.GetValues<MapWaveTypes>())
            Save(WaveIcon(type), ResLoader.WaveTypesImgPath + type);
        Save(WaveFrame(new Color32(250, 200, 70, 255), glow: false, notches: false), WaveFramePath + PassedFrame);
        Save(WaveFrame(new Color32(255, 244, 190, 255), glow: true, notches: false), WaveFramePath + CurrentFrame);
        Save(WaveFrame(new Color32(120, 126, 150, 255), glow: false, notches: true), WaveFramePath + UnpassedFrame);
        foreach (var (id, body, wings, horns, tusks) in Enemies)
            Save(EnemyIcon(body, wings, horns, tusks), EnemyIconPath + Number(id));
        return written;
    }

    /// <summary>A landscape: sky, two rows of hills, a ground band and a winding path.</summary>
    public static RgbaImage MapPicture(Color32 sky, Color32 hills, Color32 ground)
    {
        var canvas = new IconCanvas(MapWidth, MapHeight);
        canvas.Fill((_, _) => true, sky);
        canvas.Fill(IconCanvas.Disc(MapWidth * 0.8f, 40, 22), new Color32(255, 240, 180, 230));
        canvas.Fill(IconCanvas.Disc(90, 190, 110), IconCanvas.Shade(hills, 0.8f));
        canvas.Fill(IconCanvas.Disc(330, 200, 130), IconCanvas.Shade(hills, 0.9f));
        canvas.Fill(IconCanvas.Disc(210, 230, 120), hills);
        canvas.Fill((_, y) => y > 140, ground);
        canvas.Fill((x, y) => y > 140 && MathF.Abs(x - MapWidth / 2f - 40 * MathF.Sin(y / 14f)) < 6 + (y - 140) * 0.5f,
            new Color32(205, 180, 120, 255));
        return canvas.ToImage();
    }

    /// <summary>The icon of a wave kind on a dark disc: a tick (passed), a swarm, a crown or a coin.</summary>
    public static RgbaImage WaveIcon(MapWaveTypes type)
    {
        const float c = IconSize / 2f;
        var canvas = new IconCanvas(IconSize, IconSize);
        canvas.Fill(IconCanvas.Disc(c, c, 60), new Color32(30, 34, 52, 255));
        switch (type)
        {
            case MapWaveTypes.None:
                canvas.Fill(IconCanvas.Segment(36, 66, 56, 88, 9), new Color32(120, 220, 120, 255));
                canvas.Fill(IconCanvas.Segment(56, 88, 94, 42, 9), new Color32(120, 220, 120, 255));
                break;
            case MapWaveTypes.Normal:
                foreach (var (x, y) in new[] { (44f, 52f), (84f, 52f), (64f, 84f) })
                    canvas.Fill(IconCanvas.Disc(x, y, 15), new Color32(230, 90, 80, 255));
                break;
            case MapWaveTypes.Boss:
                canvas.Fill(IconCanvas.Polygon([(28, 92), (28, 44), (46, 64), (64, 34), (82, 64), (100, 44), (100, 92)]), new Color32(250, 200, 60, 255));
                canvas.Fill(IconCanvas.Disc(64, 76, 8), new Color32(220, 50, 60, 255));
                break;
            case MapWaveTypes.CoinBonus:
                canvas.Fill(IconCanvas.Disc(c, c, 44), new Color32(180, 120, 20, 255));
                canvas.Fill(IconCanvas.Disc(c, c, 36), new Color32(250, 195, 50, 255));
                canvas.Fill(IconGlyphs.Text("C", c - 20, c - 28, 8), new Color32(255, 255, 255, 255));
                break;
        }
        return canvas.ToImage();
    }

    /// <summary>
    /// The ring around a wave icon of the strip: a solid ring (passed), a bright ring with a soft halo (the next wave)
    /// or a ring broken into notches (still to come). Open in the middle, where the wave's kind shows.
    /// </summary>
    public static RgbaImage WaveFrame(Color32 ring, bool glow, bool notches)
    {
        const float c = IconSize / 2f;
        var canvas = new IconCanvas(IconSize, IconSize);
        if (glow)
        {
            canvas.Fill(Ring(c, 63, 56), new Color32(ring.r, ring.g, ring.b, 70));
            canvas.Fill(Ring(c, 58, 53), new Color32(ring.r, ring.g, ring.b, 130));
        }
        var edge = IconCanvas.Shade(ring, 0.55f);
        canvas.Fill(Ring(c, 56, 44), notches ? IconCanvas.Shade(ring, 0.7f) : edge);
        Func<float, float, bool> face = notches
            ? (x, y) => Ring(c, 54, 46)(x, y) && MathF.Floor((MathF.Atan2(y - c, x - c) + MathF.PI) / (MathF.PI / 8)) % 2 == 0
            : Ring(c, 54, 46);
        canvas.Fill(face, ring);
        if (!notches) canvas.Fill((x, y) => Ring(c, 54, 50)(x, y) && y < c - 12, new Color32(255, 255, 255, 90));
        return canvas.ToImage();
    }

    private static Func<float, float, bool> Ring(float c, float outer, float inner) => (x, y) =>
    {
        float d = (x - c) * (x - c) + (y - c) * (y - c);
        return d <= outer * outer && d >= inner * inner;
    };

    /// <summary>A round-bodied creature with eyes, and wings, horns or tusks as it has them.</summary>
    public static RgbaImage EnemyIcon(Color32 body, bool wings, bool horns, bool tusks)
    {
        var canvas = new IconCanvas(IconSize, IconSize);
        var white = new Color32(255, 255, 255, 255);
        var dark = new Color32(20, 20, 30, 255);
        if (wings)
        {
            canvas.Fill(IconCanvas.Polygon([(40, 60), (4, 30), (14, 84)]), IconCanvas.Shade(body, 0.7f));
            canvas.Fill(IconCanvas.Polygon([(88, 60), (124, 30), (114, 84)]), IconCanvas.Shade(body, 0.7f));
        }
        if (horns)
        {
            canvas.Fill(IconCanvas.Polygon([(40, 40), (34, 8), (54, 34)]), new Color32(240, 230, 200, 255));
            canvas.Fill(IconCanvas.Polygon([(88, 40), (94, 8), (74, 34)]), new Color32(240, 230, 200, 255));
        }
        canvas.Fill(IconCanvas.Ellipse(64, 70, 44, 40), IconCanvas.Shade(body, 0.6f));
        canvas.Fill(IconCanvas.Ellipse(64, 68, 40, 36), body);
        canvas.Fill(IconCanvas.Disc(50, 60, 10), white);
        canvas.Fill(IconCanvas.Disc(78, 60, 10), white);
        canvas.Fill(IconCanvas.Disc(52, 62, 5), dark);
        canvas.Fill(IconCanvas.Disc(80, 62, 5), dark);
        if (tusks)
        {
            canvas.Fill(IconCanvas.Polygon([(48, 84), (54, 84), (50, 100)]), white);
            canvas.Fill(IconCanvas.Polygon([(74, 84), (80, 84), (78, 100)]), white);
        }
        return canvas.ToImage();
    }


    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
