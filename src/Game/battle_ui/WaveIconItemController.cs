using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI;

/// <summary>One icon of a wave strip: the wave's kind, framed as passed, next or still to come; a tap names the wave.</summary>
/// <remarks>Pooled: every show calls <see cref="InitData"/> again, which sets every part the icon shows.</remarks>
public class WaveIconItemController : Behaviour
{
    private const float PulseSeconds = 0.6f;

    public Image? _layout;
    public Image? _layoutCurrent;
    public Image? _icon;
    public Color32 _passColor = new(255, 214, 92, 255);
    public Color32 _unPassColor = new(90, 96, 120, 255);
    public Sprite? _passSprite;
    public Sprite? _currentSprite;
    public Sprite? _unPassSprite;
    public Vector2 _currentWaveSize = new(1.25f, 1.25f);
    public Image? _passImage;
    public GameObject? _fxCurrentDust;
    public Button? _button;

    [NonSerialized] private Tween _layoutCurrentAnim;
    [NonSerialized] private int _slot;
    [NonSerialized] private MapWaveTypes _waveType;
    [NonSerialized] private bool _isLastWave;

    /// <summary>The wave's index in its stage; −1 for the coin rush shown after the stage's waves.</summary>
    public int Slot => _slot;

    public MapWaveTypes WaveType => _waveType;

    public bool IsLastWave => _isLastWave;

    /// <summary>The Common text key the icon's tooltip shows: "coin_rush" for the coin rush, else "wave" and the wave's number.</summary>
    public string TooltipKey => _waveType == MapWaveTypes.CoinBonus
        ? "coin_rush"
        : "wave" + (_slot + 1).ToString(CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        if (_button != null) _button.onClick.AddListener(ShowToolTip);
    }

    public void InitData(bool isLastWave, bool isPassed, bool isCurrent, MapWaveTypes waveType, int slot)
    {
        _slot = slot;
        _waveType = waveType;
        _isLastWave = isLastWave;
        if (_passImage != null)
        {
            _passImage.color = isPassed ? _passColor : _unPassColor;
            _passImage.gameObject.SetActive(!isLastWave);
        }

        var frame = isCurrent ? _currentSprite : isPassed ? _passSprite : _unPassSprite;
        if (_layout != null) _layout.sprite = frame;
        if (_layoutCurrent != null)
        {
            _layoutCurrent.sprite = frame;
            _layoutCurrent.gameObject.SetActive(isCurrent);
        }
        if (_fxCurrentDust != null) _fxCurrentDust.SetActive(isCurrent);
        if (isCurrent) StartPulse();
        else _layoutCurrentAnim.Kill();

        if (_layout != null)
            _layout.transform.localScale = isCurrent ? new Vector3(_currentWaveSize.X, _currentWaveSize.Y, 0) : new Vector3(1, 1, 0);
        if (_icon != null)
            _icon.sprite = ResLoader.Load<Sprite>(ResLoader.WaveTypesImgPath, isPassed ? nameof(MapWaveTypes.None) : waveType.ToString());
    }

    /// <summary>Names the wave in a tooltip above the icon.</summary>
    public void ShowToolTip() =>
        GameSystems.ShowTooltip((RectTransform)transform, GameSystems.Localize(TooltipKey), TooltipAlignment.TopMid);

    private void StartPulse()
    {
        if (_layoutCurrent == null || _layoutCurrentAnim.IsActive()) return;
        _layoutCurrent.color = Color.white;
        // Unscaled: the strip also shows on screens that pause the battle.
        _layoutCurrentAnim = _layoutCurrent.DOFade(0.35f, PulseSeconds).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }

    protected override void OnDisable() => _layoutCurrentAnim.Kill();
}
