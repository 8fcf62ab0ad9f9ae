namespace Game.Data.Config;

/// <summary>A table of coin-rush waves, found by stage id.</summary>
public abstract class CoinRushTable<TRow> : ConfigTable<TRow> where TRow : CoinRushModel
{
    private readonly RowIndex<TRow, int> byId = new(static row => row.id);

    public TRow[] GetAll() => dataGroups;

    /// <summary>The first row with that id; null when there is none.</summary>
    public TRow? GetMap(int id) => byId.Find(dataGroups, id);
}
