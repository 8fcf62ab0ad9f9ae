using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Text;
using Engine.Tweens;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle.Feedback;

/// <summary>A floating number of a health change in the world: it pops, rises one unit and vanishes, then goes back to its pool.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>It stays active while idle: only its text is hidden, so taking it again costs no enable or disable.</item>
/// <item>A reused number keeps the return action it was given when it was made.</item>
/// </list>
/// </remarks>
public class DamageTextController : Behaviour
{
    public TextMesh? _text;
    public float ScaleValue = 1.5f;
    public float ScaleDuration = 0.2f;
    public float LifeTime = 0.6f;
    public Color NormalDamage = Color.white;
    public Color CritDamage = new(1f, 0.78f, 0.2f, 1f);
    public Color HealthDamage = new(0.35f, 1f, 0.4f, 1f);

    [NonSerialized] public Action? ReturnPool;
    [NonSerialized] protected DamageTextMotion _motion;

    /// <summary>The text as drawn, with critical letters read back as digits.</summary>
    public string ShownText => _text == null ? "" : _text.glyphMap?.Map(_text.text) ?? _text.text;

    public bool IsShowing => _motion.IsRunning;

    protected override void Awake()
    {
        _text ??= GetComponentInChildren<TextMesh>();
        if (_text != null) _text.enabled = false;
    }

    /// <summary>Shows <paramref name="damage"/> in the look of its <paramref name="kind"/>; a given return action replaces the kept one.</summary>
    public virtual void InitData(float damage, HealChangeTypes kind, Action? returnPool = null)
    {
        if (damage > 0f && damage < 1f) damage = 1f;
        else if (damage < 0f && damage > -1f) damage = -1f;
        if (returnPool != null) ReturnPool = returnPool;
        int value = (int)MathF.Abs(damage);
        if (_text != null)
        {
            bool critical = kind == HealChangeTypes.CritDamage;
            _text.glyphMap = critical ? GlyphMapFont.CriticalDigits : null;
            _text.text = critical ? DamageNumberText.CriticalDigits(value) : DamageNumberText.Plain(value);
            _text.color = kind switch
            {
                HealChangeTypes.CritDamage => CritDamage,
                HealChangeTypes.Regend => HealthDamage,
                _ => NormalDamage,
            };
            _text.enabled = true;
        }
        Play(Ease.OutExpo, Ease.Linear, Ease.Linear);
    }

    protected void Play(Ease pop, Ease settle, Ease rise)
    {
        _motion = new DamageTextMotion
        {
            ScaleValue = ScaleValue, ScaleDuration = ScaleDuration, LifeTime = LifeTime,
            PopEase = pop, SettleEase = settle, RiseEase = rise,
        };
        _motion.Begin(transform.position);
        transform.localScale = Vector3.Zero;
    }

    protected override void Update()
    {
        if (!_motion.IsRunning) return;
        bool done = _motion.Step(EngineTime.deltaTime, out float scale, out var position);
        transform.localScale = new Vector3(scale, scale, 1f);
        transform.position = position;
        if (!done) return;
        _motion.Stop();
        Hide();
    }

    /// <summary>What happens when the life time is over: the text hides and the number goes back to its pool.</summary>
    protected virtual void Hide()
    {
        if (_text != null) _text.enabled = false;
        ReturnPool?.Invoke();
    }

    protected override void OnDisable()
    {
        _motion.Stop();
        transform.localScale = Vector3.Zero;
    }
}
