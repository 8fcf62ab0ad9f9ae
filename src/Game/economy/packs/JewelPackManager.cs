namespace Game.Economy.Packs;

/// <summary>The daily jewel pack; not built yet.</summary>
public static class JewelPackManager
{
    public static void Init()
    {
    }
}
