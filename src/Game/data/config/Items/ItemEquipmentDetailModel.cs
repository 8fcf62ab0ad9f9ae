using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>The main stat and bonus of an equipment item at one rarity.</summary>
public struct ItemEquipmentDetailModel
{
    public RPGStatType mainStat;
    public StatModTypes mainStatValueType;
    public float mainStatValue;
    public float mainStatBonus;
    public string? mainStatFormula;
    public ItemRarities rarity;
    public BonusMechanicTypes mechanicType;
    public int mechanicId;
    public StatModTypes mechanicValueType;
    public float mechanicValue;
    public int skillType;
}
