namespace Game.Heroes.Collection;

/// <summary>One row of cells of the book.</summary>
public sealed class ItemCollectionData
{
    public List<ItemCollectionElement> elements = new();
}
