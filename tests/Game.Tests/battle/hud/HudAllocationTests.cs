using Engine.Objects;
using Game.Battle;
using Game.Battle.Hud;
using Game.Battle.Hud.Bars;
using Game.Tests.Battle.Characters;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Hud;

/// <summary>Steady battle frames in which the HUD redraws every frame: a boss and an enemy hit, the hero gaining experience.</summary>
[Collection(AllocationChecks.Name)]
public sealed class HudAllocationTests : IDisposable
{
    private const int Frames = 60;

    private readonly GameTestHost game = GameTestHost.OnQuietStages();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RedrawingBarsAndTextsEveryFrameAllocatesNothing()
    {
        game.BootToHome();
        game.StepSeconds(1.5f);
        var boss = HudCharacters.Boss(4, 1000f);
        var enemy = HudCharacters.Boss(2, 500f, x: 4f);
        var enemyBar = CharacterBarTemplate.AttachHealthBar(enemy, 1.5f, 1f, CharacterBarTemplate.EnemyHealth);
        enemy.InitHpBar();
        var load = new GameObject("HudLoad").AddComponent<HudLoad>();
        load.Boss = boss;
        load.Enemy = enemy;
        game.Host.Step();
        Engine.Hosting.EngineContext.Current.Events.Emit(BattleBossHealthManager.BossSpawnedEvent, boss);

        // Warm-up: the very sweep measured below, so every percentage text and tween is made once.
        load.Running = true;
        game.Host.Step(Frames);
        load.Running = false;
        // The hero regenerates back to full health inside the measured frames; the bus keeps the last payload of
        // every event name, so the first "full health" of the process makes its record. Warm that branch up too.
        var hero = BattleManager.PlayerController!;
        hero.HealthChange(-1f, false, HealChangeTypes.Normal);
        hero.HealthChange(hero.MaxHealth, false, HealChangeTypes.Normal);
        boss.ResetCurrentHealth();
        enemy.ResetCurrentHealth();
        BattleManager.ExpCurrent = 0f;
        game.Host.Step(5);

        load.Running = true;
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Step(Frames);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        load.Running = false;

        Assert.Equal(0, allocated);
        Assert.Equal("94%", EngineObject.FindObjectOfType<BattleBossHealthManager>()!._bossHealth!.text);
        Assert.Equal(0.88f, enemyBar.FillShare, 3);
    }
}

/// <summary>Hits its boss and enemy by one point each frame and gives the hero a little experience.</summary>
internal sealed class HudLoad : Behaviour
{
    public TestCharacter? Boss;
    public TestCharacter? Enemy;
    public bool Running;

    protected override void Update()
    {
        if (!Running) return;
        Boss!.HealthChange(-1f, false, HealChangeTypes.Normal);
        Enemy!.HealthChange(-1f, false, HealChangeTypes.Normal);
        BattleManager.PlayerController!.BonusExp(0.001f);
    }
}
