/*
 * Measures a whole battle frame with a pooled enemy crowd and pick-ups in flight. Setup places the
 * crowd and the gems, then plays 120 frames through the same Frame method that is measured. Frame
 * relaunches landed gems, copies enemy state into arrays, runs the movement job over them, writes
 * the positions back and steps the host. Nothing is reset between frames, so each one continues
 * from where the last left the crowd.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Battle.Drops;
using Game.Battle.Enemies;
using Game.Battle.Movement;
using Game.Core.Objects;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// One headless battle frame (1/60 s) of pooled enemies crowding a target with their colliders and the jam rule,
/// their per-frame step, and 300 pick-ups with 50 in flight; the crowd is walked by the movement job as the spawner does.
/// </summary>
[MemoryDiagnoser]
public class EnemyCrowdBenchmark
{
    private const int PickUps = 300;
    private const int Flying = 50;

    private HeadlessHost host = null!;
    private readonly List<EnemyBaseController> enemies = new();
    private readonly List<ItemDropController> flights = new();
    /// <summary>
    /// Parallel arrays: index i in each belongs to enemies[i]. They are sized once in Setup and
    /// refilled every frame, so Frame allocates none of them.
    /// </summary>
    private Vector3[] positions = null!, targets = null!;
    private float[] speeds = null!;
    private bool[] canMove = null!;

    [Params(1000, 5000, 10000)]
    public int Enemies;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost { DeltaTime = 1f / 60f };
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        var target = new GameObject("Target");
        BattleManager.EnemyTarget = target.transform;
        BattleManager.PlayerTransform = target.transform;
        BattlePlayingInfoManager.StartMap();
        BattleManager.HealthPotionNumber = int.MaxValue / 2;
        ExpDropManager.InitData();

        var template = TemplateRegistry.Current.Load(EnemyTemplates.Path(1))!;
        // Smallest square grid that holds the crowd: 1,000 enemies give a side of 32, 5,000 give
        // 71 and 10,000 give 100.
        int side = (int)MathF.Ceiling(MathF.Sqrt(Enemies));
        for (int i = 0; i < Enemies; i++)
        {
            // Column is i % side and row is i / side, spaced 0.9 apart and centred near x = 40.
            // With 1,000 enemies the first stands at (25.6, -14.4); with 10,000 the left edge
            // reaches x = -5.
            var at = new Vector3(-side * 0.5f + i % side, -side * 0.5f + i / side, 0f) * 0.9f + new Vector3(40f, 0f, 0f);
            var enemy = PoolingManager.Instance.Show<EnemyBaseController>(template, at)!;
            enemy.InitData(1, 1, 11, EnemyMoveTypes.Normal, null);
            enemies.Add(enemy);
        }
        positions = new Vector3[Enemies];
        targets = new Vector3[Enemies];
        speeds = new float[Enemies];
        canMove = new bool[Enemies];

        var gem = TemplateRegistry.Current.Load(PickUpTemplates.Path("exp1"))!;
        for (int i = 0; i < PickUps; i++)
        {
            var pickUp = PoolingManager.Instance.Show<ItemDropController>(gem, new Vector3(-30f - i % 20, i / 20, 0f))!;
            // Only the first 50 gems are tracked for relaunching; Frame never sends the other 250.
            if (i < Flying) flights.Add(pickUp);
        }
        for (int frame = 0; frame < 120; frame++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        for (int i = 0; i < flights.Count; i++)
        {
            var pickUp = flights[i];
            if (pickUp.IsFlying) continue;
            // A landed gem comes back far away and flies again, so fifty are always in the air.
            pickUp.gameObject.SetActive(true);
            // Set before the magnet call, so gem i starts its flight from x = -300 - i.
            pickUp.transform.position = new Vector3(-300f - i, 0f, 0f);
            pickUp.MagnetToPlayer(null);
        }
        int n = enemies.Count;
        for (int i = 0; i < n; i++)
        {
            var enemy = enemies[i];
            positions[i] = enemy.transform.position;
            targets[i] = enemy.GetTargetPos();
            speeds[i] = enemy.GetMoveSpeed();
            canMove[i] = enemy.CanMove;
        }
        // The job works on these same arrays, so the moved positions are read back from positions
        // below. Its time step must match host.DeltaTime, or walking and the host's step would run
        // at different speeds.
        new MovementJob { ThisPos = positions, Target = targets, MoveSpeed = speeds, CanMove = canMove, DeltaTime = 1f / 60f }.Run(n);
        for (int i = 0; i < n; i++) enemies[i].transform.position = positions[i];
        // Stepping last lets the host's frame work on the positions just written.
        host.Step(1);
    }
}
