using Engine.Logging;
using Engine.Maths;
using Engine.Formats;

namespace Game.Core.Util;

/// <summary>The game's fixed palette of hex codes and colour helpers that check the colour text first.</summary>
public static class ColorUtils
{
    public const string Color1 = "#FFFFFF";
    public const string Color2 = "#A7B7E0";

    /// <summary>Green for gains, bonuses and good values in screen texts.</summary>
    public const string Color3 = "#60FF00";

    public const string Color4 = "#7B7B7B";

    /// <summary>Red for amounts the player lacks, and for warnings.</summary>
    public const string Color5 = "#FE5151";

    public const string Color6 = "#5E5E5E";
    public const string BLUE_GAME_STAT = "#684424";
    public const string Grey = "#D4D4D4";
    public const string Violet = "#F063F6";
    public const string Blue = "#00C5FF";
    public const string Yellow = "#FF8E00";
    public const string Green = "#2FFF33";
    public const string GreenSoft = "#8cdb79";
    public const string GreySoft = "#E5E5E5";
    public const string ColorLockMap = "#808080";

    /// <summary>The content in a colour tag when the HTML colour parser accepts the colour text; else the content unchanged.</summary>
    public static string GetStringWithColor(string hexColor, string content) =>
        HtmlColor.TryParseHtmlString(hexColor, out _) ? $"<color={hexColor}>{content}</color>" : content;

    /// <summary>The colour of an HTML colour text ("#RRGGBB", a CSS name...); opaque white, logged, when it cannot be read.</summary>
    public static Color GetColorWithHex(string hexColor)
    {
        if (HtmlColor.TryParseHtmlString(hexColor, out var color)) return color;
        Debug.LogWarning("GetColorWithHex: Convert hex fail");
        return Color.white;
    }
}
