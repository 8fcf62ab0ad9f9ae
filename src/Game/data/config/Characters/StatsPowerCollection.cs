namespace Game.Data.Config.Characters;

/// <summary>Stat curves of heroes, enemies and skills, by power id and level band.</summary>
public sealed class StatsPowerCollection : ConfigTable<StatsPowerModel>
{
    private readonly RowIndex<StatsPowerModel, int> byId = new(static row => row.id);

    /// <summary>The first row with that id, or the all-zero row.</summary>
    public StatsPowerModel GetById(int powerId) => byId.Find(dataGroups, powerId);

    /// <summary>The first band of the first row with that id whose level range holds the level; a band without stats when none does.</summary>
    /// <exception cref="InvalidOperationException">No row has the id.</exception>
    public StatsPowerModelLevel GetByLevel(int id, int level) => byId.TryGet(dataGroups, id, out var row)
        ? GetByLevel(row, level)
        : throw new InvalidOperationException($"StatsPower ({CsvAssetDir.StatsPower}) has no row with id {id}.");

    /// <summary>The first band of <paramref name="row"/> whose level range holds the level; a band without stats when none does.</summary>
    public StatsPowerModelLevel GetByLevel(StatsPowerModel row, int level)
    {
        if (row.powerModelLevel == null) return default;
        foreach (var band in row.powerModelLevel)
            if (LevelBand.Holds(band.level, level)) return band;
        return default;
    }
}
