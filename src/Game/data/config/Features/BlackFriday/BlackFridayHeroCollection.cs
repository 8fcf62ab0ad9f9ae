namespace Game.Data.Config.Features.BlackFriday;

/// <summary>The BlackFridayHero table: the sale's hero packs, one per hero.</summary>
public sealed class BlackFridayHeroCollection : ConfigTable<BlackFridayHeroModel>
{
    /// <summary>The first pack of the hero; null when none has it.</summary>
    public BlackFridayHeroModel? GetByHeroId(int heroId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.heroId == heroId) return row;
        return null;
    }
}
