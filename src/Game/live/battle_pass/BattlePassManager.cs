using Engine.Logging;

namespace Game.Live.BattlePass;

/// <summary>The battle pass. Not built yet: no tiers, no idle points, no energy bonus.</summary>
public static class BattlePassManager
{
    public static void Init() => Debug.Log("BattlePassManager.Init: stand-in; no battle pass yet.");

    public static void RefreshNotif()
    {
    }

    public static void StartRestoreIdlePoint()
    {
    }
}
