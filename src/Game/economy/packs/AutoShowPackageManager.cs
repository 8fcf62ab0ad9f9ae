namespace Game.Economy.Packs;

/// <summary>The automatic pack offer at home; no packs to offer yet.</summary>
public static class AutoShowPackageManager
{
    public static void ShowPackage()
    {
    }
}
