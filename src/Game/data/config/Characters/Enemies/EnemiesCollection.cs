using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Characters.Enemies;

/// <summary>The enemies, by id and by the code that spawn phases and bosses name them with.</summary>
public sealed class EnemiesCollection : ConfigTable<EnemiesModel>
{
    /// <summary>The enemy whose id the mini-boss lists leave out.</summary>
    public const int ExcludedMiniBossId = 100;

    private readonly RowIndex<EnemiesModel, int> byId = new(static row => row.id);
    private readonly RowIndex<EnemiesModel, string> byCode = new(static row => row.enemyCode, StringComparer.Ordinal);

    public EnemiesModel[] GetAll() => dataGroups;

    /// <summary>The first row with that id, or the all-zero row.</summary>
    public EnemiesModel GetById(int id) => byId.Find(dataGroups, id);

    /// <summary>The first row with exactly that code (ordinal), or the all-zero row.</summary>
    public EnemiesModel GetByCode(string? code) => byCode.Find(dataGroups, code);

    /// <summary>A new array of the rows of that type, in table order; mini-boss lists leave out enemy 100.</summary>
    public EnemiesModel[] GetByType(EnemyTypes type)
    {
        var found = new List<EnemiesModel>();
        foreach (var row in dataGroups)
        {
            if (row.type != type) continue;
            if (type == EnemyTypes.MiniBoss && row.id == ExcludedMiniBossId) continue;
            found.Add(row);
        }
        return found.ToArray();
    }
}
