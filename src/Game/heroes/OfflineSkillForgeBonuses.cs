using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>No forge is unlocked: skills get no forge bonus.</summary>
public sealed class OfflineSkillForgeBonuses : ISkillForgeBonuses
{
    public SkillDetailForgeBonusBattle? GetSkillForgeBonus(int skillId) => null;

    public RPGStatCollection? GetSkillForgeAllBonus() => null;
}
