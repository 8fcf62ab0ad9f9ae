using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The Armory's tree: weapons, evolutions, tomes and power-ups.</summary>
public sealed class ArmoryTreeViewManager : CollectionTreeViewManager
{
    protected override IReadOnlyList<ItemCollectionType> ListTypes => CollectionTabs.Armory;

    protected override CollectionTreeItemData Make(ItemCollectionType type) => new TreeViewArmoryItemData();
}
