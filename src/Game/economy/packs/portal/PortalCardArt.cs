using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using Game.Heroes;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Portal;

/// <summary>
/// Draws the portal's card art this game ships: the face of a hero's shard card (a crystal in the hero's colour with the
/// hero's bust) for every hero's shard currency, and a sharp-cornered card frame per rarity.
/// </summary>
/// <remarks>Made for this game by code: <c>generate-hero-art</c> redraws the hero faces, <c>generate-icons</c> the frames.</remarks>
public static class PortalCardArt
{
    public const string HeroIconPath = "PortalHeroIcons/";
    public const string FramePath = "PortalItemFrame/SharpFrame_";
    public const int IconSize = 128;
    public const int FrameWidth = 128, FrameHeight = 172;

    /// <summary>Writes the shard card face of every hero, named by its shard currency; returns the files.</summary>
    public static IReadOnlyList<string> WriteHeroIcons(string assetsDirectory, IEnumerable<int> heroIds)
    {
        var written = new List<string>();
        foreach (int id in heroIds)
            written.Add(IconCanvas.SaveAsset(HeroIcon(HeroIconArt.HeroColour(id)), assetsDirectory, HeroIconPath + Number((int)MoneyTypes.HeroFragment1 + id - 1)));
        return written;
    }

    /// <summary>Writes one card frame per rarity in the rarity's colour of the general assets; returns the files.</summary>
    public static IReadOnlyList<string> WriteFrames(string assetsDirectory, IReadOnlyDictionary<ItemRarities, Color32> rarityColors)
    {
        var written = new List<string>();
        foreach (var rarity in Enum.GetValues<ItemRarities>())
        {
            if (rarity == ItemRarities.None) continue;
            if (!rarityColors.TryGetValue(rarity, out var colour))
                throw new InvalidOperationException($"The general assets give no colour for the rarity {rarity}, so its portal card frame cannot be drawn.");
            written.Add(IconCanvas.SaveAsset(Frame(colour), assetsDirectory, FramePath + Number((int)rarity)));
        }
        return written;
    }

    /// <summary>A six-sided crystal in the hero's colour, lit on its left facets, with the hero's bust in front.</summary>
    public static RgbaImage HeroIcon(Color32 colour)
    {
        const float c = IconSize / 2f;
        var canvas = new IconCanvas(IconSize, IconSize);
        (float, float)[] crystal = [(c, 2), (c + 46, c - 30), (c + 46, c + 30), (c, IconSize - 2), (c - 46, c + 30), (c - 46, c - 30)];
        canvas.Fill(IconCanvas.Polygon(crystal), IconCanvas.Shade(colour, 0.4f));
        canvas.Fill(IconCanvas.Polygon([(c, 10), (c + 38, c - 26), (c + 38, c + 26), (c, IconSize - 10), (c - 38, c + 26), (c - 38, c - 26)]), colour);
        canvas.Fill(IconCanvas.Polygon([(c, 10), (c, IconSize - 10), (c - 38, c + 26), (c - 38, c - 26)]), new Color32(255, 255, 255, 50));
        var dark = IconCanvas.Shade(colour, 0.3f);
        canvas.Fill(IconCanvas.RoundedRect(c - 30, c + 14, 60, 34, 16), dark);
        canvas.Fill(IconCanvas.Disc(c, c - 4, 20), new Color32(246, 214, 180, 255));
        canvas.Fill(IconCanvas.RoundedRect(c - 22, c - 28, 44, 14, 7), dark);
        return canvas.ToImage();
    }

    /// <summary>A card with cut corners: a rim in the rarity's colour, a dark face, and a lighter band across the top.</summary>
    public static RgbaImage Frame(Color32 colour)
    {
        const float w = FrameWidth, h = FrameHeight, cut = 18, rim = 8;
        var canvas = new IconCanvas(FrameWidth, FrameHeight);
        canvas.Fill(IconCanvas.Polygon([(cut, 0), (w - cut, 0), (w, cut), (w, h - cut), (w - cut, h), (cut, h), (0, h - cut), (0, cut)]), colour);
        const float inner = cut - rim / 2;
        (float, float)[] face = [(rim + inner, rim), (w - rim - inner, rim), (w - rim, rim + inner), (w - rim, h - rim - inner), (w - rim - inner, h - rim), (rim + inner, h - rim), (rim, h - rim - inner), (rim, rim + inner)];
        var inside = IconCanvas.Polygon(face);
        canvas.Fill(inside, IconCanvas.Shade(colour, 0.38f));
        canvas.Fill((x, y) => y < h * 0.42f && inside(x, y), new Color32(255, 255, 255, 26));
        return canvas.ToImage();
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
