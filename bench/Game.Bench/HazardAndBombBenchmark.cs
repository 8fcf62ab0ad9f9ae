using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI.Controls;
using Game.Battle;
using Game.Data.Config;
using Game.Skills.Enemy;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// A headless battle frame of the map's hazards and the hero's bombs: the hero walks a circle through a field of twenty
/// hazards that it keeps outrunning (each renewed ahead of it), and three times a second throws a ring of ten cluster
/// bombs that land, explode among 300 enemies and scatter mini bombs that burst in turn.
/// </summary>
/// <remarks>
/// One operation is one frame at 1/60 s after 40 s of warm-up. <c>WithSkills</c> false is the same battle with the
/// hero walking and no field or bombs, so the difference is the hazards' and bombs' share.
/// </remarks>
[MemoryDiagnoser]
public class HazardAndBombBenchmark
{
    public const int Enemies = 300;
    public const int Hazards = 20;

    private HeadlessHost host = null!;
    private HazardAndBombDriver driver = null!;
    private Skill901? field;
    private int warmThrows;

    [Params(true, false)]
    public bool WithSkills;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = FindAssets(), DataDirectory = Path.Combine(Path.GetTempPath(), "hazard-bench"), RandomSeed = 7 });
        host.DeltaTime = 1f / 60f;
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.orthographicSize = 9f;
        camera.aspect = 9f / 16f;
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo();

        var hero = Character("Hero", Vector3.Zero, nameof(GameTags.MainHero));
        BattleManager.PlayerTransform = hero.transform;
        var stick = new GameObject("MoveJoystick").AddComponent<Joystick>();
        stick.keyboardAxes = false;
        BattleManager.MoveJoystick = stick;
        // Enemies on rings about the hero's path, where the bombs come down.
        for (int i = 0; i < Enemies; i++)
        {
            float a = i * 0.37f, r = 8f + i % 9;
            Character("Enemy" + i, new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f), nameof(GameTags.Enemy));
        }

        driver = new GameObject("Driver").AddComponent<HazardAndBombDriver>();
        driver.Stick = stick;
        if (WithSkills)
        {
            field = Skill<Skill901>(901, hero, 1);
            Row(field, MechanicTypes.custom_values_1, Hazards);
            Row(field, MechanicTypes.custom_values_6, 1.2f); // close enough that twenty fit in the arc ahead
            field.ActiveSkill();
            var bombs = Skill<Skill106>(106, hero, 5);
            Row(bombs, MechanicTypes.target_from, (float)TargetFrom.Custom);
            Row(bombs, MechanicTypes.target_to, (float)TargetTo.Custom);
            // Sounds are not part of what is measured.
            var sounds = bombs.GetComponent<Skill106SoundController>()!;
            sounds.StartFireSounds = new();
            sounds.HitedSounds = new();
            driver.ClusterBombs = bombs;
        }
        host.Step(60 * 40);
        warmThrows = driver.Throws;
    }

    [Benchmark]
    public int Frame()
    {
        host.Step(1);
        return driver.Throws;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// HazardAndBomb: throws after warm-up {warmThrows}, at the end {driver.Throws}, hazards counted {field?.TotalInMap ?? 0} of {field?.Hazards.Count ?? 0} made");
        host.Dispose();
    }

    private static T Skill<T>(int id, BenchCharacter owner, int level) where T : SkillBaseController
    {
        var skill = EngineObject.Instantiate(TemplateRegistry.Current.Load(BattleTemplateNames.Skill(id))!, Vector3.Zero, Quaternion.Identity).GetComponent<T>()!;
        skill.SetCharInfo(owner);
        skill.LoadSkillData(id);
        skill.AfterLoadSkillData();
        skill.SetSkillLevel(level);
        return skill;
    }

    private static void Row(SkillBaseController skill, MechanicTypes key, float value)
    {
        var table = new Dictionary<MechanicTypes, float[]>(skill.SkillDataValues!) { [key] = [value] };
        skill.UpdateSkillData(table);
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
