using Engine.Objects;
using Game.Battle;
using Game.Battle.Clock;
using Game.Battle.Spawn;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Battle.Waves.WaveTestHost;

namespace Game.Tests.Battle.Waves;

/// <summary>A steady wave frame allocates nothing: the crowd step, the renew pass, the phases' waits and the ticking clock.</summary>
[Collection(AllocationChecks.Name)]
public sealed class WaveFrameAllocationTests
{
    [Fact]
    public void SteadyWaveFramesAllocateNothing()
    {
        using var t = new WaveTestHost([Wave(1, MapWaveTypes.Normal, 60, 200, Phase("slime", 0, 50, 150, 0), Phase("bat", 1, 50, 0, 1))]);
        t.StartBattle();
        new GameObject("Clock").AddComponent<BattlePlayTimeManager>();
        t.Host.StepSeconds(16f); // every enemy in, the lists at their working size, each path once
        foreach (var enemy in t.Living()) enemy.Speed = 0.5f;
        t.Host.StepSeconds(2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Host.Step(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(150, BattleSpawnManager.LastStepCount);
        Assert.True(BattleManager.TimeController!.IsTicking);
    }
}
