using Game.Data.Config;
using Game.Data.Config.Skills;
using Game.Data.Stats;

namespace Game.Heroes.SkillForge;

/// <summary>The forge bonuses in battle, read from the player's forge module.</summary>
/// <remarks>The forge table is read only once the player holds a bought floor, so a game without forges never asks for it.</remarks>
public sealed class SkillForgeBonuses : ISkillForgeBonuses
{
    public SkillDetailForgeBonusBattle? GetSkillForgeBonus(int skillId)
    {
        var unlocked = SkillDetailManager.PlayerData.SkillForgeUnlocked;
        return unlocked.ContainsKey(skillId) ? SkillForgeBonusBuilder.Build(skillId, unlocked, DataManager.Get<SkillForgeCollection>()) : null;
    }

    public RPGStatCollection? GetSkillForgeAllBonus()
    {
        var unlocked = SkillDetailManager.PlayerData.SkillForgeUnlocked;
        return SkillDetailManager.AllSkillBonus = unlocked.Count == 0 ? null : SkillForgeBonusBuilder.BuildAll(unlocked, DataManager.Get<SkillForgeCollection>());
    }

    public IReadOnlyList<int> SkillForgeUnlocked(int skillId) => SkillDetailManager.GetSkillForgeUnlocked(skillId) ?? [];
}
