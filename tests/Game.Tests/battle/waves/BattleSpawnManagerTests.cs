/*
 * Runs the spawner inside a WaveTestHost built from small wave plans and reads the outcome from
 * the static managers. A test starts a battle, steps the host so the phases bring their enemies,
 * then checks the counters in BattlePlayingInfoManager.BattleInfo or the enemies that t.Living()
 * returns. The enemies are fakes whose move type, speed and state a test sets by hand before it
 * runs a pass over them. Battle state is static and shared, so each host is disposed before
 * another battle starts.
 */
using System.Numerics;
using Game.Battle;
using Game.Battle.Spawn;
using Game.Data.Config;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Battle.Waves.WaveTestHost;

namespace Game.Tests.Battle.Waves;

/// <summary>The spawner on fixed steps: which wave starts, how many come per batch, and what the passes over the living enemies do.</summary>
public sealed class BattleSpawnManagerTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void AFreshRunStartsWaveOneAndAResumedOneItsStoredWave(int saved, int expected)
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50), Wave(2, MapWaveTypes.Normal, 60, 50)]);

        // With 0 stored, the run begins at wave 1; with 2 stored, it begins at wave 2, which the
        // two-wave plan still holds. The running wave and the stored wave must agree in both
        // cases.
        t.StartBattle(savedWave: saved);

        Assert.Equal(expected, BattlePlayingInfoManager.BattleInfo.CurrentWave);
        Assert.Equal(expected, PlayerDataManager.BattleData.GetWaveIdProcessing());
    }

    [Fact]
    public void ThreeWavesAndACoinRushMakeFourWavesAndTheFourthIsTheRush()
    {
        var rush = new CoinRushModelWave
        {
            wave = 1, waveType = MapWaveTypes.CoinBonus, timeSurvival = 30, spawnMax = 50, goldBase = 10,
            phaseDetails = [RushPhase(20, 1f), RushPhase(50, 1.5f)],
        };
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50), Wave(2, MapWaveTypes.Normal, 60, 50), Wave(3, MapWaveTypes.Normal, 60, 50)], rush);

        // Wave 4 lies one past the three planned waves, so the run lands on the rush: 3 + 1 = 4
        // waves in total, and CoinBase comes from the rush's goldBase of 10.
        t.StartBattle(savedWave: 4);

        var info = BattlePlayingInfoManager.BattleInfo;
        Assert.Equal(4, info.TotalWave);
        Assert.Equal(MapWaveTypes.CoinBonus, info.WaveType);
        Assert.Equal(10f, info.CoinBase);
    }

    /// <summary>
    /// The room is spawnMax minus the living, held between 0 and the batch size: 30 - 28 leaves 2,
    /// 30 - 31 gives 0 rather than a negative count, and 30 - 0 is cut to the batch of 5.
    /// </summary>
    [Theory]
    [InlineData(5, 30, 28, 2)]
    [InlineData(5, 30, 31, 0)]
    [InlineData(5, 30, 0, 5)]
    public void ABatchFillsOnlyTheRoomSpawnMaxLeaves(int number, int spawnMax, int alive, int expected) =>
        Assert.Equal(expected, Game.Battle.Waves.PhaseRoutines.BatchCount(number, spawnMax, alive));

    [Fact]
    public void AFullFieldSkipsBatchesButKeepsThePhasesRhythm()
    {
        // The field holds 3 at most, and the phase brings 2 enemies every 2 seconds.
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 3, Phase("slime", 0, 30, 2, 2))]);
        t.StartBattle();

        t.Host.StepSeconds(2.5f);
        Assert.Equal(3, t.Living().Count); // 2, then only 1 fits
        t.Living()[0].Kill();
        // The next batch falls due about four seconds into the battle and finds room for one,
        // because one enemy was killed. That makes 2 + 1 + 1 = 4 spawned with 3 alive; places
        // missed by the earlier batch are not made up.
        t.Host.StepSeconds(2f);

        Assert.Equal(3, t.Living().Count);
        Assert.Equal(4, BattlePlayingInfoManager.BattleInfo.EnemySpawned);
    }

    [Fact]
    public void APhaseWithoutAnIntervalBringsOneBatch()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50, Phase("slime", 1, 30, 4, 0))]);
        t.StartBattle();

        // Ten seconds stay well inside the phase, which starts at 1 and ends at 30, so a second
        // batch of 4 would have had time to show.
        t.Host.StepSeconds(10);

        Assert.Equal(4, BattlePlayingInfoManager.BattleInfo.EnemySpawned);
    }

    [Fact]
    public void ArenaPhasesSpawnTheirCountInBatchesAndTheGoalStopsEveryPhase()
    {
        // In the arena the 12 is the number of enemies the phase brings in all, 5 to a batch.
        var plan = new MapSpawnModel { id = Stage, waves = [Wave(1, MapWaveTypes.Normal, 60, 50, Phase("slime", 0, 12, 5, 1))] };
        using (var t = new WaveTestHost(plan.waves!))
        {
            StartArena(t, plan);
            // One enemy a frame: a batch is a run of frames that each bring one.
            var batches = new List<int>();
            // The counter before this frame, and the length of the current run of spawning frames.
            int before = 0, run = 0;
            for (int frame = 0; frame < 60; frame++)
            {
                t.Host.Step();
                int now = BattlePlayingInfoManager.BattleInfo.EnemySpawned;
                // A frame that spawns lengthens the run, and the first quiet frame closes it. A
                // batch of 5 takes five frames and the interval is ten, so batches never merge; 60
                // frames leave quiet ones after the last batch, without which it would not be
                // recorded.
                if (now != before) run += now - before;
                else if (run > 0)
                {
                    batches.Add(run);
                    run = 0;
                }
                before = now;
            }
            Assert.Equal(new[] { 5, 5, 2 }, batches);
        }

        var two = new MapSpawnModel { id = Stage, waves = [Wave(1, MapWaveTypes.Normal, 60, 50, Phase("slime", 0, 12, 5, 1), Phase("bat", 1, 12, 5, 1))] };
        // The two phases could bring 24 enemies between them. The goal of 7 counts across both, so
        // neither may go on once the sum is reached.
        using (var t = new WaveTestHost(two.waves!, arenaGoal: 7))
        {
            StartArena(t, two);
            t.Host.StepSeconds(20f);
            Assert.Equal(7, BattlePlayingInfoManager.BattleInfo.EnemySpawned);
            Assert.True(BattleManager.BlockSpawnEnemy);
        }
    }

    // The arena's own plan table joins with its battles; the test hands the spawner its plan directly.
    private static void StartArena(WaveTestHost t, MapSpawnModel plan)
    {
        t.StartBattle(BattleModes.Arena);
        BattlePlayingInfoManager.SetTotalWave(1);
        BattleSpawnManager.SpawnMapByWave(plan, 1);
    }

    [Fact]
    public void TheRenewPassBringsBackFarEnemiesButNotChargersOrThoseUsingASkill()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50, Phase("slime", 0, 1, 3, 0))]);
        t.StartBattle();
        // Enemies arrive one a frame, so half a second, which is five steps, is enough for all
        // three.
        t.Host.StepSeconds(0.5f);
        var (walker, charger, caster) = (t.Living()[0], t.Living()[1], t.Living()[2]);
        charger.MoveType = EnemyMoveTypes.Charge;
        caster.States.IsSkill = true;
        // The distance puts every enemy far out of view, so only move type and skill use tell the
        // three apart.
        var far = new Vector3(100f, 0f, 0f);
        foreach (var enemy in t.Living()) enemy.transform.position = far;

        BattleSpawnManager.RenewEnemyPosition();

        // The new place is not fixed, so the test only asks that the walker is near the hero
        // again, well short of 100 units.
        Assert.True(walker.transform.position.Length() < 30f);
        Assert.Equal(far, charger.transform.position);
        Assert.Equal(far, caster.transform.position);
    }

    [Fact]
    public void ExplodingAllEnemiesSparesMiniBossesAndBosses()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50,
            Phase("slime", 0, 1, 2, 0), Phase("orc_chief", 0, 1, 1, 0), Phase("dragon", 0, 1, 1, 0))]);
        t.StartBattle();
        t.Host.StepSeconds(0.5f);

        t.Host.Context.Events.Emit(BattleSpawnManager.ExplodeToAllEnemyEvent);
        t.Host.Step(2);

        // Sorting by type makes the check independent of the order in which the phases spawned.
        // The two slimes account for the two kills.
        Assert.Equal(new[] { EnemyTypes.MiniBoss, EnemyTypes.Boss }, t.Living().Select(e => e.EnemyType).Order().ToArray());
        Assert.Equal(2, BattlePlayingInfoManager.BattleInfo.EnemyKilled);
    }

    [Fact]
    public void FreezingAllEnemiesFreezesEveryOneForThePayloadsSeconds()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50, Phase("slime", 0, 1, 2, 0), Phase("dragon", 0, 1, 1, 0))]);
        t.StartBattle();
        t.Host.StepSeconds(0.5f);

        t.Host.Context.Events.Emit(BattleSpawnManager.FreezeToAllEnemyEvent, 3f);

        // The dragon is included: a freeze reaches bosses, unlike the explosion.
        Assert.All(t.Living(), e => Assert.Equal(3f, e.FrozenFor));
    }

    [Fact]
    public void TheCrowdStepMovesOnlyActiveEnemiesThatMayMove()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50, Phase("slime", 0, 1, 3, 0))]);
        t.StartBattle();
        t.Host.StepSeconds(0.5f);
        var (walker, held, hidden) = (t.Living()[0], t.Living()[1], t.Living()[2]);
        foreach (var enemy in t.Living())
        {
            enemy.transform.position = new Vector3(10f, 0f, 0f);
            enemy.Speed = 2f;
        }
        held.CanMove = false;
        hidden.gameObject.SetActive(false);
        // Hiding the enemy ran its OnDisable, which took it off the list. It is put back so that
        // the step itself has to skip an inactive enemy.
        BattleSpawnManager.EnemiesList.Add(hidden, hidden.transform); // hidden, yet still listed

        t.Host.Step(10); // one second at speed 2 towards the hero at the origin

        // The walker covers 2 units in the second, from 10 to 8.
        Assert.Equal(8f, walker.transform.position.X, 3);
        Assert.Equal(10f, held.transform.position.X, 3);
        Assert.Equal(10f, hidden.transform.position.X, 3);
        // Three enemies are listed and one of them moves, so this count is not the number that
        // changed place.
        Assert.Equal(2, BattleSpawnManager.LastStepCount);
    }

    /// <summary>
    /// Brings one slime a second; only the closing number and the power differ between phases.
    /// </summary>
    private static CoinRushModelWaveDetails RushPhase(int numberEnd, float powerBonus) =>
        new() { numberEnd = numberEnd, powerBonus = powerBonus, coinBonus = 1f, enemyCode = "slime", enemyNumber = 1, timeInterval = 1 };
}
