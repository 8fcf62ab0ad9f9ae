/*
 * Drives the battle clock through normal, boss, coin rush, arena and dungeon play and checks its
 * texts, its events and the moment a wave ends. A test builds a host from wave rows, records the
 * events it cares about, starts the battle and only then adds the clock, which takes up the
 * current wave as it starts. Stepping the host advances the ticks, and kills or edited battle info
 * supply the other end conditions. Most waits stop off a whole second, so a check does not fall on
 * a tick.
 */
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Clock;
using Game.Battle.Controllers;
using Game.Battle.Spawn;
using Game.Data.Config;
using Game.Tests.Battle.Waves;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Battle.Waves.WaveTestHost;

namespace Game.Tests.Battle.Clock;

/// <summary>The battle clock on fixed steps of 0.1 s: what it shows, when it ends a wave, and how many loops tick.</summary>
public sealed class BattlePlayTimeManagerTests
{
    /// <summary>
    /// The battle must be running already, and the single step lets the new component start before
    /// its texts are read.
    /// </summary>
    private static BattlePlayTimeManager AddClock(WaveTestHost t)
    {
        var clock = new GameObject("Clock").AddComponent<BattlePlayTimeManager>();
        t.Host.Step();
        return clock;
    }

    /// <summary>
    /// All names write to one list, so it keeps the order across different events. An event with a
    /// payload is stored as name:payload, one without as its bare name.
    /// </summary>
    private static List<string> Record(WaveTestHost t, params string[] names)
    {
        var seen = new List<string>();
        foreach (var name in names) t.Host.Context.Events.Subscribe(name, (object? payload) => seen.Add(payload == null ? name : name + ":" + payload));
        return seen;
    }

    [Fact]
    public void ANormalWaveCountsDownThenCountsItsEnemiesAndEndsSoonAfterTheLast()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50, Phase("slime", 0, 1, 2, 0))]);
        var seen = Record(t, BattlePlayTimeManager.BattleEndSpawnEvent, PlayerController.EnableRageModeEvent,
            BattlePlayTimeManager.BattleShowEnemyRemainingEvent, BattleBaseController.BattleWarningEvent, PlayerController.BattleEndEvent);
        t.StartBattle();
        var clock = AddClock(t);
        Assert.Equal("01:00", clock.TimeText);

        // 58 whole seconds have passed, so 60 - 58 = 2 is shown. Up to here only warnings may have
        // been raised.
        t.Host.StepSeconds(58.5f);
        Assert.Equal("00:02", clock.TimeText);
        Assert.DoesNotContain(seen, s => !s.StartsWith(BattleBaseController.BattleWarningEvent, StringComparison.Ordinal));
        seen.Clear();
        t.Host.StepSeconds(1f);
        Assert.Equal("00:01", clock.TimeText);
        // One second before the time runs out, these four events come in exactly this order.
        Assert.Equal(new[]
        {
            BattlePlayTimeManager.BattleEndSpawnEvent, PlayerController.EnableRageModeEvent,
            BattlePlayTimeManager.BattleShowEnemyRemainingEvent, BattleBaseController.BattleWarningEvent + ":" + BattleWarningTypes.EndSpawn,
        }, seen);

        t.Host.StepSeconds(0.5f);
        Assert.False(clock.IsTimeShown);
        Assert.True(clock.IsEnemyShown);
        // Once the time is out the enemy count replaces it, here the two slimes still alive.
        Assert.Equal("2", clock.EnemyText);
        foreach (var enemy in t.Living()) enemy.Kill();
        float killedAt = Engine.Timing.Time.time;
        t.Host.StepUntil(() => seen.Contains(PlayerController.BattleEndEvent), 10);

        Assert.Contains(PlayerController.BattleEndEvent, seen);
        // The end may lag the last kill by one poll interval and one step; the last 0.001 absorbs
        // float rounding.
        Assert.InRange(Engine.Timing.Time.time - killedAt, 0f, BattlePlayTimeManager.EnemyPollSeconds + t.Host.DeltaTime + 0.001f);
        Assert.False(clock.IsTicking);
    }

    [Fact]
    public void WithoutAStageTheClockNeverEndsTheWave()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 5, 50)]);
        var seen = Record(t, PlayerController.BattleEndEvent);
        t.StartBattle();
        // Cleared after the battle starts but before the clock does, so the clock finds no stage.
        BattlePlayingInfoManager.BattleInfo.StageId = 0;
        var clock = AddClock(t);

        // Twice the wave's 5 s go by, and the clock still ticks without raising the end.
        t.Host.StepSeconds(10f);

        Assert.Equal(BattleCounterTypes.EnemyDecrement, clock.CounterType);
        Assert.Empty(seen);
        Assert.True(clock.IsTicking);
    }

    [Fact]
    public void ABossWaveShowsNoTimeAndItsBossStartsOneLoopHoweverOftenOneAppears()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Boss, 90, 50, Phase("dragon", 0, 1, 1, 0))]);
        var seen = Record(t, PlayerController.BattleEndEvent);
        t.StartBattle();
        var clock = AddClock(t);
        Assert.False(clock.IsTimeShown);
        Assert.False(clock.IsTicking);

        t.Host.Context.Events.Emit(BattlePlayTimeManager.BattleBossSpawnedEvent, t.Living().Single());
        // A second loop would raise the battle end a second time, which the exact list below would
        // catch.
        t.Host.Context.Events.Emit(BattlePlayTimeManager.BattleBossSpawnedEvent, t.Living().Single());
        // With the boss alive nothing ends, however long the loop runs; its death is what the loop
        // waits for.
        t.Host.StepSeconds(3f);
        Assert.Empty(seen);
        t.Living().Single().Kill();
        t.Host.StepSeconds(1.05f);

        Assert.Equal(new[] { PlayerController.BattleEndEvent }, seen);
        Assert.Equal("", clock.TimeText);
    }

    [Fact]
    public void ABossAppearingInATickingWaveLeavesItsPaceAlone()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50)]);
        t.StartBattle();
        var clock = AddClock(t);

        t.Host.Context.Events.Emit(BattlePlayTimeManager.BattleBossSpawnedEvent);
        t.Host.Context.Events.Emit(BattlePlayTimeManager.BattleBossSpawnedEvent);
        t.Host.StepSeconds(10.05f);

        // Ten ticks leave 60 - 10 = 50. An extra loop started by either boss event would have
        // counted down faster.
        Assert.Equal("00:50", clock.TimeText);
    }

    [Fact]
    public void ACoinRushOfThirtySecondsEndsOnTheTickThatReachesThirtyOne()
    {
        var rush = new CoinRushModelWave
        {
            wave = 1, waveType = MapWaveTypes.CoinBonus, timeSurvival = 30, spawnMax = 10, goldBase = 5,
            phaseDetails =
            [
                new CoinRushModelWaveDetails { numberEnd = 20, coinBonus = 1f, powerBonus = 1f, enemyCode = "slime", enemyNumber = 1 },
                new CoinRushModelWaveDetails { numberEnd = 50, coinBonus = 2f, powerBonus = 1f, enemyCode = "slime", enemyNumber = 1 },
            ],
        };
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50)], rush);
        var seen = Record(t, BattleBaseController.BattleCoinRushEndEvent);
        // Only one normal wave is listed, so saved wave 2 leads into the coin rush, as the gold
        // display confirms.
        t.StartBattle(savedWave: 2);
        var clock = AddClock(t);
        Assert.True(clock.IsGoldShown);
        Assert.False(BattlePlayingInfoManager.CanRevive());

        t.Host.StepSeconds(29.5f);
        Assert.Empty(seen);
        t.Host.StepSeconds(1f);

        Assert.Single(seen);
        // After 30.5 s the count is already 31, one ahead of the whole seconds passed, while the
        // text stays at the rush's 30 s.
        Assert.Equal(31, clock.CurrentCount);
        Assert.Equal("00:30", clock.TimeText);
    }

    [Fact]
    public void AnArenaGoalReachedBeforeTheTimeEndsTheArenaAtTheNextTick()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50)], arenaGoal: 3);
        var seen = Record(t, PlayerController.BattleEndEvent);
        t.StartBattle(BattleModes.Arena);
        var clock = AddClock(t);
        clock.InitData(MapWaveTypes.Normal, 60);
        t.Host.StepSeconds(2.5f);
        Assert.Equal("3", clock.EnemyText);

        // Written directly instead of killing enemies; the clock notices the goal at its next
        // tick, long before the 60 s are out.
        BattlePlayingInfoManager.BattleInfo.EnemyKilled = 3;
        t.Host.StepSeconds(1f);

        Assert.Equal(new[] { PlayerController.BattleEndEvent }, seen);
        Assert.True(BattleManager.BlockHeroTakeExp);
    }

    [Fact]
    public void ADungeonEndsOnceItsTimeIsOutAndTheFieldIsClear()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 3, 50, Phase("slime", 0, 1, 1, 0))]);
        var seen = Record(t, PlayerController.BattleEndEvent);
        t.StartBattle(BattleModes.Dungeon);
        BattleSpawnManager.SpawnMapByWave(new MapSpawnModel { id = Stage, waves = [Wave(1, MapWaveTypes.Normal, 3, 50, Phase("slime", 0, 1, 1, 0))] }, 1);
        t.Host.StepSeconds(0.5f);
        var clock = AddClock(t);
        clock.InitData(MapWaveTypes.Normal, 3);

        t.Host.StepSeconds(5f);
        // The 3 s are over but one slime lives, so the dungeon goes on.
        Assert.Empty(seen);
        Assert.Equal("0", clock.EnemyText);
        t.Living().Single().Kill();
        t.Host.StepSeconds(1.05f);

        Assert.Single(seen);
        // In a dungeon the text counts kills upward, from 0 to 1, unlike the normal wave, where it
        // shows the enemies left.
        Assert.Equal("1", clock.EnemyText);
    }

    [Fact]
    public void ReviveIsOfferedWhileRevivesAreLeftOutsideTheCoinRush()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 50)], reviveAds: 1);
        t.StartBattle();
        Assert.True(BattlePlayingInfoManager.CanRevive());

        // The one revive allowed is now used up; the coin rush test covers the refusal there.
        BattlePlayingInfoManager.BattleInfo.ReviveAdsTimes = 1;

        Assert.False(BattlePlayingInfoManager.CanRevive());
    }
}
