using System.Collections;
using Engine.Hosting;
using Engine.Tasks;
using Game.Battle.Controllers;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;
using Spawner = Game.Battle.Spawn.BattleSpawnManager;

namespace Game.Battle.Waves;

/// <summary>The campaign's coin rush: its phases follow one another as the rush's kills pass each phase's limit, for as long as the scene runs.</summary>
internal static class CoinRushRoutine
{
    /// <summary>The modifier name of a rush phase's power bonus on its enemies' health and damage.</summary>
    public const string PowerBonusName = "CoinRushPower";

    public static IEnumerator Run(CoinRushModelWave wave, int spawnMax)
    {
        var table = new List<CoinRushModelWaveDetails>();
        if (wave.phaseDetails != null)
            foreach (var phase in wave.phaseDetails)
                table.Add(Utils.CloneJson(phase)!);
        var info = BattlePlayingInfoManager.BattleInfo;
        info.CoinBase = wave.goldBase;
        float best = 0f;
        foreach (var phase in table) best = MathF.Max(best, phase.coinBonus);
        BattleManager.SetupCoinRushBonus(best);

        for (int index = 0; ; index++)
        {
            var phase = CoinRushPhases.PhaseAt(table, index);
            if (phase == null) yield break;
            BattleManager.UpdateCoinBonus(phase.levelDifficult, phase.coinBonus);
            BattlePlayingInfoManager.SetCoinBonusRate(phase.coinBonus);
            if (phase.cameraHeigh != 0f) EngineContext.Current.Events.Emit(BattleBaseController.ChangeCameraHeightEvent, phase.cameraHeigh);
            var template = EnemySpawning.LoadTemplate(phase.enemyCode, $"The coin rush of stage {Spawner.StageOfPlan}", out int enemyId, out _);
            if (template == null) yield break;
            var interval = phase.timeInterval > 0f ? new WaitForSeconds(phase.timeInterval) : null;

            while (phase.numberEnd >= info.CoinRushEnemyKilled)
            {
                int count = PhaseRoutines.BatchCount(phase.enemyNumber, spawnMax, info.TotalEnemyInMap);
                float angle = GameRandom.Range(1f, 20f);
                for (int i = 0; i < count; i++)
                {
                    var at = phase.appearType == EnemyAppearTypes.Circle
                        ? EnemySpawning.BatchPosition(EnemyAppearTypes.Circle, default, angle, i, count)
                        : Spawner.GetEnemyPos(phase.appearType);
                    at.Z = 0f;
                    var enemy = EnemySpawning.SpawnOne(template, at, enemyId, phase.level, phase.powerId, phase.moveType,
                        phase.statModifies, phase.itemDrop, phase.dropNumber);
                    if (enemy != null && phase.powerBonus > 1f) Strengthen(enemy, phase.powerBonus);
                    yield return null;
                }
                if (interval == null) break;
                yield return interval;
            }
            // A phase without an interval ends after its one batch; the next begins a frame later, never in the same one.
            yield return null;
        }
    }

    // A lasting percent bonus of the phase's power on health and damage, then a full refill.
    private static void Strengthen(Enemies.IEnemy enemy, float powerBonus)
    {
        enemy.BonusStats(RPGStatType.Health,
            StatManager.GenerateStatModifier(RPGStatType.Health, StatModTypes.Percent, powerBonus, PowerBonusName), 0f, true);
        enemy.BonusStats(RPGStatType.Damage,
            StatManager.GenerateStatModifier(RPGStatType.Damage, StatModTypes.Percent, powerBonus, PowerBonusName), 0f, true);
        enemy.ResetCurrentHealth();
    }
}
