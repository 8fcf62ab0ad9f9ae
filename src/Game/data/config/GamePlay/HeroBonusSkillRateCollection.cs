namespace Game.Data.Config.GamePlay;

/// <summary>Level-up rate bonuses by hero.</summary>
public sealed class HeroBonusSkillRateCollection : ConfigTable<HeroBonusSkillRateModel>
{
    private readonly RowIndex<HeroBonusSkillRateModel, int> byHeroId = new(static row => row.heroId);

    /// <summary>The first row with that <c>heroId</c>, or the all-zero row.</summary>
    public HeroBonusSkillRateModel GetById(int heroId) => byHeroId.Find(dataGroups, heroId);
}
