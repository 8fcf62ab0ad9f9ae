using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Battle.Drops;
using Game.Battle.Enemies;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// One headless battle frame (1/60 s) of 500 enemies with their enemy skills: 250 bats far from the hero, waiting
/// for a target; 125 bats round it dashing after their arrows and 125 toads laying poison lines. The baseline is the
/// same crowd with its skills off, so the difference is the skills' share of the frame; the dashes alone and the lines
/// alone split that share by kind of cast.
/// </summary>
/// <remarks>Ten seconds are played before the first reading, so every cast, warning, line and pool has been used.</remarks>
[MemoryDiagnoser]
public class EnemySkillBenchmark
{
    private const int Waiting = 250;
    private const int Dashing = 125;
    private const int Lining = 125;
    private const int DashSkill = 1003;
    private const int LineSkill = 1004;

    private HeadlessHost host = null!;
    private readonly List<EnemyBaseController> enemies = new();

    /// <summary>Which of the crowd's skills run.</summary>
    public enum Casting
    {
        None,
        All,
        DashesOnly,
        LinesOnly,
    }

    [Params(Casting.None, Casting.All, Casting.DashesOnly, Casting.LinesOnly)]
    public Casting Skills;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost { DeltaTime = 1f / 60f };
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        var heroObject = new GameObject("Hero") { tag = nameof(GameTags.MainHero), layer = (int)GameLayers.Hero };
        heroObject.transform.position = new Vector3(0f, 1f, 0f);
        var body = heroObject.AddComponent<CircleCollider2D>();
        body.radius = 0.4f;
        body.isTrigger = true;
        BenchCharacter.AddTo(heroObject);
        BattleManager.EnemyTarget = heroObject.transform;
        BattleManager.PlayerTransform = heroObject.transform;
        BattlePlayingInfoManager.StartMap();
        BattleManager.HealthPotionNumber = int.MaxValue / 2;
        ExpDropManager.InitData();

        var random = new System.Random(11);
        for (int i = 0; i < Waiting; i++)
            Spawn(2, new Vector3(60f + i % 16, -8f + i / 16, 0f));
        for (int i = 0; i < Dashing + Lining; i++)
        {
            float angle = (float)(random.NextDouble() * MathF.Tau);
            float distance = 3f + (float)random.NextDouble() * 3f;
            Spawn(i < Dashing ? 2 : 5, new Vector3(MathF.Cos(angle) * distance, 1f + MathF.Sin(angle) * distance, 0f));
        }
        host.Step(90);
        foreach (var enemy in enemies)
            foreach (var pair in enemy.Skills.SkillsController)
                if (!Runs(pair.Key))
                    pair.Value.DeActiveSkill();
        for (int frame = 0; frame < 600; frame++) Frame();
    }

    private bool Runs(int skillId) => Skills switch
    {
        Casting.All => true,
        Casting.DashesOnly => skillId == DashSkill,
        Casting.LinesOnly => skillId == LineSkill,
        _ => false,
    };

    private void Spawn(int number, Vector3 at)
    {
        var enemy = PoolingManager.Instance.Show<EnemyBaseController>(TemplateRegistry.Current.Load(EnemyTemplates.Path(number))!, at)!;
        enemy.InitData(number, 1, 10 + number, EnemyMoveTypes.Normal, null);
        enemies.Add(enemy);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.Step(1);
}
