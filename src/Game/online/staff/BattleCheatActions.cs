using Engine.Hosting;
using Engine.Tasks;
using Game.Battle;
using Game.Battle.Characters;
using Game.BattleUI.PowerUps;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Saves;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Staff;

/// <summary>What the battle strip's buttons do: drops, levels, wave ends, the boss wave, death, speed and restart.</summary>
/// <remarks>Every action does nothing while the developer switch is off.</remarks>
public static class BattleCheatActions
{
    public const string ExitSceneEvent = "BattleExitScene";

    private static bool Allowed => CheatGate.IsDeveloperBuild && GameSystems.isCheat;

    public static void DropPowerUp(int position)
    {
        if (Allowed) PowerUpManager.CheatSpawnPowerUp(position);
    }

    /// <summary>The hero and the level-up queue grow by <paramref name="bonus"/>, then one choice screen opens.</summary>
    public static void AddLevel(int bonus)
    {
        if (!Allowed || BattleManager.PlayerController is not { } hero) return;
        hero.BonusLevel(bonus);
        EngineContext.Current.Events.Emit(PlayerController.LevelUpEvent);
        BattleManager.PlayerLevelStack += bonus;
        AddSkill();
    }

    public static void AddSkill()
    {
        if (Allowed) UIManager.Instance.Show(Features.BattleLevelUp, UIManager.UIGroupName.Modal_Container).Forget();
    }

    /// <summary>Ends the wave as a win: the whole map in the chained modes, the arena's kill goal reached, then the result screen.</summary>
    public static void EndWave()
    {
        if (!Allowed) return;
        var info = BattlePlayingInfoManager.BattleInfo;
        var mode = BattleManager.BattleMode;
        if (mode is BattleModes.Adventure or BattleModes.Dungeon or BattleModes.Arena) info.CurrentWave = info.TotalWave;
        EngineContext.Current.Events.Emit(ExitSceneEvent);
        BattlePlayingInfoManager.SetWin(true);
        if (mode == BattleModes.Arena)
            info.EnemyKilled = (int)Math.Min(int.MaxValue, DataManager.Get<ArenaGeneralConfigCollection>()?.GetData().enemyGoal ?? 0);
        BattleManager.ShowBattleResult(BattlePlayingInfoManager.IsLastWave() ? BattleResultTypes.Map : BattleResultTypes.Wave);
    }

    /// <summary>The stage's first boss wave, or 0 when it has none.</summary>
    public static int FirstBossWave(int stageId)
    {
        foreach (var wave in BattleManager.GetMapSpawnData(stageId, true)?.waves ?? [])
            if (wave.waveType == MapWaveTypes.Boss) return wave.wave;
        return 0;
    }

    /// <summary>Ends the wave before the first boss wave, so the boss wave comes next.</summary>
    public static void GotoBossWave()
    {
        if (!Allowed) return;
        var info = BattlePlayingInfoManager.BattleInfo;
        int boss = FirstBossWave(info.StageId);
        if (boss <= 0) return;
        PlayerDataManager.BattleData.SetWaveIdProcessing(boss - 1);
        info.CurrentWave = boss - 1;
        EndWave();
    }

    public static void EndMap()
    {
        if (!Allowed) return;
        var info = BattlePlayingInfoManager.BattleInfo;
        info.CurrentWave = info.TotalWave;
        EndWave();
    }

    /// <summary>The hero loses all its health; an immune hero loses nothing.</summary>
    public static void Die()
    {
        if (!Allowed || BattleManager.Cheat.GodMode || BattleManager.PlayerController is not { } hero) return;
        hero.HealthChange(-hero.CurrentHealth, true, HealChangeTypes.Normal);
    }

    /// <summary>The next speed of 1, 3, 5, 7, 9, and the time scale follows.</summary>
    public static float GameSpeed()
    {
        if (!Allowed) return BattleManager.CurrentSpeed;
        BattleManager.CurrentSpeed = BattleCheatTexts.NextSpeed(BattleManager.CurrentSpeed);
        BattleManager.RestoreBattleSpeed();
        return BattleManager.CurrentSpeed;
    }

    public static void RestartBattle()
    {
        if (Allowed) GameSystems.ChangeScene(Scenes.BattleScene);
    }
}
