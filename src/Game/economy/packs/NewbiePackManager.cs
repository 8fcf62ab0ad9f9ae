namespace Game.Economy.Packs;

/// <summary>The newbie pack; not built yet.</summary>
public static class NewbiePackManager
{
    public static void RefreshNotif()
    {
    }
}
