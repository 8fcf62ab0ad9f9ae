/*
 * Holds one entry of a forge floor's details as plain fields; as a struct it is copied on
 * assignment, and its default has null texts.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Skills;

/// <summary>One forge entry.</summary>
public struct SkillForgeDetailModel
{
    public int forgeId;
    public string? name;
    public int imgId;
    public BonusMechanicTypes mechanicType;
    public string? customContent;
    public int mechanicId;
    public StatModTypes mechanicValueType;
    public float mechanicValue;
    public SkillForgeTypes skillForgeType;
    public bool isLeft;
    public ItemRarities rarity;
}
