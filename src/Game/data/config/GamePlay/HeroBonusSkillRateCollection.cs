namespace Game.Data.Config.GamePlay;

/// <summary>Level-up rate bonuses by hero.</summary>
public sealed class HeroBonusSkillRateCollection : ConfigTable<HeroBonusSkillRateModel>
{
    /// <summary>The first row with that <c>heroId</c>, or the all-zero row.</summary>
    public HeroBonusSkillRateModel GetById(int heroId)
    {
        foreach (var row in dataGroups)
            if (row.heroId == heroId) return row;
        return default;
    }
}
