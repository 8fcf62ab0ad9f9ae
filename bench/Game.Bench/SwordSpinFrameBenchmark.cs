using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.UI.Controls;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.SwordSpin;
using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>One sword-spin frame at 1/60 s: the hero walking with its turning ring of swords through a body, and the
/// pick-up spawner placing, hiding and showing pick-ups from its pool.</summary>
[MemoryDiagnoser]
public class SwordSpinFrameBenchmark
{
    private HeadlessHost host = null!;
    private PlayerController hero = null!;
    private int frame;

    [Params(10, 60)]
    public int Swords;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory(), RandomSeed = 2024 }) { DeltaTime = 1f / 60f };
        DataManager.LoadAllData();
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        BattleManager.MoveJoystick = new GameObject("MoveJoystick").AddComponent<Joystick>();
        BattleManager.SetMode(BattleModes.SwordSpin);
        hero = EngineObject.Instantiate(TemplateRegistry.Current.Load(BattleTemplateNames.Hero(1))!, Vector3.Zero, Quaternion.Identity)
            .GetComponent<PlayerController>()!;
        host.Step(1);
        hero._magnetRange!.enabled = false;
        var ring = hero.SwordControrller!;
        ring.AddSword(ring.CurrentType, Swords - ring.Swords.Count);
        var body = new GameObject("Body") { tag = SwordSpinAttackController.EnemyTag, layer = (int)GameLayers.Character };
        body.AddComponent<CircleCollider2D>().radius = 0.5f;
        body.transform.SetParent(hero.transform, false);
        body.transform.localPosition = new Vector3(SwordSpinGenerateSwords.Radius, 0f, 0f);
        new SSAutoSpawnItemController().Start(hero);
        for (int i = 0; i < 20 * 160; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        // Out 80 units and back, a unit every six frames: pick-ups fall behind, hide, and are placed again ahead.
        int i = frame++ % 960;
        float x = (i < 480 ? i : 960 - i) / 6f;
        hero.transform.position = new Vector3(x, 0f, 0f);
        host.Step(1);
    }
}
