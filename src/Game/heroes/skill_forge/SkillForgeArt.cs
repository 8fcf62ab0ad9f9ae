using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.SkillForge;

/// <summary>
/// The forge pictures the game draws itself: the node icons "ForgeIcons/forge_&lt;imgId&gt;" (a hammer on an anvil in a
/// hue of the icon number) and the node frames "Images/RaritiesForge/&lt;rarity&gt;" in the rarity colours.
/// </summary>
/// <remarks>Made by the desktop program's <c>generate-icons</c> for every icon number of the forge table, and checked in.</remarks>
public static class SkillForgeArt
{
    public const int Size = IconArt.IconSize;

    public static IReadOnlyList<string> WriteAll(string assetsDirectory, IEnumerable<int> iconIds, IReadOnlyDictionary<ItemRarities, Color32> rarityColors)
    {
        var written = new List<string>();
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
