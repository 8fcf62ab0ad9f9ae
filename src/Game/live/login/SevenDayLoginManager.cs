using Engine.Logging;

namespace Game.Live.Login;

/// <summary>The seven-day login; not built yet.</summary>
public static class SevenDayLoginManager
{
    public static void Init() => Debug.Log("SevenDayLoginManager.Init: stand-in; no seven-day login yet.");
}
