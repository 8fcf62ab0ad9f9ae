using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.SkillUpgrade;

/// <summary>One upgradable slot: what it shows, its currency and level costs.</summary>
public struct SkillUpgradeSkillModel
{
    public int slot;
    public MechanicTypes mechanicShow;
    public int localizeSlot;
    public int costId;
    public SkillUpgradeSkillLevelModel[]? details;
}
