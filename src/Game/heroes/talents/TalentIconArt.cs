/*
 * Paints talent icons from plain shapes and saves them as image assets. WriteAll calls Icon for
 * each talent and stores the result under the talent's id; Icon works out the stat, takes the tile
 * colour from Colour and draws the mark over it. Shapes are filled in order, later ones covering
 * earlier ones, so the order of the Fill calls matters.
 */
using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using Game.Data.Config.Features.Talent;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Talents;

/// <summary>Draws the talent icons this game ships, "Images/Talents/" plus the id: a tile in the colour of the talent's stat
/// with that stat's mark (a blade, a cross, a coin, a star, an arrow, chevrons; a clover for a custom talent).</summary>
/// <remarks>Made for this game by code; run <c>generate-hero-art</c> again to redraw them.</remarks>
public static class TalentIconArt
{
    public const int Size = 128;

    /// <summary>
    /// Returns what SaveAsset gives for each icon, in the order of the talents. The id is written
    /// without culture, so file names match on every machine.
    /// </summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory, IEnumerable<TalentDetailModel> talents)
    {
        var written = new List<string>();
        foreach (var talent in talents)
            written.Add(IconCanvas.SaveAsset(Icon(talent), assetsDirectory, TalentManager.TALENT_ICON_PATH + talent.id.ToString(CultureInfo.InvariantCulture)));
        return written;
    }

    public static RgbaImage Icon(TalentDetailModel talent)
    {
        // The first number of the talent's value is read as its stat. A custom mechanic or an
        // empty value has no stat and ends up with the grey tile and the clover.
        var stat = talent.mechanicType == MechanicTypes.custom_values_1 || talent.value is not { Length: > 0 } value
            ? RPGStatType.None
            : (RPGStatType)(int)value[0];
        var colour = Colour(stat);
        const float c = Size / 2f;
        var canvas = new IconCanvas(Size, Size);
        // The full tile goes down first; the second, inset by 8 on each side, leaves the first
        // visible as a rim.
        canvas.Fill(IconCanvas.RoundedRect(0, 0, Size, Size, 26), IconCanvas.Shade(colour, 0.4f));
        canvas.Fill(IconCanvas.RoundedRect(8, 8, Size - 16, Size - 16, 20), colour);
        var mark = IconCanvas.White;
        switch (stat)
        {
            // A long stroke with a short one at a right angle across its lower part forms the
            // blade and its guard.
            case RPGStatType.Damage:
                canvas.Fill(IconCanvas.Segment(c - 30, c + 30, c + 28, c - 28, 8), mark);
                canvas.Fill(IconCanvas.Segment(c - 34, c + 12, c - 12, c + 34, 6), mark);
                break;
            case RPGStatType.Health:
                canvas.Fill(IconCanvas.Segment(c, c - 32, c, c + 32, 12), mark);
                canvas.Fill(IconCanvas.Segment(c - 32, c, c + 32, c, 12), mark);
                break;
            case RPGStatType.GoldGain:
                canvas.Fill(IconCanvas.Disc(c, c, 34), mark);
                // Painting the tile colour over the white disc leaves a ring 34 - 24 = 10 wide,
                // and the bar then goes inside it.
                canvas.Fill(IconCanvas.Disc(c, c, 24), colour);
                canvas.Fill(IconCanvas.Segment(c, c - 14, c, c + 14, 5), mark);
                break;
            case RPGStatType.CritRate or RPGStatType.CritDamage:
                canvas.Fill(Star(c, c, 40, 16), mark);
                break;
            case RPGStatType.ExpGain:
                canvas.Fill(IconCanvas.Polygon([(c, c - 38), (c + 32, c), (c + 12, c), (c + 12, c + 34), (c - 12, c + 34), (c - 12, c), (c - 32, c)]), mark);
                break;
            case RPGStatType.MoveSpeed:
                for (int i = 0; i < 2; i++)
                {
                    // The two chevrons start at x = 42 and x = 68, with their points 22 further
                    // on.
                    float x = c - 22 + i * 26;
                    canvas.Fill(IconCanvas.Segment(x, c - 28, x + 22, c, 7), mark);
                    canvas.Fill(IconCanvas.Segment(x + 22, c, x, c + 28, 7), mark);
                }
                break;
            default:
                // The disc centres are 32 apart and each disc is 34 across, so neighbours overlap
                // and join into one clover. Any stat without a case above is drawn this way too.
                foreach (var (dx, dy) in new[] { (-16, -16), (16, -16), (-16, 16), (16, 16) })
                    canvas.Fill(IconCanvas.Disc(c + dx, c + dy, 17), mark);
                break;
        }
        return canvas.ToImage();
    }

    /// <summary>
    /// Keep the stats here in step with the marks in Icon; one missing here gets the grey of the
    /// last arm.
    /// </summary>
    private static Color32 Colour(RPGStatType stat) => stat switch
    {
        RPGStatType.Damage => new Color32(206, 72, 58, 255),
        RPGStatType.Health => new Color32(72, 176, 92, 255),
        RPGStatType.GoldGain => new Color32(214, 164, 48, 255),
        RPGStatType.CritRate or RPGStatType.CritDamage => new Color32(150, 86, 206, 255),
        RPGStatType.ExpGain => new Color32(64, 142, 214, 255),
        RPGStatType.MoveSpeed => new Color32(48, 178, 178, 255),
        _ => new Color32(120, 130, 150, 255),
    };

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the outer and inner radius.
    /// </summary>
    private static Func<float, float, bool> Star(float cx, float cy, float outer, float inner)
    {
        var points = new (float X, float Y)[10];
        for (int i = 0; i < 10; i++)
        {
            // Starting at -90 degrees puts the first outer point straight along the y axis: for
            // centre 64 and radius 40 it is (64, 24).
            float angle = -MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = (cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        }
        return IconCanvas.Polygon(points);
    }
}
