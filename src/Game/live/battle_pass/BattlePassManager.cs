using Engine.Logging;
using Game.Core.Services;

namespace Game.Live.BattlePass;

/// <summary>The battle pass. Not built yet: no tiers, no idle points, no energy bonus.</summary>
public static class BattlePassManager
{
    public const string HeroPassPurchasedEvent = "BattlePassHeroPassPurchased";

    public static void Init() => Debug.Log("BattlePassManager.Init: stand-in; no battle pass yet.");

    /// <summary>
    /// Whether the hero pass is owned: true or false once the pass has answered, null while its state is unknown
    /// (not loaded, or misread). Without a battle pass the answer is a known false.
    /// </summary>
    public static bool? HeroPassOwned
    {
        get => HostServices.State<BattlePassState>().HeroPassOwned;
        set => HostServices.State<BattlePassState>().HeroPassOwned = value;
    }

    /// <summary>True only while the hero pass is known to be owned.</summary>
    public static bool IsPurchaseHeroPass() => HeroPassOwned == true;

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

    /// <summary>Pass experience, such as a claimed quest's points; kept nowhere while there is no battle pass.</summary>
    public static void BonusExp(int exp) =>
        Debug.Log($"BattlePassManager.BonusExp: stand-in; no battle pass, {exp} experience not kept.");

    public static void RefreshNotif()
    {
    }

    public static void StartRestoreIdlePoint()
    {
    }
}
