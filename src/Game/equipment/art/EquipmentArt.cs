/*
 * Draws the equipment pictures from plain geometry and saves them as image assets. SourcesOf first
 * reduces the item, jewel and set tables to the ids that need a picture; WriteAll then draws one
 * image per id and saves it under a path built from that id. Each picture starts on a fresh
 * IconCanvas and is built from Shapes, functions telling whether a point lies inside, painted back
 * to front: usually a darker grown copy as outline, then the body, then highlights. The only
 * shared state is the read-only palettes, so the drawing methods can be called singly and in any
 * order.
 */
using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Saves;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;
using Shape = System.Func<float, float, bool>;

namespace Game.Equipment.Art;

/// <summary>
/// The equipment art the game draws itself: item icons by slot in their set's colour, faceted jewels by rarity, the
/// grey slot placeholders "EquipmentIconTag/1…6", the slot scrolls, and the stat, set and effect icons of the stat folder.
/// </summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> from the item, jewel and set tables, and checked in.</remarks>
public static class EquipmentArt
{
    /// <summary>
    /// Some drawings reckon from Size / 2, others use literal coordinates such as the 64, 64 centre
    /// in Scroll, so a new size would also need those literals changed.
    /// </summary>
    public const int Size = IconArt.IconSize;
    public const string SlotTagPath = "EquipmentIconTag/";

    /// <summary>The scroll of each slot, as the currency table numbers them.</summary>
    public static readonly IReadOnlyDictionary<EquipmentTypes, MoneyTypes> Scrolls = new Dictionary<EquipmentTypes, MoneyTypes>
    {
        [EquipmentTypes.Helmet] = MoneyTypes.ScrollHelmet,
        [EquipmentTypes.Boots] = MoneyTypes.ScrollBoots,
        [EquipmentTypes.Armor] = MoneyTypes.ScrollArmor,
        [EquipmentTypes.Gloves] = MoneyTypes.ScrollGloves,
        [EquipmentTypes.Amulet] = MoneyTypes.ScrollAmulet,
        [EquipmentTypes.Ring] = MoneyTypes.ScrollRing,
    };

    /// <summary>
    /// Indexed by set number, so the order matters: moving an entry recolours both the pieces and
    /// the icon of that set. Numbers outside 0 to 4 are clamped to the nearest end.
    /// </summary>
    private static readonly Color32[] SetColors =
    [
        new(170, 125, 80, 255),
        new(150, 170, 190, 255),
        new(235, 185, 60, 255),
        new(120, 200, 120, 255),
        new(200, 110, 210, 255),
    ];

    /// <summary>
    /// A stat without an entry here is not an error: StatIcon generates its colour from the stat
    /// number.
    /// </summary>
    private static readonly Dictionary<RPGStatType, Color32> StatColors = new()
    {
        [RPGStatType.Damage] = new(225, 70, 60, 255),
        [RPGStatType.Health] = new(80, 190, 90, 255),
        [RPGStatType.Defense] = new(110, 140, 200, 255),
        [RPGStatType.CritRate] = new(245, 195, 50, 255),
        [RPGStatType.CritDamage] = new(240, 120, 40, 255),
    };

    /// <summary>What the tables name, by id: equipment items with their slot and set, jewels with their rarities, sets, effect groups and stats.</summary>
    public sealed record Sources(
        IReadOnlyList<(int Id, EquipmentTypes Slot, int Set)> Items,
        IReadOnlyList<(int Id, int Rarities)> Jewels,
        IReadOnlyList<int> Sets,
        IReadOnlyList<int> EffectGroups,
        IReadOnlyList<int> Stats);

    /// <summary>What the item, jewel and set tables name.</summary>
    public static Sources SourcesOf(ItemEquipmentCollection items, ItemJewelCollection jewels, ItemEquipmentSetCollection sets)
    {
        // Sorted sets, because many items repeat the same stat or group: each is drawn once, and
        // the files come out in ascending order whatever the table order.
        var stats = new SortedSet<int>();
        var groups = new SortedSet<int>();
        var pieces = new List<(int, EquipmentTypes, int)>();
        foreach (var item in items.dataGroups)
        {
            pieces.Add((item.itemId, item.equipmentType, item.set));
            foreach (var detail in item.detail ?? [])
            {
                stats.Add((int)detail.mainStat);
                // The mechanic id is a stat number only when the mechanic type is Stat; for other
                // types it would ask for the icon of an unrelated stat.
                if (detail.mechanicType == BonusMechanicTypes.Stat) stats.Add(detail.mechanicId);
                if (detail.skillType != 0) groups.Add(detail.skillType);
            }
        }
        var stones = new List<(int, int)>();
        foreach (var jewel in jewels.dataGroups)
        {
            stats.Add((int)jewel.mechanicType);
            // The highest rarity value serves as the picture count in WriteAll, as an exclusive
            // bound: a highest value of 4 gives the suffixes _0 to _3. A jewel without detail rows
            // stays at 0 and gets no picture of its own.
            int highest = 0;
            foreach (var detail in jewel.detail ?? []) highest = Math.Max(highest, (int)detail.rarity);
            stones.Add((jewel.itemId, highest));
        }
        var setIds = new List<int>();
        foreach (var set in sets.dataGroups)
        {
            setIds.Add(set.setId);
            if (set.mechanicType == BonusMechanicTypes.Stat) stats.Add(set.mechanicId);
        }
        // Zero gets in when a row's stat field is 0; removing it once here covers all the places
        // above that add stats.
        stats.Remove(0);
        return new Sources(pieces, stones, setIds, groups.ToList(), stats.ToList());
    }

    /// <summary>Writes every equipment image under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory, Sources sources)
    {
        var written = new List<string>();
        // Keeps the path that SaveAsset returns, so the result lists the files in the order they
        // were written.
        void Save(RgbaImage image, string path) => written.Add(IconCanvas.SaveAsset(image, assetsDirectory, path));
        foreach (var (id, slot, set) in sources.Items) Save(Item(slot, set), PlayerResource.ItemsImagePath + Number(id));
        foreach (var (id, rarities) in sources.Jewels)
            for (int r = 0; r < rarities; r++) Save(Jewel(id, r), PlayerResource.JewelImagePath + Number(id) + "_" + Number(r));
        // The bulk merge's entry for every jewel at once asks for jewel −1 at Uncommon.
        Save(AllJewels(sources.Jewels), PlayerResource.JewelImagePath + Number(AllJewelsId) + "_1");
        foreach (var (slot, money) in Scrolls)
        {
            Save(SlotTag(slot), SlotTagPath + Number((int)slot));
            Save(Scroll(slot), PlayerResource.CurrencyImagePath + Number((int)money));
        }
        // The file number is one above the set number while the colour uses the set number itself:
        // set 0 is saved as stat_set_1 and drawn with the first palette colour.
        foreach (var set in sources.Sets) Save(SetIcon(set), ResLoader.StatImgPath + "stat_set_" + Number(set + 1));
        foreach (var group in sources.EffectGroups) Save(EffectIcon(group), ResLoader.StatImgPath + "stat_equipment_" + Number(group));
        foreach (var stat in sources.Stats) Save(StatIcon(stat), ResLoader.StatImgPath + "stat_" + Number(stat));
        return written;
    }

    /// <summary>
    /// A piece's icon depends only on its slot and set, so two items sharing both get identical
    /// pictures under different ids.
    /// </summary>
    public static RgbaImage Item(EquipmentTypes slot, int set)
    {
        var color = SetColors[Math.Clamp(set, 0, SetColors.Length - 1)];
        var canvas = new IconCanvas(Size, Size);
        var shape = EquipmentShapes.Of(slot, 0.9f);
        // The outline must come first: the body painted over it leaves just the 4 pixel dark rim
        // visible.
        canvas.Fill(EquipmentShapes.Grown(shape, 4), IconCanvas.Shade(color, 0.35f));
        canvas.Fill(shape, color);
        // Light falls from above: y grows downward, so y < 52 picks the upper part, and testing
        // the shape as well keeps the shine inside the silhouette.
        canvas.Fill((x, y) => shape(x, y) && y < 52, new Color32(255, 255, 255, 55));
        return canvas.ToImage();
    }

    /// <summary>The grey silhouette an empty slot shows.</summary>
    public static RgbaImage SlotTag(EquipmentTypes slot)
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(EquipmentShapes.Of(slot, 0.8f), new Color32(255, 255, 255, 70));
        return canvas.ToImage();
    }

    /// <summary>A rolled parchment with the slot's silhouette on it.</summary>
    public static RgbaImage Scroll(EquipmentTypes slot)
    {
        var paper = new Color32(235, 215, 165, 255);
        var canvas = new IconCanvas(Size, Size);
        var sheet = IconCanvas.RoundedRect(22, 20, 84, 88, 6);
        canvas.Fill(EquipmentShapes.Grown(sheet, 4), IconCanvas.Shade(paper, 0.45f));
        canvas.Fill(sheet, paper);
        // The two rolls are wider than the sheet, 16 to 112 against 22 to 106, and are painted
        // after it, so they cover its top and bottom edges.
        canvas.Fill(IconCanvas.RoundedRect(16, 12, 96, 16, 8), IconCanvas.Shade(paper, 0.75f));
        canvas.Fill(IconCanvas.RoundedRect(16, 100, 96, 16, 8), IconCanvas.Shade(paper, 0.75f));
        canvas.Fill(EquipmentShapes.Of(slot, 0.5f, 64, 64), new Color32(120, 80, 45, 255));
        return canvas.ToImage();
    }

    /// <summary>The id the bulk merge asks a picture of for every jewel together.</summary>
    public const int AllJewelsId = -1;

    /// <summary>Up to three of the table's gems heaped together: the bulk merge's entry for every jewel.</summary>
    public static RgbaImage AllJewels(IReadOnlyList<(int Id, int Rarities)> jewels)
    {
        var canvas = new IconCanvas(Size, Size);
        (float X, float Y)[] places = [(40, 48), (88, 48), (64, 86)];
        // The bound is the smaller of three places and the jewel count, but at least one: five
        // jewels give three gems, two give two, and an empty table still gives one, coloured from
        // the index.
        for (int i = 0; i < places.Length && i < Math.Max(1, jewels.Count); i++)
        {
            // The same seed as in Jewel, so each gem in the heap has the colour of that jewel's
            // own picture.
            var color = Skills.Passives.PassiveIconArt.ColorOf((jewels.Count > 0 ? jewels[i % jewels.Count].Id : i) * 7 + 3);
            var (cx, cy) = places[i];
            const float r = 22;
            var gem = IconCanvas.Polygon([(cx - r * 0.6f, cy - r * 0.7f), (cx + r * 0.6f, cy - r * 0.7f), (cx + r, cy - r * 0.15f), (cx, cy + r), (cx - r, cy - r * 0.15f)]);
            canvas.Fill(EquipmentShapes.Grown(gem, 3), IconCanvas.Shade(color, 0.35f));
            canvas.Fill(gem, color);
            canvas.Fill(IconCanvas.Polygon([(cx - r * 0.6f, cy - r * 0.7f), (cx + r * 0.6f, cy - r * 0.7f), (cx + r * 0.3f, cy - r * 0.15f), (cx - r * 0.3f, cy - r * 0.15f)]),
                new Color32(255, 255, 255, 90));
        }
        canvas.Fill(Sparkle(104, 20), IconCanvas.White);
        return canvas.ToImage();
    }

    /// <summary>A cut gem that grows and gains sparkles with its rarity (0 the lowest).</summary>
    public static RgbaImage Jewel(int jewelId, int rarity)
    {
        var color = Skills.Passives.PassiveIconArt.ColorOf(jewelId * 7 + 3);
        // Rarity 0 gives a radius of 30 and no sparkle; rarity 3 gives 42 and three sparkles.
        float r = 30 + 4 * rarity;
        const float c = Size / 2f;
        var canvas = new IconCanvas(Size, Size);
        // Five corners: a flat top 0.7 r above the centre, the widest points 0.15 r above it, and
        // a tip r below. The table facet further down reuses the top edge and narrows to the
        // height of the widest points.
        var gem = IconCanvas.Polygon([(c - r * 0.6f, c - r * 0.7f), (c + r * 0.6f, c - r * 0.7f), (c + r, c - r * 0.15f), (c, c + r), (c - r, c - r * 0.15f)]);
        canvas.Fill(EquipmentShapes.Grown(gem, 4), IconCanvas.Shade(color, 0.35f));
        canvas.Fill(gem, color);
        var table = IconCanvas.Polygon([(c - r * 0.6f, c - r * 0.7f), (c + r * 0.6f, c - r * 0.7f), (c + r * 0.3f, c - r * 0.15f), (c - r * 0.3f, c - r * 0.15f)]);
        canvas.Fill(table, new Color32(255, 255, 255, 90));
        for (int i = 0; i < rarity; i++)
        {
            // Sparkles start at 27 degrees and step by 63, so the first three stand at 27, 90 and
            // 153 degrees, an arc over the gem; a fourth falls at 216, lower left. The sine is
            // subtracted because y grows downward.
            float angle = MathF.PI * (0.15f + 0.35f * i);
            canvas.Fill(Sparkle(c + MathF.Cos(angle) * (r + 14), c - MathF.Sin(angle) * (r + 10)), IconCanvas.White);
        }
        return canvas.ToImage();
    }

    /// <summary>
    /// Takes the same clamped palette entry as Item, so the icon matches the colour of the set's
    /// pieces; the armour silhouette stands for every set.
    /// </summary>
    public static RgbaImage SetIcon(int set)
    {
        var color = SetColors[Math.Clamp(set, 0, SetColors.Length - 1)];
        return Tile(color, EquipmentShapes.Of(EquipmentTypes.Armor, 0.6f));
    }

    /// <summary>The icon of an item effect group: a bolt for a granted skill, a rising arrow for a granted passive, else a star.</summary>
    public static RgbaImage EffectIcon(int group)
    {
        const float c = Size / 2f;
        Shape bolt = IconCanvas.Polygon([(c + 6, 26), (c - 22, 70), (c - 2, 70), (c - 10, 102), (c + 22, 56), (c + 2, 56)]);
        Shape arrow = IconCanvas.Polygon([(c, 28), (c + 28, 60), (c + 11, 60), (c + 11, 98), (c - 11, 98), (c - 11, 60), (c - 28, 60)]);
        // The group is the skillType value collected by SourcesOf, so these case numbers must stay
        // in step with the item table; a new value falls to the star until it gets a case.
        return group switch
        {
            3 => Tile(new Color32(90, 150, 235, 255), bolt),
            4 => Tile(new Color32(80, 190, 120, 255), arrow),
            _ => Tile(new Color32(200, 160, 80, 255), Star(c, c, 32, 14)),
        };
    }

    /// <summary>
    /// Accepts numbers the enum does not define: the cast does not fail, and such a stat gets a
    /// generated colour and the plain star. CritRate also uses that star, told apart by its palette
    /// colour.
    /// </summary>
    public static RgbaImage StatIcon(int stat)
    {
        const float c = Size / 2f;
        var key = (RPGStatType)stat;
        var color = StatColors.TryGetValue(key, out var known) ? known : Skills.Passives.PassiveIconArt.ColorOf(stat + 40);
        Shape glyph = key switch
        {
            RPGStatType.Damage => EquipmentShapes.Union(IconCanvas.Polygon([(c - 6, 96), (c - 6, 36), (c, 24), (c + 6, 36), (c + 6, 96)]),
                IconCanvas.RoundedRect(c - 20, 84, 40, 8, 3)),
            RPGStatType.Health => EquipmentShapes.Union(EquipmentShapes.Union(IconCanvas.Disc(c - 14, 54, 16), IconCanvas.Disc(c + 14, 54, 16)),
                IconCanvas.Polygon([(c - 29, 60), (c + 29, 60), (c, 96)])),
            RPGStatType.Defense => IconCanvas.Polygon([(c - 28, 32), (c + 28, 32), (c + 26, 68), (c, 98), (c - 26, 68)]),
            RPGStatType.CritDamage => Star(c, c, 34, 12),
            _ => Star(c, c, 30, 16),
        };
        return Tile(color, glyph);
    }

    /// <summary>
    /// The common look of set, effect and stat icons. The discs of radius 60 and 52 leave an 8
    /// pixel dark rim, and the glyph's grown shadow must precede the white glyph or it would cover
    /// it.
    /// </summary>
    private static RgbaImage Tile(Color32 color, Shape glyph)
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.Disc(Size / 2f, Size / 2f, 60), IconCanvas.Shade(color, 0.45f));
        canvas.Fill(IconCanvas.Disc(Size / 2f, Size / 2f, 52), color);
        canvas.Fill(EquipmentShapes.Grown(glyph, 3), IconCanvas.Shade(color, 0.3f));
        canvas.Fill(glyph, IconCanvas.White);
        return canvas.ToImage();
    }

    /// <summary>
    /// Two crossed diamonds, each 14 long and 4 wide, joined into one shape so that a single fill
    /// paints both.
    /// </summary>
    private static Shape Sparkle(float x, float y) =>
        EquipmentShapes.Union(IconCanvas.Polygon([(x, y - 7), (x + 2, y), (x, y + 7), (x - 2, y)]), IconCanvas.Polygon([(x - 7, y), (x, y - 2), (x + 7, y), (x, y + 2)]));

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the outer and inner radius, starting
    /// straight up at (cx, cy - outer). The closer the two radii, the blunter the points: 34 and 12
    /// look sharper than 30 and 16.
    /// </summary>
    private static Shape Star(float cx, float cy, float outer, float inner)
    {
        var points = new (float X, float Y)[10];
        for (int i = 0; i < 10; i++)
        {
            float radius = i % 2 == 0 ? outer : inner, angle = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = (cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return IconCanvas.Polygon(points);
    }

    /// <summary>
    /// These numbers become asset names, so they must not vary with the machine's culture;
    /// AllJewelsId even brings a minus sign, which some cultures write differently.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
