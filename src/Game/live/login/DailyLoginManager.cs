using Engine.Logging;

namespace Game.Live.Login;

/// <summary>The daily login reward; not built yet.</summary>
public static class DailyLoginManager
{
    public static void Init() => Debug.Log("DailyLoginManager.Init: stand-in; no daily login yet.");
}
