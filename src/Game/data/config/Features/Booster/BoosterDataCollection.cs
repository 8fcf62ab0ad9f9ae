using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Booster;

/// <summary>The boosters offered before a battle.</summary>
public sealed class BoosterDataCollection : ConfigTable<BoosterDataModel>
{
    private readonly RowIndex<BoosterDataModel, int> byId = new(static row => row.id);
    private readonly RowIndex<BoosterDataModel, int> byItemId = new(static row => row.itemId);

    public BoosterDataModel[] GetData() => dataGroups;

    /// <summary>The first booster with that id; the all-zero booster when none has it.</summary>
    public BoosterDataModel GetById(int id) => byId.Find(dataGroups, id);

    /// <summary>The first booster of that item; the all-zero booster when none has it.</summary>
    public BoosterDataModel GetByItemId(int itemId) => byItemId.Find(dataGroups, itemId);

    /// <summary>The active boosters of that item kind, in table order, read as the caller walks them.</summary>
    public IEnumerable<BoosterDataModel> GetByType(ItemTypes type)
    {
        foreach (var row in dataGroups)
            if (row.itemType == type && row.isActive) yield return row;
    }
}
