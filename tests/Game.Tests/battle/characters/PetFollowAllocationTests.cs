using System.Numerics;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Movement;

namespace Game.Tests.Battle.Characters;

/// <summary>Steady frames of the pet wandering about and catching up with a hero who walks off and back allocate nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class PetFollowAllocationTests
{
    [Fact]
    public void WanderingAndCatchingUpAllocateNothingInSteadyFrames()
    {
        using var t = new HeroTestHost();
        var hero = new GameObject("HeroStandIn");
        BattleManager.PlayerTransform = hero.transform;
        var pet = EngineObject.Instantiate(TemplateRegistry.Current.Load(PetTemplates.Path(1))!, Vector3.One, Quaternion.Identity)
            .GetComponent<PetBattleController>()!;
        var follow = Assert.IsType<MoveFollowTargetKeepDistanceRotation>(pet._moveSystem);
        float clock = 0f;
        bool caughtUp = false, wandered = false;
        void Walk(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                clock += t.Host.DeltaTime;
                hero.transform.position = new Vector3(12f * MathF.Sin(clock * 0.4f), 0f, 0f);
                t.Host.Step(1);
                caughtUp |= follow.movingToTarget;
                wandered |= !follow.movingToTarget;
            }
        }
        Walk(60); // warm-up: the routines, their waits and a speed pulse have all run

        long before = GC.GetAllocatedBytesForCurrentThread();
        Walk(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(caughtUp && wandered);
    }
}
