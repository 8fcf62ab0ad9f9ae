namespace Game.Heroes;

/// <summary>The collection book; not built yet.</summary>
public static class CollectionService
{
    public static void RefreshNotif()
    {
    }

    /// <summary>Marks an enemy as met in the collection book; the book is not built yet, so nothing is kept.</summary>
    public static void SetDiscoveryEnemy(Game.Core.Util.EnumBase.EnemyTypes type, int enemyId)
    {
    }
}
