using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Movement;
using Game.Core.Objects;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using Transform = Engine.Transforms.Transform;

namespace Game.Skills.Hero;

/// <summary>
/// Skill 220's decoy clone: it keeps its distance from the hero, turning to the side it walks, with a ring of staffs
/// spinning around it; while it lives every enemy heads for it, the hero cannot be hurt and a shield shows on the hero.
/// At its end it explodes where it stands.
/// </summary>
/// <remarks>
/// However the clone goes (its end, the next volley, the skill's restart), it gives the enemies' target back to the hero
/// when it still holds it and lets go of its own hold on the hero's immortality, that same frame; only its end explodes.
/// </remarks>
public class ProjectileSkill220 : ProjectileSkill31
{
    public const float CreationMoveSpeed = 2f, CreationMinDistance = 2f, CreationMaxDistance = 6f;

    // Template state.
    public SkeletonAnimation? _char;
    public AttackBaseController? _explodeObject;
    public Transform? _jinguBangParent;
    public GameObject? _shieldFx;

    [NonSerialized] public GameObject? _shieldFxSpawned;
    [NonSerialized] public MoveFollowTargetKeepDistanceRotation? _moveSystem;
    [NonSerialized] private CharacterBaseController? _heldHero;
    [NonSerialized] private Action? _viewLeft;
    [NonSerialized] private Action? _viewRight;

    protected override Transform _parentJinguBang => _jinguBangParent ?? transform;

    protected override void Awake()
    {
        base.Awake();
        _viewLeft = ViewLeft;
        _viewRight = ViewRight;
        _moveSystem = new MoveFollowTargetKeepDistanceRotation();
        _moveSystem.InitMove(transform, CreationMoveSpeed, this, CreationMinDistance, CreationMaxDistance);
        _moveSystem.RegisterTriggerLeftRight(true, _viewLeft);
        _moveSystem.RegisterTriggerLeftRight(false, _viewRight);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        var skill = SkillController as Skill220;
        var hero = BattleManager.PlayerController;
        if (hero != null)
        {
            _heldHero = hero;
            hero.HoldImmortal(this);
        }
        BattleManager.EnemyTarget = transform;
        RotateSpeed = skill?.GetMainSkillRotateSpeed() ?? 0f;
        var heroTransform = BattleManager.PlayerTransform;
        if (_moveSystem != null && heroTransform != null)
        {
            _moveSystem.UpdateMoveSpeed((hero?.GetStat(RPGStatType.MoveSpeed) ?? 0f) * Value(MechanicTypes.custom_values_3));
            _moveSystem.UpdateDistance(Value(MechanicTypes.custom_values_4), Value(MechanicTypes.custom_values_5));
            _moveSystem.SetTarget(heroTransform);
            _moveSystem.SetCanMove(true);
        }
        SetScale(1f);
        ShowShield(heroTransform);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_shieldFxSpawned != null && _shieldFxSpawned.activeSelf) _shieldFxSpawned.SetActive(false);
        _moveSystem?.SetCanMove(false);
        _heldHero?.ReleaseImmortal(this);
        _heldHero = null;
        if (BattleManager.EnemyTarget == transform) BattleManager.EnemyTarget = BattleManager.PlayerTransform;
    }

    /// <summary>The clone's own end explodes where it stands; then it goes as any projectile does.</summary>
    public override void SetActive(bool isActive)
    {
        if (!isActive && gameObject.activeSelf && !IsEnding && AttackData != null) Explode();
        base.SetActive(isActive);
    }

    /// <summary>Turns the staff ring, not the clone.</summary>
    public override void RotateObject()
    {
        if (RotateSpeed != 0f) _parentJinguBang.Rotate(RotateSpeed * EngineTime.deltaTime);
    }

    /// <summary>The main skill's current projectile number: one staff each.</summary>
    public override int GetProjectileNumber() => SkillController is Skill220 skill ? skill.GetMainSkillProjectileNumber() : 1;

    /// <summary>The ring takes the size of the volley, starts square, then hangs its staffs.</summary>
    public override void SpawnJinguBang()
    {
        float s = AttackData?.SkillStats[RPGStatType.ProjectileSize] ?? 1f;
        var ring = _parentJinguBang;
        ring.localScale = new Vector3(s, s, 0f);
        ring.localRotation = Quaternion.Identity;
        base.SpawnJinguBang();
    }

    public void ViewLeft() => SetFacing(1f);

    public void ViewRight() => SetFacing(-1f);

    private void SetFacing(float scaleX)
    {
        if (_char != null && _char.valid) _char.Skeleton.ScaleX = scaleX;
    }

    private float Value(MechanicTypes key) =>
        MechanicData != null && MechanicData.TryGetValue(key, out var row) && row.Length > 0 ? row[0] : 0f;

    private void ShowShield(Transform? hero)
    {
        if (_shieldFx == null || hero == null) return;
        if (_shieldFxSpawned == null) _shieldFxSpawned = PoolingManager.Instance.Show(_shieldFx, hero.position, Quaternion.Identity, hero);
        else if (!_shieldFxSpawned.activeSelf) _shieldFxSpawned.SetActive(true);
        if (_shieldFxSpawned != null) _shieldFxSpawned.transform.localPosition = Vector3.Zero;
    }

    private void Explode()
    {
        if (_explodeObject == null) return;
        var blast = PoolingManager.Instance.Show<AttackBaseController>(_explodeObject.gameObject, transform.position, null, isShowObject: false);
        blast?.SetSubData(this);
    }
}
