using System.Numerics;
using Game.Battle.Enemies;
using Game.Skills.Enemy;

namespace Game.Tests.Skills.Enemy;

/// <summary>Enemy skills in their steady round of casts allocate nothing: loops, warnings, dashes, lines and their hurts.</summary>
[Collection(AllocationChecks.Name)]
public sealed class EnemySkillAllocationTests
{
    [Fact]
    public void DashesLinesAndWaitingLoopsAllocateNothingOnceWarm()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        t.Host.DeltaTime = 1f / 60f;
        var enemies = new List<EnemyBaseController>();
        for (int i = 0; i < 12; i++)
        {
            float angle = i * MathF.Tau / 12f;
            enemies.Add(t.Spawn(i % 2 == 0 ? 2 : 5, new Vector3(MathF.Cos(angle) * 4f, 1f + MathF.Sin(angle) * 4f, 0f)));
        }
        for (int i = 0; i < 6; i++) enemies.Add(t.Spawn(2, new Vector3(40f + i, 0f, 0f)));
        // The frame's update list grows by doubling when warnings and lines pile up; give it room up front.
        var room = Enumerable.Range(0, 256).Select(_ => new Idle()).ToList();
        foreach (var idle in room) Game.Core.Time.UpdateManager.Register(idle);
        t.Host.Step(1);
        foreach (var idle in room) Game.Core.Time.UpdateManager.Unregister(idle);
        t.Host.Step(60 * 30); // every path has run: casts, arrows, dashes, lines, their hurts and fades, the pools (damage numbers too) at size

        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Host.Step(60 * 12);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(t.Hero.CurrentHealth < t.Hero.MaxHealth);
    }

    private sealed class Idle : Game.Core.Time.IUpdateManager
    {
        public void UpdateMe() { }
    }
}
