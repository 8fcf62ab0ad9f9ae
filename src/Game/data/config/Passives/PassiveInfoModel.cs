using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Passives;

/// <summary>One passive: texts, kind and whether the level-up choice offers it.</summary>
public struct PassiveInfoModel
{
    public int id;
    public string? name;
    public string? description;
    public SkillTypes skillType;
    public string? image;
    public string? className;
    public bool availableInPool;
    public int stageUnlock;
    public bool isActive;
}
