namespace Game.Economy.Packs;

/// <summary>Growth funds; not built yet.</summary>
public static class GrowthFundManager
{
    public static void Init()
    {
    }
}
