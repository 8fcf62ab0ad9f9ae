using Engine.Graphics;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>One cell of the book, built on demand and never stored.</summary>
public sealed class ItemCollectionElement
{
    public int id;
    public Sprite? icon;
    public ItemCollectionType collectionType;
}
