using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Skills;

/// <summary>One skill: texts, kind, evolution and the <c>StatsPower</c> row of its numbers.</summary>
public struct SkillInfoModel
{
    public int id;
    public string? name;
    public string? description;
    public SkillTypes skillType;
    public int passiveForEvol;
    public int skillEvolId;
    public bool isEvolSkill;
    public bool isEvolReplace;
    public int powerId;
    public bool availableInPool;
    public bool isActive;
    public int[]? passiveCombinations;
}
