using System.Numerics;
using Engine.Objects;
using Engine.Tweens;
using Game.Battle.Feedback;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Enemy;

/// <summary>A meteor strike: a ground marker, after cv4 s a meteor falls from cv3 above in cv2 s, bursts, scorches the ground and ends 1 s later.</summary>
/// <remarks>Switching the strike off mid-fall stops the meteor's tweens, so a hidden strike never bursts.</remarks>
public class ProjectileSkill900 : AttackBaseController
{
    public const float DropSpreadX = 3f;
    public const float EndAfterBurstSeconds = 1f;
    public const float ShakePower = 1f;
    public const float ShakeSeconds = 0.5f;

    // Template state.
    public GameObject? _meteo;
    public GameObject? _ground;
    public float _groundScaleTime = 0.3f;
    public GameObject? _indicator;
    public GameObject? _explode;
    public ProjectileSkill900_hitbox? _hitbox;

    [NonSerialized] private float _throwLeft;
    [NonSerialized] private float _endLeft;
    [NonSerialized] private Action? _onArrive;

    /// <summary>True from the marker until the meteor lands.</summary>
    public bool IsFalling { get; private set; }

    /// <summary>True from the burst until the strike ends.</summary>
    public bool HasBurst { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _onArrive = Arrive;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show(_explode, false);
        Show(_ground, false);
        Show(_meteo, false);
        if (_hitbox != null) _hitbox.gameObject.SetActive(false);
        HasBurst = false;
        IsFalling = false;
        _endLeft = 0f;
        if (AttackData == null)
        {
            Show(_indicator, false);
            return;
        }
        if (_meteo != null) _meteo.transform.localScale = Vector3.Zero;
        Show(_indicator, true);
        IsFalling = true;
        _throwLeft = Value(MechanicTypes.custom_values_4);
        if (_throwLeft <= 0f) StartThrow();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_meteo != null) _meteo.transform.DOKill();
        IsFalling = false;
        _throwLeft = 0f;
        _endLeft = 0f;
    }

    // PERF: the marker wait and the end after the burst count down in the frame step, not in routines.
    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!gameObject.activeSelf) return;
        float dt = EngineTime.deltaTime;
        if (_throwLeft > 0f)
        {
            _throwLeft -= dt;
            if (_throwLeft <= 0f) StartThrow();
        }
        else if (_endLeft > 0f)
        {
            _endLeft -= dt;
            if (_endLeft <= 0f) SetActive(false);
        }
    }

    /// <summary>The meteor appears above the marker, grows to full size and falls onto it.</summary>
    public void StartThrow()
    {
        _throwLeft = 0f;
        if (_meteo == null)
        {
            Arrive();
            return;
        }
        var meteor = _meteo.transform;
        _meteo.SetActive(true);
        meteor.DOKill();
        meteor.DOScale(1f, _groundScaleTime);
        meteor.localPosition = new Vector3(GameRandom.Range(-DropSpreadX, DropSpreadX), Value(MechanicTypes.custom_values_3), 0f);
        meteor.DOLocalMove(Vector3.Zero, Value(MechanicTypes.custom_values_2)).SetEase(Ease.Linear).OnComplete(_onArrive);
    }

    /// <summary>Hands the strike's data to the blast and starts it.</summary>
    public void ActiveHitbox()
    {
        if (_hitbox != null) _hitbox.SetSubData(this);
    }

    public override void SetActive(bool isActive)
    {
        if (!isActive)
        {
            if (_hitbox != null) _hitbox.SetActive(false);
            Show(_explode, false);
            Show(_ground, false);
        }
        base.SetActive(isActive);
    }

    private void Arrive()
    {
        IsFalling = false;
        HasBurst = true;
        Show(_indicator, false);
        Show(_meteo, false);
        Show(_explode, true);
        ActiveHitbox();
        Show(_ground, true);
        CameraShakeManager.Shake(ShakePower, ShakeSeconds, true);
        _endLeft = EndAfterBurstSeconds;
    }

    private float Value(MechanicTypes row) =>
        MechanicData != null && MechanicData.TryGetValue(row, out var values) && values.Length > 0 ? values[0] : 0f;

    private static void Show(GameObject? part, bool shown)
    {
        if (part != null && part.activeSelf != shown) part.SetActive(shown);
    }
}
