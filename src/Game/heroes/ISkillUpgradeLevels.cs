namespace Game.Heroes;

/// <summary>The upgrade level of each hero skill slot.</summary>
public interface ISkillUpgradeLevels
{
    int GetSkillLevel(int heroId, int slot);
}
