namespace Game.Heroes.Collection;

/// <summary>The book's three badge flags of the running host; all off until the first recompute.</summary>
public sealed class CollectionBadgeState
{
    public bool TotalNotif;
    public bool AmoryNotif;
    public bool BestiaryNotif;
}
