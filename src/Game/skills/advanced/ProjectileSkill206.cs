using System.Numerics;
using Engine.Graphics;
using Engine.Rendering;
using Engine.Transforms;
using Engine.Tweens;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>
/// Skill 206's strike: one arrow image (sprite 0 in flight, sprite 1 landed) fades in, grows and falls onto the centre
/// in <see cref="_moveTime"/> seconds; on landing its hitbox is live for 0.2 s, a ground-hit flash grows and fades, and
/// the arrow fades out over 1 s before the strike ends.
/// </summary>
/// <remarks>Switching the strike off kills its tweens and puts the arrow back, as skill 202's strike does.</remarks>
public class ProjectileSkill206 : AttackBaseController
{
    public const float FadeInSeconds = 0.2f;

    // Template state.
    public SpriteRenderer? _arrowImg;
    public List<Sprite> _arrowImgs = new();
    public AttackBaseController? _hitbox;
    public float _moveTime = 0.5f;
    public float _arrowScaleTime = 0.3f;
    public Transform? _arrow;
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
        if (_arrow == null) return;
        _arrowPositionOrigin = _arrow.localPosition;
        _arrowScaleOrigin = _arrow.localScale;
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        _hitbox?.SetTag(gameObject.tag);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null || _arrow == null || _arrowImg == null) return;
        if (_arrowImgs.Count > 0) _arrowImg.sprite = _arrowImgs[0];
        ProjectileSkill202.SetAlpha(_arrowImg, 0f);
        _arrowImg.DOFade(1f, FadeInSeconds);
        _arrow.DOScale(_arrowScaleOrigin, _arrowScaleTime);
        _arrow.DOLocalMove(Vector3.Zero, _moveTime).SetEase(Ease.Linear).OnComplete(_landed!);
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
        if (_effectHitGround != null)
        {
            _effectHitGround.transform.parent?.DOScale(1f, ProjectileSkill202.GroundHitSeconds);
            _effectHitGround.DOFade(0f, ProjectileSkill202.GroundHitSeconds);
        }
        if (_arrowImg == null)
        {
            Faded();
            return;
        }
        if (_arrowImgs.Count > 1) _arrowImg.sprite = _arrowImgs[1];
        _arrowImg.DOFade(0f, ProjectileSkill202.FadeSeconds).OnComplete(_faded!);
    }

    private void Faded() => SetActive(false);

    private void ResetPieces()
    {
        if (_arrowImg != null)
        {
            _arrowImg.DOKill();
            _arrowImg.transform.localScale = Vector3.Zero;
        }
        if (_arrow != null)
        {
            _arrow.DOKill();
            _arrow.localPosition = _arrowPositionOrigin;
        }
        if (_effectHitGround != null)
        {
            _effectHitGround.DOKill();
            if (_effectHitGround.transform.parent is { } flash)
            {
                flash.DOKill();
                flash.localScale = Vector3.Zero;
            }
            ProjectileSkill202.SetAlpha(_effectHitGround, 1f);
        }
    }
}
