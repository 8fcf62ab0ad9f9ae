namespace Game.Heroes.Collection;

/// <summary>One category of the Bestiary: a header with its discovered and bounty counters, and its rows.</summary>
public sealed class TreeViewBestiaryItemData : CollectionTreeItemData
{
    public string titleDiscovered = "";
    public int numberDiscovered;
    public int totalDiscovered;
    public string titleBounties = "";
    public int numberBounties;
    public int totalBounties;
}
