using Engine.Logging;

namespace Game.BattleUI.PowerUps;

/// <summary>The in-battle power-up spawner. Not built yet: no power-up appears.</summary>
public static class PowerUpManager
{
    /// <summary>The power-up items used with an ad in this run; none until power-ups exist.</summary>
    public static List<int> PowerUpItemUseWithAds => new();

    /// <summary>Would start the power-up spawner; logged and nothing more until power-ups exist.</summary>
    public static void InitData() => Debug.Log("Power-ups are not in the game yet; none will appear.");

    public static void InitPowerUpItemUseAdsList() { }
}
