using System.Globalization;
using System.Text;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Modes;

/// <summary>The blessing or curse lines of a mode battle's stat changes: "+10% damage" in green, "-20% health" in red,
/// one line each, in table order; the empty text when the battle has none of that side.</summary>
public static class ModifierLines
{
    public static string Of(AdventureModify[]? modifiers, bool blessings) => Lines(modifiers, blessings, static m => m.isBlessing);

    public static string Of(ArenaStatModify[]? modifiers, bool blessings) => Lines(modifiers, blessings, static m => m.isBlessing);

    private static string Lines<T>(T[]? modifiers, bool blessings, Func<T, bool> isBlessing) where T : CharacterStats
    {
        var text = new StringBuilder();
        if (modifiers != null)
            foreach (var modifier in modifiers)
                if (modifier != null && isBlessing(modifier) == blessings) Append(text, modifier, blessings);
        return text.ToString();
    }

    /// <summary>The text key of a stat's name: its kind's name in lower case ("movespeed").</summary>
    public static string StatNameKey(RPGStatType stat) => stat.ToString().ToLowerInvariant();

    private static void Append(StringBuilder text, CharacterStats modifier, bool blessing)
    {
        var colour = blessing ? ColorEnum.LawnGreen : ColorEnum.Red;
        if (text.Length > 0) text.Append('\n');
        if (modifier.value >= 0) text.Append(ColorSystem.SetColor("+", colour));
        bool percent = modifier.valueType == StatModTypes.Percent;
        float shown = percent ? modifier.value * 100f : modifier.value;
        // Seven significant digits, as a single-precision number reads: -0.15 shows as -15, not -15.000001.
        string number = shown.ToString("G7", CultureInfo.CurrentCulture) + (percent ? "%" : "");
        text.Append(ColorSystem.SetColor(number, colour));
        text.Append(' ');
        text.Append(GameSystems.Localize(StatNameKey(modifier.statType)));
    }
}
