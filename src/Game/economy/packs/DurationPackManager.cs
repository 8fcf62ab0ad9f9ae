namespace Game.Economy.Packs;

/// <summary>Duration packs; not built yet.</summary>
public static class DurationPackManager
{
    public static void ValidPackInfo()
    {
    }

    public static void RefreshNotif()
    {
    }
}
