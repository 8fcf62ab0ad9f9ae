using System.Collections;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Kit.Controls;
using Game.Core.UI.Kit.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.LuckSpin;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Live.LuckySpin;

/// <summary>
/// The lucky spin screen: today's prizes on a wheel, one spin for a coin or ten coins for eleven prizes, and the
/// ladder of online-time rewards on its second tab. A spin's prizes are drawn and granted before the wheel turns; the
/// wheel (or an arrow) then turns by its curve and stops on the last prize, while touch and the back key wait.
/// </summary>
public sealed class LuckySpinController : FeatureBaseController
{
    public const int LadderTab = 1;

    public UI_TabExtensions? _bottomTab;
    public SpinWheelTypes _rollType;
    public UI_CircleLayoutGroup? _spinLayout;
    public ItemElementController? _itemTemplate;
    public RectTransform? _backgroundSpin;
    public RectTransform? _arrowLayout;
    public RectTransform? _focusFrame;

    /// <summary>The spin buttons: a release (a click) spins; a press starts the charge in press-to-charge mode.</summary>
    public Button? _spinButton1;
    public Button? _spinButtonMore;

    public Text? _currencyPreview;
    public Text? _roll1Cost;
    public Text? _rollMoreCost;

    /// <summary>Turn fraction (0..1) by spin progress (0..1).</summary>
    public AnimationCurve _curveAnimSpin = new(new Keyframe(0, 0, 0, 2.2f), new Keyframe(1, 1, 0, 0));

    public bool _useRollFeeling;
    public int _numberRotateSpin = 1;
    public float _spinDuration = 3f;
    public bool _useForce;
    public Image? _forceProgress;

    /// <summary>The charge's milestones in order: the indicator shown and the fill it needs.</summary>
    public List<(GameObject Indicator, float Threshold)> _milestoneForce = new();

    public LuckySpinOnlineItemController? _questItemTemplate;
    public Transform? _questItemParent;
    public Button? _claimAllButton;

    /// <summary>Starts the day over; shown and working only with the developer switch on.</summary>
    public Button? _cheatButton;

    [NonSerialized] private float _angleBonus;
    [NonSerialized] private int _spinRotateNumberBonus;
    [NonSerialized] private float _resultAngleBonus;
    [NonSerialized] private float _randomAngleBonus;
    [NonSerialized] private readonly List<LuckySpinDetailModel> _itemList = new();
    [NonSerialized] private readonly List<ItemElementController> _itemObjectList = new();
    [NonSerialized] private readonly List<LuckySpinOnlineItemController> _questList = new();
    [NonSerialized] private readonly List<float> _slotAngles = new();
    [NonSerialized] private Coroutine? _chargeRoutine;
    [NonSerialized] private int _resultIndex;
    [NonSerialized] private bool _isRoll1;
    [NonSerialized] private bool _isRolling;
    [NonSerialized] private IReadOnlyList<Resource>? _rewardToView;
    [NonSerialized] private bool _isFillOnlineQuestUI;
    [NonSerialized] private Action? _claimAllState;

    /// <summary>A spin runs, from its charge to the end of its animation.</summary>
    public bool IsRolling => _isRolling;

    /// <summary>The prizes of the last spin as granted, in drawing order.</summary>
    public IReadOnlyList<Resource>? LastGranted => _rewardToView;

    /// <summary>The slot the last spin stopped on.</summary>
    public int ResultIndex => _resultIndex;

    /// <summary>The prize cells, in the order of today's rows.</summary>
    public IReadOnlyList<ItemElementController> ItemObjects => _itemObjectList;

    /// <summary>The ladder rows built for this screen, in their shown order.</summary>
    public IReadOnlyList<LuckySpinOnlineItemController> QuestRows => _questList;

    protected override void Awake()
    {
        LuckySpinManager.Controller = this;
        base.Awake();
        if (_useForce)
        {
            Press(_spinButton1)?.RegEventOnDown(() => StartCharge(LuckySpinManager.OneSpinCoins));
            Press(_spinButtonMore)?.RegEventOnDown(() => StartCharge(LuckySpinManager.TenSpinCoins));
        }
        _spinButton1?.onClick.AddListener(OnRelease1);
        _spinButtonMore?.onClick.AddListener(OnReleaseMore);
        if (_cheatButton != null)
        {
            _cheatButton.gameObject.SetActive(GameSystems.isCheat);
            _cheatButton.onClick.AddListener(OnCheatClearData);
        }
    }

    public override void LoadData()
    {
        base.LoadData();
        FillItems();
        _angleBonus = LuckySpinWheelMath.HalfSlot(_itemObjectList.Count);
        _randomAngleBonus = _angleBonus - 2;
        ChangeType();
        UpdateUI();
        _bottomTab?.RegisterOnchangeAction(LadderTab, FillOnlineQuestUI);
        LuckySpinManager.NextDay(false);
        UpdateClaimAllButtonState();
        _claimAllState ??= UpdateClaimAllButtonState;
        EngineContext.Current.Events.Subscribe(LuckySpinManager.NotifEvent, _claimAllState);
        _claimAllButton?.onClick.AddListener(LuckySpinManager.ClaimAll);
        LuckySpinManager.RefreshNotif();
    }

    protected override void OnDestroy()
    {
        if (_claimAllState != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(LuckySpinManager.NotifEvent, _claimAllState);
        // A screen torn down mid-spin (a scene change) must not leave input off: the prizes are granted already.
        if (_isRolling) UIManager.EnableTouch(true);
        base.OnDestroy();
    }

    public override bool CloseWithBackKey()
    {
        if (!UIManager.IsEnableTouch) return false;
        base.CloseWithBackKey();
        return true;
    }

    /// <summary>Shows the lucky-spin coin balance.</summary>
    public void FillSpinCoin()
    {
        if (_currencyPreview != null) _currencyPreview.text = Utils.MoneyConvert(PlayerResource.GetMoneyQuantity(MoneyTypes.LuckySpinCoin));
    }

    public void UpdateUI()
    {
        _isRolling = false;
        FillSpinCoin();
        if (_roll1Cost != null) _roll1Cost.text = Utils.MoneyConvert(LuckySpinManager.OneSpinCoins);
        if (_rollMoreCost != null) _rollMoreCost.text = Utils.MoneyConvert(LuckySpinManager.TenSpinCoins);
    }

    public void UpdateClaimAllButtonState()
    {
        if (_claimAllButton != null) _claimAllButton.interactable = LuckySpinManager.HaveAnyNotif;
    }

    /// <summary>Developer action: starts the day over (a new wheel, the ladder from zero); nothing without the developer switch.</summary>
    public void OnCheatClearData()
    {
        if (!GameSystems.isCheat) return;
        LuckySpinManager.NextDay(true);
    }

    /// <summary>Slot <paramref name="index"/>'s stopping angle for the screen's wheel type.</summary>
    public float SlotAngle(int index) => index >= 0 && index < _slotAngles.Count ? _slotAngles[index] : 0;

    // One cell per prize of the group loaded now, under the circle layout.
    private void FillItems()
    {
        _itemList.Clear();
        foreach (var row in LuckySpinManager.GetData())
        {
            if (row != null) _itemList.Add((LuckySpinDetailModel)row.Clone());
        }
        if (_itemTemplate == null || _spinLayout == null) return;
        for (int i = 0; i < _itemList.Count; i++)
        {
            var cell = Instantiate(_itemTemplate, _spinLayout.transform);
            cell.name = LuckySpinTemplate.CellName(i);
            cell.gameObject.SetActive(true);
            var reward = RewardsService.GetFinalRewardsBonus(_itemList[i]);
            cell.InitData(reward, isViewOnly: true);
            var rect = (RectTransform)cell.transform;
            cell.SetOnClickAction(() => GameSystems.ShowTooltip(rect, GameSystems.Localize(reward.GetName()), TooltipAlignment.TopMid));
            _itemObjectList.Add(cell);
        }
        _spinLayout.OnValidate();
    }

    private void ChangeType()
    {
        _spinLayout?.SetAutoBonusAngle(_rollType == SpinWheelTypes.ArrowRotate);
        CreateSlotAngle();
        _focusFrame?.gameObject.SetActive(false);
        _arrowLayout?.gameObject.SetActive(_rollType == SpinWheelTypes.ArrowRotate);
        if (_rollType == SpinWheelTypes.ItemRotate) ApplyWheel(SlotAngle(0));
    }

    private void CreateSlotAngle()
    {
        _slotAngles.Clear();
        int n = _spinLayout?.GetItemCount() ?? 0;
        if (n <= 0) return;
        _angleBonus = LuckySpinWheelMath.HalfSlot(n);
        for (int i = 0; i < n; i++) _slotAngles.Add(LuckySpinWheelMath.SlotAngle(i, n, _rollType));
    }

    private void OnRelease1() => Release(true);

    private void OnReleaseMore() => Release(false);

    private void Release(bool one)
    {
        if (_isRolling) return;
        // Charged, drawn and granted in one step; the wheel only shows what was granted.
        if (LuckySpinManager.Spin(!one, _itemList) is not { } result) return;
        _isRoll1 = one;
        if (_useForce)
        {
            StopCoroutine(_chargeRoutine);
            _chargeRoutine = null;
            if (_forceProgress != null) _forceProgress.DOFillAmount(0, 0.2f).SetEase(Ease.Linear);
            foreach (var (indicator, _) in _milestoneForce) indicator.SetActive(false);
        }
        _resultIndex = result.LastIndex;
        _resultAngleBonus = SlotAngle(result.LastIndex);
        _rewardToView = result.Granted;
        _isRolling = true;
        _focusFrame?.gameObject.SetActive(_isRoll1);
        _arrowLayout?.gameObject.SetActive(_isRoll1);
        UIManager.EnableTouch(false);
        SoundManager.PlaySound(DataManager.LuckySpinSound?.StartSpin);
        StartCoroutine(_rollType == SpinWheelTypes.ItemRotate ? RotateItems() : RotateArrow());
    }

    private IEnumerator RotateItems()
    {
        float offset = 0;
        if (_useRollFeeling)
        {
            float size = Engine.Randomness.Random.Cosmetic.Range(_randomAngleBonus / 1.05f, _randomAngleBonus);
            offset = Utils.IsSuccessWithRate(0.5f) ? size : -size;
        }
        int turns = LuckySpinWheelMath.Turns(_numberRotateSpin, _spinRotateNumberBonus);
        float duration = Math.Max(0.01f, _spinDuration);
        for (float elapsed = 0; elapsed < duration; elapsed += EngineTime.deltaTime)
        {
            ApplyWheel(LuckySpinWheelMath.AngleAt(_resultAngleBonus, _curveAnimSpin.Evaluate(elapsed / duration), turns, offset));
            yield return null;
        }
        ApplyWheel(LuckySpinWheelMath.FinalAngle(_resultAngleBonus, turns, offset));
        EndSpin(RewardsService.CompileRewards(_rewardToView));
    }

    private IEnumerator RotateArrow()
    {
        int turns = LuckySpinWheelMath.Turns(_numberRotateSpin, 0);
        float duration = Math.Max(0.01f, _spinDuration);
        for (float elapsed = 0; elapsed < duration; elapsed += EngineTime.deltaTime)
        {
            ApplyArrow(LuckySpinWheelMath.AngleAt(_resultAngleBonus, _curveAnimSpin.Evaluate(elapsed / duration), turns, 0));
            yield return null;
        }
        ApplyArrow(LuckySpinWheelMath.FinalAngle(_resultAngleBonus, turns, 0));
        EndSpin(_rewardToView);
    }

    private void EndSpin(object? rewards)
    {
        UIManager.EnableTouch(true);
        if (rewards != null) GameSystems.ShowRewardPopup(rewards);
        UpdateUI();
    }

    /// <summary>The wheel's angle now (degrees, counter-clockwise): its image and the cells turn together.</summary>
    public float WheelAngle { get; private set; }

    /// <summary>The arrow's angle now (degrees, as the slot angles count).</summary>
    public float ArrowAngle { get; private set; }

    private void ApplyWheel(float angle)
    {
        WheelAngle = angle;
        if (_backgroundSpin != null) _backgroundSpin.localRotation = Rotation(angle);
        _spinLayout?.SetAngleBonus(angle);
    }

    // The cells stand clockwise from the right, so the arrow turns the other way round from the slot angles; at
    // slot i's angle it points at cell i.
    private void ApplyArrow(float angle)
    {
        ArrowAngle = angle;
        float shown = 180 + 2 * _angleBonus - angle;
        if (_arrowLayout != null) _arrowLayout.localRotation = Rotation(shown);
        if (_focusFrame != null) _focusFrame.localRotation = Rotation(shown);
    }

    private static Quaternion Rotation(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    private void StartCharge(int coins)
    {
        if (_isRolling || PlayerResource.GetMoneyQuantity(MoneyTypes.LuckySpinCoin) < coins) return;
        StopCoroutine(_chargeRoutine);
        _chargeRoutine = StartCoroutine(Charge());
    }

    // A full bar takes a second of game time; each milestone reached takes a full turn off the wheel's spin.
    private IEnumerator Charge()
    {
        _spinRotateNumberBonus = 0;
        int milestone = 0;
        if (_forceProgress != null) _forceProgress.fillAmount = 0;
        float fill = 0;
        while (fill < 1)
        {
            fill += EngineTime.deltaTime;
            if (_forceProgress != null) _forceProgress.fillAmount = Math.Min(1, fill);
            if (milestone < _milestoneForce.Count && fill >= _milestoneForce[milestone].Threshold)
            {
                _milestoneForce[milestone].Indicator.SetActive(true);
                _spinRotateNumberBonus++;
                milestone++;
            }
            yield return null;
        }
    }

    /// <summary>Builds the ladder rows the first time the ladder tab opens: rows not at their limit first, then by id.</summary>
    public void FillOnlineQuestUI()
    {
        if (_isFillOnlineQuestUI || _questItemTemplate == null || _questItemParent == null) return;
        _isFillOnlineQuestUI = true;
        var rows = LuckySpinManager.OnlineRewards()
            .OrderBy(row => LuckySpinManager.IsLimitClaim(row.id) ? 1 : 0)
            .ThenBy(row => row.id);
        foreach (var row in rows)
        {
            var item = Instantiate(_questItemTemplate, _questItemParent);
            item.name = LuckySpinTemplate.LadderRowName(row.id);
            item.gameObject.SetActive(true);
            item.InitData(row);
            _questList.Add(item);
        }
    }

    private static UI_ButtonExtensions? Press(Button? button) => button == null ? null : button.GetComponent<UI_ButtonExtensions>() ?? button.gameObject.AddComponent<UI_ButtonExtensions>();
}
