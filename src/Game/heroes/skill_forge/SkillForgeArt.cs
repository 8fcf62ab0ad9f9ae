using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.SkillForge;

/// <summary>
/// The forge pictures the game draws itself: the node icons "ForgeIcons/forge_&lt;imgId&gt;" (a hammer on an anvil in a
/// hue of the icon number), the node frames "Images/RaritiesForge/&lt;rarity&gt;" in the rarity colours, and the pictures
/// of the currencies that pay for floors (a cut ember-stone on a coin, in a hue of the currency).
/// </summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> for every icon number and floor currency of the forge table, and checked in.</remarks>
public static class SkillForgeArt
{
    public const int Size = IconArt.IconSize;

    public static IReadOnlyList<string> WriteAll(string assetsDirectory, IEnumerable<int> iconIds, IEnumerable<int> currencyIds,
        IReadOnlyDictionary<ItemRarities, Color32> rarityColors)
    {
        var written = new List<string>();
        foreach (int money in currencyIds.Where(id => id > 0).Distinct().Order())
            written.Add(IconCanvas.SaveAsset(Currency(money), assetsDirectory, Data.Saves.PlayerResource.CurrencyImagePath + Text(money)));
        foreach (int id in iconIds.Where(id => id > 0).Distinct().Order())
            written.Add(IconCanvas.SaveAsset(Icon(id), assetsDirectory, SkillDetailManager.ForgeIconFolder + "forge_" + Text(id)));
        foreach (var rarity in Enum.GetValues<ItemRarities>())
        {
            if (rarity == ItemRarities.None) continue;
            var color = rarityColors.TryGetValue(rarity, out var known) ? known : new Color32(150, 150, 160, 255);
            written.Add(IconCanvas.SaveAsset(Frame(color), assetsDirectory, SkillDetailManager.ForgeBackgroundFolder + Text((int)rarity)));
        }
        return written;
    }

    public static RgbaImage Icon(int iconId)
    {
        var color = Skills.Passives.PassiveIconArt.ColorOf(iconId * 7 + 3);
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.Disc(Size / 2f, Size / 2f, Size / 2f - 6), IconCanvas.Shade(color, 0.4f));
        canvas.Fill(IconCanvas.Disc(Size / 2f, Size / 2f, Size / 2f - 16), color);
        // The anvil: a wide top, a waist and a foot.
        canvas.Fill(IconCanvas.RoundedRect(30, 70, 68, 14, 4), IconCanvas.Shade(color, 0.25f));
        canvas.Fill(IconCanvas.RoundedRect(50, 84, 28, 12, 2), IconCanvas.Shade(color, 0.25f));
        canvas.Fill(IconCanvas.RoundedRect(40, 96, 48, 10, 3), IconCanvas.Shade(color, 0.25f));
        // The hammer, raised over it.
        canvas.Fill(IconCanvas.Segment(44, 30, 74, 60, 4), IconCanvas.White);
        canvas.Fill(IconCanvas.Polygon([(30, 36), (46, 20), (58, 32), (42, 48)]), IconCanvas.White);
        return canvas.ToImage();
    }

    /// <summary>A floor currency: a faceted stone glowing on a dark coin, with a spark of the forge over it.</summary>
    public static RgbaImage Currency(int moneyId)
    {
        const float c = Size / 2f;
        var color = Skills.Passives.PassiveIconArt.ColorOf(moneyId * 11 + 5);
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.Disc(c, c, 61), IconCanvas.Shade(color, 0.3f));
        canvas.Fill(IconCanvas.Disc(c, c, 53), IconCanvas.Shade(color, 0.55f));
        canvas.Fill(IconCanvas.Disc(c, c + 4, 36), new Color32(255, 210, 120, 60));
        (float X, float Y)[] stone = [(c, 24), (c + 30, 48), (c + 22, 96), (c - 22, 96), (c - 30, 48)];
        canvas.Fill(IconCanvas.Polygon(stone), IconCanvas.Shade(color, 0.35f));
        canvas.Fill(IconCanvas.Polygon([(c, 30), (c + 24, 50), (c + 17, 91), (c - 17, 91), (c - 24, 50)]), color);
        canvas.Fill(IconCanvas.Polygon([(c, 30), (c + 24, 50), (c, 58), (c - 24, 50)]), Blend(color, IconCanvas.White, 0.45f));
        canvas.Fill(IconCanvas.Polygon([(c, 58), (c + 24, 50), (c + 17, 91)]), IconCanvas.Shade(color, 0.75f));
        canvas.Fill(IconCanvas.Polygon([(c - 14, 40), (c - 6, 34), (c - 10, 52)]), new Color32(255, 255, 255, 150));
        // The forge's spark.
        canvas.Fill(IconCanvas.Polygon([(96, 18), (99, 27), (108, 30), (99, 33), (96, 42), (93, 33), (84, 30), (93, 27)]), new Color32(255, 225, 130, 255));
        return canvas.ToImage();
    }

    private static Color32 Blend(Color32 a, Color32 b, float t) =>
        new((byte)(a.r + (b.r - a.r) * t), (byte)(a.g + (b.g - a.g) * t), (byte)(a.b + (b.b - a.b) * t), a.a);

    public static RgbaImage Frame(Color32 color)
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.RoundedRect(2, 2, Size - 4, Size - 4, 22), IconCanvas.Shade(color, 0.55f));
        canvas.Fill(IconCanvas.RoundedRect(8, 8, Size - 16, Size - 16, 18), color);
        canvas.Fill(IconCanvas.RoundedRect(16, 16, Size - 32, Size - 32, 14), IconCanvas.Shade(color, 0.3f));
        return canvas.ToImage();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
