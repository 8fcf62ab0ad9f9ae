using Engine.Objects;

namespace Game.Heroes.Collection;

/// <summary>A row of the collection book: four cells, each showing one element of the row or nothing.</summary>
public sealed class UI_ItemCollectionGroup : Behaviour
{
    public UI_ItemCollection?[] itemCollections = [];

    [NonSerialized] public List<ItemCollectionElement> elements = new();
    [NonSerialized] public int categoryIndex;
    [NonSerialized] public int rowIndex;

    public void SetData(ItemCollectionData row, int category, int index)
    {
        elements = row.elements;
        categoryIndex = category;
        rowIndex = index;
        for (int i = 0; i < itemCollections.Length; i++)
            itemCollections[i]?.SetElement(i < elements.Count ? elements[i] : null);
    }
}
