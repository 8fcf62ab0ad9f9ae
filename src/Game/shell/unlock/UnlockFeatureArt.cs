/*
 * Paints feature icons from code and saves them as PNG files. WriteAll first resolves and checks
 * the rows it is given, then calls Icon once for each distinct file. Icon takes the tile colour
 * from Colors, lays the tile down in three fills, and paints the shapes from Pictogram over it. A
 * shape is a function that tells whether a point is inside, so shapes can be clipped, cut or
 * shifted by wrapping one in another. Colors and Pictogram must cover the same features, since a
 * drawing needs both.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using Game.Data.Config.Holders;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>The placeholder icons of the announced features: a white pictogram on a tile in the feature's colour.</summary>
/// <remarks>
/// Drawn from plain shapes by the desktop program's <c>generate-icons</c> command, one file per row of the unlock
/// view table at the row's own icon path, and checked in; nothing is downloaded.
/// </remarks>
public static class UnlockFeatureArt
{
    /// <summary>
    /// The tile and the pictograms use literal coordinates for this size, for example 4 + 120 + 4
    /// across the tile's outer edge. A larger value alone would not scale them; the drawing would
    /// stay in the upper left of a bigger canvas.
    /// </summary>
    public const int IconSize = 128;

    /// <summary>The tile colour of every feature that has a drawing.</summary>
    public static readonly IReadOnlyDictionary<Features, Color32> Colors = new Dictionary<Features, Color32>
    {
        [Features.DailyLogin] = new(70, 160, 230, 255),
        [Features.Talent] = new(165, 95, 230, 255),
        [Features.Heroes] = new(235, 125, 55, 255),
        [Features.Equipment] = new(75, 160, 105, 255),
        [Features.Shop] = new(235, 175, 35, 255),
        [Features.Booster] = new(225, 65, 105, 255),
        [Features.Portal] = new(60, 175, 190, 255),
        [Features.JewelDetail] = new(200, 80, 150, 255),
        [Features.Quest] = new(80, 170, 110, 255),
        [Features.BattlePass] = new(215, 90, 60, 255),
        [Features.SevenDayLogin] = new(55, 120, 200, 255),
        [Features.SkillForge] = new(205, 110, 45, 255),
        [Features.GrowthFund] = new(60, 150, 90, 255),
        [Features.DurationPack] = new(120, 90, 200, 255),
        [Features.LuckyDraw] = new(150, 70, 170, 255),
        [Features.BlackFriday] = new(45, 45, 55, 255),
        [Features.Travel] = new(70, 150, 200, 255),
        [Features.Arena] = new(200, 70, 60, 255),
        [Features.Dungeon] = new(120, 70, 160, 255),
        [Features.LuckySpin] = new(230, 120, 40, 255),
        [Features.AdventureMode] = new(80, 170, 120, 255),
        [Features.DailyWeeklyMonthly] = new(230, 120, 160, 255),
        [Features.NewbiePack] = new(90, 180, 120, 255),
        [Features.LimitedOffer] = new(220, 80, 70, 255),
        [Features.RemoveAdsPack] = new(90, 100, 130, 255),
        [Features.TalentRandomPack] = new(140, 80, 210, 255),
        [Features.TalentBoost] = new(110, 70, 190, 255),
        [Features.LunarNewYear] = new(185, 30, 35, 255),
        [Features.Xmas] = new(30, 110, 80, 255),
    };

    /// <summary>Draws the icon of every row under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    /// <exception cref="InvalidOperationException">A row's path leaves the asset folder, or its feature has no drawing.</exception>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory, IEnumerable<UnlockFeatureViewModel> rows)
    {
        // Every row is checked before the first file is written, so a bad row leaves the folder as it was.
        var files = new List<(string File, Features Feature)>();
        // This pass only gathers work and touches no file. Files keep the order in which their
        // paths first appear, and with no rows the result is an empty list.
        foreach (var row in rows)
        {
            // The path comes from a data file, so it must stay inside the asset folder.
            string file = AssetPath.Resolve(assetsDirectory, row.icon + ".png")
                ?? throw new InvalidOperationException($"The unlock icon path '{row.icon}' of {row.feature} is not a valid asset path.");
            // Only the colour is looked up here, not the pictogram. A feature added to Colors
            // without an arm in Pictogram would pass and then throw in the second loop, when
            // earlier files may already be written, so add the two together.
            if (!Colors.ContainsKey(row.feature)) throw NoDrawing(row.feature);
            // Rows may share an icon path: the first row's feature decides the drawing, and later
            // rows with the same resolved path are skipped, even for another feature. Otherwise
            // the last row would overwrite the file and its path would be returned twice.
            if (!files.Exists(f => f.File == file)) files.Add((file, row.feature));
        }
        var written = new List<string>();
        foreach (var (file, feature) in files)
        {
            // A failed save ends the loop with its exception: files saved before it stay on disk,
            // and the caller gets no list.
            Icon(feature).SavePng(file);
            written.Add(file);
        }
        return written;
    }

    /// <summary>The icon of one feature.</summary>
    /// <exception cref="InvalidOperationException">The feature has no drawing yet.</exception>
    public static RgbaImage Icon(Features feature)
    {
        // WriteAll has already made this check for its rows; it is repeated because Icon is public
        // and can be called with a feature that has no colour.
        if (!Colors.TryGetValue(feature, out var color)) throw NoDrawing(feature);
        var canvas = new IconCanvas(IconSize, IconSize);
        // This rectangle spans 4 to 124 and the next one 10 to 118, so a 6-pixel rim of the shaded
        // colour stays visible around the tile. In the other order the rim's fill would cover the
        // tile.
        canvas.Fill(IconCanvas.RoundedRect(4, 4, 120, 120, 26), IconCanvas.Shade(color, 0.5f));
        canvas.Fill(IconCanvas.RoundedRect(10, 10, 108, 108, 21), color);
        // A sheen on the upper part: white at alpha 36 of 255, about 14 percent, from y 10 to 60.
        // It shares the tile's left, top, width and radius, so its upper corners follow the
        // tile's.
        canvas.Fill(IconCanvas.RoundedRect(10, 10, 108, 50, 21), new Color32(255, 255, 255, 36));
        // Built once and walked twice below, so shadows and shapes come from the same list. It
        // throws for a feature without an arm, before an image is returned.
        var pictogram = Pictogram(feature);
        // Every shadow first, so a detail's shadow never lands on the shape it sits on.
        var shadow = IconCanvas.Shade(color, 0.45f);
        // The ink is ignored, so all shapes of an icon cast the same colour. As y grows downwards,
        // the offset of 4 moves the shadow down: DailyLogin's page, from y 36 to 98, gets a shadow
        // from 40 to 102.
        foreach (var (shape, _) in pictogram) canvas.Fill(Offset(shape, 0, 4), shadow);
        // List order is paint order, so a detail must come after the shape it lies on. Some inks
        // repeat the tile colour to look like a hole: LuckyDraw's star uses 150, 70, 170, and
        // BattlePass, BlackFriday, LuckySpin and LunarNewYear do the same. When such an entry in
        // Colors changes, the ink in Pictogram has to change with it.
        foreach (var (shape, ink) in pictogram) canvas.Fill(shape, ink ?? IconCanvas.White);
        return canvas.ToImage();
    }

    // Each pictogram is a list of shapes painted in order; a null ink is white.
    private static (Func<float, float, bool> Shape, Color32? Ink)[] Pictogram(Features feature) => feature switch
    {
        Features.DailyLogin =>
        [
            (IconCanvas.RoundedRect(30, 36, 68, 62, 10), null),
            ((x, y) => IconCanvas.RoundedRect(30, 36, 68, 62, 10)(x, y) && y < 56, new Color32(225, 75, 70, 255)),
            (IconCanvas.Segment(48, 28, 48, 44, 5), Dark),
            (IconCanvas.Segment(80, 28, 80, 44, 5), Dark),
            (Grid(46, 68, 18, 14, 3, 2, 5), Dark),
        ],
        Features.Talent => [(IconCanvas.Polygon(Star(64, 66, 42, 18)), null)],
        Features.Heroes =>
        [
            (IconCanvas.Disc(64, 46, 18), null),
            ((x, y) => IconCanvas.Ellipse(64, 100, 36, 30)(x, y) && y <= 98, null),
        ],
        Features.Equipment =>
        [
            (IconCanvas.Polygon([(44, 78), (50, 84), (94, 40), (96, 32), (88, 34)]), null),
            (IconCanvas.Segment(34, 70, 58, 94, 6), new Color32(250, 210, 80, 255)),
            (IconCanvas.Segment(32, 96, 44, 84, 5), new Color32(150, 95, 50, 255)),
            (IconCanvas.Disc(29, 99, 7), new Color32(250, 210, 80, 255)),
        ],
        Features.Shop =>
        [
            ((x, y) => y < 54 && IconCanvas.Disc(64, 52, 20)(x, y) && !IconCanvas.Disc(64, 52, 12)(x, y), null),
            (IconCanvas.RoundedRect(30, 50, 68, 50, 10), null),
            (IconGlyphs.Text("S", 55, 59, 3.6f), Dark),
        ],
        Features.Booster => [(IconCanvas.Polygon([(72, 20), (36, 72), (60, 72), (50, 108), (92, 52), (68, 52), (82, 20)]), null)],
        Features.Portal =>
        [
            ((x, y) => IconCanvas.Ellipse(64, 64, 34, 44)(x, y) && !IconCanvas.Ellipse(64, 64, 22, 32)(x, y), null),
            (IconCanvas.Polygon(Star(64, 64, 16, 7)), null),
        ],
        Features.JewelDetail =>
        [
            (IconCanvas.Polygon([(44, 36), (84, 36), (100, 56), (64, 98), (28, 56)]), null),
            (IconCanvas.Polygon([(44, 36), (84, 36), (74, 56), (54, 56)]), new Color32(250, 200, 230, 255)),
        ],
        Features.Quest =>
        [
            (IconCanvas.RoundedRect(32, 28, 64, 78, 9), null),
            (IconCanvas.RoundedRect(50, 20, 28, 16, 5), Dark),
            (IconCanvas.Segment(46, 54, 82, 54, 4), Dark),
            (IconCanvas.Segment(46, 70, 82, 70, 4), Dark),
            (IconCanvas.Segment(46, 86, 70, 86, 4), Dark),
        ],
        Features.BattlePass =>
        [
            (IconCanvas.Polygon([(44, 18), (60, 18), (70, 54), (54, 54)]), new Color32(250, 210, 80, 255)),
            (IconCanvas.Polygon([(84, 18), (68, 18), (58, 54), (74, 54)]), new Color32(250, 210, 80, 255)),
            (IconCanvas.Disc(64, 76, 28), null),
            (IconCanvas.Polygon(Star(64, 76, 18, 8)), new Color32(215, 90, 60, 255)),
        ],
        Features.SevenDayLogin =>
        [
            (IconCanvas.RoundedRect(30, 36, 68, 62, 10), null),
            ((x, y) => IconCanvas.RoundedRect(30, 36, 68, 62, 10)(x, y) && y < 56, new Color32(250, 210, 80, 255)),
            (IconCanvas.Segment(48, 28, 48, 44, 5), Dark),
            (IconCanvas.Segment(80, 28, 80, 44, 5), Dark),
            (IconCanvas.Polygon(Star(64, 76, 18, 8)), Dark),
        ],
        Features.SkillForge =>
        [
            (IconCanvas.RoundedRect(28, 72, 72, 14, 4), null),
            (IconCanvas.RoundedRect(52, 86, 24, 12, 2), null),
            (IconCanvas.RoundedRect(40, 98, 48, 10, 3), null),
            (IconCanvas.Segment(46, 30, 76, 60, 5), null),
            (IconCanvas.Polygon([(30, 38), (48, 20), (60, 32), (42, 50)]), null),
        ],
        Features.GrowthFund =>
        [
            (IconCanvas.RoundedRect(30, 74, 16, 28, 4), null),
            (IconCanvas.RoundedRect(56, 58, 16, 44, 4), null),
            (IconCanvas.RoundedRect(82, 40, 16, 62, 4), null),
            (IconCanvas.Polygon([(28, 60), (76, 24), (70, 18), (92, 16), (88, 38), (82, 32), (34, 66)]), new Color32(250, 210, 80, 255)),
        ],
        Features.DurationPack =>
        [
            (IconCanvas.Polygon([(38, 22), (90, 22), (64, 64)]), null),
            (IconCanvas.Polygon([(64, 64), (90, 106), (38, 106)]), null),
            (IconCanvas.Polygon([(52, 44), (76, 44), (64, 62)]), new Color32(250, 210, 80, 255)),
            (IconCanvas.Polygon([(64, 82), (80, 102), (48, 102)]), new Color32(250, 210, 80, 255)),
            (IconCanvas.Segment(34, 22, 94, 22, 5), Dark),
            (IconCanvas.Segment(34, 106, 94, 106, 5), Dark),
        ],
        Features.LuckyDraw =>
        [
            (IconCanvas.Disc(64, 64, 38), null),
            (IconCanvas.Polygon(Star(64, 64, 26, 11)), new Color32(150, 70, 170, 255)),
        ],
        Features.BlackFriday =>
        [
            (IconCanvas.Polygon([(30, 52), (52, 30), (98, 30), (98, 98), (52, 98), (30, 76)]), new Color32(250, 210, 80, 255)),
            (IconCanvas.Disc(48, 64, 7), new Color32(45, 45, 55, 255)),
            (IconCanvas.Segment(64, 86, 88, 42, 5), Dark),
        ],
        Features.Travel =>
        [
            (IconCanvas.Polygon([(24, 96), (54, 40), (70, 66), (82, 52), (104, 96)]), null),
            (IconCanvas.Disc(88, 32, 10), new Color32(250, 210, 80, 255)),
            (IconCanvas.Segment(30, 108, 98, 108, 5), Dark),
        ],
        Features.AdventureMode =>
        [
            (IconCanvas.Polygon([(64, 20), (100, 56), (64, 108), (28, 56)]), null),
            (IconCanvas.Segment(64, 40, 64, 88, 6), Dark),
            (IconCanvas.Segment(46, 60, 82, 60, 6), Dark),
        ],
        Features.LuckySpin =>
        [
            (IconCanvas.Disc(64, 66, 38), null),
            (IconCanvas.Segment(64, 32, 64, 100, 5), new Color32(230, 120, 40, 255)),
            (IconCanvas.Segment(30, 66, 98, 66, 5), new Color32(230, 120, 40, 255)),
            (IconCanvas.Disc(64, 66, 9), new Color32(250, 210, 80, 255)),
            (IconCanvas.Polygon([(56, 18), (72, 18), (64, 34)]), new Color32(250, 210, 80, 255)),
        ],
        Features.DailyWeeklyMonthly =>
        [
            (IconCanvas.RoundedRect(32, 58, 64, 44, 6), null),
            (IconCanvas.RoundedRect(26, 44, 76, 18, 5), null),
            (IconCanvas.Segment(64, 44, 64, 102, 6), new Color32(250, 210, 80, 255)),
            (IconCanvas.Disc(54, 36, 9), new Color32(250, 210, 80, 255)),
            (IconCanvas.Disc(74, 36, 9), new Color32(250, 210, 80, 255)),
        ],
        Features.Arena =>
        [
            (IconCanvas.Segment(30, 30, 98, 98, 8), null),
            (IconCanvas.Segment(98, 30, 30, 98, 8), null),
            (IconCanvas.Disc(64, 64, 12), new Color32(250, 210, 80, 255)),
        ],
        Features.NewbiePack =>
        [
            (IconCanvas.Segment(64, 100, 64, 60, 6), new Color32(150, 95, 50, 255)),
            (IconCanvas.Ellipse(48, 56, 18, 10), null),
            (IconCanvas.Ellipse(80, 48, 18, 10), null),
            (IconCanvas.Polygon(Star(64, 36, 14, 6)), new Color32(250, 210, 80, 255)),
        ],
        Features.LimitedOffer =>
        [
            (IconCanvas.Polygon([(38, 26), (90, 26), (64, 64)]), null),
            (IconCanvas.Polygon([(64, 64), (90, 102), (38, 102)]), null),
            (IconCanvas.Segment(34, 24, 94, 24, 4), Dark),
            (IconCanvas.Segment(34, 104, 94, 104, 4), Dark),
            (IconCanvas.Polygon([(52, 90), (76, 90), (64, 74)]), new Color32(250, 210, 80, 255)),
        ],
        Features.RemoveAdsPack =>
        [
            (IconCanvas.RoundedRect(28, 40, 72, 50, 10), null),
            (IconCanvas.Polygon([(56, 52), (56, 78), (78, 65)]), Dark),
            (IconCanvas.Segment(30, 100, 98, 30, 6), new Color32(230, 70, 70, 255)),
        ],
        Features.TalentRandomPack =>
        [
            (IconCanvas.RoundedRect(30, 42, 56, 56, 10), null),
            (IconCanvas.Disc(44, 56, 6), Dark),
            (IconCanvas.Disc(58, 70, 6), Dark),
            (IconCanvas.Disc(72, 84, 6), Dark),
            (IconCanvas.Polygon(Star(88, 38, 20, 9)), new Color32(250, 210, 80, 255)),
        ],
        Features.TalentBoost =>
        [
            (IconCanvas.Polygon(Star(56, 70, 34, 15)), null),
            (IconCanvas.Polygon([(94, 24), (110, 46), (100, 46), (100, 72), (88, 72), (88, 46), (78, 46)]), new Color32(250, 210, 80, 255)),
        ],
        Features.LunarNewYear =>
        [
            (IconCanvas.Segment(64, 18, 64, 34, 3), new Color32(250, 210, 80, 255)),
            (IconCanvas.Ellipse(64, 66, 32, 30), null),
            (IconCanvas.RoundedRect(46, 32, 36, 8, 3), new Color32(250, 210, 80, 255)),
            (IconCanvas.RoundedRect(46, 92, 36, 8, 3), new Color32(250, 210, 80, 255)),
            (IconCanvas.Segment(64, 100, 64, 114, 3), new Color32(250, 210, 80, 255)),
            (IconCanvas.Segment(50, 44, 50, 88, 2), new Color32(185, 30, 35, 255)),
            (IconCanvas.Segment(64, 38, 64, 94, 2), new Color32(185, 30, 35, 255)),
            (IconCanvas.Segment(78, 44, 78, 88, 2), new Color32(185, 30, 35, 255)),
        ],
        Features.Xmas =>
        [
            (IconCanvas.Disc(64, 88, 26), null),
            (IconCanvas.Disc(64, 48, 18), null),
            (IconCanvas.RoundedRect(44, 22, 40, 8, 2), Dark),
            (IconCanvas.RoundedRect(52, 6, 24, 18, 3), Dark),
            (IconCanvas.RoundedRect(42, 62, 44, 8, 3), new Color32(220, 40, 50, 255)),
            (IconCanvas.Disc(57, 45, 3), Dark),
            (IconCanvas.Disc(71, 45, 3), Dark),
        ],
        Features.Dungeon =>
        [
            (IconCanvas.Polygon([(26, 108), (26, 50), (46, 26), (82, 26), (102, 50), (102, 108)]), null),
            (IconCanvas.Polygon([(48, 108), (48, 62), (56, 50), (72, 50), (80, 62), (80, 108)]), Dark),
            (IconCanvas.Segment(40, 36, 88, 36, 4), new Color32(250, 210, 80, 255)),
        ],
        _ => throw new InvalidOperationException($"There is no unlock pictogram for {feature}."),
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so callers write the throw themselves and the
    /// compiler sees that the path ends there. WriteAll and Icon use it for a missing colour; a
    /// missing pictogram has its own message in Pictogram.
    /// </summary>
    private static InvalidOperationException NoDrawing(Features feature) =>
        new($"There is no unlock icon drawing for {feature}; give it a colour and a pictogram in {nameof(UnlockFeatureArt)}.");

    /// <summary>
    /// Corners of a five-pointed star, in order round the centre, ready for IconCanvas.Polygon. The
    /// ratio of inner to outer sets how sharp the tips are; the pictograms keep it between about
    /// 0.42 and 0.45.
    /// </summary>
    private static (float X, float Y)[] Star(float cx, float cy, float outer, float inner)
    {
        var points = new (float X, float Y)[10];
        for (int i = 0; i < points.Length; i++)
        {
            // Even corners are the five tips and odd ones the five notches between them.
            float r = i % 2 == 0 ? outer : inner;
            // Starts straight up and turns 36 degrees per corner. For Star(64, 66, 42, 18), corner
            // 0 is the tip at (64, 24), corner 1 the notch near (74.6, 51.4), and corner 5 the
            // notch at (64, 84).
            float angle = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = (cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        }
        return points;
    }

    // A columns × rows grid of dots starting at (left, top), one step apart.
    private static Func<float, float, bool> Grid(float left, float top, float stepX, float stepY, int columns, int rows, float radius) => (x, y) =>
    {
        // A point is inside when at least one dot holds it. DailyLogin's Grid(46, 68, 18, 14, 3,
        // 2, 5) has centres at x 46, 64 and 82 and at y 68 and 82. Zero columns or rows give an
        // empty shape.
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
                if (IconCanvas.Disc(left + c * stepX, top + r * stepY, radius)(x, y)) return true;
        return false;
    };

    /// <summary>
    /// Moves a shape by asking it about the point shifted back, hence the minus signs: with dy 4,
    /// (64, 60) is tested as (64, 56). Cuts written into a shape move along, so the Heroes body
    /// that ends at y 98 casts a shadow ending at 102.
    /// </summary>
    private static Func<float, float, bool> Offset(Func<float, float, bool> shape, float dx, float dy) => (x, y) => shape(x - dx, y - dy);

    /// <summary>
    /// Shared ink for details on lighter shapes. Static fields are initialised in the order they
    /// are written, so an initialiser higher up, such as that of Colors, would read this as all
    /// zeros; Pictogram is a method and reads it when called.
    /// </summary>
    private static readonly Color32 Dark = new(40, 40, 55, 255);

}
