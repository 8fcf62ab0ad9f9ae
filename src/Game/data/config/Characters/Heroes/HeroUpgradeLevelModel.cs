namespace Game.Data.Config.Characters.Heroes;

/// <summary>A band of hero levels ([first, last], both included) and the costs of a level-up inside it.</summary>
public struct HeroUpgradeLevelModel
{
    public int[]? level;
    public HeroUpgradeLevelDetailModel[]? levelDetail;
}
