namespace Game.Data.Config.Features.Talent;

/// <summary>The rarity rates of talent rolls, by level range.</summary>
public sealed class TalentRarityRateCollection : ConfigTable<TalentRarityRateModel>
{
    /// <summary>The first row whose level range holds the level.</summary>
    /// <exception cref="InvalidOperationException">No range holds the level.</exception>
    public TalentRarityRateModel GetByLevel(int level)
    {
        foreach (var row in dataGroups)
            if (LevelBand.Holds(row.level, level)) return row;
        throw new InvalidOperationException($"TalentRarityRate ({CsvAssetDir.TalentRarityRate}) has no range holding level {level}.");
    }
}
