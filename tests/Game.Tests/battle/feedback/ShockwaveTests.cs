/*
 * Checks the timing and place of the shock wave that BattleManager.SpawnShockwave starts. The test
 * sets the player transform and subscribes to the explosion event before the spawn, then counts
 * events while stepping the host.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Controllers;
using Game.Battle.Fx;

namespace Game.Tests.Battle.Feedback;

public sealed class ShockwaveTests
{
    [Fact]
    public void TheShockWaveShowsAtTheHeroAndClearsTheFieldAMomentLater()
    {
        using var host = new HeadlessHost { DeltaTime = 0.05f };
        GameSetup.Configure(host.Context);
        var controller = new GameObject("BattleScene").AddComponent<BattleTestController>();
        var hero = new GameObject("Hero").transform;
        hero.position = new System.Numerics.Vector3(3f, -2f, 0f);
        BattleManager.PlayerTransform = hero;
        int explosions = 0;
        host.Context.Events.Subscribe(BattleManager.BattleExplodeToAllEnemyEvent, () => explosions++);

        BattleManager.SpawnShockwave();
        var wave = EngineObject.FindObjectOfType<ShockWaveFx>()!;
        // Two steps make 0.1 seconds, too early for the explosion. By 0.2 seconds it must have
        // been raised exactly once.
        host.Step(2);
        int early = explosions;
        host.Step(2);

        Assert.Equal(hero.position, wave.transform.position);
        Assert.Equal((0, 1), (early, explosions));
        Assert.Same(controller, BattleManager.Controller);
    }
}
