namespace Game.Data.Config.Characters.Heroes;

/// <summary>The level-up costs of one hero, by level band.</summary>
public struct HeroUpgradeModel
{
    public int heroId;
    public HeroUpgradeLevelModel[]? levels;
}
