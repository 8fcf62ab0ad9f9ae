using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Game;
using Game.Battle;
using Game.Battle.Characters;

namespace Game.Bench;

/// <summary>
/// One 1/60 s frame of 100 pets following a hero stand-in that walks off and back, so they wander and catch up in turn:
/// the follow routines that pets and summoned units run. The allocated column must stay 0.
/// </summary>
[MemoryDiagnoser]
public class PetFollowBenchmark
{
    private const int Pets = 100;

    private HeadlessHost host = null!;
    private GameObject hero = null!;
    private float clock;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new EngineOptions
        {
            AssetsDirectory = EngineOptions.FindAssetsDirectory(), DataDirectory = Path.Combine(Path.GetTempPath(), "pet-follow-bench"), RandomSeed = 7,
        })
        {
            DeltaTime = 1f / 60f,
        };
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        hero = new GameObject("HeroStandIn");
        BattleManager.PlayerTransform = hero.transform;
        var template = TemplateRegistry.Current.Load(PetTemplates.Path(1))
            ?? throw new InvalidOperationException("pet 1 has no template");
        for (int i = 0; i < Pets; i++) EngineObject.Instantiate(template, new Vector3(i % 10, i / 10, 0f), Quaternion.Identity);
        for (int i = 0; i < 600; i++) Frame(); // warm-up: every routine and speed pulse has run
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        clock += host.DeltaTime;
        hero.transform.position = new Vector3(12f * MathF.Sin(clock * 0.4f), 0f, 0f);
        host.Step(1);
    }
}
