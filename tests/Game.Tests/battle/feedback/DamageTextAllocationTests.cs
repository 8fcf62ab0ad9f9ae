/*
 * Measures the memory allocated on this thread while a full wave of damage numbers is shown,
 * animated and put away. ShowWave is run twice to warm up, then once more between two readings of
 * the allocation counter, and the difference must be zero.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Feedback;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Feedback;

[Collection(AllocationChecks.Name)]
public sealed class DamageTextAllocationTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.05f };

    public DamageTextAllocationTests() => GameSetup.Configure(host.Context);

    public void Dispose() => host.Dispose();

    [Fact]
    public void NumbersFromThePoolAllocateNothingOnceMade()
    {
        // A camera, so each frame's visibility pass measures every number whose text changed.
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera>();
        var scene = new GameObject("BattleScene");
        var manager = scene.AddComponent<DamageTextManager>();
        manager._dmgTextTemplate = TemplateRegistry.Current.Load(DamageTextTemplates.DamageNumber);
        manager._dmgTextParent = scene.transform;
        var at = new Vector3(1f, 2f, 0f);
        // These waves fill the pool and pay the first-time costs, which would otherwise fall
        // inside the measured one.
        for (int pass = 0; pass < 2; pass++) ShowWave(at);

        long before = GC.GetAllocatedBytesForCurrentThread();
        ShowWave(at);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(60, manager.CurrentObject);
    }

    // Sixty hits of every kind and size a battle shows, then their whole life.
    private void ShowWave(Vector3 at)
    {
        for (int i = 0; i < 60; i++)
        {
            // Signs follow the kind: i = 1 is a critical of -13.25, i = 2 a heal of 15.
            var kind = (i % 3) switch { 0 => HealChangeTypes.Normal, 1 => HealChangeTypes.CritDamage, _ => HealChangeTypes.Regend };
            BattleManager.ShowDamage(i % 3 == 2 ? i * 7.5f : -i * 13.25f, at, kind);
        }
        // Fourteen steps of 0.05 make 0.7 seconds, enough for the numbers to finish, so the next
        // wave reuses the same sixty.
        host.Step(14);
    }
}
