/*
 * Draws the travel pictures in code and saves them as assets. WriteAll is the way in: it calls one
 * private painter per picture, passes the image to IconCanvas.SaveAsset under a path built from
 * the constants, and collects what that returns. A painter makes a canvas, fills shapes on it one
 * after another and returns the image, so the order of the fills is the paint order and later
 * shapes cover earlier ones. Coordinates are pixels with y growing downwards. The painters share
 * only the colour tables and the layer size.
 */
using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;

namespace Game.Modes.Travel;

/// <summary>
/// The travel art the game draws itself: the NPCs "TravelNpc/travel_npc_&lt;id&gt;" with their backdrops, the gacha
/// machine and the spin wheel, the reel symbols, the wave icons and the two scrolling background layers.
/// </summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> and checked in.</remarks>
public static class TravelArt
{
    /// <summary>
    /// Paths ending in an underscore are prefixes that take a Number; the others name one picture.
    /// The NPC pictures lie outside Folder, while their backdrops lie inside it.
    /// </summary>
    public const string NpcPath = "TravelNpc/travel_npc_";
    public const string Folder = "Images/Travel/";
    public const string NpcBackPath = Folder + "npc_back_";
    public const string MachinePath = Folder + "gacha_machine";
    public const string WheelPath = Folder + "spin_wheel";
    public const string ReelPath = Folder + "reel_";
    public const string WavePath = Folder + "wave_";
    public const string HillsPath = Folder + "layer_hills";
    public const string RoadPath = Folder + "layer_road";
    /// <summary>
    /// Both scrolling layers use this size, and the positions in Hills and Road are laid out for a
    /// width of 460.
    /// </summary>
    public const int LayerWidth = 460, LayerHeight = 150;

    /// <summary>The NPC ids drawn; every NPC id of the travel table needs one.</summary>
    public static readonly int[] NpcIds = { 1, 2, 3 };

    /// <summary>The reel symbols: a cherry, a bell, a star and a seven.</summary>
    public const int ReelSymbols = 4;

    /// <summary>
    /// Picked by position in NpcIds, not by id, and wrapped with a modulo, so a fourth NPC would
    /// get the first colour again.
    /// </summary>
    private static readonly Color32[] NpcColors = { new(90, 170, 230, 255), new(230, 120, 80, 255), new(150, 110, 220, 255) };
    private static readonly Color32 Skin = new(250, 214, 170, 255), Dark = new(40, 34, 50, 255), Gold = new(250, 205, 70, 255);

    /// <summary>
    /// The invariant culture keeps asset names the same whatever the machine's regional settings.
    /// </summary>
    public static string Number(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the results of SaveAsset in drawing order. With three NPCs that is 6 + 2 + 4 + 4 + 2
    /// = 18 entries.
    /// </summary>
    public static IReadOnlyList<string> WriteAll(string assets)
    {
        var written = new List<string>();
        for (int i = 0; i < NpcIds.Length; i++)
        {
            // The painters take the position and the path takes the id: position 0 is saved as
            // travel_npc_1.
            written.Add(IconCanvas.SaveAsset(Npc(i), assets, NpcPath + Number(NpcIds[i])));
            written.Add(IconCanvas.SaveAsset(NpcBack(i), assets, NpcBackPath + Number(NpcIds[i])));
        }
        written.Add(IconCanvas.SaveAsset(Machine(), assets, MachinePath));
        written.Add(IconCanvas.SaveAsset(Wheel(), assets, WheelPath));
        // Reel symbols count from 1 and wave kinds from 0, matching the cases in Reel and Wave.
        for (int i = 1; i <= ReelSymbols; i++) written.Add(IconCanvas.SaveAsset(Reel(i), assets, ReelPath + Number(i)));
        for (int kind = 0; kind <= 3; kind++) written.Add(IconCanvas.SaveAsset(Wave(kind), assets, WavePath + Number(kind)));
        written.Add(IconCanvas.SaveAsset(Hills(), assets, HillsPath));
        written.Add(IconCanvas.SaveAsset(Road(), assets, RoadPath));
        return written;
    }

    // A traveller in a coat of the NPC's colour, with a hat and a chest at the feet.
    private static RgbaImage Npc(int index)
    {
        var coat = NpcColors[index % NpcColors.Length];
        var canvas = new IconCanvas(128, 128);
        canvas.Fill(IconCanvas.RoundedRect(36, 56, 56, 60, 18), coat);
        canvas.Fill(IconCanvas.Disc(64, 40, 22), Skin);
        canvas.Fill(IconCanvas.Disc(56, 38, 3), Dark);
        canvas.Fill(IconCanvas.Disc(72, 38, 3), Dark);
        canvas.Fill(IconCanvas.Segment(58, 48, 70, 48, 1.5f), Dark);
        // The hat tells the NPCs apart beside the coat colour. Positions from 2 up share the last
        // hat, so a fourth NPC would wear the first coat with the third hat.
        switch (index)
        {
            case 0: canvas.Fill(IconCanvas.Polygon([(38, 24), (90, 24), (64, 2)]), IconCanvas.Shade(coat, 0.6f)); break;
            case 1: canvas.Fill(IconCanvas.RoundedRect(40, 14, 48, 12, 4), IconCanvas.Shade(coat, 0.6f)); break;
            default: canvas.Fill(IconCanvas.Ellipse(64, 22, 30, 8), IconCanvas.Shade(coat, 0.6f)); break;
        }
        // Painted after the coat, whose right edge at x 92 reaches past the chest's left edge at
        // 78, so the chest stands in front.
        canvas.Fill(IconCanvas.RoundedRect(78, 92, 40, 30, 5), new Color32(150, 95, 50, 255));
        canvas.Fill(IconCanvas.RoundedRect(78, 100, 40, 5, 1), Gold);
        return canvas.ToImage();
    }

    /// <summary>
    /// Uses the same colour index as Npc, so a figure and its backdrop match; the inner disc is
    /// white at alpha 40 and only lightens the middle.
    /// </summary>
    private static RgbaImage NpcBack(int index)
    {
        var canvas = new IconCanvas(128, 128);
        canvas.Fill(IconCanvas.Disc(64, 64, 62), IconCanvas.Shade(NpcColors[index % NpcColors.Length], 0.45f));
        canvas.Fill(IconCanvas.Disc(64, 64, 50), new Color32(255, 255, 255, 40));
        return canvas.ToImage();
    }

    // A cabinet with three reel windows and a lever.
    private static RgbaImage Machine()
    {
        var canvas = new IconCanvas(128, 128);
        canvas.Fill(IconCanvas.RoundedRect(14, 16, 90, 106, 14), new Color32(200, 50, 60, 255));
        canvas.Fill(IconCanvas.RoundedRect(22, 4, 74, 22, 8), Gold);
        // The windows start at x 22, 48 and 74, each 22 wide with a gap of 4, and end at 96,
        // inside the cabinet's right edge at 104.
        for (int i = 0; i < 3; i++) canvas.Fill(IconCanvas.RoundedRect(22 + i * 26, 44, 22, 36, 4), IconCanvas.White);
        canvas.Fill(IconCanvas.Segment(112, 40, 112, 80, 3), Dark);
        canvas.Fill(IconCanvas.Disc(112, 38, 8), Gold);
        return canvas.ToImage();
    }

    // A disc in eight alternating wedges.
    private static RgbaImage Wheel()
    {
        var canvas = new IconCanvas(256, 256);
        const float c = 128;
        canvas.Fill(IconCanvas.Disc(c, c, 126), Gold);
        for (int i = 0; i < 8; i++)
        {
            // Each wedge spans an eighth of a turn: wedge 0 runs from 0 to 45 degrees, wedge 1
            // from 45 to 90.
            float a0 = i * MathF.PI / 4, a1 = (i + 1) * MathF.PI / 4;
            // The triangle reaches out to 160 so that its straight outer side lies beyond the
            // disc: the middle of that side is 160 * cos(22.5°), about 148, from the centre.
            // Clipping to the disc of 116 then leaves a round edge; corners at 116 would cut it
            // flat at about 107.
            var wedge = IconCanvas.Polygon([(c, c), (c + 160 * MathF.Cos(a0), c + 160 * MathF.Sin(a0)), (c + 160 * MathF.Cos(a1), c + 160 * MathF.Sin(a1))]);
            // Ten pixels less than the gold disc, which stays visible as the rim.
            var inside = IconCanvas.Disc(c, c, 116);
            canvas.Fill((x, y) => wedge(x, y) && inside(x, y), i % 2 == 0 ? new Color32(70, 150, 230, 255) : new Color32(240, 240, 250, 255));
        }
        // Painted last to cover the point where the wedges meet.
        canvas.Fill(IconCanvas.Disc(c, c, 20), Dark);
        return canvas.ToImage();
    }

    /// <summary>
    /// Takes 1 to ReelSymbols; the seven is the default case, so 4 and any unlisted number draw it.
    /// </summary>
    private static RgbaImage Reel(int symbol)
    {
        var canvas = new IconCanvas(96, 96);
        canvas.Fill(IconCanvas.RoundedRect(0, 0, 96, 96, 12), IconCanvas.White);
        switch (symbol)
        {
            case 1: // cherries
                // Both stems meet at (50, 22) and come before the fruit, which covers their lower
                // ends.
                canvas.Fill(IconCanvas.Segment(36, 60, 50, 22, 3), new Color32(60, 150, 60, 255));
                canvas.Fill(IconCanvas.Segment(62, 60, 50, 22, 3), new Color32(60, 150, 60, 255));
                canvas.Fill(IconCanvas.Disc(34, 64, 14), new Color32(210, 30, 50, 255));
                canvas.Fill(IconCanvas.Disc(62, 64, 14), new Color32(210, 30, 50, 255));
                break;
            case 2: // a bell
                canvas.Fill(IconCanvas.Polygon([(48, 14), (72, 66), (24, 66)]), Gold);
                // Rounds off the triangle's peak to make the dome; the darker disc below hangs out
                // under the rim at y 66 as the clapper.
                canvas.Fill(IconCanvas.Disc(48, 34, 18), Gold);
                canvas.Fill(IconCanvas.Disc(48, 74, 8), IconCanvas.Shade(Gold, 0.6f));
                break;
            case 3: // a star
                var points = new (float, float)[10];
                for (int i = 0; i < 10; i++)
                {
                    // Ten corners 36 degrees apart alternate between radius 38 and 16, starting
                    // straight up: corner 0 is (48, 12) and corner 1 about (57, 37).
                    float r = i % 2 == 0 ? 38 : 16, a = -MathF.PI / 2 + i * MathF.PI / 5;
                    points[i] = (48 + r * MathF.Cos(a), 50 + r * MathF.Sin(a));
                }
                canvas.Fill(IconCanvas.Polygon(points), new Color32(250, 180, 30, 255));
                break;
            default: // a seven
                canvas.Fill(IconCanvas.Segment(26, 20, 70, 20, 7), new Color32(200, 30, 40, 255));
                canvas.Fill(IconCanvas.Segment(70, 20, 40, 78, 7), new Color32(200, 30, 40, 255));
                break;
        }
        return canvas.ToImage();
    }

    // 0 a plain step, 1 an NPC's face, 2 a machine, 3 a wheel.
    private static RgbaImage Wave(int kind)
    {
        var canvas = new IconCanvas(64, 64);
        // The dark disc is the common base; kinds without a case of their own get the small grey
        // dot.
        canvas.Fill(IconCanvas.Disc(32, 32, 30), Dark);
        switch (kind)
        {
            case 1:
                canvas.Fill(IconCanvas.Disc(32, 30, 18), Skin);
                canvas.Fill(IconCanvas.Disc(26, 28, 3), Dark);
                canvas.Fill(IconCanvas.Disc(38, 28, 3), Dark);
                break;
            case 2:
                canvas.Fill(IconCanvas.RoundedRect(16, 14, 32, 36, 6), new Color32(200, 50, 60, 255));
                canvas.Fill(IconCanvas.RoundedRect(21, 26, 22, 10, 2), IconCanvas.White);
                break;
            case 3:
                canvas.Fill(IconCanvas.Disc(32, 32, 20), new Color32(70, 150, 230, 255));
                canvas.Fill(IconCanvas.Segment(32, 12, 32, 52, 3), IconCanvas.White);
                canvas.Fill(IconCanvas.Segment(12, 32, 52, 32, 3), IconCanvas.White);
                break;
            default:
                canvas.Fill(IconCanvas.Disc(32, 32, 8), new Color32(200, 200, 210, 255));
                break;
        }
        return canvas.ToImage();
    }

    // Far hills: rounded green mounds on a transparent sky; the tile's ends match so it repeats.
    private static RgbaImage Hills()
    {
        var canvas = new IconCanvas(LayerWidth, LayerHeight);
        var far = new Color32(80, 150, 95, 255);
        // Equal mounds centred on x 0 and x 460 show one half at each end, so two tiles side by
        // side join them into a whole mound.
        canvas.Fill(IconCanvas.Ellipse(0, 150, 120, 90), far);
        canvas.Fill(IconCanvas.Ellipse(LayerWidth, 150, 120, 90), far);
        canvas.Fill(IconCanvas.Ellipse(230, 150, 150, 110), IconCanvas.Shade(far, 0.85f));
        // The cloud spans x 314 to 370, clear of both ends, so the seam does not cut it.
        canvas.Fill(IconCanvas.Disc(330, 40, 16), new Color32(255, 255, 255, 170));
        canvas.Fill(IconCanvas.Disc(350, 34, 20), new Color32(255, 255, 255, 170));
        return canvas.ToImage();
    }

    // The road: grass over a dirt path with stones; the tile's ends match so it repeats.
    private static RgbaImage Road()
    {
        var canvas = new IconCanvas(LayerWidth, LayerHeight);
        // Overruns the tile by a pixel at the left, right and bottom, so the shape's own edges
        // fall outside the picture and the colour runs through the seam.
        canvas.Fill(IconCanvas.RoundedRect(-1, 40, LayerWidth + 2, 111, 0), new Color32(92, 158, 82, 255));
        canvas.Fill(IconCanvas.RoundedRect(-1, 92, LayerWidth + 2, 40, 0), new Color32(198, 168, 108, 255));
        // Four stones 115 apart make exactly 460, so the spacing carries on into the next tile:
        // the last is at 405 and the next tile's first at 520.
        for (int i = 0; i < 4; i++) canvas.Fill(IconCanvas.Ellipse(60 + i * 115, 112, 10, 5), new Color32(150, 130, 100, 255));
        // Tufts stand 77 apart, the last at 415; across the seam the gap is 75.
        for (int i = 0; i < 6; i++) canvas.Fill(IconCanvas.Segment(30 + i * 77, 60, 36 + i * 77, 48, 2), new Color32(60, 120, 60, 255));
        return canvas.ToImage();
    }
}
