/*
 * Draws the adventure board's pictures from flat shapes and saves them as assets. WriteAll is the
 * entry point: it calls one drawing method per picture, each of which fills a new canvas from back
 * to front and returns the image. The save paths have to match those AdventureArt builds when the
 * board loads its sprites. Ground, decoration and hero paths come from AdventureArt itself, but
 * slot type paths are written out here, so a change to its TypeFolder or TypeState must be carried
 * over by hand.
 */
using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;

namespace Game.Modes.Adventure;

/// <summary>The board's own pictures: the ground of each theme and its decorations, the slot types in each state, the
/// season heroes' faces and banners, the small and the big shrine.</summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> command and checked in, as the rest of the interface art.</remarks>
public static class AdventureBoardArt
{
    public const int Size = 128;

    private static readonly Color32 Outline = new(40, 30, 20, 255);
    /// <summary>
    /// Theme ids start at 1, so theme 1 takes the colour at index 0. Adding a colour here makes
    /// WriteAll draw one more ground and two more decorations.
    /// </summary>
    private static readonly Color32[] Themes = [new(110, 170, 90, 255), new(170, 150, 110, 255)];
    private static readonly Color32 Done = new(150, 150, 150, 255);
    private static readonly Color32 Gold = new(250, 200, 60, 255);

    /// <summary>The season heroes drawn: every hero the adventure can feature.</summary>
    public static readonly int[] Heroes = [4, 16, 17, 19, 21, 26, 27, 28, 29];

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static IReadOnlyList<string> WriteAll(string assetsDirectory)
    {
        var written = new List<string>();
        // Captures the list and the directory, so the returned entries follow the order of the
        // calls below.
        void Save(RgbaImage image, string path) => written.Add(IconCanvas.SaveAsset(image, assetsDirectory, path));
        for (int t = 1; t <= Themes.Length; t++)
        {
            Save(Ground(Themes[t - 1]), AdventureArt.SlotBasePath(t));
            for (int d = 1; d <= 2; d++) Save(Decor(Themes[t - 1], d), AdventureArt.SlotDecorPath(t, d));
        }
        // The file number is what AdventureArt.TypeState returns for a battle slot. A passed row
        // gives 0 for the battle that was won and -1 for any other, while a row still ahead gives
        // the battle's difficulty, drawn here in pale and red for 1 and 2.
        Save(Swords(Done), "AdventureTypes/Battle/-1");
        Save(Swords(new Color32(90, 200, 110, 255)), "AdventureTypes/Battle/0");
        Save(Swords(new Color32(230, 230, 240, 255)), "AdventureTypes/Battle/1");
        Save(Swords(new Color32(230, 70, 60, 255)), "AdventureTypes/Battle/2");
        // These folders share one rule: grey 0 is the passed slot and gold 1 the one still ahead.
        // A chest differs slightly, staying at 1 after its row is passed unless it is the chest
        // claimed. "Case" is the folder TypeFolder gives the hero slot.
        foreach (var (folder, draw) in new (string, Func<Color32, RgbaImage>)[] { ("Gate", Gate), ("Shop", Shop), ("Shrine", Shrine), ("Chest", Chest), ("Case", Case) })
        {
            Save(draw(Done), $"AdventureTypes/{folder}/0");
            Save(draw(Gold), $"AdventureTypes/{folder}/1");
        }
        Save(Case(new Color32(120, 200, 250, 255)), "AdventureTypes/Case/2");
        Save(Shrine(new Color32(120, 200, 250, 255)), "AdventureUI/ShrineSmall");
        Save(BigShrine(), "AdventureUI/ShrineBig");
        Save(Blank(), "AdventureTypes/Null/0");
        // A normal slot ahead shows the first value it names as its state, and a passed one shows
        // 0, so the file numbers must cover the values used in the board table.
        for (int s = 0; s <= 2; s++) Save(Tuft(s), "AdventureTypes/Normal/" + N(s));
        foreach (int hero in Heroes)
        {
            Save(Face(hero), AdventureArt.HeroPath(hero));
            Save(Banner(hero), AdventureArt.HeroBannerPath(hero));
        }
        return written;
    }

    /// <summary>
    /// Derives a steady colour from the id, so a hero's face and banner match. Each remainder is
    /// taken before the base is added, which keeps the channels at or below 229, 229 and 239,
    /// inside a byte. Hero 4 gives 80 + 148, 90 + 72 and 120 + 116, that is (228, 162, 236).
    /// </summary>
    private static Color32 HeroColour(int hero) => new((byte)(80 + hero * 37 % 150), (byte)(90 + hero * 53 % 140), (byte)(120 + hero * 29 % 120), 255);

    private static RgbaImage Ground(Color32 face)
    {
        var c = new IconCanvas(Size, Size);
        // The larger hexagon goes first, so that its shaded colour remains as a rim around the
        // smaller face filled over it.
        c.Fill(IconCanvas.Polygon([(64, 4), (124, 36), (124, 92), (64, 124), (4, 92), (4, 36)]), IconCanvas.Shade(face, 0.6f));
        c.Fill(IconCanvas.Polygon([(64, 12), (116, 40), (116, 88), (64, 116), (12, 88), (12, 40)]), face);
        return c.ToImage();
    }

    /// <summary>
    /// Kind 1 is a pair of discs in the theme's shade; any other kind is a grey ellipse that
    /// ignores the theme.
    /// </summary>
    private static RgbaImage Decor(Color32 theme, int kind)
    {
        var c = new IconCanvas(Size, Size);
        var shade = IconCanvas.Shade(theme, 0.7f);
        if (kind == 1)
        {
            c.Fill(IconCanvas.Disc(30, 96, 12), shade);
            c.Fill(IconCanvas.Disc(42, 100, 9), shade);
        }
        else
        {
            c.Fill(IconCanvas.Ellipse(98, 94, 14, 9), new Color32(130, 125, 120, 255));
        }
        return c.ToImage();
    }

    private static RgbaImage Swords(Color32 blade)
    {
        var c = new IconCanvas(Size, Size);
        // Both outlines are laid before either blade; otherwise the second outline would cut a
        // dark band across the first blade.
        c.Fill(IconCanvas.Segment(28, 28, 100, 100, 9), Outline);
        c.Fill(IconCanvas.Segment(100, 28, 28, 100, 9), Outline);
        c.Fill(IconCanvas.Segment(30, 30, 98, 98, 5), blade);
        c.Fill(IconCanvas.Segment(98, 30, 30, 98, 5), blade);
        c.Fill(IconCanvas.Disc(64, 64, 10), Gold);
        return c.ToImage();
    }

    private static RgbaImage Gate(Color32 face)
    {
        var c = new IconCanvas(Size, Size);
        c.Fill(IconCanvas.RoundedRect(22, 24, 84, 92, 30), Outline);
        c.Fill(IconCanvas.RoundedRect(30, 32, 68, 84, 24), face);
        // Three bars, at x = 44, 64 and 84.
        for (int x = 44; x <= 84; x += 20) c.Fill(IconCanvas.Segment(x, 40, x, 112, 3), Outline);
        return c.ToImage();
    }

    private static RgbaImage Shop(Color32 face)
    {
        var c = new IconCanvas(Size, Size);
        c.Fill(IconCanvas.RoundedRect(24, 56, 80, 56, 6), Outline);
        c.Fill(IconCanvas.RoundedRect(30, 62, 68, 46, 4), face);
        c.Fill(IconCanvas.Polygon([(16, 58), (36, 24), (92, 24), (112, 58)]), new Color32(220, 80, 70, 255));
        return c.ToImage();
    }

    private static RgbaImage Shrine(Color32 face)
    {
        var c = new IconCanvas(Size, Size);
        c.Fill(IconCanvas.Polygon([(64, 14), (104, 108), (24, 108)]), Outline);
        c.Fill(IconCanvas.Polygon([(64, 28), (94, 100), (34, 100)]), face);
        c.Fill(IconCanvas.Disc(64, 72, 12), IconCanvas.White);
        return c.ToImage();
    }

    // The big shrine: the gold shrine inside a halo, with a second light on its top.
    private static RgbaImage BigShrine()
    {
        var c = new IconCanvas(Size, Size);
        // The halo is partly transparent (alpha 110) and must come first, or it would tint the
        // shrine.
        c.Fill(IconCanvas.Disc(64, 66, 60), new Color32(250, 220, 120, 110));
        c.Fill(IconCanvas.Polygon([(64, 6), (114, 116), (14, 116)]), Outline);
        c.Fill(IconCanvas.Polygon([(64, 22), (102, 108), (26, 108)]), Gold);
        c.Fill(IconCanvas.Disc(64, 76, 14), IconCanvas.White);
        c.Fill(IconCanvas.Disc(64, 40, 6), IconCanvas.White);
        return c.ToImage();
    }

    private static RgbaImage Chest(Color32 face)
    {
        var c = new IconCanvas(Size, Size);
        c.Fill(IconCanvas.RoundedRect(18, 40, 92, 68, 10), Outline);
        c.Fill(IconCanvas.RoundedRect(24, 46, 80, 56, 8), face);
        c.Fill(IconCanvas.Segment(24, 66, 104, 66, 3), Outline);
        c.Fill(IconCanvas.RoundedRect(56, 58, 16, 20, 3), Outline);
        return c.ToImage();
    }

    private static RgbaImage Case(Color32 face)
    {
        var c = new IconCanvas(Size, Size);
        c.Fill(IconCanvas.Disc(64, 64, 56), Outline);
        c.Fill(IconCanvas.Disc(64, 64, 48), face);
        return c.ToImage();
    }

    private static RgbaImage Blank() => new IconCanvas(Size, Size).ToImage();

    private static RgbaImage Tuft(int state)
    {
        var c = new IconCanvas(Size, Size);
        // Green rises by 20 per state: 130, 150 and 170 for states 0 to 2. The sum fits a byte
        // only up to state 6, which gives 250.
        var green = new Color32(70, (byte)(130 + state * 20), 60, 255);
        c.Fill(IconCanvas.Segment(50, 100, 44, 76, 3), green);
        c.Fill(IconCanvas.Segment(56, 100, 58, 72, 3), green);
        c.Fill(IconCanvas.Segment(62, 100, 72, 78, 3), green);
        return c.ToImage();
    }

    private static RgbaImage Face(int hero)
    {
        var c = new IconCanvas(Size, Size);
        // The disc beneath is 6 units larger in radius, which leaves a dark ring around the hero's
        // colour.
        c.Fill(IconCanvas.Disc(64, 64, 60), Outline);
        c.Fill(IconCanvas.Disc(64, 64, 54), HeroColour(hero));
        c.Fill(IconCanvas.Disc(64, 54, 22), new Color32(250, 220, 190, 255));
        c.Fill(IconCanvas.Ellipse(64, 100, 34, 18), IconCanvas.Shade(HeroColour(hero), 0.6f));
        c.Fill(IconCanvas.Disc(56, 52, 3), Outline);
        c.Fill(IconCanvas.Disc(72, 52, 3), Outline);
        return c.ToImage();
    }

    // The pass screen's banner: the season hero's bust in a beam of light beside a gold ribbon, wide like its frame.
    private static RgbaImage Banner(int hero)
    {
        var colour = HeroColour(hero);
        var skin = new Color32(250, 220, 190, 255);
        var c = new IconCanvas(512, 208);
        c.Fill(IconCanvas.RoundedRect(0, 0, 512, 208, 20), IconCanvas.Shade(colour, 0.35f));
        c.Fill(IconCanvas.Polygon([(60, 208), (110, 0), (200, 0), (250, 208)]), IconCanvas.Shade(colour, 0.5f));
        // The shoulders are centred at y = 212, just below the 208-high canvas, so only their
        // upper part shows.
        c.Fill(IconCanvas.Ellipse(155, 212, 100, 62), IconCanvas.Shade(colour, 0.8f));
        c.Fill(IconCanvas.Ellipse(155, 212, 80, 48), colour);
        c.Fill(IconCanvas.Disc(155, 100, 50), skin);
        // The hair comes after the head so that it covers the top of it; the eyes and mouth lie
        // lower and stay clear.
        c.Fill(IconCanvas.Ellipse(155, 62, 56, 28), IconCanvas.Shade(colour, 0.6f));
        c.Fill(IconCanvas.Disc(137, 102, 6), Outline);
        c.Fill(IconCanvas.Disc(173, 102, 6), Outline);
        c.Fill(IconCanvas.Ellipse(155, 128, 14, 5), IconCanvas.Shade(skin, 0.7f));
        // The point at (478, 104) lies inside the right edge at x = 500 and cuts the ribbon's
        // notch. The small shaded triangle that follows hangs from its lower left corner as the
        // fold.
        c.Fill(IconCanvas.Polygon([(270, 74), (500, 74), (478, 104), (500, 134), (270, 134)]), Gold);
        c.Fill(IconCanvas.Polygon([(270, 134), (300, 134), (300, 154)]), IconCanvas.Shade(Gold, 0.6f));
        foreach (var (x, y, r) in new[] { (300, 40, 6), (360, 30, 4), (430, 46, 7), (470, 170, 5), (330, 172, 4), (400, 180, 6) })
            c.Fill(IconCanvas.Disc(x, y, r), new Color32(255, 245, 200, 255));
        return c.ToImage();
    }
}
