namespace Game.Data.Config.Characters.Heroes;

/// <summary>The bonuses a hero unlocks at its levels.</summary>
public struct HeroLevelProgessModel
{
    public int heroId;
    public HeroLevelProgessDetailModel[]? levelDetail;
}
