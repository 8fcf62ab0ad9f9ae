namespace Game.Economy.Packs;

/// <summary>The portal packs; not built yet.</summary>
public static class PortalManager
{
    public static void InitPortal()
    {
    }
}
