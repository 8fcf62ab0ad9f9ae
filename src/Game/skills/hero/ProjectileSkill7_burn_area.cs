using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Particles;
using Engine.Tweens;
using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Hero;

/// <summary>Burning ground: flares up in 0.3 s, burns while it lasts, and at its end dies down and fades before it goes.</summary>
/// <remarks>An end does not hide it at once: the collider goes off, the fire squashes, the smoke fades, then the object switches off.</remarks>
public class ProjectileSkill7_burn_area : AttackBaseController
{
    public const float FlareSeconds = 0.3f;
    public const float SquashSeconds = 0.1f;

    // Template state.
    public ParticleSystem? FireArea;
    public List<ParticleSystem?> _fireAreaToFade = new();
    public SpriteRenderer? BlackSmoke;
    public Vector2 _blackSmokeFadeFromTo = new(0f, 0.6f);
    public float _blackSmokeFadeTime = 0.5f;

    [NonSerialized] private ParticleColorFade? _fade;
    [NonSerialized] private Action? _switchOff;

    /// <summary>True while the ground dies down after its end.</summary>
    public bool IsFadingOut { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _fade = new ParticleColorFade(_fireAreaToFade);
        _switchOff = SwitchOff;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsFadingOut = false;
        if (FireArea != null)
        {
            var fire = FireArea.transform;
            fire.DOKill();
            fire.localScale = Vector3.Zero;
            fire.DOScale(1f, FlareSeconds);
        }
        if (BlackSmoke != null)
        {
            BlackSmoke.DOKill();
            SetSmokeAlpha(_blackSmokeFadeFromTo.X);
            BlackSmoke.DOFade(_blackSmokeFadeFromTo.Y, FlareSeconds);
        }
        _fade?.Restore();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (FireArea != null) FireArea.transform.DOKill();
        if (BlackSmoke != null) BlackSmoke.DOKill();
        IsFadingOut = false;
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (IsFadingOut) _fade?.Step(EngineTime.deltaTime);
    }

    public override void SetActive(bool isActive)
    {
        if (isActive)
        {
            gameObject.SetActive(true);
            return;
        }
        if (!gameObject.activeSelf || IsFadingOut) return;
        IsFadingOut = true;
        StopAllCoroutines(); // the burn ticks would switch the collider on again
        if (ThisCollider2D != null) ThisCollider2D.enabled = false;
        if (FireArea != null) FireArea.transform.DOScale(new Vector3(1f, 0f, 0f), SquashSeconds);
        _fade?.Start(_blackSmokeFadeTime);
        if (BlackSmoke != null) BlackSmoke.DOFade(_blackSmokeFadeFromTo.X, _blackSmokeFadeTime).OnComplete(_switchOff);
        else SwitchOff();
    }

    private void SwitchOff()
    {
        if (gameObject.activeSelf) gameObject.SetActive(false);
    }

    private void SetSmokeAlpha(float alpha)
    {
        var c = BlackSmoke!.color;
        BlackSmoke.color = new Color(c.r, c.g, c.b, alpha);
    }
}
