/*
 * A scriptable enemy for the wave tests: it records what the spawner hands it and lets a test set
 * its speed, target and move type. Enabling and disabling it keep the living count and the
 * spawner's list in step, and both ways of dying end by deactivating it, which runs that same
 * bookkeeping.
 */
using System.Numerics;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Enemies;
using Game.Battle.Spawn;
using Game.Data.Config;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Waves;

/// <summary>An enemy that keeps what it was given and counts itself in and out as a real enemy does.</summary>
internal class FakeEnemy : CharacterBaseController, IEnemy
{
    public bool IsOnScreen { get; set; }
    public bool IsTouchWall { get; set; }
    public EnemyTypes EnemyType { get; set; }
    public IAttackData? AttackData { get; set; }
    public EnemyMoveTypes MoveType = EnemyMoveTypes.Normal;
    public float Speed = 1f;
    public Vector3? Target { get; set; }
    public int InitId, InitLevel, InitPowerId, Explosions;
    public EnemyMoveTypes InitMove;
    public MapSpawnEnemyStatMod[]? InitMods;
    public ItemDropTypes[]? Drops;
    public float FrozenFor;

    protected override void OnEnable()
    {
        base.OnEnable();
        BattlePlayingInfoManager.AddOneEnemy();
    }

    /// <summary>
    /// Any way of hiding the enemy also takes it off the list, so a test that needs a hidden but
    /// listed enemy must add it again.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        BattlePlayingInfoManager.RemoveOneEnemy();
        BattleSpawnManager.RemoveEnemyInList(this);
    }

    public virtual void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies)
    {
        (InitId, InitLevel, InitPowerId, InitMove, InitMods) = (enemyId, level, powerId, moveType, statModifies);
        MoveType = moveType;
        // The type comes from the enemy table by id; with no table loaded it is a plain Enemy.
        EnemyType = Game.Data.Config.DataManager.Get<Game.Data.Config.Characters.Enemies.EnemiesCollection>()?.GetById(enemyId).type ?? EnemyTypes.Enemy;
    }

    public void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers) => Drops = dropTypes;

    public EnemyMoveTypes GetMoveType() => MoveType;

    /// <summary>
    /// A target set by the test wins, then the hero's position, then the origin.
    /// </summary>
    public Vector3 GetTargetPos() => Target ?? BattleManager.EnemyTarget?.position ?? Vector3.Zero;

    public float GetMoveSpeed() => Speed;

    /// <summary>Killed where it stands: counted and hidden at once.</summary>
    public void DieFromExplode()
    {
        Explosions++;
        States.Live = false;
        BattlePlayingInfoManager.KillOneEnemy(0f);
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Only the seconds are recorded; the attack and the rate are ignored.
    /// </summary>
    public override void FreezeCharacter(float lifeTime, IAttackData? attack, float rate) => FrozenFor = lifeTime;

    /// <summary>Killed by the hero: counted and hidden.</summary>
    public void Kill()
    {
        // Marked dead and counted before it is hidden, because hiding runs OnDisable at once.
        States.Live = false;
        BattlePlayingInfoManager.KillOneEnemy(0f);
        gameObject.SetActive(false);
    }
}
