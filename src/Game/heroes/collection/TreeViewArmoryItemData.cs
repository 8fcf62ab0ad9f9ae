namespace Game.Heroes.Collection;

/// <summary>One category of the Armory: a header and its rows.</summary>
public sealed class TreeViewArmoryItemData : CollectionTreeItemData
{
}
