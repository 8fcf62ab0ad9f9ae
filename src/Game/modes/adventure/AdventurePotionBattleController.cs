using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Modes.Adventure;

/// <summary>
/// The potion panel of an adventure battle's HUD: the total of potions held; a tap expands it (the battle stops) to one
/// button per potion, a tap beside them or a drink collapses it and gives the battle its speed back.
/// </summary>
/// <remarks>The tweens run on unscaled time, since the battle's time stands still while the panel is open.</remarks>
public sealed class AdventurePotionBattleController : Behaviour
{
    public const float AnimationSeconds = 0.3f;
    public const float DimAlpha = 0.3f;

    public Button? _backgroundButton;
    public Button? _totalButton;
    public Image? _backgroundImg;
    public Transform? _scaleLayout;
    public Text? _totalPotionText;

    [NonSerialized] private bool _isExpand;
    [NonSerialized] private bool _isAnimating;
    [NonSerialized] private Action? _onHide;

    public bool IsExpanded => _isExpand;

    protected override void Start()
    {
        if (BattleManager.BattleMode != BattleModes.Adventure)
        {
            gameObject.SetActive(false);
            return;
        }
        _onHide = OnCollapse;
        EngineContext.Current.Events.Subscribe(AdventurePotionUIController.HidePotionEvent, _onHide);
        if (_backgroundImg != null)
        {
            _backgroundImg.color = new Engine.Maths.Color(_backgroundImg.color.r, _backgroundImg.color.g, _backgroundImg.color.b, 0f);
            _backgroundImg.gameObject.SetActive(false);
        }
        _backgroundButton?.onClick.AddListener(OnClick);
        _totalButton?.onClick.AddListener(OnClick);
        UpdateTotalPotion();
    }

    protected override void OnDestroy()
    {
        if (_onHide != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(AdventurePotionUIController.HidePotionEvent, _onHide);
    }

    // A message box closing over the open panel sets the time scale back to 1; the open panel keeps the battle stopped.
    protected override void Update()
    {
        if (_isExpand && !_isAnimating && EngineTime.timeScale != 0f) EngineTime.timeScale = 0f;
    }

    public void UpdateTotalPotion()
    {
        if (_totalPotionText != null) _totalPotionText.text = AdventurePotions.Total().ToString(CultureInfo.CurrentCulture);
    }

    public void OnClick()
    {
        if (_isAnimating) return;
        if (_isExpand) OnCollapse();
        else OnExpand();
    }

    public void OnExpand()
    {
        if (_isExpand || _isAnimating) return;
        EngineTime.timeScale = 0f;
        _isAnimating = true;
        // Over the rest of the HUD, so the dimming takes the taps beside the potions.
        transform.SetAsLastSibling();
        _backgroundImg?.gameObject.SetActive(true);
        UIManager.EnableTouch(false);
        _backgroundImg?.DOFade(DimAlpha, AnimationSeconds).SetUpdate(true);
        if (_scaleLayout == null)
        {
            Expanded();
            return;
        }
        _scaleLayout.DOScale(1f, AnimationSeconds).SetEase(Ease.OutBack).SetUpdate(true).OnComplete(Expanded);
    }

    private void Expanded()
    {
        UIManager.EnableTouch(true);
        _isAnimating = false;
        _isExpand = true;
    }

    public void OnCollapse()
    {
        if (!_isExpand || _isAnimating) return;
        _isAnimating = true;
        UIManager.EnableTouch(false);
        _backgroundImg?.DOFade(0f, AnimationSeconds).SetUpdate(true);
        UpdateTotalPotion();
        if (_scaleLayout == null)
        {
            Collapsed();
            return;
        }
        _scaleLayout.DOScale(0f, AnimationSeconds).SetEase(Ease.InBack).SetUpdate(true).OnComplete(Collapsed);
    }

    // The battle gets back the speed the player chose, unless a screen opened meanwhile keeps it stopped.
    private void Collapsed()
    {
        UIManager.EnableTouch(true);
        _backgroundImg?.gameObject.SetActive(false);
        _isAnimating = false;
        _isExpand = false;
        if (!(UIManager.HasInstance && UIManager.Instance.OtherScreenStopsTime(null))) BattleManager.RestoreBattleSpeed();
    }
}
