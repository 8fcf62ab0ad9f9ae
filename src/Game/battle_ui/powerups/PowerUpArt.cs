/*
 * Draws round badge icons from geometric shapes and saves them as assets. WriteAll goes through
 * the power-up ids and then the item table, and Icon paints each badge in layers: rim, face,
 * highlight and white sign. Sign supplies the shapes as tests that tell whether a point (x, y)
 * lies inside, and the canvas fills the points that pass.
 */
using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;

namespace Game.BattleUI.PowerUps;

/// <summary>The power-up icons "Images/PowerUps_&lt;id&gt;" and the battle item icons "Images/Items/&lt;id&gt;" the game draws itself: a round badge in the power-up's colour with its sign.</summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> and checked in.</remarks>
public static class PowerUpArt
{
    public const int Size = IconArt.IconSize;

    /// <summary>The ids drawn, one per power-up kind.</summary>
    public static readonly int[] Ids = { 1, 2, 3, 4, 5, 6, 7, 8 };

    /// <summary>
    /// Indexed by colour id minus 1, so power-up 1 takes the first entry.
    /// </summary>
    private static readonly Color32[] Colors =
    {
        new(120, 190, 255, 255), new(220, 70, 70, 255), new(80, 170, 240, 255), new(140, 225, 250, 255),
        new(245, 195, 50, 255), new(90, 200, 110, 255), new(235, 90, 40, 255), new(170, 100, 230, 255),
    };

    // The battle items and boosters: (item id, colour slot, sign); the potions share a flask in three colours.
    private static readonly (int Item, int Color, int Sign)[] Items =
    {
        (200, 0, Flask), (201, 5, Flask), (202, 4, Flask),
        (210, 1, 2), (211, 5, Plus), (212, 0, 1),
        (213, 6, 7), (214, 5, Plus), (215, 4, 5),
    };

    /// <summary>
    /// Signs numbered after the eight power-up ids, so that items can use them without clashing
    /// with a power-up's sign.
    /// </summary>
    private const int Plus = 9, Flask = 10;

    /// <summary>
    /// Returns one SaveAsset result per icon, power-ups first: 8 + 9 = 17 entries.
    /// </summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory)
    {
        var written = new List<string>();
        foreach (int id in Ids)
            written.Add(IconCanvas.SaveAsset(Icon(id), assetsDirectory, PowerUpManager._powerSpriteNameTemplate + Text(id)));
        // The table's colour slots count from 0 and Icon's colour ids from 1, hence the + 1. Item
        // 210 (slot 1, sign 2) becomes Icon(2, 2), the same picture as power-up 2.
        foreach (var (item, color, sign) in Items)
            written.Add(IconCanvas.SaveAsset(Icon(color + 1, sign), assetsDirectory, Data.Saves.PlayerResource.ItemsImagePath + Text(item)));
        return written;
    }

    public static RgbaImage Icon(int id) => Icon(id, id);

    /// <summary>
    /// The invariant culture keeps the asset names the same on every machine.
    /// </summary>
    private static string Text(int id) => id.ToString(CultureInfo.InvariantCulture);

    private static RgbaImage Icon(int colorId, int sign)
    {
        int id = sign;
        // The remainder wraps ids outside the table: 9 gives (9 - 1 + 8) % 8 = 0, the first
        // colour, and 0 gives 7, the last.
        var color = Colors[(colorId - 1 + Colors.Length) % Colors.Length];
        const float c = Size / 2f;
        var canvas = new IconCanvas(Size, Size);
        // Order matters, since later fills cover earlier ones: the darker disc shows as a rim 9
        // wide around the face, and the sign comes last, over the highlight.
        canvas.Fill(IconCanvas.Disc(c, c, c - 4), IconCanvas.Shade(color, 0.45f));
        canvas.Fill(IconCanvas.Disc(c, c, c - 13), color);
        canvas.Fill(IconCanvas.Ellipse(c, c - 22, c - 30, 18), new Color32(255, 255, 255, 50));
        foreach (var part in Sign(id, c)) canvas.Fill(part, IconCanvas.White);
        return canvas.ToImage();
    }

    /// <summary>
    /// Coordinates are offsets from the centre c, with y growing downwards. A sign may have several
    /// parts, which are filled one after another and so merge into one white shape.
    /// </summary>
    private static IEnumerable<Func<float, float, bool>> Sign(int id, float c)
    {
        switch (id)
        {
            case 1: // rings of a blast
                yield return Ring(c, c, 36, 6);
                yield return Ring(c, c, 18, 6);
                break;
            case 2: // a horseshoe magnet
                yield return IconCanvas.Segment(c - 22, c - 20, c - 22, c + 14, 8);
                yield return IconCanvas.Segment(c + 22, c - 20, c + 22, c + 14, 8);
                // The lower half of a ring joins the legs: its radius of 22 matches their offset
                // from the centre, and the y test drops the upper half, which would close the
                // opening.
                yield return (x, y) => Ring(c, c + 14, 22, 8)(x, y) && y >= c + 14;
                break;
            case 3: // a shield
                yield return IconCanvas.Polygon([(c - 30, c - 32), (c + 30, c - 32), (c + 30, c), (c, c + 36), (c - 30, c)]);
                break;
            case 4: // a snowflake
                yield return IconCanvas.Segment(c, c - 36, c, c + 36, 5);
                // The offsets 31 and 18 make an arm of about 36, as long as the vertical one,
                // tilted 30 degrees, so the six arms stand 60 degrees apart.
                yield return IconCanvas.Segment(c - 31, c - 18, c + 31, c + 18, 5);
                yield return IconCanvas.Segment(c - 31, c + 18, c + 31, c - 18, 5);
                break;
            case 5: // a stack of coins
                yield return IconCanvas.Ellipse(c, c + 16, 30, 12);
                yield return IconCanvas.Ellipse(c, c - 2, 30, 12);
                yield return IconCanvas.Ellipse(c, c - 20, 30, 12);
                break;
            case 6: // a dragon's head: a wedge with an eye gap
                // The eye is left unpainted, so the badge's colour shows through it.
                yield return (x, y) => IconCanvas.Polygon([(c - 34, c - 10), (c + 34, c - 24), (c + 20, c + 4), (c + 34, c + 24), (c - 34, c + 14)])(x, y)
                    && !IconCanvas.Disc(c + 6, c - 6, 6)(x, y);
                break;
            case 7: // a flame
                yield return IconCanvas.Polygon([(c, c - 38), (c + 26, c + 4), (c + 18, c + 30), (c - 18, c + 30), (c - 26, c + 4)]);
                break;
            case Plus: // a healing cross
                yield return IconCanvas.Segment(c, c - 30, c, c + 30, 11);
                yield return IconCanvas.Segment(c - 30, c, c + 30, c, 11);
                break;
            case Flask: // a round flask with a neck
                yield return IconCanvas.Disc(c, c + 10, 26);
                yield return IconCanvas.RoundedRect(c - 10, c - 36, 20, 30, 4);
                break;
            // Power-up 8 has no case of its own and gets its star here, as does any unknown sign.
            default: // a star
                yield return IconCanvas.Polygon([(c, c - 38), (c + 10, c - 10), (c + 36, c - 10), (c + 14, c + 8), (c + 22, c + 36), (c, c + 18), (c - 22, c + 36), (c - 14, c + 8), (c - 36, c - 10), (c - 10, c - 10)]);
                break;
        }
    }

    /// <summary>
    /// Width is split evenly about r, edges included: r 36 and width 6 cover distances from 33 to
    /// 39.
    /// </summary>
    private static Func<float, float, bool> Ring(float cx, float cy, float r, float width) => (x, y) =>
    {
        float d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
        return d <= r + width / 2f && d >= r - width / 2f;
    };
}
