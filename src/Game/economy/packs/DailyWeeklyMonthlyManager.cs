using Engine.Logging;

namespace Game.Economy.Packs;

/// <summary>Daily, weekly and monthly packs; not built yet.</summary>
public static class DailyWeeklyMonthlyManager
{
    public static void Init() => Debug.Log("DailyWeeklyMonthlyManager.Init: stand-in; no periodic packs yet.");

    public static void ValidNextDay()
    {
    }

    public static void RefreshNotif()
    {
    }
}
