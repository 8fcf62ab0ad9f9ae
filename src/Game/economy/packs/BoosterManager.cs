namespace Game.Economy.Packs;

/// <summary>Pre-battle boosters; not built yet.</summary>
public static class BoosterManager
{
    public static void Init()
    {
    }
}
