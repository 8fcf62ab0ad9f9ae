namespace Game.Data.Config.Features.EnemyDetail;

/// <summary>The EnemyDetail table.</summary>
public sealed class EnemyDetailCollection : ConfigTable<EnemyDetailModel>
{
    private readonly RowIndex<EnemyDetailModel, int> byId = new(static row => row.id);

    public EnemyDetailModel[] GetAll() => dataGroups;

    /// <summary>The first row of the enemy; an all-zero row (no quests) when none has it.</summary>
    public EnemyDetailModel GetById(int id) => byId.Find(dataGroups, id);
}
