using System.Globalization;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Battle;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.BattleUI.PowerUps;

/// <summary>One cooldown icon of the HUD: the power-up's picture under a fill that runs from full to empty on game time, and the whole seconds left; it hides at 0.</summary>
/// <remarks>PERF: the fill and the text change in place; a text is rebuilt only when the whole second changes, from a table made once.</remarks>
public sealed class PowerUpCooldownViewController : Behaviour
{
    private const int CachedSeconds = 600;
    private static readonly string[] SecondTexts = MakeSecondTexts();

    // Template state
    public Image? _powerUpImg;
    public Image? _cooldownImg;
    public Text? _timeText;

    [NonSerialized] private float _duration;
    [NonSerialized] private float _left;
    [NonSerialized] private int _shownSeconds = -1;
    [NonSerialized] private GameObject? _rageFx;
    [NonSerialized] private float _rageFxLeft = -1f;

    public int ItemId { get; internal set; }
    public GameObject Root => gameObject;
    public Image? Icon => _powerUpImg;
    public Image? Fill => _cooldownImg;
    public Text Time => _timeText!;
    public float SecondsLeft => _left;
    public float Duration => _duration;

    /// <summary>The icon of a power-up with the duration of its effect; ids without an icon hide it.</summary>
    public void InitData(PowerUpInfoModel info)
    {
        if (info.id < (int)PowerUpTypes.Shield || info.id > (int)PowerUpTypes.InstantUltimate)
        {
            gameObject.SetActive(false);
            return;
        }
        float duration = PowerUpManager.CooldownOf(info);
        if ((PowerUpTypes)info.id == PowerUpTypes.Rage) ShowRageFx(duration);
        InitData(info.id, PowerUpManager.GetPowerUpImage(info.id), duration);
    }

    /// <summary>The same with a given picture and duration (the timed passives' own icons).</summary>
    public void InitData(int id, Sprite? sprite, float cooldown)
    {
        ItemId = id;
        if (_powerUpImg != null) _powerUpImg.sprite = sprite;
        _duration = cooldown;
        _left = cooldown;
        _shownSeconds = -1;
        if (_cooldownImg != null) _cooldownImg.fillAmount = 1f;
        gameObject.SetActive(cooldown > 0f);
        ShowSeconds();
    }

    protected override void Update()
    {
        float dt = EngineTime.deltaTime;
        if (_rageFxLeft >= 0f && (_rageFxLeft -= dt) <= 0f)
        {
            _rageFxLeft = -1f;
            _rageFx?.SetActive(false);
        }
        _left -= dt;
        if (_left <= 0f)
        {
            _left = 0f;
            if (_cooldownImg != null) _cooldownImg.fillAmount = 0f;
            gameObject.SetActive(false);
            return;
        }
        if (_cooldownImg != null) _cooldownImg.fillAmount = _duration > 0f ? _left / _duration : 0f;
        ShowSeconds();
    }

    private void ShowRageFx(float duration)
    {
        var template = ResLoader.Load(DataManager.GeneralAssets?.BattlePowerRageFx);
        var hero = BattleManager.PlayerController;
        if (template == null || hero == null) return;
        if (_rageFx != null && _rageFx.activeSelf) _rageFx.SetActive(false);
        _rageFx = PoolingManager.Instance.Show(template, hero.transform.position, hero.transform);
        _rageFx.transform.localPosition = System.Numerics.Vector3.Zero;
        _rageFxLeft = Math.Max(0f, duration - 0.1f);
    }

    private void ShowSeconds()
    {
        if (_timeText == null) return;
        int whole = (int)MathF.Ceiling(_left);
        if (whole == _shownSeconds) return;
        _shownSeconds = whole;
        _timeText.text = whole >= 0 && whole < CachedSeconds ? SecondTexts[whole] : whole.ToString(CultureInfo.InvariantCulture);
    }

    private static string[] MakeSecondTexts()
    {
        var texts = new string[CachedSeconds];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}
