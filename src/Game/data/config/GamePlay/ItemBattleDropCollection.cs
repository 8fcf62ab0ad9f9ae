using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.GamePlay;

/// <summary>The pick-up kinds of battle drops.</summary>
public sealed class ItemBattleDropCollection : ConfigTable<ItemBattleDropModel>
{
    private readonly RowIndex<ItemBattleDropModel, int> byId = new(static row => row.id);
    private readonly RowIndex<ItemBattleDropModel, ItemDropTypes> byItemType = new(static row => row.itemType);

    /// <summary>The first row with that <c>id</c>, or the all-zero row.</summary>
    public ItemBattleDropModel GetById(int id) => byId.Find(dataGroups, id);

    /// <summary>The first row of that pick-up kind, or the all-zero row.</summary>
    public ItemBattleDropModel GetByType(ItemDropTypes type) => byItemType.Find(dataGroups, type);
}
