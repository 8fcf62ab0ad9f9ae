/*
 * Draws the package pictures in code and saves them as image assets. WriteAll calls Icon for each
 * distinct id; Icon asks LookOf for a colour and a mark, paints the box in layers from back to
 * front, and lets DrawMark put the mark on the medallion. Coordinates are fixed canvas units with
 * y growing downwards, arranged around x = 64, and are not derived from Size.
 */
using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using Game.Data.Saves;

namespace Game.Economy.Purchase;

/// <summary>
/// The package pictures the game draws itself, "Images/ItemPackages/&lt;id&gt;": a ribboned box in the colour of what the
/// package switches on, with that thing's mark on a medallion (growth arrow, pass star, talent spark, struck ad, speed
/// chevrons, duration clock).
/// </summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> for every row of the ItemPackage table, and checked in.</remarks>
public static class PackageIconArt
{
    private const int Size = IconArt.IconSize;
    /// <summary>
    /// The medallion's centre is also the origin of the marks, so they move together. With its rim
    /// of 3 it spans y from 64 to 108, inside the box front, which ends at 112.
    /// </summary>
    private const float MedalX = 64, MedalY = 86, MedalRadius = 19;

    private static readonly Color32 Ribbon = new(250, 215, 95, 255);

    private enum Mark { Growth, Star, Spark, NoAds, Speed, Clock }

    /// <summary>
    /// Returns what SaveAsset gives for each picture, in ascending id order. Repeated ids are drawn
    /// once, and no ids give an empty list.
    /// </summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory, IEnumerable<int> packageIds)
    {
        var written = new List<string>();
        // The id is written with the invariant culture, so the asset's name does not depend on the
        // machine's language.
        foreach (int id in packageIds.Distinct().Order())
            written.Add(IconCanvas.SaveAsset(Icon(id), assetsDirectory, PlayerResource.PackageImagePath + id.ToString(CultureInfo.InvariantCulture)));
        return written;
    }

    /// <summary>
    /// Each fill covers what was painted before it, so the order of the calls is part of the
    /// picture. An id without a look of its own still gets one from LookOf.
    /// </summary>
    public static RgbaImage Icon(int packageId)
    {
        var (color, mark) = LookOf(packageId);
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.Ellipse(64, 114, 50, 8), new Color32(0, 0, 0, 70));
        // The box, its lid, the ribbon down the middle and the bow on top.
        canvas.Fill(IconCanvas.RoundedRect(20, 54, 88, 58, 8), IconCanvas.Shade(color, 0.8f));
        // A dark band from y 54 to 64. The lid painted next reaches down to 58, so the lowest 6
        // units remain as its shadow.
        canvas.Fill(IconCanvas.RoundedRect(20, 54, 88, 10, 4), IconCanvas.Shade(color, 0.55f));
        canvas.Fill(IconCanvas.RoundedRect(13, 36, 102, 22, 7), color);
        // Mostly transparent white, which lightens the lid's upper edge and lets its colour
        // through.
        canvas.Fill(IconCanvas.RoundedRect(13, 36, 102, 8, 4), new Color32(255, 255, 255, 55));
        canvas.Fill(IconCanvas.RoundedRect(56, 36, 16, 76, 2), Ribbon);
        canvas.Fill(IconCanvas.RoundedRect(56, 36, 5, 76, 2), new Color32(255, 255, 255, 70));
        // The two loops meet at x = 64 (48 + 16 and 80 - 16). Smaller, darker ellipses then make
        // them look hollow, and the knot, painted last, hides the joint.
        canvas.Fill(IconCanvas.Ellipse(48, 26, 16, 10), IconCanvas.Shade(Ribbon, 0.8f));
        canvas.Fill(IconCanvas.Ellipse(80, 26, 16, 10), IconCanvas.Shade(Ribbon, 0.8f));
        canvas.Fill(IconCanvas.Ellipse(48, 26, 9, 5), IconCanvas.Shade(Ribbon, 0.55f));
        canvas.Fill(IconCanvas.Ellipse(80, 26, 9, 5), IconCanvas.Shade(Ribbon, 0.55f));
        canvas.Fill(IconCanvas.Disc(64, 31, 8), Ribbon);
        // A disc 3 units larger goes first, so its edge is left as a rim around the darker one.
        canvas.Fill(IconCanvas.Disc(MedalX, MedalY, MedalRadius + 3), IconCanvas.Shade(Ribbon, 0.7f));
        canvas.Fill(IconCanvas.Disc(MedalX, MedalY, MedalRadius), IconCanvas.Shade(color, 0.35f));
        DrawMark(canvas, mark);
        return canvas.ToImage();
    }

    /// <summary>
    /// Growth is the fallback: ids 1 and 15 to 19 get it, and so does any number that has no arm. A
    /// new package therefore draws without an error but looks like a growth pack until it has its
    /// own arm.
    /// </summary>
    private static (Color32 Color, Mark Mark) LookOf(int id) => id switch
    {
        ItemPackageManager.AdventureGoldPassPackageId => (new Color32(235, 170, 45, 255), Mark.Star),
        ItemPackageManager.AdventureDiamondPassPackageId => (new Color32(70, 175, 235, 255), Mark.Star),
        ItemPackageManager.TalentRandomPackageId or ItemPackageManager.TalentBoostPackageId => (new Color32(160, 90, 230, 255), Mark.Spark),
        ItemPackageManager.RemoveAdsPackageId => (new Color32(225, 70, 90, 255), Mark.NoAds),
        ItemPackageManager.HeroPassPackageId => (new Color32(235, 120, 50, 255), Mark.Star),
        ItemPackageManager.LegendPassPackageId => (new Color32(200, 50, 70, 255), Mark.Star),
        ItemPackageManager.SpeedBoostPackageId => (new Color32(40, 190, 200, 255), Mark.Speed),
        >= ItemPackageManager.FirstDurationPackageId and <= ItemPackageManager.LastDurationPackageId => (new Color32(50, 160, 140, 255), Mark.Clock),
        _ => (new Color32(80, 180, 80, 255), Mark.Growth),
    };

    /// <summary>
    /// Points are offsets from the medallion's centre; a smaller y is higher.
    /// </summary>
    private static void DrawMark(IconCanvas canvas, Mark mark)
    {
        const float x = MedalX, y = MedalY;
        var white = IconCanvas.White;
        switch (mark)
        {
            case Mark.Growth:
                canvas.Fill(IconCanvas.Polygon([(x, y - 13), (x + 12, y), (x + 5, y), (x + 5, y + 12), (x - 5, y + 12), (x - 5, y), (x - 12, y)]), white);
                break;
            case Mark.Star:
                // The star reaches 14 above its centre but only about 11.3 below it (14 * cos
                // 36°), so it is set 1 unit lower to look centred.
                canvas.Fill(IconCanvas.Polygon(Star(x, y + 1, 14, 6)), white);
                break;
            case Mark.Spark:
                canvas.Fill(IconCanvas.Polygon([(x, y - 14), (x + 5, y - 5), (x + 14, y), (x + 5, y + 5), (x, y + 14), (x - 5, y + 5), (x - 14, y), (x - 5, y - 5)]), white);
                break;
            case Mark.NoAds:
                // The shop's ad mark (a play sign on a screen), struck through.
                canvas.Fill(IconCanvas.RoundedRect(x - 13, y - 9, 26, 18, 5), white);
                // The play sign has the same red as the remove-ads box in LookOf, as if cut out of
                // the screen; change both together.
                canvas.Fill(IconCanvas.Polygon([(x - 4, y - 5), (x - 4, y + 5), (x + 6, y)]), new Color32(225, 70, 90, 255));
                // The wide dark stroke goes first, so the narrower white one on top keeps a dark
                // edge that sets it off from the white screen.
                canvas.Fill(IconCanvas.Segment(x - 13, y - 13, x + 13, y + 13, 4f), new Color32(60, 20, 30, 255));
                canvas.Fill(IconCanvas.Segment(x - 13, y - 13, x + 13, y + 13, 2f), white);
                break;
            case Mark.Speed:
                canvas.Fill(IconCanvas.Polygon([(x - 12, y - 10), (x - 2, y), (x - 12, y + 10), (x - 7, y + 10), (x + 3, y), (x - 7, y - 10)]), white);
                // The same chevron as the one before, moved 11 units to the right.
                canvas.Fill(IconCanvas.Polygon([(x - 1, y - 10), (x + 9, y), (x - 1, y + 10), (x + 4, y + 10), (x + 14, y), (x + 4, y - 10)]), white);
                break;
            case Mark.Clock:
                canvas.Fill(IconCanvas.Disc(x, y, 13), white);
                // The hands start at the centre: one points straight up, the other to the right
                // and slightly down.
                canvas.Fill(IconCanvas.Segment(x, y, x, y - 9, 1.8f), new Color32(40, 60, 60, 255));
                canvas.Fill(IconCanvas.Segment(x, y, x + 7, y + 3, 1.8f), new Color32(40, 60, 60, 255));
                break;
        }
    }

    /// <summary>
    /// Gives the ten corners of a five-pointed star, alternating between the tips and the notches.
    /// </summary>
    private static (float X, float Y)[] Star(float cx, float cy, float outer, float inner)
    {
        var points = new (float, float)[10];
        for (int i = 0; i < 10; i++)
        {
            // Even corners use the outer radius, odd ones the inner. The angle starts at -90°,
            // which is up because y grows downwards, and advances 36° per corner. With radii 14
            // and 6, corner 0 is (cx, cy - 14) and corner 1, at -54°, is about (cx + 3.5, cy -
            // 4.9).
            float r = i % 2 == 0 ? outer : inner, angle = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = (cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        }
        return points;
    }
}
