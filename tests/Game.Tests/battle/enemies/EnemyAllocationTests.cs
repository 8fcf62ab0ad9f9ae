using System.Numerics;
using Engine.Objects;
using Game.Battle.Drops;
using Game.Battle.Enemies;
using Game.Core.Objects;

namespace Game.Tests.Battle.Enemies;

/// <summary>Steady battle frames with a jostling crowd and flying pick-ups allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class EnemyAllocationTests
{
    [Fact]
    public void ACrowdThatTouchesAndPartsAndGemsInFlightAllocateNothing()
    {
        using var t = new EnemyTestHost();
        t.Host.DeltaTime = 1f / 60f;
        var enemies = new List<EnemyBaseController>();
        for (int i = 0; i < 40; i++) enemies.Add(t.Spawn(1 + i % 2, new Vector3(0.6f * (i % 8), 0.6f * (i / 8), 0f)));
        var gem = TemplateRegistry.Current.Load(PickUpTemplates.Path("exp1"))!;
        var gems = new List<ItemDropController>();
        for (int i = 0; i < 20; i++)
        {
            var pickUp = PoolingManager.Instance.Show<ItemDropController>(gem, new Vector3(300f + i, 0f, 0f))!;
            pickUp.MagnetToPlayer(null);
            gems.Add(pickUp);
        }
        int jammedFrames = 0;
        void Frame(int frame)
        {
            for (int i = 0; i < enemies.Count; i++)
                if (!enemies[i].CanMove)
                {
                    jammedFrames++;
                    break;
                }
            // Every other frame the crowd spreads out, so contacts begin and end all the time.
            float spread = (frame & 1) == 0 ? 0.6f : 1.2f;
            for (int i = 0; i < enemies.Count; i++)
                enemies[i].transform.position = new Vector3(spread * (i % 8), spread * (i / 8), 0f);
            t.Host.Step(1);
        }
        // Past the first second, so the bats' dash skill has started its loop (once per spawn) before the reading.
        for (int frame = 0; frame < 80; frame++) Frame(frame);
        jammedFrames = 0;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++) Frame(frame);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.All(gems, g => Assert.True(g.IsFlying));
        Assert.InRange(jammedFrames, 20, 80);
    }
}
