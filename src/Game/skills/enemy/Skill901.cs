using System.Numerics;
using Engine.Transforms;
using Game.Battle;
using Game.Core.Objects;
using Game.Core.Time;
using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Enemy;

/// <summary>
/// A hazard field: keeps up to <see cref="LimitInMap"/> hazards about <see cref="SpawnRange"/> ahead of the steering hero
/// (anywhere around a hero standing still), at least <see cref="MinDistance"/> apart, renewing those it leaves behind.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>It never fires on a cooldown: activation fills the field once, or on a bounded map starts a refill every
/// <see cref="RefillSeconds"/>. Each field keeps its own refill timer, so two fields both refill.</item>
/// <item>Every end of a hazard counts one place free, once; the next fill or renewal takes it again.</item>
/// </list>
/// </remarks>
public class Skill901 : SkillBaseController
{
    public const float RefillSeconds = 5f;
    public const int CandidateTries = 10;
    public const float AheadUnits = 5f;

    [NonSerialized] private readonly List<Transform> _listPowerUpPos = new();
    [NonSerialized] private int _totalPowerUpInMap;
    [NonSerialized] private ProgressThread? _autoSpawnOject;
    [NonSerialized] private Action? _spawnObject;

    public int LimitInMap => (int)Value(MechanicTypes.custom_values_1);
    public float SpawnRange => Value(MechanicTypes.custom_values_2);
    public float RespawnRange => Value(MechanicTypes.custom_values_3);
    public float BonusRandomRange => Value(MechanicTypes.custom_values_4);
    public float AngleRandomRange => Value(MechanicTypes.custom_values_5);
    public float MinDistance => Value(MechanicTypes.custom_values_6);

    /// <summary>Hazards counted as on the map.</summary>
    public int TotalInMap => _totalPowerUpInMap;

    /// <summary>Every hazard object the pool made for this field, shown or not.</summary>
    public IReadOnlyList<Transform> Hazards => _listPowerUpPos;

    /// <summary>The refill timer of a bounded map; null on an endless one.</summary>
    public ProgressThread? RefillTimer => _autoSpawnOject;

    protected override void Awake()
    {
        base.Awake();
        _spawnObject = SpawnObject;
    }

    public override void InitTarget()
    {
        base.InitTarget();
        TargetFromPos = EnvironmentPlacement.OnMap(TargetFromPos);
    }

    /// <summary>Fills the field once on an endless map; on a bounded one starts this field's refill, first 5 s from now.</summary>
    public override void ActiveSkill()
    {
        if (CurrentMapSize() == null)
        {
            SpawnObject();
            return;
        }
        _autoSpawnOject = ThreadService.Interval(_autoSpawnOject, RefillSeconds).Subscribe(_spawnObject);
        if (BattleManager.PlayerController is { } hero) _autoSpawnOject.AddTo(hero);
        _autoSpawnOject.Start();
    }

    /// <summary>Stops the refill as well as the base routines, and hides the hazards.</summary>
    public override void DeActiveSkill()
    {
        _autoSpawnOject.Dispose();
        _autoSpawnOject = null;
        base.DeActiveSkill();
    }

    protected override void OnDestroy()
    {
        _autoSpawnOject.Dispose();
        _autoSpawnOject = null;
        base.OnDestroy();
    }

    /// <summary>Places hazards until the field is full; a run of <see cref="CandidateTries"/> rejected candidates ends this call.</summary>
    public void SpawnObject()
    {
        if (ProjectileObject == null) return;
        var hero = BattleManager.PlayerTransform;
        if (hero == null) return;
        while (_totalPowerUpInMap < LimitInMap)
        {
            var h = hero.position;
            var stick = BattleManager.MoveJoystick;
            var j = stick != null ? stick.Direction : Vector2.Zero;
            var ahead = new Vector3(h.X + j.X * AheadUnits, h.Y + j.Y * AheadUnits, h.Z);
            if (!TryCandidate(h, ahead, j, out var spot) || !Place(spot)) return;
        }
    }

    /// <summary>A candidate at about <see cref="SpawnRange"/> from <paramref name="hero"/>, toward <paramref name="ahead"/> when the stick is held.</summary>
    public Vector3 GenerateRandomPos(Vector3 hero, Vector3 ahead, Vector2 stick)
    {
        float radius = SpawnRange + GameRandom.Range(-BonusRandomRange, BonusRandomRange);
        float angle;
        if (stick == Vector2.Zero) angle = GameRandom.Range(0, 360);
        else
        {
            var v = new Vector2(ahead.X - hero.X, ahead.Y - hero.Y);
            float unsigned = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(v), Vector2.UnitY), -1f, 1f)) * (180f / MathF.PI);
            angle = (v.X >= 0f ? unsigned : -unsigned) + GameRandom.Range(-AngleRandomRange, AngleRandomRange);
        }
        return Utils.GetPosInCircle(hero, radius, angle);
    }

    /// <summary>Counts one hazard less and places a replacement ahead of the hero.</summary>
    public void RemovePowerUpInMap()
    {
        FreePlace();
        SpawnObject();
    }

    /// <summary>The hero left <paramref name="hazard"/> behind: it ends (freeing its place) and a new one is placed ahead.</summary>
    internal void Renew(ProjectileSkill901 hazard)
    {
        hazard.gameObject.SetActive(false);
        SpawnObject();
    }

    // A hazard that ends for any reason gives its place back, once.
    internal void FreePlace()
    {
        if (_totalPowerUpInMap > 0) _totalPowerUpInMap--;
    }

    private bool TryCandidate(Vector3 hero, Vector3 ahead, Vector2 stick, out Vector3 spot)
    {
        float min = MinDistance;
        var size = CurrentMapSize();
        for (int i = 0; i < CandidateTries; i++)
        {
            spot = GenerateRandomPos(hero, ahead, stick);
            if (IsFree(spot, min, size)) return true;
        }
        spot = default;
        return false;
    }

    private bool IsFree(Vector3 spot, float min, float[]? size)
    {
        float minSquared = min * min;
        for (int i = 0; i < _listPowerUpPos.Count; i++)
        {
            var p = _listPowerUpPos[i].position;
            float dx = p.X - spot.X, dy = p.Y - spot.Y;
            if (dx * dx + dy * dy < minSquared) return false;
        }
        if (size is { Length: > 0 } && size[0] > 0f && MathF.Abs(spot.X) > BattleManager.GetMapLayoutSize(0)) return false;
        if (size is { Length: > 1 } && size[1] > 0f && MathF.Abs(spot.Y) > BattleManager.GetMapLayoutSize(1)) return false;
        return true;
    }

    private bool Place(Vector3 spot)
    {
        var model = PoolingManager.Instance.ShowWithModel<ProjectileSkill901>(ProjectileObject!, spot, Quaternion.Identity, null, isShowObject: false);
        var hazard = model.Controller;
        if (hazard == null)
        {
            Engine.Logging.Debug.LogError($"The hazard of skill {Id} carries no hazard; the field stops filling.");
            model.GObject.SetActive(false);
            return false;
        }
        if (model.IsNewCreate)
        {
            _listPowerUpPos.Add(model.GObject.transform);
            ProjectileCache.Add(new PoolingDataModel<IAttackModel>(model.GObject, hazard));
        }
        hazard.SetSkillController(this);
        hazard.SetSoundController(SoundController);
        hazard.SetAttackData(AttackData);
        hazard.SetMechanic(SkillDataValues);
        hazard.UpdateAttackData(_isDot, _dotDelayTime);
        _totalPowerUpInMap++;
        hazard.TakePlace();
        model.GObject.SetActive(true);
        return true;
    }

    private float Value(MechanicTypes row) =>
        SkillDataValues != null && SkillDataValues.TryGetValue(row, out var values) && values.Length > 0 ? values[0] : 0f;

    private static float[]? CurrentMapSize() => BattleManager.HasBattleInfo ? BattlePlayingInfoManager.BattleInfo.MapSize : null;
}
