using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Style;

/// <summary>The interface art the game makes itself: rounded panel and pill shapes, currency discs with a letter, rarity frames.</summary>
/// <remarks>
/// The shapes are white so one image serves every colour through the image tint. The files are made by the
/// desktop program's <c>generate-icons</c> command and checked in; nothing is downloaded.
/// </remarks>
public static class IconArt
{
    public const string PanelPath = "Images/UI/rounded_panel";
    public const string PillPath = "Images/UI/pill";
    public const int PanelSize = 64;
    public const int PanelRadius = 24;
    /// <summary>The nine-slice border of the panel, a little over its corner radius so the edges stretch cleanly.</summary>
    public const int PanelBorder = 28;
    public const int PillSize = 96;
    public const int PillBorder = PillSize / 2;
    public const int IconSize = 128;

    /// <summary>Each drawn currency: its colour and the letters on its disc.</summary>
    public static readonly IReadOnlyList<(MoneyTypes Type, Color32 Color, string Letters)> Currencies =
    [
        (MoneyTypes.Coin, new Color32(250, 190, 40, 255), "C"),
        (MoneyTypes.Gem, new Color32(60, 190, 250, 255), "G"),
        (MoneyTypes.Energy, new Color32(110, 210, 80, 255), "E"),
        (MoneyTypes.HeroOrb, new Color32(175, 95, 240, 255), "H"),
        (MoneyTypes.ScrollRandom, new Color32(205, 160, 95, 255), "SR"),
        (MoneyTypes.BookNormal, new Color32(70, 120, 225, 255), "B"),
        (MoneyTypes.BookSpecial, new Color32(240, 105, 55, 255), "S"),
        (MoneyTypes.Ads, new Color32(230, 65, 95, 255), "AD"),
        (MoneyTypes.LuckySpinCoin, new Color32(235, 95, 165, 255), "LS"),
        (MoneyTypes.TicketArena, new Color32(225, 80, 60, 255), "TA"),
        (MoneyTypes.ArenaMedal, new Color32(240, 170, 60, 255), "AM"),
        (MoneyTypes.TicketAdventure, new Color32(80, 170, 120, 255), "A"),
    ];

    /// <summary>Writes every generated image under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    /// <param name="rarityColors">The rarity colours of the general assets, one frame per rarity.</param>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory, IReadOnlyDictionary<ItemRarities, Color32> rarityColors)
    {
        var written = new List<string>();
        void Save(RgbaImage image, string assetPath) => written.Add(IconCanvas.SaveAsset(image, assetsDirectory, assetPath));
        Save(RoundedPanel(), PanelPath);
        Save(Pill(), PillPath);
        foreach (var (type, color, letters) in Currencies)
            Save(CurrencyDisc(color, letters), PlayerResource.CurrencyImagePath + Number((int)type));
        foreach (var rarity in Enum.GetValues<ItemRarities>())
        {
            if (rarity == ItemRarities.None) continue;
            if (!rarityColors.TryGetValue(rarity, out var color))
                throw new InvalidOperationException($"The general assets give no colour for the rarity {rarity}, so its frame cannot be drawn.");
            Save(RarityFrame(color), PlayerResource.CurrencyRarityImagePath + Number((int)rarity - 1));
        }
        return written;
    }

    public static RgbaImage RoundedPanel()
    {
        var canvas = new IconCanvas(PanelSize, PanelSize);
        canvas.Fill(IconCanvas.RoundedRect(0, 0, PanelSize, PanelSize, PanelRadius), IconCanvas.White);
        return canvas.ToImage();
    }

    public static RgbaImage Pill()
    {
        var canvas = new IconCanvas(PillSize, PillSize);
        canvas.Fill(IconCanvas.Disc(PillSize / 2f, PillSize / 2f, PillSize / 2f), IconCanvas.White);
        return canvas.ToImage();
    }

    /// <summary>A coin-like disc: dark rim, coloured face, a soft highlight and the letters in white with a dark outline.</summary>
    public static RgbaImage CurrencyDisc(Color32 color, string letters)
    {
        const float c = IconSize / 2f;
        var canvas = new IconCanvas(IconSize, IconSize);
        canvas.Fill(IconCanvas.Disc(c, c, 61), IconCanvas.Shade(color, 0.5f));
        canvas.Fill(IconCanvas.Disc(c, c, 52), color);
        canvas.Fill(IconCanvas.Disc(c - 14, c - 16, 26), new Color32(255, 255, 255, 60));
        int widthCells = IconGlyphs.WidthInCells(letters);
        float cell = MathF.Min(10f, 78f / widthCells);
        float left = c - widthCells * cell / 2, top = c - IconGlyphs.Rows * cell / 2;
        canvas.Fill(IconGlyphs.Text(letters, left, top, cell, grow: 4), IconCanvas.Shade(color, 0.3f));
        canvas.Fill(IconGlyphs.Text(letters, left, top, cell), IconCanvas.White);
        return canvas.ToImage();
    }

    /// <summary>A rounded square in the rarity's colour with a darker inside, for the icon to sit on.</summary>
    public static RgbaImage RarityFrame(Color32 color)
    {
        var canvas = new IconCanvas(IconSize, IconSize);
        canvas.Fill(IconCanvas.RoundedRect(0, 0, IconSize, IconSize, 24), color);
        canvas.Fill(IconCanvas.RoundedRect(9, 9, IconSize - 18, IconSize - 18, 17), IconCanvas.Shade(color, 0.42f));
        canvas.Fill(IconCanvas.RoundedRect(9, 9, IconSize - 18, (IconSize - 18) / 2f, 17), new Color32(255, 255, 255, 28));
        return canvas.ToImage();
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
