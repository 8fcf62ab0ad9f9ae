using Engine.Hosting;
using Game.Battle;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.BattlePass;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Live.BattlePass;

public static partial class BattlePassManager
{
    public const string UpdateIdlePointEvent = "BattlePassUpdateIdlePoint";
    public const float IdleTickSeconds = 60f;

    /// <summary>The idle pool now.</summary>
    public static int IdlePoint => Module.dataBase.IdlePoint;

    /// <summary>The idle row; a zero row without the table.</summary>
    public static BattlePassIdleModel IdleConfig => DataManager.Get<BattlePassIdleCollection>()?.dataGroups ?? default;

    /// <summary>Home's start: once the pass is open, one 60-second refill timer for the rest of the run, tied to the screen manager.</summary>
    public static void StartRestoreIdlePoint()
    {
        var s = State;
        if (s.RestoreIdlePointAction != null || !UnlockFeatureService.IsUnlockFeature(Features.BattlePass)) return;
        s.RestoreIdlePointAction = ThreadService.Interval(null, IdleTickSeconds).Subscribe(static () => BonusIdlePoint())
            .AddTo(UIManager.Instance).Start();
    }

    /// <summary>One refill tick: the row's points per minute.</summary>
    public static void BonusIdlePoint() => BonusIdlePoint(IdleConfig.pointRestorePerMinute);

    /// <summary>Adds points to the pool, never above its cap nor below 0; saves and emits "BattlePassUpdateIdlePoint".</summary>
    public static void BonusIdlePoint(int point)
    {
        var data = Module.dataBase;
        long pool = Math.Min((long)data.IdlePoint + point, IdleConfig.maxPoint);
        data.IdlePoint = (int)Math.Max(0, pool);
        Module.Save();
        EngineContext.Current.Events.Emit(UpdateIdlePointEvent);
    }

    /// <summary>
    /// Moves points from the pool into pass experience after a battle: <c>pointPerStage</c> for a campaign map (or an
    /// allowed mode), times the runs for a travel expedition, at most the pool. A mode the row does not allow moves nothing.
    /// </summary>
    public static void BonusIdlePointEndBattle(bool isTravel, int number)
    {
        var idle = IdleConfig;
        bool allowed = isTravel
            ? idle.applyForTravel
            : BattleManager.BattleMode switch
            {
                BattleModes.Campaign => true,
                BattleModes.Adventure => idle.applyForAdventure,
                BattleModes.Dungeon => idle.applyForDungeon,
                BattleModes.Arena => idle.applyForArena,
                _ => false,
            };
        if (!allowed) return;
        var data = Module.dataBase;
        long wanted = (long)idle.pointPerStage * (isTravel ? Math.Max(0, number) : 1);
        int amount = (int)Math.Clamp(wanted, 0, Math.Max(0, data.IdlePoint));
        data.IdlePoint -= amount;
        BonusExp(amount);
        EngineContext.Current.Events.Emit(UpdateIdlePointEvent);
    }
}
