namespace Game.Heroes;

/// <summary>No slot is upgraded: every slot is at level 1.</summary>
public sealed class OfflineSkillUpgradeLevels : ISkillUpgradeLevels
{
    public int GetSkillLevel(int heroId, int slot) => 1;
}
