using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game;
using Game.Battle;
using Game.Battle.Characters;
using Game.Data.Config;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// A headless battle frame with 5,000 enemies round the hero (none dies, none moves, their bodies 0.7 apart as the crowd step keeps them) and 2,000 live knives: the
/// physics step with its contacts, every projectile's <c>UpdateMe</c> and the hit path (<c>AfterHit</c>, the damage
/// step). Shots keep ending by their pierce limit, their duration and leaving the view, and are shown again through
/// the skill's own spawn step, so the live count holds.
/// </summary>
/// <remarks>One operation is one frame at 1/60 s after 600 warm-up frames; <c>NoProjectiles</c> is the same battle without knives.</remarks>
[MemoryDiagnoser]
public class ProjectileHitBenchmark
{
    public const int Enemies = 5000;
    public const int LiveShots = 2000;

    private HeadlessHost host = null!;
    private ShotKeeper keeper = null!;
    private (int Shots, int Flashes) warmSizes;

    [Params(true, false)]
    public bool WithProjectiles;

    [GlobalSetup]
    public void Setup()
    {
        var assets = FindAssets();
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = assets, DataDirectory = Path.Combine(Path.GetTempPath(), "projectile-bench"), RandomSeed = 7 });
        host.DeltaTime = 1f / 60f;
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.orthographicSize = 9f;
        camera.aspect = 9f / 16f;

        var hero = Character("Hero", Vector3.Zero, nameof(GameTags.MainHero));
        // A grid of enemies 0.7 apart (bodies do not touch, as the crowd step keeps them) round an empty square of 8 about the hero.
        for (int i = 0, placed = 0; placed < Enemies; i++)
        {
            int side = 101;
            float x = (i % side - side / 2) * 0.7f, y = (i / side - side / 2) * 0.7f;
            if (MathF.Abs(x) < 4f && MathF.Abs(y) < 4f) continue;
            Character("Enemy" + placed++, new Vector3(x, y, 0f), nameof(GameTags.Enemy));
        }

        var skillObject = EngineObject.Instantiate(TemplateRegistry.Current.Load(BattleTemplateNames.Skill(6))!, Vector3.Zero, Quaternion.Identity);
        var knives = skillObject.GetComponent<SkillBaseController>()!;
        knives.SetCharInfo(hero);
        knives.LoadSkillData(6);
        knives.SetSkillLevel(5);
        // Aimed by the keeper, not by searches; the pierce row ends shots on their fifth hit, the duration after 1.2 s.
        var table = new Dictionary<MechanicTypes, float[]>(knives.SkillDataValues!)
        {
            [MechanicTypes.target_from] = [(float)TargetFrom.Custom],
            [MechanicTypes.target_to] = [(float)TargetTo.Custom],
            [MechanicTypes.duration] = [1.2f],
            [MechanicTypes.projectile_speed] = [7f],
            [MechanicTypes.effect_1] = [(float)EffectTypes.Pierce, 5f],
        };
        table.Remove(MechanicTypes.direction);
        knives.UpdateSkillData(table);
        // Sounds are not part of what is measured.
        var sounds = skillObject.GetComponent<Game.Shell.Sound.SkillSoundBaseController>()!;
        sounds.StartFireSounds = new();
        sounds.HitedSounds = new();

        keeper = new GameObject("ShotKeeper").AddComponent<ShotKeeper>();
        keeper.Skill = knives;
        keeper.Target = WithProjectiles ? LiveShots : 0;
        knives.RegisterEventTrigger(SkillBaseController.EventTypes.OnHitTarget, keeper.CountHit);
        host.Step(600);
        warmSizes = Sizes();
        keeper.ResetCounts();
    }

    [Benchmark]
    public int Frame()
    {
        host.Step(1);
        return keeper.Live;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        var sizes = Sizes();
        Console.WriteLine($"// ProjectileHit: live {keeper.Live}, frames {keeper.Frames}, hits {keeper.Hits} ({(keeper.Frames == 0 ? 0 : keeper.Hits / (double)keeper.Frames):F1} a frame), " +
                          $"shots shown again {keeper.Shown}, pools after warm-up {warmSizes}, at the end {sizes}{(sizes == warmSizes ? "" : " CHANGED")}");
        host.Dispose();
    }

    private (int Shots, int Flashes) Sizes() =>
        (keeper.Skill.GetProjectileCached().Count, EngineObject.FindObjectsOfType<SelfHidingEffect>(includeInactive: true).Count);

    private static BenchCharacter Character(string name, Vector3 at, string tag)
    {
        var go = new GameObject(name) { tag = tag, layer = BattleLayers.BodyLayerOf(tag) };
        go.transform.position = at;
        var body = go.AddComponent<CircleCollider2D>();
        body.radius = 0.3f;
        body.isTrigger = true;
        return BenchCharacter.AddTo(go, 1e12f);
    }

    private static string FindAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "assets", "Collection"))) return Path.Combine(dir.FullName, "assets");
        throw new DirectoryNotFoundException("No assets folder above " + AppContext.BaseDirectory);
    }

}
