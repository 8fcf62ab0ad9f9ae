using Engine.Hosting;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;
using Game.Core.Services;

namespace Game.Battle;

/// <summary>Static hub of the battle in progress: which mode is entered or played, the chosen speed and the saved run.</summary>
/// <remarks>State lives per engine host, so every test host starts with <c>Campaign</c> at speed 1.</remarks>
public static partial class BattleManager
{
    private static BattleHubState Hub => HostServices.State<BattleHubState>();

    /// <summary>Mode of the battle being entered or played; kept until the next <see cref="SetMode"/>.</summary>
    public static BattleModes BattleMode
    {
        get => Hub.BattleMode;
        private set => Hub.BattleMode = value;
    }

    /// <summary>The chosen battle speed, handed to the global time scale by the battle; kept from battle to battle.</summary>
    public static float CurrentSpeed
    {
        get => Hub.CurrentSpeed;
        set => Hub.CurrentSpeed = value;
    }

    /// <summary>Sets the mode before a battle scene loads; an owned speed-boost pack caps the speed at its bonus first.</summary>
    public static void SetMode(BattleModes mode)
    {
        var pack = DataManager.SpeedBoostPack?.dataGroups;
        if (pack != null && ShopService.IsBuyPack(pack.ProductId) && CurrentSpeed > pack.speedBonus)
            CurrentSpeed = pack.speedBonus;
        BattleMode = mode;
    }

    /// <summary>True when the battle save module holds a run in progress (its original stats are set).</summary>
    public static bool HaveWaveProgessing() => PlayerDataManager.BattleData.GetOriginalStats() != null;
}
