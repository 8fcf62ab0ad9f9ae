using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Battle.Spawn;
using Game.Data.Config;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// A headless battle frame of the companions that ride on other skills: 3,000 listed enemies that nothing can kill, 300
/// of them on screen round the hero; a main skill of skill 37's kind showing 20 bolts a second, with the splinter
/// volleys of 225, the fire areas of 210 (cap 5) where its bolts end and the sticky bombs of 215 on it, and the traps
/// of 236 (cap 20) listening to its kills; a focus of
/// skill 33 whose bursts feed the chain lightning of 230 at 8 jumps a second.
/// </summary>
/// <remarks>
/// One operation is one frame at 1/60 s after 600 warm-up frames. <c>WithCompanions</c> false keeps the main and focus
/// skills alone, so the difference is the companions' share. The cleanup prints the live pieces after the warm-up and
/// at the end, which stay close when the pools keep their size.
/// </remarks>
[MemoryDiagnoser]
public class CompanionHookBenchmark
{
    public const int Enemies = 3000;
    public const int OnScreen = 300;
    public const int WarmUpFrames = 600;

    private HeadlessHost host = null!;
    private int piecesAfterWarmUp;
    private Skill230? lightning;

    [Params(true, false)]
    public bool WithCompanions;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = FindAssets(), DataDirectory = Path.Combine(Path.GetTempPath(), "companion-hook-bench"), RandomSeed = 11 });
        host.DeltaTime = 1f / 60f;
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo();
        var hero = Character("Hero", Vector3.Zero, nameof(GameTags.MainHero));
        BattleManager.PlayerTransform = hero.transform;
        for (int i = 0; i < Enemies; i++)
        {
            bool near = i < OnScreen;
            float a = i * 0.61f, r = near ? 1.5f + i % 12 * 0.4f : 40f + i % 50;
            var enemy = Character("Enemy" + i, new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f), nameof(GameTags.Enemy));
            BattleSpawnManager.EnemiesList.Add(new ListedBenchEnemy(enemy, near), enemy.transform);
        }

        var main = Held<Skill37>(hero, 37);
        Set(main, MechanicTypes.projectile_number, 5f);
        Set(main, MechanicTypes.cooldown, 0.25f);
        var focus = (SkillBaseController)hero.AddOrGetSkillBonus(33, 5, true)!;
        Set(focus, MechanicTypes.cooldown, 0.5f);
        if (WithCompanions)
        {
            Bound<Skill225>(hero, 225, main);
            Bound<Skill210>(hero, 210, main);
            var bombs = Bound<Skill215>(hero, 215, main);
            bombs._rateBomb = 1f;
            var traps = Bound<Skill236>(hero, 236, main);
            traps._maxProjectileLive = 20;
            traps._spawnRate = 1f;
            lightning = (Skill230)hero.AddOrGetSkillBonus(230, 5, false)!;
            Set(lightning, MechanicTypes.projectile_speed, 8f);
            lightning.SetSkillLevel(5);
            Set(lightning, MechanicTypes.projectile_speed, 8f);
        }
        host.Step(WarmUpFrames);
        piecesAfterWarmUp = EngineObject.FindObjectsOfType<AttackBaseController>().Count;
    }

    [Benchmark]
    public int Frame()
    {
        host.Step(1);
        return piecesAfterWarmUp;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        int pieces = EngineObject.FindObjectsOfType<AttackBaseController>().Count;
        int chains = EngineObject.FindObjectsOfType<ProjectileSkill230>().Count;
        Console.WriteLine($"// CompanionHook (companions {WithCompanions}): live pieces after warm-up {piecesAfterWarmUp}, at the end {pieces}, live lightnings {chains}, focus found {lightning?.SkillFocus != null}");
        BattleSpawnManager.EnemiesList.Clear();
        host.Dispose();
    }

    private static T Held<T>(BenchCharacter hero, int id) where T : SkillBaseController
    {
        var skill = EngineObject.Instantiate(TemplateRegistry.Current.Load(BattleTemplateNames.Skill(id))!, Vector3.Zero, Quaternion.Identity).GetComponent<T>()!;
        skill.SetCharInfo(hero);
        skill.LoadSkillData(id);
        skill.AfterLoadSkillData();
        skill.SetSkillLevel(5);
        skill.ActiveSkill();
        return skill;
    }

    private static T Bound<T>(BenchCharacter hero, int id, ISkillBase main) where T : SkillBaseController
    {
        var skill = Held<T>(hero, id);
        skill.SetHeroSkillDefault(main);
        skill.UpdateSkillData();
        skill.ActiveSkill();
        return skill;
    }

    private static void Set(SkillBaseController skill, MechanicTypes key, float value) =>
        skill.UpdateSkillData(new Dictionary<MechanicTypes, float[]>(skill.SkillDataValues!) { [key] = new[] { value } });

    private static BenchCharacter Character(string name, Vector3 at, string tag)
    {
        var go = new GameObject(name) { tag = tag, layer = (int)GameLayers.Character };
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
