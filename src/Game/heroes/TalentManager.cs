namespace Game.Heroes;

/// <summary>Talents; not built yet.</summary>
public static class TalentManager
{
    public static void RefreshNotif()
    {
    }
}
