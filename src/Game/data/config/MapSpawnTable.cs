namespace Game.Data.Config;

/// <summary>A table of spawn plans (campaign, trial, adventure, arena, dungeon), found by plan id.</summary>
public abstract class MapSpawnTable<TRow> : ConfigTable<TRow> where TRow : MapSpawnModel
{
    private readonly RowIndex<TRow, int> byId = new(static row => row.id);

    public TRow[] GetAll() => dataGroups;

    /// <summary>The first plan with that id; null when there is none.</summary>
    public TRow? GetMap(int id) => byId.Find(dataGroups, id);

    /// <summary>The last plan in table order.</summary>
    /// <exception cref="InvalidOperationException">The table has no rows.</exception>
    public TRow LastMap() => dataGroups.Length > 0
        ? dataGroups[^1]
        : throw new InvalidOperationException($"{GetType().Name} has no rows, so it has no last map.");
}
