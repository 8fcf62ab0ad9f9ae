using System.Globalization;
using System.Text;
using Game.Core.Util;

namespace Game.Equipment.Loadouts;

/// <summary>Loadout names as the player types them: cleaned before they are kept, escaped before they are shown.</summary>
public static class LoadoutNames
{
    /// <summary>The longest name kept, in characters as the player sees them.</summary>
    public const int MaxLength = 24;

    /// <summary>The typed text without control characters, trimmed and capped at <see cref="MaxLength"/>; empty when nothing is left.</summary>
    public static string Clean(string? typed)
    {
        if (string.IsNullOrEmpty(typed)) return "";
        var kept = new StringBuilder(typed.Length);
        foreach (char c in typed) kept.Append(char.IsControl(c) ? ' ' : c);
        string text = kept.ToString().Trim();
        var elements = new StringInfo(text);
        // Cut by text element, so an emoji or an accented letter is never split in half.
        return elements.LengthInTextElements <= MaxLength ? text : elements.SubstringByTextElements(0, MaxLength).TrimEnd();
    }

    /// <summary>The name as a label may show it: no tag in it is read.</summary>
    public static string Shown(string? name) => ColorSystem.EscapeRichText(name);
}
