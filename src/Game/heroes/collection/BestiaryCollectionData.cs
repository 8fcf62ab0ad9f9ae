using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>One first discovery: the entry, and its count and stars (nothing raises them yet).</summary>
public sealed class BestiaryCollectionData
{
    public ItemCollectionType type;
    public int id;
    public int number;
    public int star;
}
