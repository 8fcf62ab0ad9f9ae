using Engine.Logging;

namespace Game.Live.Login;

/// <summary>The daily login reward; not built yet.</summary>
public static class DailyLoginManager
{
    public static void Init() => Debug.Log("DailyLoginManager.Init: stand-in; no daily login yet.");

    /// <summary>The login day's gold bonus; none while there is no daily login.</summary>
    public static Data.Stats.RPGStatCollection? GetStatsBonus()
    {
        Debug.Log("DailyLoginManager.GetStatsBonus: stand-in; no daily login, none.");
        return null;
    }
}
