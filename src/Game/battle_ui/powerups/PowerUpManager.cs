using Engine.Graphics;
using Engine.Logging;
using Game.Core.Services;
using Game.Data.Config;

namespace Game.BattleUI.PowerUps;

/// <summary>In-battle power-ups. Not built yet: none spawn; the run still carries the list of power-ups paid for with an ad.</summary>
public static class PowerUpManager
{
    /// <summary>The power-up items used with an ad in this run; the run snapshot carries this list.</summary>
    public static List<int> PowerUpItemUseWithAds
    {
        get => HostServices.State<AdUses>().Items;
        set => HostServices.State<AdUses>().Items = value ?? new List<int>();
    }

    /// <summary>The power-up bar of the running battle; null when none is shown.</summary>
    public static PowerUpBattleViewController? PowerUpBar
    {
        get => HostServices.State<Bar>().View;
        set => HostServices.State<Bar>().View = value;
    }

    /// <summary>Starts the battle's power-up spawner; nothing spawns yet.</summary>
    public static void InitData() => Debug.Log("PowerUpManager.InitData: stand-in; no power-ups spawn yet.");

    /// <summary>Empties the list of power-ups used with an ad.</summary>
    public static void InitPowerUpItemUseAdsList() => PowerUpItemUseWithAds.Clear();

    /// <summary>The power-up's picture, "Images/PowerUps_" and its id; null when there is none.</summary>
    public static Sprite? GetPowerUpImage(int powerUpId) =>
        ResLoader.Load<Sprite>("Images/PowerUps_" + powerUpId.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private sealed class Bar
    {
        public PowerUpBattleViewController? View;
    }

    private sealed class AdUses
    {
        public List<int> Items = new();
    }
}
