using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Framework;

// How many projectiles an execution fires and how each is shown, wired, activated and fanned.
public partial class SkillBaseController
{
    [NonSerialized] private readonly List<GameObject> _placeholderBolts = new();

    public virtual void InitNumberProjectile() =>
        NumberProjectile = SkillDataValues != null && First(SkillDataValues, MechanicTypes.projectile_number) is { } n ? (int)n : 1;

    /// <summary>The fan of a volley from the <c>direction</c> row: even (<c>Auto</c>), a fixed step, a random spread kept until the next update.</summary>
    public virtual void AngleCalculator()
    {
        IsUpdateAngle = false;
        IsRandomAngleInDirection = false;
        if (SkillDataValues == null || !SkillDataValues.TryGetValue(MechanicTypes.direction, out var row) || row.Length == 0) return;
        DirectionType = (Directions)(int)row[0];
        switch (DirectionType)
        {
            case Directions.Auto: ProjectileAngle = -1f; break;
            case Directions.Custom: ProjectileAngle = row.Length > 1 ? row[1] : 0f; break;
            case Directions.Random: ProjectileAngle = GameRandom.Range(0f, 360f); break;
            case Directions.RandomAngleInDirection:
                ProjectileAngle = GameRandom.Range(0f, 360f);
                AngleDirectionRandom = row.Length > 1 ? row[1] : 0f;
                IsRandomAngleInDirection = true;
                break;
            default: return;
        }
        IsUpdateAngle = true;
    }

    /// <summary>Projectiles per volley with the owner's number stats, doubled on a lucky roll; at least 1, rolled anew on every call.</summary>
    public virtual int GetProjectileNumber()
    {
        int n = NumberProjectile;
        if (SkillAffect?.projectileNumber != false)
        {
            n += (int)StatValue(RPGStatType.ProjectileNumber);
            n += (int)StatValue(SkillInfo.skillType == SkillTypes.Magic ? RPGStatType.MagicProjectileNumber : RPGStatType.PhysicProjectileNumber);
            float chance = StatValue(SkillInfo.skillType == SkillTypes.Physic ? RPGStatType.ChanceDoubleProjectileP : RPGStatType.ChanceDoubleProjectileM);
            if (Utils.IsSuccessWithRate(chance)) n *= 2;
        }
        return Math.Max(1, n);
    }

    public virtual int GetProjectileNumberModify() => GetProjectileNumber();

    public virtual int GetNumberShot() => IsDoubleShoot ? NumberShot * 2 : NumberShot;

    public virtual void CheckDoubleShoot()
    {
        if (AffectByDoubleShoot && !IsDoubleShoot)
            IsDoubleShoot = Utils.IsSuccessWithRate(AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile]);
    }

    /// <summary>
    /// The spawn routine: <see cref="GetNumberShot"/> volleys of <see cref="GetProjectileNumberModify"/> projectiles, each
    /// shown, wired and fanned; after each shot the fire-rate wait (two or more with a fire rate) and a frame (with
    /// <see cref="IsWaitFrame"/>), after each volley <see cref="AttackShotWaiting"/>, then <see cref="EndSpawnProjectile"/>.
    /// Without a projectile template: the placeholder bolt, a frame, the end.
    /// </summary>
    /// <remarks>A reused <see cref="SkillCast"/> of this skill; each call takes one, so run it once. Start it with
    /// <see cref="Engine.Objects.Behaviour.StartUnheldCoroutine"/> where no handle is kept.</remarks>
    public virtual IEnumerator SpawnProjectile() => RentCast(execution: false);

    [NonSerialized] private readonly Stack<SkillCast> _freeCasts = new();

    private SkillCast RentCast(bool execution)
    {
        var cast = _freeCasts.Count > 0 ? _freeCasts.Pop() : new SkillCast(this, _freeCasts);
        cast.Begin(execution);
        return cast;
    }

    /// <summary>Shows projectile <paramref name="i"/> of <paramref name="n"/>: targets, the pooled object wired to this skill, activated and fanned.</summary>
    /// <remarks>A reused object is wired to this skill and its sound on every show and moves to this skill's cache.</remarks>
    public PoolingDataModel<IAttackModel>? SpawnOneProjectile(int i, int n)
    {
        if (ProjectileObject == null) return null;
        StartSpawnOneProjectile();
        InitTarget();
        IsInitTarget = true;
        var model = PoolingManager.Instance.ShowWithModel<IAttackModel>(ProjectileObject, TargetFromPos, Quaternion.Identity, ParentProjectile, isShowObject: false);
        var projectile = model.Controller;
        if (projectile == null)
        {
            Engine.Logging.Debug.LogError($"The projectile of skill {Id} carries no attack; nothing is shown.");
            return null;
        }
        if (model.IsNewCreate && ParentProjectile != null && ParentProjectile == CharacterTransform && model.GObject.GetComponent<Rigidbody2D>() == null)
            model.GObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        projectile.SetSoundController(SoundController);
        projectile.SetSkillController(this);
        TakeIntoCache(model);
        projectile.SetAttackData(AttackData);
        projectile.SetMechanic(SkillDataValues);
        if (IsSetTargetPos) projectile.SetTargetPos(TargetToPos);
        if (IsRotateToTarget) projectile.RotateToTarget(TargetFromPos, TargetToPos);
        projectile.UpdateAttackData(_isDot, _dotDelayTime);
        if (!IsKeepTag && CharacterController != null) projectile.SetTag(CharacterController.gameObject.tag);
        model.GObject.SetActive(true);
        if (IsUpdateAngle)
        {
            float a = IsRandomAngleInDirection ? GameRandom.Range(-AngleDirectionRandom, AngleDirectionRandom) : ProjectileAngle;
            projectile.UpdateAngle(a == -1f ? 360f / n : a, i, n);
        }
        return model;
    }

    /// <summary>
    /// Lists a shown object in this skill's cache, once, so <see cref="DeActiveSkill"/> hides it too: its own shots, and the
    /// pieces they set off (fragments, sub-shots, blasts). Each object sits in the cache of the skill that showed it last.
    /// </summary>
    internal void TakeIntoCache(PoolingDataModel<IAttackModel> model)
    {
        if (model.Controller is AttackBaseController attack)
        {
            if (attack.CachedBy == this) return;
            attack.CachedBy?._projectileCache.Remove(model);
            attack.CachedBy = this;
            _projectileCache.Add(model);
            return;
        }
        if (!_projectileCache.Contains(model)) _projectileCache.Add(model);
    }

    /// <summary>The volley whose shot is being shown now; null for the firing loop's own volleys.</summary>
    public SkillVolley? SpawningVolley { get; private set; }

    // A shot of a volley that keeps its own start: the shared start is set just for this shot.
    internal void SpawnVolleyShot(SkillVolley volley, int i, int n)
    {
        var outer = SpawningVolley;
        SpawningVolley = volley;
        try
        {
            TargetFromPos = volley.From;
            var model = SpawnOneProjectile(i, n);
            if (model != null) EndSpawnOneProjectile(model);
        }
        finally
        {
            SpawningVolley = outer;
        }
    }

    /// <summary>Empty hook before each projectile.</summary>
    public virtual void StartSpawnOneProjectile() { }

    public virtual void EndSpawnOneProjectile(PoolingDataModel<IAttackModel> model) => ExecuteEventTrigger(EventTypes.OnAfterSpawnOneProjectile);

    public virtual void EndSpawnProjectile() => ExecuteEventTrigger(EventTypes.OnAfterSpawnProjectile);

    /// <summary>The nearest character in <see cref="DetectRange"/> of the owner that is still alive; null when none.</summary>
    protected ICharacterBase? FindLiveTarget()
    {
        if (CharacterController == null || !CharacterController.States.Live) return null;
        var found = CharacterController.GetNearestTarget(DetectRange);
        var target = found?.GetComponent<ICharacterBase>();
        return target != null && target.States.Live ? target : null;
    }

    // A skill without a projectile of its own sends one placeholder bolt at the nearest live target.
    internal void ShootPlaceholder()
    {
        var target = FindLiveTarget();
        if (target == null) return;
        var origin = CharacterController != null ? CharacterController.GetFirePos().position : transform.position;
        var bolt = PoolingManager.Instance.Show<PlaceholderBolt>(PlaceholderBolt.Template(), origin);
        if (bolt == null) return;
        if (!_placeholderBolts.Contains(bolt.gameObject)) _placeholderBolts.Add(bolt.gameObject);
        bolt.Fire(target, AttackData);
        ExecuteEventTrigger(EventTypes.OnAfterSpawnOneProjectile);
    }

    private void HidePlaceholderBolts()
    {
        foreach (var bolt in _placeholderBolts)
            if (bolt != null) bolt.SetActive(false);
    }
}
