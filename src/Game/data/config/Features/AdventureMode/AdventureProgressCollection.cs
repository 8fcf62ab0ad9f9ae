namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The steps of the adventure board and their slots.</summary>
public sealed class AdventureProgressCollection : ConfigTable<AdventureProgressModel>
{
    private readonly RowIndex<AdventureProgressModel, int> byOrder = new(static row => row.order);

    public AdventureProgressModel[] GetAll() => dataGroups;

    /// <summary>The first step with that number; the all-zero step when none has it.</summary>
    public AdventureProgressModel GetByOrder(int order) => byOrder.Find(dataGroups, order);
}
