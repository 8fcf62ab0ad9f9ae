namespace Game.Data.Config.Characters.Heroes;

/// <summary>The bonuses each hero unlocks at its levels.</summary>
public sealed class HeroLevelProgessCollection : ConfigTable<HeroLevelProgessModel>
{
    private readonly RowIndex<HeroLevelProgessModel, int> byHeroId = new(static row => row.heroId);

    /// <summary>The first row of the hero, or the all-zero row.</summary>
    public HeroLevelProgessModel GetByHeroId(int heroId) => byHeroId.Find(dataGroups, heroId);

    /// <summary>The hero's first bonus at exactly that level; the all-zero record when there is none.</summary>
    public HeroLevelProgessDetailModel GetStatByLevel(int heroId, int level)
    {
        var details = GetByHeroId(heroId).levelDetail;
        if (details == null) return default;
        foreach (var detail in details)
            if (detail.level == level) return detail;
        return default;
    }
}
