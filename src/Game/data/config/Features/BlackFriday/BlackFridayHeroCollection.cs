namespace Game.Data.Config.Features.BlackFriday;

/// <summary>The BlackFridayHero table: the sale's hero packs, one per hero.</summary>
public sealed class BlackFridayHeroCollection : ConfigTable<BlackFridayHeroModel>
{
    private readonly RowIndex<BlackFridayHeroModel, int> byHeroId = new(static row => row.heroId);

    /// <summary>The first pack of the hero; null when none has it.</summary>
    public BlackFridayHeroModel? GetByHeroId(int heroId) => byHeroId.Find(dataGroups, heroId);
}
