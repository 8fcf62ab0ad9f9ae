using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Particles;
using Engine.Tweens;
using Game.Battle.Feedback;
using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Hero;

/// <summary>A meteor: falls from above onto its spawn point, bursts with a growing hitbox and a shake, and leaves burning ground that fades at its end.</summary>
/// <remarks>Switching it off mid-fall stops the meteor's flight, so a hidden meteor never bursts.</remarks>
public class ProjectileSkill10 : AttackBaseController
{
    public const float DropHeight = 7f;
    public const float DropSpreadX = 3f;
    public const float ShakePower = 1f;
    public const float ShakeSeconds = 0.5f;

    // Template state.
    public GameObject? _meteo;
    public float _meteoScaleTime = 0.2f;
    public float _meteoMoveTime = 0.5f;
    public float _groundFadeTime = 0.5f;
    public float _scaleTime = 0.2f;
    public List<ParticleSystem?> _fireArea = new();
    public GameObject? _explode;
    public AttackBaseController? _hitbox;

    [NonSerialized] private ParticleColorFade? _fade;
    [NonSerialized] private Action? _onArrive;
    [NonSerialized] private float _hideLeft;

    /// <summary>True from the burst on.</summary>
    public bool HasLanded { get; private set; }

    /// <summary>True while the burnt ground fades after the meteor's end.</summary>
    public bool IsFadingOut => _hideLeft > 0f;

    protected override void Awake()
    {
        base.Awake();
        _fade = new ParticleColorFade(_fireArea);
        _onArrive = Arrive;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        HasLanded = false;
        _hideLeft = 0f;
        Show(_explode, false);
        Show(FireGround, false);
        if (_hitbox != null) _hitbox.gameObject.SetActive(false);
        if (AttackData == null || _meteo == null)
        {
            Show(_meteo, false);
            return;
        }
        var meteor = _meteo.transform;
        _meteo.SetActive(true);
        meteor.DOKill();
        meteor.localScale = Vector3.Zero;
        meteor.DOScale(1f, _meteoScaleTime);
        float x = GameRandom.Range(-DropSpreadX, DropSpreadX);
        meteor.localPosition = new Vector3(x, DropHeight, 0f);
        meteor.localRotation = Engine.Transforms.EulerAngles.ToQuaternion(0f, 0f, MathF.Atan2(-DropHeight, -x) * (180f / MathF.PI) + 90f);
        _fade?.Restore();
        meteor.DOLocalMove(Vector3.Zero, _meteoMoveTime).SetEase(Ease.Linear).OnComplete(_onArrive);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_meteo != null) _meteo.transform.DOKill();
        _hideLeft = 0f;
    }

    // PERF: the fade and the hide after it run in the frame step instead of a routine.
    public override void UpdateMe()
    {
        base.UpdateMe();
        if (_hideLeft <= 0f || !gameObject.activeSelf) return;
        float dt = EngineTime.deltaTime;
        _fade?.Step(dt);
        _hideLeft -= dt;
        if (_hideLeft > 0f) return;
        Show(FireGround, false);
        Show(_explode, false);
        gameObject.SetActive(false);
    }

    /// <summary>With false (the end of its duration) the hitbox goes at once and the ground fades over <see cref="_groundFadeTime"/> before the meteor hides.</summary>
    public override void SetActive(bool isActive)
    {
        if (isActive)
        {
            gameObject.SetActive(true);
            return;
        }
        if (!gameObject.activeSelf || _hideLeft > 0f) return;
        if (_hitbox != null) _hitbox.gameObject.SetActive(false);
        _fade?.Start(_groundFadeTime);
        _hideLeft = _groundFadeTime > 0f ? _groundFadeTime : float.Epsilon;
    }

    private GameObject? FireGround => _fireArea.Count > 0 && _fireArea[0] != null ? _fireArea[0]!.gameObject : null;

    private void Arrive()
    {
        HasLanded = true;
        Show(_meteo, false);
        Show(_explode, true);
        if (_hitbox != null)
        {
            _hitbox.SetSubData(this);
            _hitbox.transform.DOKill();
            _hitbox.transform.localScale = Vector3.Zero;
            _hitbox.transform.DOScale(1f, _scaleTime);
        }
        Show(FireGround, true);
        CameraShakeManager.Shake(ShakePower, ShakeSeconds, true);
    }

    private static void Show(GameObject? part, bool shown)
    {
        if (part != null && part.activeSelf != shown) part.SetActive(shown);
    }
}
