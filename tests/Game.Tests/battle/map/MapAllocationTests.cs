using System.Numerics;
using Engine.Hosting;
using Game.Battle.Characters;

namespace Game.Tests.Battle.Map;

[Collection(AllocationChecks.Name)]
public sealed class MapAllocationTests
{
    [Fact]
    public void WalkingTheHeroRoundTheMapAllocatesNothingOnceTheObstaclesAreOut()
    {
        using var bed = new MapTestBed(minRange2Object: 2f);
        EngineContext.Current.Events.Emit(PlayerController.SpawnSuccessEvent);
        // Laps until the pool holds enough hidden obstacles to move rather than make new ones.
        for (int lap = 0; lap < 12; lap++) Walk(bed);
        int made = bed.Map.Obstacles.Count;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Walk(bed);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(made, bed.Map.Obstacles.Count);
    }

    // Out 80 units to the right and back, a unit a frame: the window moves a column every five frames.
    private static void Walk(MapTestBed bed)
    {
        for (int i = 0; i < 160; i++)
        {
            float x = i < 80 ? i : 160 - i;
            bed.Hero.position = new Vector3(x, 0f, 0f);
            bed.Host.Step(1);
        }
    }
}
