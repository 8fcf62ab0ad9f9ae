using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;

namespace Game.Online;

/// <summary>The mail screen's pictures: a sealed envelope for unread mail, an opened one for read mail, and the gift mark of a mail with rewards.</summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> command and checked in, as the rest of the interface art.</remarks>
public static class MailIconArt
{
    public const int Size = 128;

    private static readonly Color32 Paper = new(246, 236, 214, 255);
    private static readonly Color32 Fold = new(214, 196, 160, 255);
    private static readonly Color32 Seal = new(205, 52, 52, 255);
    private static readonly Color32 Outline = new(70, 50, 30, 255);

    /// <summary>Writes every picture under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory)
    {
        var written = new List<string>();
        void Save(RgbaImage image, string assetPath) => written.Add(IconCanvas.SaveAsset(image, assetsDirectory, assetPath));
        Save(Envelope(opened: false), MailBoxManager.MailBoxIconPath + "0");
        Save(Envelope(opened: true), MailBoxManager.MailBoxIconPath + "1");
        Save(Gift(), MailBoxTemplate.RewardIconPath);
        return written;
    }

    /// <summary>An envelope: sealed with a red wax disc, or opened with its flap up and a letter showing.</summary>
    public static RgbaImage Envelope(bool opened)
    {
        var canvas = new IconCanvas(Size, Size);
        canvas.Fill(IconCanvas.RoundedRect(10, 34, 108, 80, 10), Outline);
        if (opened)
        {
            canvas.Fill(IconCanvas.Polygon([(12, 40), (64, 6), (116, 40)]), Outline);
            canvas.Fill(IconCanvas.Polygon([(18, 40), (64, 12), (110, 40)]), Fold);
            canvas.Fill(IconCanvas.RoundedRect(26, 22, 76, 60, 4), IconCanvas.White);
            for (int line = 0; line < 3; line++) canvas.Fill(IconCanvas.RoundedRect(34, 32 + line * 12, 60, 4, 2), Fold);
        }
        canvas.Fill(IconCanvas.RoundedRect(16, 40, 96, 68, 7), Paper);
        canvas.Fill(IconCanvas.Polygon([(16, 108), (64, 70), (112, 108)]), Fold);
        if (!opened)
        {
            canvas.Fill(IconCanvas.Polygon([(16, 40), (64, 82), (112, 40)]), Outline);
            canvas.Fill(IconCanvas.Polygon([(20, 40), (64, 76), (108, 40)]), Fold);
            canvas.Fill(IconCanvas.Disc(64, 74, 13), Seal);
        }
        return canvas.ToImage();
    }

    /// <summary>A gift box with a ribbon and a bow.</summary>
    public static RgbaImage Gift()
    {
        var canvas = new IconCanvas(Size, Size);
        var box = new Color32(70, 160, 220, 255);
        var ribbon = new Color32(250, 205, 60, 255);
        canvas.Fill(IconCanvas.RoundedRect(16, 46, 96, 72, 8), Outline);
        canvas.Fill(IconCanvas.RoundedRect(22, 56, 84, 56, 6), box);
        canvas.Fill(IconCanvas.RoundedRect(12, 40, 104, 22, 6), IconCanvas.Shade(box, 0.8f));
        canvas.Fill(IconCanvas.RoundedRect(56, 40, 16, 72, 3), ribbon);
        canvas.Fill(IconCanvas.Ellipse(46, 30, 18, 11), ribbon);
        canvas.Fill(IconCanvas.Ellipse(82, 30, 18, 11), ribbon);
        canvas.Fill(IconCanvas.Disc(64, 36, 9), IconCanvas.Shade(ribbon, 0.8f));
        return canvas.ToImage();
    }
}
