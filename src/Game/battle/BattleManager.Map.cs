using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Game.Battle.Map;
using Game.Core.Objects;
using Game.Core.Services;
using Game.Core.Util;
using Game.Data.Config;

namespace Game.Battle;

// The map of the running scene, the size of a bounded wave, and the shock wave that clears the field.
public static partial class BattleManager
{
    public const string BattleExplodeToAllEnemyEvent = "BattleExplodeToAllEnemy";
    public const float ShockwaveExplodeDelaySeconds = 0.15f;
    public const float MapCellSize = 5f;

    private static MapHubState MapHub => HostServices.State<MapHubState>();

    /// <summary>The map of the current scene; it registers itself when it is made.</summary>
    public static MapBaseController? MapController
    {
        get => MapHub.MapController;
        set => MapHub.MapController = value;
    }

    /// <summary>Half extent in world units of the wave's map size along x (slot 0) or y (slot 1); 0 when the wave has none.</summary>
    public static float GetMapLayoutSize(int slot)
    {
        if (slot < 0 || !HasBattleInfo) return 0f;
        return Game.Battle.Waves.SpawnPositions.HalfExtent(BattlePlayingInfoManager.BattleInfo.MapSize, slot);
    }

    /// <summary>Shows the shock wave at the hero and, 0.15 s of game time later, kills every common enemy on the field.</summary>
    public static void SpawnShockwave()
    {
        var template = ResLoader.Load(DataManager.GeneralAssets?.BattleShockWaveFx);
        var hero = PlayerTransform ?? PlayerController?.transform;
        if (template != null && hero != null) PoolingManager.Instance.Show(template, hero.position);
        else if (template == null) Debug.LogWarning("The shock wave has no effect template; the field is cleared without it.");
        var owner = Controller;
        if (owner != null) Utils.DelayMethod(owner, ShockwaveExplodeDelaySeconds, EmitExplodeToAllEnemy);
        else EmitExplodeToAllEnemy();
    }

    private static void EmitExplodeToAllEnemy() => EngineContext.Current.Events.Emit(BattleExplodeToAllEnemyEvent);

    private sealed class MapHubState
    {
        public MapBaseController? MapController;
    }
}
