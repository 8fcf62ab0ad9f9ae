using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game;
using Game.Battle;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// What the ultimates' hooks cost: one default-skill hit (skill 6) by a bare hero and by a level-80 hero whose
/// ultimates 228, 231 and 237 and level-progress passives 204, 206, 210, 213 and 241 hook its hits, after a kill by the
/// default skill so the ultimates' hooks pay; and one battle frame of the execution aura (237) pulsing over 500
/// enemies beside the decoy clone (220) with its staff ring turning.
/// </summary>
/// <remarks>
/// The hit pair compares with <see cref="DamagePipelineBenchmark"/>'s plain hit: the hooked hit may add under 1 µs and
/// nothing allocated. A frame is 1/60 s after 600 warm-up frames; the aura and the clone live for the whole run.
/// </remarks>
[MemoryDiagnoser]
public class UltimateHookBenchmark
{
    public const int Enemies = 500;
    public const int WarmUpFrames = 600;

    private static readonly int[] HookedUltimates = { 228, 231, 237 };
    private static readonly int[] HookedPassives = { 204, 206, 210, 213, 241 };

    private HeadlessHost host = null!;
    private BenchCharacter target = null!;
    private AttackData bareHit = null!, hookedHit = null!;
    private BenchCharacter hooked = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new EngineOptions
        {
            AssetsDirectory = EngineOptions.FindAssetsDirectory(),
            DataDirectory = Path.Combine(Path.GetTempPath(), "ultimate-hook-bench", Guid.NewGuid().ToString("N")),
            RandomSeed = 5,
        });
        host.DeltaTime = 1f / 60f;
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.orthographicSize = 9f;
        camera.aspect = 9f / 16f;
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo();
        PlayerDataManager.PlayerResource.AddHero(1);
        PlayerDataManager.PlayerResource.SetHeroLevel(1, 80);
        PlayerDataManager.BattleData.SetHeroIdSelected(1);

        SetUpHits();
        SetUpFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Baseline = true)]
    public float HitWithoutHooks()
    {
        target.TakeDamage(bareHit);
        return Refill();
    }

    [Benchmark]
    public float HitWithUltimateHooks()
    {
        target.TakeDamage(hookedHit);
        return Refill();
    }

    [Benchmark]
    public int AuraAndCloneFrame()
    {
        host.Step(1);
        return Enemies;
    }

    private float Refill()
    {
        if (target.CurrentHealth < 1e8f) target.ResetData();
        return target.CurrentHealth;
    }

    private void SetUpHits()
    {
        var bare = Hero("BareHero", new Vector3(-200f, 0f, 0f));
        hooked = Hero("HookedHero", new Vector3(-220f, 0f, 0f));
        var main = Held(hooked, 6, isActive: true);
        foreach (int id in HookedUltimates) Held(hooked, id, isActive: false).SetHeroSkillDefault(main);
        // The hooks are bound at the level set: bind them again now that they know their main skill.
        foreach (int id in HookedUltimates) ((SkillBaseController)hooked.Skills.SkillsController[id]).SetSkillLevel(1);
        foreach (int id in HookedPassives) hooked.Skills.AddPassiveBonus(id, 1, true);
        Held(bare, 6, isActive: true);
        hooked.Skills.SetUltimateMaxPoint(float.MaxValue);
        bare.Skills.SetUltimateMaxPoint(float.MaxValue);
        target = BenchCharacter.AddTo(new GameObject("Target") { tag = nameof(GameTags.Enemy) });
        bareHit = Attack(bare, 1f);
        hookedHit = Attack(hooked, 1f);
        // The latest kill is the default skill's, so the ultimates' hooks take their paying path.
        BenchCharacter.AddTo(new GameObject("Victim") { tag = nameof(GameTags.Enemy) }, 1f).TakeDamage(Attack(hooked, 1e6f));
        for (int i = 0; i < 1000; i++)
        {
            HitWithoutHooks();
            HitWithUltimateHooks();
        }
        if (hooked.Skills.UltimateCurrentPoints <= 0f) throw new InvalidOperationException("The ultimates' hooks are not bound.");
    }

    private void SetUpFrame()
    {
        var hero = Hero("FrameHero", Vector3.Zero);
        BattleManager.PlayerTransform = hero.transform;
        for (int i = 0; i < Enemies; i++)
        {
            float a = i * 0.61f, r = 0.8f + i % 25 * 0.3f;
            var go = new GameObject("Enemy" + i) { tag = nameof(GameTags.Enemy), layer = BattleLayers.BodyLayerOf(nameof(GameTags.Enemy)) };
            go.transform.position = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f);
            var body = go.AddComponent<CircleCollider2D>();
            body.radius = 0.3f;
            body.isTrigger = true;
            BenchCharacter.AddTo(go, 1e12f);
        }
        var main = Held(hero, 31, isActive: false);
        foreach (int id in new[] { 237, 220 })
        {
            var skill = Held(hero, id, isActive: false);
            skill.SetHeroSkillDefault(main);
            var table = new Dictionary<MechanicTypes, float[]>(skill.SkillDataValues!)
            {
                [MechanicTypes.duration] = new[] { 1e4f },
                [MechanicTypes.cooldown] = new[] { 1e4f },
            };
            if (id == 237) table[MechanicTypes.custom_values_2] = new[] { 0f }; // nothing executed: the crowd stays
            skill.UpdateSkillData(table);
            skill.ActiveSkill();
        }
        host.Step(WarmUpFrames);
    }

    private static BenchCharacter Hero(string name, Vector3 at)
    {
        var go = new GameObject(name) { tag = nameof(GameTags.MainHero), layer = BattleLayers.BodyLayerOf(nameof(GameTags.MainHero)) };
        go.transform.position = at;
        var hero = BenchCharacter.AddTo(go);
        hero.CharacterId = 1;
        return hero;
    }

    // Added but not started unless asked: no firing loop runs beside the measured work.
    private static SkillBaseController Held(BenchCharacter hero, int id, bool isActive)
    {
        hero.Skills.AddSkill(id, false, 1, false, isActive, null, false);
        var skill = (SkillBaseController)hero.Skills.SkillsController[id];
        if (isActive) skill.DeActiveSkill();
        return skill;
    }

    private static AttackData Attack(BenchCharacter source, float damage)
    {
        var attack = new AttackData { SourceController = source, SkillId = 6 };
        attack.SkillStats[RPGStatType.Damage] = damage;
        attack.SkillStats[RPGStatType.CritRate] = 0.2f;
        attack.SkillStats[RPGStatType.CritDamage] = 1.5f;
        return attack;
    }
}
