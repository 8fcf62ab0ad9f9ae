using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle;
using Game.Data.Config;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// A headless battle frame of the hero's family skills among a crowd: 2,000 enemies that nothing can kill stand around
/// the hero, which holds each skill of <see cref="HeldSkills"/> whose template the game registers, at level 5.
/// </summary>
/// <remarks>
/// One operation is one frame at 1/60 s after 600 warm-up frames. <c>WithSkills</c> false is the same crowd with the
/// hero holding nothing, so the difference is the skills' share. The cleanup prints the skills held and the pooled
/// pieces after the warm-up and at the end, which stay equal when the pools keep their size.
/// </remarks>
[MemoryDiagnoser]
public class HeroSkillFamiliesBenchmark
{
    public const int Enemies = 2000;
    public const int WarmUpFrames = 600;
    public const int Level = 5;

    /// <summary>The skills measured: circling staffs, bullet ring, shock pulse, binding beams, black hole, orbiting shot, spread volley.</summary>
    public static readonly int[] HeldSkills = { 31, 103, 104, 111, 20, 110, 21 };

    private HeadlessHost host = null!;
    private readonly List<int> held = new();
    private int piecesAfterWarmUp;

    [Params(true, false)]
    public bool WithSkills;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = FindAssets(), DataDirectory = Path.Combine(Path.GetTempPath(), "hero-skill-bench"), RandomSeed = 11 });
        host.DeltaTime = 1f / 60f;
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.orthographicSize = 9f;
        camera.aspect = 9f / 16f;
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo();

        var hero = Character("Hero", Vector3.Zero, nameof(GameTags.MainHero));
        BattleManager.PlayerTransform = hero.transform;
        // Rings about the hero, from inside the staffs' reach to beyond the beams'.
        for (int i = 0; i < Enemies; i++)
        {
            float a = i * 0.61f, r = 1f + i % 40 * 0.35f;
            Character("Enemy" + i, new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f), nameof(GameTags.Enemy));
        }
        if (WithSkills)
            foreach (int id in HeldSkills)
            {
                var template = TemplateRegistry.Current.Load(BattleTemplateNames.Skill(id));
                if (template == null) continue;
                var skill = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity).GetComponent<SkillBaseController>()!;
                skill.SetCharInfo(hero);
                skill.LoadSkillData(id);
                skill.AfterLoadSkillData();
                skill.SetSkillLevel(Level);
                skill.ActiveSkill();
                held.Add(id);
            }
        host.Step(WarmUpFrames);
        piecesAfterWarmUp = EngineObject.FindObjectsOfType<AttackBaseController>(true).Count;
    }

    [Benchmark]
    public int Frame()
    {
        host.Step(1);
        return held.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        int pieces = EngineObject.FindObjectsOfType<AttackBaseController>(true).Count;
        Console.WriteLine($"// HeroSkillFamilies: skills held [{string.Join(", ", held)}], pooled pieces after warm-up {piecesAfterWarmUp}, at the end {pieces}");
        host.Dispose();
    }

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
