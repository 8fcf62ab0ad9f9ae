namespace Game.Heroes;

/// <summary>The collection book; not built yet.</summary>
public static class CollectionService
{
    public static void RefreshNotif()
    {
    }
}
