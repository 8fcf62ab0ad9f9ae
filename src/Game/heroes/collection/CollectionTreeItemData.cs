using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>One category of a collection tab: its header text and its rows of cells.</summary>
public abstract class CollectionTreeItemData
{
    public ItemCollectionType type;
    public string title = "";
    public List<ItemCollectionData> rows = new();
}
