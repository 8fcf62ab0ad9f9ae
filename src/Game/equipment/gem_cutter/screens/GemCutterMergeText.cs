using System.Globalization;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.GemCutter.Screens;

/// <summary>What a cut brings, as the gem cutter shows it beside the result: the jewel's stat at its new level, the
/// value one level below against the new value in green, both read from the new level's band.</summary>
public static class GemCutterMergeText
{
    /// <summary>The text for <paramref name="result"/>, the merged jewel at its new level; empty when the table has no band for it.</summary>
    public static string For(ItemJewelResource result)
    {
        if (DataManager.Get<ItemJewelCollection>() is not { } table || !table.TryGetById(result.resId, out var row) || row.detail == null) return "";
        var rarity = result.Rarity;
        int level = result.Level;
        foreach (var detail in row.detail)
        {
            if (detail.rarity != rarity) continue;
            foreach (var band in detail.levels ?? [])
            {
                if (band.level is not { Length: >= 2 } bounds || level < bounds[0] || level > bounds[1]) continue;
                bool percent = row.mechanicValueType == StatModTypes.Percent;
                float k = percent ? 100f : 1f;
                string suffix = percent ? "%" : "";
                float before = Utils.GetValueByFormular(band.formula, band.mechanicValue, band.mechanicValueBonus, level - 1) * k;
                float after = Utils.GetValueByFormular(band.formula, band.mechanicValue, band.mechanicValueBonus, level) * k;
                string green = ColorSystem.ColorToHex(ColorSystem.GetColor(ColorEnum.LawnGreen));
                return GameSystems.Localize(row.mechanicType.ToString().ToLowerInvariant()) + " Lv." + level.ToString(CultureInfo.InvariantCulture) + "\n\n"
                    + string.Format(CultureInfo.CurrentCulture, "{0}{1} > <color=#{2}>{3}{4}</color>", Round(before), suffix, green, Round(after), suffix);
            }
            break;
        }
        return "";
    }

    private static float Round(float value) => MathF.Round(value, 2, MidpointRounding.ToEven);
}
