namespace Game.Heroes;

/// <summary>The bestiary's kill counts per enemy kind; not built yet.</summary>
public static class EnemyDetailManager
{
    /// <summary>Counts one kill of the enemy kind; the bestiary does not keep counts yet.</summary>
    public static void OnQuestCollectionEnemy(int idEnemy)
    {
    }
}
