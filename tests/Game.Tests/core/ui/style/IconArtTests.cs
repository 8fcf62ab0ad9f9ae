/*
 * Runs the icon generator into a temporary folder and inspects the files and pixels it makes, then
 * checks the sprites that UiSprites offers against the border constants of IconArt. Pixel tests
 * sample a few telling points instead of comparing whole images, so they depend on the shapes'
 * margins as well as their colours. The folder is deleted after each test.
 */
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI.Style;

/// <summary>The generated interface art: its files, its shapes and the sliced sprites the style kit makes of it.</summary>
public sealed class IconArtTests : IDisposable
{
    private readonly string folder = TempFolder.NewPath();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        TempFolder.Delete(folder);
    }

    [Fact]
    public void TheGeneratorWritesEveryCurrencyDiscAndAFramePerRarity()
    {
        // Every rarity except None needs a colour. All get the same one, so the frame pixel read
        // below has a known value.
        var colors = Enum.GetValues<ItemRarities>().Where(r => r != ItemRarities.None).ToDictionary(r => r, _ => new Color32(90, 200, 90, 255));

        // Paths are made relative and given forward slashes, so the names compare equal on every
        // platform.
        var written = IconArt.WriteAll(folder, colors).Select(f => Path.GetRelativePath(folder, f).Replace('\\', '/')).ToList();

        foreach (var id in new[] { 1, 2, 3, 4, 5, 86, 87, 1000 }) Assert.Contains($"Images/Currencies/{id}.png", written);
        foreach (var n in Enumerable.Range(0, 6)) Assert.Contains($"Images/RaritiesCurrency/{n}.png", written);
        var frame = RgbaImage.TryLoadPng(Path.Combine(folder, "Images/RaritiesCurrency/0.png"), out _)!;
        Assert.Equal(new Color32(90, 200, 90, 255), frame.GetPixel(4, IconArt.IconSize / 2));
    }

    [Fact]
    public void AMissingRarityColourStopsTheGeneratorWithItsName()
    {
        // Only Common has a colour, so the generator must stop and name Uncommon as missing.
        var colors = new Dictionary<ItemRarities, Color32> { [ItemRarities.Common] = new(1, 1, 1, 255) };
        var e = Assert.Throws<InvalidOperationException>(() => IconArt.WriteAll(folder, colors));
        Assert.Contains("Uncommon", e.Message);
    }

    [Fact]
    public void ADiscIsOpaqueInsideAndClearInItsCornersWithALetterInTheMiddle()
    {
        var disc = IconArt.CurrencyDisc(new Color32(250, 190, 40, 255), "C");
        Assert.Equal(0, disc.GetPixel(1, 1).a);
        // Row 8 is only checked for being opaque; the fill colour itself is checked further in, at
        // row 14.
        Assert.Equal(255, disc.GetPixel(IconArt.IconSize / 2, 8).a);
        Assert.Equal(new Color32(250, 190, 40, 255), disc.GetPixel(IconArt.IconSize / 2, 14));
        bool inked = false;
        // Scans the middle row and stops at the first pure white pixel; blended edge pixels do not
        // count.
        for (int x = 0; x < IconArt.IconSize && !inked; x++)
            inked = disc.GetPixel(x, IconArt.IconSize / 2) == new Color32(255, 255, 255, 255);
        Assert.True(inked, "The letter should cross the disc's middle row in white.");
    }

    [Fact]
    public void TheShippedArtGivesTheKitNineSlicedRoundedShapes()
    {
        var panel = UiSprites.Panel;
        var pill = UiSprites.Pill;
        Assert.NotNull(panel);
        Assert.NotNull(pill);
        // One side of each border is compared, X for the panel and W for the pill.
        Assert.Equal(IconArt.PanelBorder, panel.border.X);
        Assert.Equal(IconArt.PillBorder, pill.border.W);
        Assert.False(panel.IsPlaceholder);
    }
}
