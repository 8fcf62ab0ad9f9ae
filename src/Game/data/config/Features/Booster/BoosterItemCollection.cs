namespace Game.Data.Config.Features.Booster;

/// <summary>The stats the boosters add in battle.</summary>
public sealed class BoosterItemCollection : ConfigTable<BoosterItemModel>
{
    private readonly RowIndex<BoosterItemModel, int> byBoosterId = new(static row => row.boosterId);

    public BoosterItemModel[] GetData() => dataGroups;

    /// <summary>The first stat of the booster; the all-zero row when none has it.</summary>
    public BoosterItemModel GetById(int id) => byBoosterId.Find(dataGroups, id);
}
