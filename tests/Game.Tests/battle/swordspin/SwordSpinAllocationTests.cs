using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Battle.SwordSpin;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.SwordSpin;

[Collection(AllocationChecks.Name)]
public sealed class SwordSpinAllocationTests
{
    [Fact]
    public void TheTurningRingItsContactsAndThePickUpPassesAllocateNothingOnceThePoolIsFilled()
    {
        using var t = new HeroTestHost();
        // Seeded, so where the pick-ups fall, and so how many the pool needs, is the same on every run.
        Engine.Randomness.Random.InitState(2024);
        BattleManager.SetMode(BattleModes.SwordSpin);
        var hero = t.Hero(1);
        // Nothing is collected while walking: a collection makes swords, which is not a steady frame.
        hero._magnetRange!.enabled = false;
        // A body on the ring's path: every sword passing it is a contact that breaks nothing.
        var body = new GameObject("Body") { tag = SwordSpinAttackController.EnemyTag, layer = (int)GameLayers.Character };
        body.AddComponent<CircleCollider2D>().radius = 0.5f;
        body.transform.SetParent(hero.transform, false);
        body.transform.localPosition = new Vector3(SwordSpinGenerateSwords.Radius, 0f, 0f);
        var spawner = new SSAutoSpawnItemController();
        spawner.Start(hero);
        for (int lap = 0; lap < 12; lap++) Walk(t, hero.transform);
        int made = spawner.Items.Count;
        int swords = hero.SwordControrller!.Swords.Count;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Walk(t, hero.transform);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(made, spawner.Items.Count);
        Assert.Equal(swords, hero.SwordControrller.Swords.Count);
    }

    // Out 80 units to the right and back, a unit a frame: pick-ups fall behind, hide and are placed again ahead.
    private static void Walk(HeroTestHost t, Engine.Transforms.Transform hero)
    {
        for (int i = 0; i < 160; i++)
        {
            float x = i < 80 ? i : 160 - i;
            hero.position = new Vector3(x, 0f, 0f);
            t.Host.Step(1);
        }
    }
}
