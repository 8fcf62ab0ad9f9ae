using Engine.Logging;

namespace Game.Live.LuckySpin;

/// <summary>The lucky spin; not built yet, so no online seconds are counted.</summary>
public static class LuckySpinManager
{
    public static void Init() => Debug.Log("LuckySpinManager.Init: stand-in; no lucky spin yet.");

    public static void StartTimeCounter()
    {
    }

    public static void RefreshNotif()
    {
    }
}
