/*
 * Holds one talent's values, which TalentCollection finds by id.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Talent;

/// <summary>One talent.</summary>
public struct TalentDetailModel
{
    public int id;
    public float talentRate;
    public MechanicTypes mechanicType;
    public StatModTypes valueType;
    /// <summary>
    /// Copies of the struct share this array with the table.
    /// </summary>
    public float[]? value;
    public float bonusValue;
    public int maxLevel;
}
