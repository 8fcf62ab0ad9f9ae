namespace Game.Data.Config.Features.EnemyDetail;

/// <summary>The EnemyDetail table.</summary>
public sealed class EnemyDetailCollection : ConfigTable<EnemyDetailModel>
{
    public EnemyDetailModel[] GetAll() => dataGroups;

    /// <summary>The first row of the enemy; an all-zero row (no quests) when none has it.</summary>
    public EnemyDetailModel GetById(int id)
    {
        foreach (var row in dataGroups)
            if (row.id == id) return row;
        return default;
    }
}
