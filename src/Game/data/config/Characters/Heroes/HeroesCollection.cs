namespace Game.Data.Config.Characters.Heroes;

/// <summary>The heroes.</summary>
public sealed class HeroesCollection : ConfigTable<HeroesModel>
{
    private readonly RowIndex<HeroesModel, int> byId = new(static row => row.id);

    /// <summary>The first row with that id, or the all-zero row.</summary>
    public HeroesModel GetById(int id) => byId.Find(dataGroups, id);

    /// <summary>The row at that position of the table (not its <c>index</c> field).</summary>
    /// <exception cref="InvalidOperationException">The position is outside the table.</exception>
    public HeroesModel GetByIndex(int index) => (uint)index < (uint)dataGroups.Length
        ? dataGroups[index]
        : throw new InvalidOperationException($"Heroes has {dataGroups.Length} rows; there is no row at position {index}.");

    /// <summary>The active heroes by <c>index</c> ascending; rows of equal index keep table order. Read lazily.</summary>
    public IEnumerable<HeroesModel> GetAll() => dataGroups.Where(row => row.isActive).OrderBy(row => row.index);
}
