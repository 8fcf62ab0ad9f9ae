using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes;

/// <summary>Draws the hero icons this game ships: a class icon per hero class, the three skill-slot icons of each hero, and the
/// money discs of the hero star currencies and rune stones.</summary>
/// <remarks>Made for this game by code; run <c>generate-hero-art</c> again to redraw them.</remarks>
public static class HeroIconArt
{
    public const int Size = 128;

    private static readonly Color32[] ClassColours =
    [
        new(120, 120, 120, 255), new(214, 84, 62, 255), new(66, 133, 214, 255), new(92, 178, 88, 255), new(196, 148, 52, 255), new(146, 92, 196, 255),
    ];

    /// <summary>Writes the class icons (classes 1 to 5), the skill icons "{hero}_{20|40|80}" and the money discs; returns the files.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory, IEnumerable<int> heroIds)
    {
        var written = new List<string>();
        for (int heroClass = 1; heroClass <= 5; heroClass++)
            written.Add(IconCanvas.SaveAsset(ClassIcon(heroClass), assetsDirectory, Roster.HeroesManager.CLASS_ICON_PATH + Number(heroClass)));
        foreach (int id in heroIds)
        {
            var colour = HeroColour(id);
            for (int slot = 1; slot <= 3; slot++)
                written.Add(IconCanvas.SaveAsset(SkillIcon(colour, slot), assetsDirectory, PlayerResource.HeroLevelProgressSkillImg + Number(id) + "_" + Number(SlotLevel(slot))));
            written.Add(IconCanvas.SaveAsset(IconArt.CurrencyDisc(colour, "S"), assetsDirectory,
                PlayerResource.CurrencyImagePath + Number((int)MoneyTypes.HeroFragment1 + id - 1)));
        }
        written.Add(IconCanvas.SaveAsset(IconArt.CurrencyDisc(new Color32(90, 200, 190, 255), "R"), assetsDirectory,
            PlayerResource.CurrencyImagePath + Number((int)MoneyTypes.RuneStone)));
        return written;
    }

    /// <summary>The colour a hero's icons share with its portrait.</summary>
    public static Color32 HeroColour(int heroId) => ClassColours[1 + (Math.Max(heroId, 1) - 1) % (ClassColours.Length - 1)];

    private static int SlotLevel(int slot) => slot switch { 1 => 20, 2 => 40, _ => 80 };

    /// <summary>A dark rounded badge with the class's mark: a blade, a shield, a bow, a staff or a star.</summary>
    public static RgbaImage ClassIcon(int heroClass)
    {
        const float c = Size / 2f;
        var colour = ClassColours[Math.Clamp(heroClass, 0, ClassColours.Length - 1)];
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.Disc(c, c, 62), IconCanvas.Shade(colour, 0.35f));
        canvas.Fill(IconCanvas.Disc(c, c, 54), colour);
        var mark = IconCanvas.White;
        switch (heroClass)
        {
            case 1:
                canvas.Fill(IconCanvas.Segment(c - 26, c + 26, c + 26, c - 26, 7), mark);
                canvas.Fill(IconCanvas.Segment(c - 30, c + 10, c - 10, c + 30, 6), mark);
                break;
            case 2:
                canvas.Fill(IconCanvas.Polygon([(c - 28, c - 30), (c + 28, c - 30), (c + 24, c + 6), (c, c + 32), (c - 24, c + 6)]), mark);
                break;
            case 3:
                canvas.Fill(IconCanvas.Segment(c - 20, c - 30, c - 20, c + 30, 5), mark);
                canvas.Fill(IconCanvas.Segment(c - 20, c - 30, c + 22, c, 4), mark);
                canvas.Fill(IconCanvas.Segment(c - 20, c + 30, c + 22, c, 4), mark);
                canvas.Fill(IconCanvas.Segment(c - 24, c, c + 30, c, 3), mark);
                break;
            case 4:
                canvas.Fill(IconCanvas.Segment(c - 20, c + 30, c + 14, c - 18, 5), mark);
                canvas.Fill(IconCanvas.Disc(c + 16, c - 20, 12), mark);
                break;
            default:
                canvas.Fill(Star(c, c, 32, 13), mark);
                break;
        }
        return canvas.ToImage();
    }

    /// <summary>A rounded tile in the hero's colour with one, two or three marks for the slot; the ultimate's tile carries a star.</summary>
    public static RgbaImage SkillIcon(Color32 colour, int slot)
    {
        const float c = Size / 2f;
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.RoundedRect(0, 0, Size, Size, 24), IconCanvas.Shade(colour, 0.4f));
        canvas.Fill(IconCanvas.RoundedRect(8, 8, Size - 16, Size - 16, 18), colour);
        if (slot >= 3)
        {
            canvas.Fill(Star(c, c, 42, 18), IconCanvas.White);
        }
        else
        {
            canvas.Fill(IconCanvas.Polygon([(c - 12, c - 40), (c + 20, c - 40), (c + 2, c - 6), (c + 22, c - 6), (c - 16, c + 42), (c - 4, c + 4), (c - 22, c + 4)]), IconCanvas.White);
            for (int i = 0; i < slot; i++) canvas.Fill(IconCanvas.Disc(c + 34, c - 30 + i * 22, 8), IconCanvas.White);
        }
        return canvas.ToImage();
    }

    private static Func<float, float, bool> Star(float cx, float cy, float outer, float inner)
    {
        var points = new (float X, float Y)[10];
        for (int i = 0; i < 10; i++)
        {
            float angle = -MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = (cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        }
        return IconCanvas.Polygon(points);
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
