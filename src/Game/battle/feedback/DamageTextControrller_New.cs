using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Text;
using Engine.Tweens;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle.Feedback;

/// <summary>
/// The damage number of the shared pool ("Prefabs/Templates/DamageText"): a normal text and a critical text in the
/// critical font, one shown at a time; it also shows short texts in the colour of their kind.
/// </summary>
public sealed class DamageTextControrller_New : Behaviour
{
    public TextMesh? _text;
    public TextMesh? _criticalText;
    public float ScaleValue = 1.5f;
    public float ScaleDuration = 0.2f;
    public float LifeTime = 0.6f;

    [NonSerialized] public Action? ReturnPool;
    [NonSerialized] private DamageTextMotion _motion;
    [NonSerialized] private TextMesh? _shown;

    public bool IsShowing => _motion.IsRunning;

    protected override void Awake()
    {
        var meshes = GetComponentsInChildren<TextMesh>();
        _text ??= meshes.Length > 0 ? meshes[0] : null;
        _criticalText ??= meshes.Length > 1 ? meshes[1] : null;
        if (_criticalText != null) _criticalText.glyphMap = GlyphMapFont.CriticalDigits;
        HideTexts();
    }

    /// <summary>A number: kind 0 in the normal text, any other kind as "!" and critical letters ("!-su" for −35).</summary>
    public void InitData(float damage, int kind, Action? returnPool = null)
    {
        if (returnPool != null) ReturnPool = returnPool;
        int value = (int)MathF.Floor(damage);
        HideTexts();
        _shown = kind != 0 ? _criticalText : _text;
        if (_shown != null)
        {
            _shown.text = kind != 0 ? DamageNumberText.Critical(value) : DamageNumberText.Plain(value);
            _shown.enabled = true;
        }
        Play();
    }

    /// <summary>A short text in the normal text: red for a critical, green for a heal, else white.</summary>
    public void InitData(string text, HealChangeTypes kind)
    {
        HideTexts();
        _shown = _text;
        if (_shown != null)
        {
            _shown.text = text;
            _shown.color = kind switch
            {
                HealChangeTypes.CritDamage => new Color(1f, 0f, 0f, 1f),
                HealChangeTypes.Regend => new Color(0f, 1f, 0f, 1f),
                _ => Color.white,
            };
            _shown.enabled = true;
        }
        Play();
    }

    /// <summary>The text shown now, as stored (critical letters not read back).</summary>
    public string ShownText => _shown?.text ?? "";

    private void Play()
    {
        _motion = new DamageTextMotion
        {
            ScaleValue = ScaleValue, ScaleDuration = ScaleDuration, LifeTime = LifeTime,
            PopEase = Ease.OutBack, SettleEase = Ease.OutBack, RiseEase = Ease.OutQuad,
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
        HideTexts();
        if (ReturnPool != null) ReturnPool();
        // Without a return action it came from the shared pool, which takes back what is hidden.
        else gameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        _motion.Stop();
        transform.localScale = Vector3.Zero;
    }

    private void HideTexts()
    {
        if (_text != null) _text.enabled = false;
        if (_criticalText != null) _criticalText.enabled = false;
    }
}
