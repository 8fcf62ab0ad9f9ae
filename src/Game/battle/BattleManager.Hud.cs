using Engine.UI.Controls;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle;

// What the battle screens read and write of the hub: the movement joystick and the battle speed.
public static partial class BattleManager
{
    /// <summary>The on-screen movement joystick; the battle screen registers it when it is made.</summary>
    public static Joystick? MoveJoystick
    {
        get => Hub.MoveJoystick;
        set => Hub.MoveJoystick = value;
    }

    public const float MaxBattleSpeed = 3f;
    public const float BattleSpeedStep = 0.5f;

    /// <summary>The speed button: 1, 1.5, 2 … up to the cap and back to 1; the cap adds the Legend pass's coin-rush speed in a coin rush and the speed pack's bonus.</summary>
    public static void ChangeBattleSpeed()
    {
        float rush = 1f;
        if (Game.Live.BattlePass.BattlePassManager.IsPurchaseLegendPass()
            && Hub.BattleInfo?.WaveType == Game.Core.Util.EnumBase.MapWaveTypes.CoinBonus)
            rush = LegendCoinRushSpeed();
        var pack = Game.Data.Config.DataManager.SpeedBoostPack?.dataGroups;
        float boost = pack != null && Game.Economy.Shop.ShopService.IsBuyPack(pack.ProductId) ? pack.speedBonus - 1f : 0f;
        float cap = MathF.Min(MaxBattleSpeed, rush + boost);
        CurrentSpeed = CurrentSpeed >= cap ? 1f : CurrentSpeed + BattleSpeedStep;
        EngineTime.timeScale = CurrentSpeed;
    }

    private static float LegendCoinRushSpeed()
    {
        var rows = Game.Data.Config.DataManager.Get<Game.Data.Config.Features.BattlePass.BattlePassPackageCollection>()?.dataGroups;
        var legend = rows == null ? null : Array.Find(rows, static row => row != null && row.packType == Game.Live.BattlePass.BattlePassPackTypes.Legend);
        return legend?.coinRushSpeed ?? 1f;
    }

    /// <summary>Gives the global time scale the chosen battle speed again, after a screen stopped the battle.</summary>
    public static void RestoreBattleSpeed() => EngineTime.timeScale = CurrentSpeed;

    /// <summary>The coin-rush panel of the battle screen; it registers itself when made.</summary>
    public static Hud.BattleCoinRushUIController? CoinRushUI => Game.Core.Services.HostServices.State<CoinRushPanelSlot>().Panel;

    public static void SetCoinRushUI(Hud.BattleCoinRushUIController? panel) => Game.Core.Services.HostServices.State<CoinRushPanelSlot>().Panel = panel;

    /// <summary>The coin rush begins: the panel takes the level area's place, its slider out of <paramref name="maxValue"/>.</summary>
    public static void SetupCoinRushBonus(float maxValue) => CoinRushUI?.InitData(maxValue);

    /// <summary>A coin-rush phase: its difficulty and bonus on the panel.</summary>
    public static void UpdateCoinBonus(Game.Core.Util.EnumBase.BattleLevelDifficult levelDifficult, float value) =>
        CoinRushUI?.UpdateCoinRushBonus(levelDifficult, value);

    private sealed class CoinRushPanelSlot
    {
        public Hud.BattleCoinRushUIController? Panel;
    }
}
