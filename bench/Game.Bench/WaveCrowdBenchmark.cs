using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Jobs;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Enemies;
using Game.Battle.Spawn;
using Game.Data.Config;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using Transform = Engine.Transforms.Transform;

namespace Game.Bench;

/// <summary>
/// The spawner's per-frame work over a crowd of living enemies: the crowd step (gather, parallel or serial job,
/// write back) and the once-a-second renew pass. One operation is one call at a frame of 1/60 s.
/// </summary>
[MemoryDiagnoser]
public class WaveCrowdBenchmark
{
    private HeadlessHost host = null!;

    [Params(1000, 5000, 10000)]
    public int Enemies;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var hero = new GameObject("Hero").transform;
        BattleManager.PlayerTransform = hero;
        BattleManager.EnemyTarget = hero;
        var random = new Engine.Randomness.RandomSource(11);
        for (int i = 0; i < Enemies; i++)
        {
            var enemy = new GameObject("Enemy" + i).AddComponent<BenchEnemy>();
            // Spread far enough that the crowd never reaches the hero while measured; every tenth one is jammed.
            enemy.transform.position = new Vector3(random.Range(-400f, 400f), random.Range(-400f, 400f), 0f);
            enemy.Held = i % 10 == 0;
            BattleSpawnManager.PushEnemyToList(enemy, enemy.transform);
        }
        host.Step(1);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Baseline = true)]
    public int CrowdStepParallel()
    {
        JobSettings.Current.Serial = false;
        BattleSpawnManager.EnemiesMoveWithJobs();
        return BattleSpawnManager.LastStepCount;
    }

    [Benchmark]
    public int CrowdStepSerial()
    {
        JobSettings.Current.Serial = true;
        BattleSpawnManager.EnemiesMoveWithJobs();
        JobSettings.Current.Serial = false;
        return BattleSpawnManager.LastStepCount;
    }

    [Benchmark]
    public int RenewPass()
    {
        BattleSpawnManager.RenewEnemyPosition();
        return BattleSpawnManager.EnemiesList.Count;
    }

    /// <summary>A walker that heads for the hero at a fixed speed; the benchmark needs nothing else of an enemy.</summary>
    private sealed class BenchEnemy : Behaviour, IEnemy
    {
        public bool Held;

        public bool IsOnScreen => false;
        public bool IsTouchWall => false;
        public EnemyTypes EnemyType => EnemyTypes.Enemy;
        public IAttackData? AttackData => null;
        public bool CanMove => !Held;
        public BattleState States { get; } = new();
        public Transform GetTransform() => transform;
        public void BonusStats(RPGStatType type, RPGStatModifier modifier, float duration, bool update) { }
        public void ResetCurrentHealth() { }
        public void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies) { }
        public void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers) { }
        public EnemyMoveTypes GetMoveType() => EnemyMoveTypes.Normal;
        public Vector3 GetTargetPos() => BattleManager.EnemyTarget!.position;
        public float GetMoveSpeed() => 1f;
        public void DieFromExplode() { }
        public void FreezeCharacter(float lifeTime, IAttackData? attack, float rate) { }
    }
}
