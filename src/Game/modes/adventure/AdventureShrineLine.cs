using System.Globalization;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>A shrine's stat as one line: "50% damage" for a percent blessing of 0.5, "30 health" for a number.</summary>
public static class AdventureShrineLine
{
    public static string Of(CharacterStats? stat)
    {
        if (stat == null) return "";
        bool percent = stat.valueType == StatModTypes.Percent;
        float shown = percent ? stat.value * 100f : stat.value;
        // Seven significant digits, as a single-precision number reads: 0.15 shows as 15, not 15.000001.
        return string.Format(CultureInfo.CurrentCulture, "{0}{1} {2}", shown.ToString("G7", CultureInfo.CurrentCulture), percent ? "%" : "",
            GameSystems.Localize(Modes.ModifierLines.StatNameKey(stat.statType), LocalizeCategory.Stats));
    }
}
