using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>The bonus of an equipment set.</summary>
public struct ItemEquipmentSetModel
{
    public int setId;
    public BonusMechanicTypes mechanicType;

    /// <summary>The stat type, skill id or passive id of the bonus.</summary>
    public int mechanicId;

    public StatModTypes mechanicValueType;
    public float mechanicValue;
}
