/*
 * Describes each equipment slot's silhouette as a point test: a function that says whether a
 * coordinate lies inside the figure, so nothing is drawn until a caller samples it. Of picks a
 * private maker, which joins simple figures laid out at fixed coordinates on the 128-pixel square
 * and passes the result through Scaled to size and place it. Union, Minus and Grown wrap such
 * tests in further ones, so they work on scaled shapes too.
 */
using static Game.Core.Util.EnumBase;
using Shape = System.Func<float, float, bool>;

namespace Game.Equipment.Art;

/// <summary>The silhouettes of the six slots on a 128-pixel square, shared by the item icons, the slot placeholders and the scrolls.</summary>
public static class EquipmentShapes
{
    /// <summary>
    /// The scale must not be zero, since Scaled divides by it. With scale 0.5 and cx 32, a sample
    /// at x = 42 is looked up at (42 - 32) / 0.5 + 64 = 84. A slot without a figure gets a disc
    /// that takes centre and scale directly.
    /// </summary>
    public static Shape Of(EquipmentTypes slot, float scale = 1f, float cx = 64, float cy = 64) => slot switch
    {
        EquipmentTypes.Helmet => Helmet(scale, cx, cy),
        EquipmentTypes.Armor => Armor(scale, cx, cy),
        EquipmentTypes.Boots => Boots(scale, cx, cy),
        EquipmentTypes.Gloves => Gloves(scale, cx, cy),
        EquipmentTypes.Amulet => Amulet(scale, cx, cy),
        EquipmentTypes.Ring => Ring(scale, cx, cy),
        _ => Core.UI.Style.IconCanvas.Disc(cx, cy, 30 * scale),
    };

    /// <summary>Both shapes at once.</summary>
    public static Shape Union(Shape a, Shape b) => (x, y) => a(x, y) || b(x, y);

    /// <summary>The first shape without the second.</summary>
    public static Shape Minus(Shape a, Shape b) => (x, y) => a(x, y) && !b(x, y);

    /// <summary>The shape grown by <paramref name="by"/> pixels, for an outline drawn under it.</summary>
    public static Shape Grown(Shape shape, float by) => (x, y) =>
        shape(x, y) || shape(x - by, y) || shape(x + by, y) || shape(x, y - by) || shape(x, y + by);

    // Each maker maps the point back to the unscaled square around (64, 64), then asks the plain figure.
    private static Shape Scaled(Shape plain, float scale, float cx, float cy) => (x, y) => plain((x - cx) / scale + 64, (y - cy) / scale + 64);

    private static Shape Helmet(float s, float cx, float cy)
    {
        var dome = Core.UI.Style.IconCanvas.Ellipse(64, 66, 40, 38);
        // Y grows downwards, so this keeps the top of the dome. The cut at 72 falls within the
        // brim, which spans 68 to 82 and hides the flat edge.
        Shape upper = (x, y) => dome(x, y) && y <= 72;
        var brim = Core.UI.Style.IconCanvas.RoundedRect(18, 68, 92, 14, 6);
        var guard = Core.UI.Style.IconCanvas.RoundedRect(56, 78, 16, 26, 5);
        return Scaled(Union(Union(upper, brim), guard), s, cx, cy);
    }

    private static Shape Armor(float s, float cx, float cy)
    {
        // The outline mirrors around x = 64: paired corners add up to 128, such as 34 and 94, so
        // move both together.
        var body = Core.UI.Style.IconCanvas.Polygon([(34, 28), (52, 22), (64, 34), (76, 22), (94, 28), (108, 52), (92, 60), (90, 104), (38, 104), (36, 60), (20, 52)]);
        return Scaled(body, s, cx, cy);
    }

    private static Shape Boots(float s, float cx, float cy)
    {
        var leg = Core.UI.Style.IconCanvas.RoundedRect(40, 20, 34, 66, 8);
        // Starts at y = 72, above the leg's end at 86, so the overlap covers the leg's rounded
        // lower corners.
        var foot = Core.UI.Style.IconCanvas.RoundedRect(40, 72, 64, 28, 12);
        var sole = Core.UI.Style.IconCanvas.RoundedRect(36, 96, 72, 10, 4);
        return Scaled(Union(Union(leg, foot), sole), s, cx, cy);
    }

    private static Shape Gloves(float s, float cx, float cy)
    {
        var palm = Core.UI.Style.IconCanvas.RoundedRect(38, 40, 50, 48, 16);
        var thumb = Core.UI.Style.IconCanvas.Polygon([(88, 58), (106, 44), (114, 52), (92, 78)]);
        var cuff = Core.UI.Style.IconCanvas.RoundedRect(42, 84, 42, 22, 5);
        var fingers = Core.UI.Style.IconCanvas.RoundedRect(40, 22, 46, 30, 12);
        return Scaled(Union(Union(palm, thumb), Union(cuff, fingers)), s, cx, cy);
    }

    private static Shape Amulet(float s, float cx, float cy)
    {
        var chainOuter = Core.UI.Style.IconCanvas.Polygon([(30, 18), (40, 18), (64, 62), (88, 18), (98, 18), (68, 74), (60, 74)]);
        // The top corner at y = 58 reaches above the chain's inner notch at 62, which joins the
        // two.
        var pendant = Core.UI.Style.IconCanvas.Polygon([(64, 58), (88, 82), (64, 112), (40, 82)]);
        return Scaled(Union(chainOuter, pendant), s, cx, cy);
    }

    private static Shape Ring(float s, float cx, float cy)
    {
        var band = Minus(Core.UI.Style.IconCanvas.Disc(64, 74, 34), Core.UI.Style.IconCanvas.Disc(64, 74, 22));
        // Ends at y = 50, inside the band's top (40 to 52), so it touches the band without
        // entering the hole.
        var gem = Core.UI.Style.IconCanvas.Polygon([(64, 18), (82, 34), (64, 50), (46, 34)]);
        return Scaled(Union(band, gem), s, cx, cy);
    }
}
