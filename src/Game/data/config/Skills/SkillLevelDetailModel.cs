using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Skills;

/// <summary>One number of a skill level.</summary>
public struct SkillLevelDetailModel
{
    public MechanicTypes types;
    public float[]? values;
    public int[]? localizeIndex;
    public StatModTypes[]? statType;
}
