using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using Game.Core.Util;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Shop;

/// <summary>Draws the shop's own art: a pile of currency discs per pack row (bigger rows, bigger piles), the ad mark and the remove-ads badge.</summary>
public static class ShopIconArt
{
    public const string AdMark = "ad_mark";
    public const string RemoveAdsBadge = "remove_ads";
    private const int Size = IconArt.IconSize;

    private static readonly Color32 AdRed = new(230, 65, 95, 255);

    /// <summary>Writes the icon of every pack row given, the ad mark and the remove-ads badge; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory, IEnumerable<(MoneyTypes Tab, int RowId)> packs)
    {
        var written = new List<string>();
        foreach (var (tab, rowId) in packs)
            written.Add(IconCanvas.SaveAsset(Pile(ColorOf(tab), rowId), assetsDirectory,
                PlayerResource.ShopImagePath + Utils.ToSnakeCase(tab.ToString()) + "_pack_" + rowId.ToString(CultureInfo.InvariantCulture)));
        written.Add(IconCanvas.SaveAsset(Mark(), assetsDirectory, PlayerResource.ShopImagePath + AdMark));
        written.Add(IconCanvas.SaveAsset(Badge(), assetsDirectory, PlayerResource.ShopImagePath + RemoveAdsBadge));
        return written;
    }

    /// <summary>One disc for the first row, up to six for the sixth and beyond, piled from the bottom.</summary>
    public static RgbaImage Pile(Color32 color, int rowId)
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.RoundedRect(4, 4, Size - 8, Size - 8, 22), IconCanvas.Shade(color, 0.25f));
        int discs = Math.Clamp(rowId, 1, 6);
        for (int i = 0; i < discs; i++)
        {
            float x = 40 + (i % 3) * 24, y = 92 - (i / 3) * 26 - (i % 2) * 8;
            canvas.Fill(IconCanvas.Ellipse(x, y + 4, 26, 16), IconCanvas.Shade(color, 0.45f));
            canvas.Fill(IconCanvas.Ellipse(x, y, 26, 16), color);
            canvas.Fill(IconCanvas.Ellipse(x - 6, y - 4, 10, 5), new Color32(255, 255, 255, 90));
        }
        return canvas.ToImage();
    }

    /// <summary>A white play triangle on a red rounded square.</summary>
    public static RgbaImage Mark()
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.RoundedRect(8, 20, Size - 16, Size - 40, 22), AdRed);
        canvas.Fill(IconCanvas.Polygon([(50, 40), (50, 88), (90, 64)]), IconCanvas.White);
        return canvas.ToImage();
    }

    /// <summary>The ad mark struck through.</summary>
    public static RgbaImage Badge()
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.Disc(64, 64, 60), new Color32(40, 30, 50, 255));
        canvas.Fill(IconCanvas.RoundedRect(24, 38, 80, 52, 14), AdRed);
        canvas.Fill(IconCanvas.Polygon([(54, 48), (54, 80), (80, 64)]), IconCanvas.White);
        canvas.Fill(IconCanvas.Segment(26, 26, 102, 102, 7), new Color32(250, 240, 235, 255));
        return canvas.ToImage();
    }

    private static Color32 ColorOf(MoneyTypes tab)
    {
        foreach (var (type, color, _) in IconArt.Currencies)
            if (type == tab) return color;
        return new Color32(205, 160, 95, 255);
    }
}
