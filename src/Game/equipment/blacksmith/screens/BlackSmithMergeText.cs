using System.Globalization;
using System.Text;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.BlackSmith.Screens;

/// <summary>What a single merge brings, as the blacksmith shows it beside the result: the new level cap, a higher main
/// stat and the effect the next rarity adds, each old value against the new one in green.</summary>
public static class BlackSmithMergeText
{
    public const string LevelCapKey = "level_cap";
    public const string NewEffectKey = "new_effect";
    public const string SkillInfo = "skill infor";
    public const string PassiveInfo = "passive infor";

    /// <summary>The text for merging <paramref name="itemId"/> at <paramref name="rarity"/> into the next rarity; empty
    /// when the item's table row has no detail for either rarity.</summary>
    public static string For(int itemId, ItemRarities rarity)
    {
        int r = (int)rarity;
        if (DataManager.Get<ItemEquipmentCollection>() is not { } table || !table.TryGetById(itemId, out var row)
            || row.detail is not { } detail || r < 1 || r >= detail.Length) return "";
        var old = detail[r - 1];
        var next = detail[r];
        string green = ColorSystem.ColorToHex(ColorSystem.GetColor(ColorEnum.LawnGreen));
        var text = new StringBuilder();
        text.Append(GameSystems.Localize(LevelCapKey)).Append('\n')
            .Append(Line(Number(EquipmentManager.GetLevelLimit(rarity)), green, Number(EquipmentManager.GetLevelLimit(rarity + 1))));
        if (next.mainStatValue > old.mainStatValue)
            text.Append("\n\n").Append(StatName(next.mainStat)).Append('\n')
                .Append(Line(Number(Round(old.mainStatValue)), green, Number(Round(next.mainStatValue))));
        switch (next.mechanicType)
        {
            case BonusMechanicTypes.Stat:
                text.Append("\n\n").Append(GameSystems.Localize(NewEffectKey)).Append('\n');
                if (next.mechanicValue > 0) text.Append('+');
                text.Append(next.mechanicValueType == StatModTypes.Number ? Number(next.mechanicValue) : Number(next.mechanicValue * 100) + "%");
                text.Append(' ').Append(StatName((RPGStatType)next.mechanicId));
                break;
            case BonusMechanicTypes.Skill:
                text.Append("\n\n").Append(GameSystems.Localize(NewEffectKey)).Append('\n').Append(SkillInfo);
                break;
            case BonusMechanicTypes.Passive:
                text.Append("\n\n").Append(GameSystems.Localize(NewEffectKey)).Append('\n').Append(PassiveInfo);
                break;
        }
        return text.ToString();
    }

    private static string Line(string before, string green, string after) => before + " > <color=#" + green + ">" + after + "</color>";

    private static string StatName(RPGStatType stat) => GameSystems.Localize(stat.ToString().ToLowerInvariant());

    private static float Round(float value) => MathF.Round(value, 2, MidpointRounding.ToEven);

    private static string Number(float value) => value.ToString(CultureInfo.CurrentCulture);
}
