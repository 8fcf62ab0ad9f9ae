using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tweens;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>
/// Skill 202's strike: an arrow falls from above onto the strike's centre in <see cref="_moveTime"/> seconds, growing in
/// as it falls; on landing its hitbox is live for 0.2 s, the arrow lies on the ground with a ground-hit flash and fades
/// out over 1 s, and then the strike ends.
/// </summary>
/// <remarks>
/// Switching the strike off (its own end, its skill's stop, the pool) kills its tweens and puts the arrow back up, so a
/// strike stopped mid-fall never lands and every later use starts the fall again with the arrow growing in.
/// </remarks>
public class ProjectileSkill202 : AttackBaseController
{
    public const float GroundHitSeconds = 0.3f;
    public const float FadeSeconds = 1f;

    // Template state.
    public GameObject? _arrowFlying;
    public SpriteRenderer? _arrowOnGround;
    public AttackBaseController? _hitbox;
    public float _moveTime = 0.5f;
    public float _arrowScaleTime = 0.3f;
    public SpriteRenderer? _effectHitGround;

    [NonSerialized] public Vector3 _arrowPositionOrigin;
    [NonSerialized] public Vector3 _arrowScaleOrigin;
    [NonSerialized] private ArrowStrikeHitbox _window;
    [NonSerialized] private Action? _landed;
    [NonSerialized] private Action? _faded;

    protected override void Awake()
    {
        base.Awake();
        _landed = Landed;
        _faded = Faded;
        if (_arrowFlying == null) return;
        _arrowPositionOrigin = _arrowFlying.transform.localPosition;
        _arrowScaleOrigin = _arrowFlying.transform.localScale;
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        _hitbox?.SetTag(gameObject.tag);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null || _arrowFlying == null) return;
        _arrowFlying.SetActive(true);
        if (_arrowOnGround != null) _arrowOnGround.gameObject.SetActive(false);
        var arrow = _arrowFlying.transform;
        arrow.DOScale(_arrowScaleOrigin, _arrowScaleTime);
        arrow.DOLocalMove(Vector3.Zero, _moveTime).SetEase(Ease.Linear).OnComplete(_landed!);
    }

    protected override void OnDisable()
    {
        _window.Close(_hitbox);
        ResetPieces();
        base.OnDisable();
    }

    public override void UpdateMe()
    {
        _window.Step(_hitbox);
        base.UpdateMe();
    }

    /// <summary>The landing's hit: the hitbox takes the strike's data and is live for 0.2 s.</summary>
    public void ActiveHitbox() => _window.Open(this, _hitbox);

    public override void SetActive(bool isActive)
    {
        if (!isActive) ResetPieces();
        base.SetActive(isActive);
    }

    private void Landed()
    {
        ActiveHitbox();
        if (_arrowFlying != null) _arrowFlying.SetActive(false);
        if (_effectHitGround != null)
        {
            _effectHitGround.transform.parent?.DOScale(1f, GroundHitSeconds);
            _effectHitGround.DOFade(0f, GroundHitSeconds);
        }
        if (_arrowOnGround == null)
        {
            Faded();
            return;
        }
        _arrowOnGround.gameObject.SetActive(true);
        _arrowOnGround.DOFade(0f, FadeSeconds).OnComplete(_faded!);
    }

    private void Faded()
    {
        SetActive(false);
        if (_arrowOnGround != null) SetAlpha(_arrowOnGround, 1f);
    }

    // The arrow up and shrunk to nothing, the ground flash hidden and opaque, every piece's tween killed.
    private void ResetPieces()
    {
        if (_arrowFlying != null)
        {
            var arrow = _arrowFlying.transform;
            arrow.DOKill();
            arrow.localScale = Vector3.Zero;
            arrow.localPosition = _arrowPositionOrigin;
        }
        if (_arrowOnGround != null) _arrowOnGround.DOKill();
        if (_effectHitGround != null)
        {
            _effectHitGround.DOKill();
            if (_effectHitGround.transform.parent is { } flash)
            {
                flash.DOKill();
                flash.localScale = Vector3.Zero;
            }
            SetAlpha(_effectHitGround, 1f);
        }
    }

    internal static void SetAlpha(SpriteRenderer renderer, float alpha)
    {
        var c = renderer.color;
        renderer.color = new Color(c.r, c.g, c.b, alpha);
    }
}
