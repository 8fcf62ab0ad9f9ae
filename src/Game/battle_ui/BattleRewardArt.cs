/*
 * Draws five square pictures from flat shapes and saves them under an assets directory. WriteAll
 * calls each picture method in turn; each starts a fresh IconCanvas, paints back to front so later
 * fills cover earlier ones, and returns the finished image. Coins and Heart are shared painters
 * that take a position and a scale, which lets the combined card reuse both at a smaller size.
 * Coordinates are pixels with y growing downwards.
 */
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.BattleUI.LevelUp;
using Game.Core.UI.Style;

namespace Game.BattleUI;

/// <summary>The battle screens' own pictures: the level-up's gold, health and auto-select cards, and the result's chest, shut and open.</summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> command and checked in, as the rest of the interface art.</remarks>
public static class BattleRewardArt
{
    /// <summary>
    /// Bare file names: WriteAll puts the level-up controller's fallback folder in front, so images
    /// and lookup share one folder. The chest paths below are already complete.
    /// </summary>
    public const string GoldImage = "gold";
    public const string HealthImage = "health";
    public const string GoldHealthImage = "goldhealth";
    public const string ChestPath = "Images/UI/chest";
    public const string ChestOpenPath = "Images/UI/chest_open";
    /// <summary>
    /// Every coordinate below is written for 128 pixels with 64 as the centre, so changing this
    /// alone would resize the canvas but not the drawings.
    /// </summary>
    public const int Size = 128;

    private static readonly Color32 CoinRim = new(180, 120, 20, 255);
    private static readonly Color32 CoinFace = new(250, 195, 50, 255);
    private static readonly Color32 HeartRed = new(226, 58, 70, 255);
    private static readonly Color32 Wood = new(150, 92, 44, 255);
    private static readonly Color32 Band = new(236, 186, 64, 255);
    private static readonly Color32 Dark = new(40, 26, 18, 255);

    /// <summary>Writes every picture under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory)
    {
        var written = new List<string>();
        // Paths are collected in the order of the saves below.
        void Save(RgbaImage image, string assetPath) => written.Add(IconCanvas.SaveAsset(image, assetsDirectory, assetPath));
        Save(Gold(), BattleLevelUpElementController.FallbackImageFolder + GoldImage);
        Save(Health(), BattleLevelUpElementController.FallbackImageFolder + HealthImage);
        Save(GoldHealth(), BattleLevelUpElementController.FallbackImageFolder + GoldHealthImage);
        Save(Chest(open: false), ChestPath);
        Save(Chest(open: true), ChestOpenPath);
        return written;
    }

    /// <summary>A small pile of three coins.</summary>
    public static RgbaImage Gold()
    {
        var canvas = new IconCanvas(Size, Size);
        Coins(canvas, 0, 0, 1f);
        return canvas.ToImage();
    }

    /// <summary>A red heart with a white cross.</summary>
    public static RgbaImage Health()
    {
        var canvas = new IconCanvas(Size, Size);
        Heart(canvas, 64, 66, 1f);
        return canvas.ToImage();
    }

    /// <summary>A coin pile and a heart side by side: the choice that picks either for the player.</summary>
    public static RgbaImage GoldHealth()
    {
        var canvas = new IconCanvas(Size, Size);
        // Scaled down and moved apart so the two don't touch: the coins span about x 8 to 76 in
        // the lower left, the heart about 56 to 116 higher up.
        Coins(canvas, -22, 14, 0.7f);
        Heart(canvas, 86, 50, 0.62f);
        return canvas.ToImage();
    }

    /// <summary>A wooden chest with gold bands; open, its lid stands up and gold shines out of it.</summary>
    public static RgbaImage Chest(bool open)
    {
        var canvas = new IconCanvas(Size, Size);
        // The dark shape is 4 pixels larger on each side than the wood over it, which leaves an
        // outline.
        canvas.Fill(IconCanvas.RoundedRect(14, 60, 100, 56, 8), Dark);
        canvas.Fill(IconCanvas.RoundedRect(18, 64, 92, 48, 6), Wood);
        canvas.Fill(IconCanvas.RoundedRect(18, 76, 92, 8, 2), Band);
        if (open)
        {
            // Painted after the body so the glow and coins overlap its top edge; the lid follows
            // and covers the tip of the middle coin.
            canvas.Fill(IconCanvas.Ellipse(64, 62, 44, 12), new Color32(255, 236, 140, 255));
            foreach (var (x, y) in new[] { (44f, 58f), (64f, 54f), (84f, 58f) })
            {
                canvas.Fill(IconCanvas.Disc(x, y, 10), CoinRim);
                canvas.Fill(IconCanvas.Disc(x, y, 7), CoinFace);
            }
            canvas.Fill(IconCanvas.RoundedRect(14, 12, 100, 34, 10), Dark);
            canvas.Fill(IconCanvas.RoundedRect(18, 16, 92, 26, 8), IconCanvas.Shade(Wood, 0.8f));
            canvas.Fill(IconCanvas.RoundedRect(18, 26, 92, 7, 2), Band);
        }
        else
        {
            // The closed lid reaches down to y 68, past the body's top at 60, hiding the joint.
            canvas.Fill(IconCanvas.RoundedRect(14, 30, 100, 38, 14), Dark);
            canvas.Fill(IconCanvas.RoundedRect(18, 34, 92, 30, 11), Wood);
            canvas.Fill(IconCanvas.RoundedRect(18, 46, 92, 8, 2), Band);
            // The clasp comes last because it spans both lid and body.
            canvas.Fill(IconCanvas.RoundedRect(54, 50, 20, 24, 4), Band);
            canvas.Fill(IconCanvas.Disc(64, 60, 4), Dark);
        }
        return canvas.ToImage();
    }

    private static void Coins(IconCanvas canvas, float dx, float dy, float k)
    {
        foreach (var (x, y) in new[] { (44f, 82f), (84f, 82f), (64f, 50f) })
        {
            // Scales about the canvas centre, then shifts: with dx -22 and k 0.7, x 44 becomes -22
            // + 64 - 14 = 28.
            float cx = dx + 64 + (x - 64) * k, cy = dy + 64 + (y - 64) * k;
            canvas.Fill(IconCanvas.Disc(cx, cy, 28 * k), CoinRim);
            canvas.Fill(IconCanvas.Disc(cx, cy, 22 * k), CoinFace);
            canvas.Fill(IconCanvas.Disc(cx - 7 * k, cy - 8 * k, 8 * k), new Color32(255, 255, 255, 70));
        }
    }

    /// <summary>
    /// Two discs form the lobes and a triangle the point; cx, cy is the origin of the offsets, not
    /// the middle of the shape.
    /// </summary>
    private static void Heart(IconCanvas canvas, float cx, float cy, float k)
    {
        canvas.Fill(IconCanvas.Disc(cx - 22 * k, cy - 14 * k, 26 * k), HeartRed);
        canvas.Fill(IconCanvas.Disc(cx + 22 * k, cy - 14 * k, 26 * k), HeartRed);
        canvas.Fill(IconCanvas.Polygon([(cx - 46 * k, cy - 6 * k), (cx + 46 * k, cy - 6 * k), (cx, cy + 48 * k)]), HeartRed);
        // Both bars centre on cy - 6k, so the cross stays even at any scale.
        canvas.Fill(IconCanvas.RoundedRect(cx - 6 * k, cy - 26 * k, 12 * k, 40 * k, 3 * k), IconCanvas.White);
        canvas.Fill(IconCanvas.RoundedRect(cx - 20 * k, cy - 12 * k, 40 * k, 12 * k, 3 * k), IconCanvas.White);
    }
}
