using System.Numerics;
using Engine.Objects;
using Game.BattleUI.PowerUps;
using Game.Core.Objects;
using Game.Data.Config.GamePlay;

namespace Game.Tests.BattleUI.PowerUps;

/// <summary>Steady battle frames with the spawn timer ticking, a container checking its distance, one in flight and cooldown fills running allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class PowerUpAllocationTests : IDisposable
{
    private readonly PowerUpTestHost t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void SpawningChecksFlightsAndFillsAllocateNothing()
    {
        t.Host.DeltaTime = 1f / 60f;
        t.Exact();
        t.Stick.SetInput(new Vector2(1f, 0f));
        t.MoveAndSpawn(new Vector2(4f, 0f));
        t.Data.defaultSpawnRate = 0f;
        // The hero stands: a walk would carry it past the containers and end their checks mid-measure.
        t.Stick.SetInput(Vector2.Zero);
        var template = TemplateRegistry.Current.Load(PowerUpManager._powerUpNameTemplate)!;
        var flying = PoolingManager.Instance.Show<PowerUpItemController>(template, t.Hero.transform.position + new Vector3(0f, 5f, 0f))!;
        flying.GenerateData();
        flying._maxSpeed = 0.01f;
        flying.MagnetToPlayer(null);
        t.Bar.InitData(new PowerUpInfoModel { id = 3, values = [500f] });
        t.Bar.InitData(200, null, 500f);
        t.Host.Step(300); // warm-up: timer ticks, distance checks, flight steps and second texts have all run

        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Host.Step(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(flying.IsFlying);
        Assert.True(t.Bar.Find(3)!.gameObject.activeSelf);
    }
}
