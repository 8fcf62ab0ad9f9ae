namespace Game.Data.Config.Features.Talent;

/// <summary>The rarity rates of talent rolls, by level range.</summary>
public sealed class TalentRarityRateCollection : ConfigTable<TalentRarityRateModel>
{
    private readonly RowBands<TalentRarityRateModel> byLevel = new(static row => LevelBand.Of(row.level));

    /// <summary>The first row whose level range holds the level.</summary>
    /// <exception cref="InvalidOperationException">No range holds the level.</exception>
    public TalentRarityRateModel GetByLevel(int level) => byLevel.TryGet(dataGroups, level, out var row)
        ? row
        : throw new InvalidOperationException($"TalentRarityRate ({CsvAssetDir.TalentRarityRate}) has no range holding level {level}.");

    /// <summary>The first row whose level range holds the level; false when none does.</summary>
    public bool TryGetByLevel(int level, out TalentRarityRateModel row) => byLevel.TryGet(dataGroups, level, out row);
}
