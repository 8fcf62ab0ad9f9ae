using Engine.Logging;

namespace Game.Live.BattlePass;

/// <summary>The battle pass. Not built yet: no tiers, no idle points, no energy bonus.</summary>
public static class BattlePassManager
{
    public static void Init() => Debug.Log("BattlePassManager.Init: stand-in; no battle pass yet.");

    /// <summary>True when the Legend pass was bought; never while there is no battle pass.</summary>
    public static bool IsPurchaseLegendPass() => false;

    /// <summary>The bought pass's battle stats; none without a pass.</summary>
    public static Data.Stats.RPGStatCollection? GetBattleBonus()
    {
        Debug.Log("BattlePassManager.GetBattleBonus: stand-in; no battle pass, none.");
        return null;
    }

    /// <summary>The idle points a finished battle earns; none while there is no battle pass.</summary>
    public static void BonusIdlePointEndBattle(bool isTravel, int number) =>
        Debug.Log($"BattlePassManager.BonusIdlePointEndBattle: stand-in; no battle pass, {number} idle point(s) not kept.");

    public static void RefreshNotif()
    {
    }

    public static void StartRestoreIdlePoint()
    {
    }
}
