using System.Collections;
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.Travel;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;
using EngineInput = Engine.Input.Input;

namespace Game.Modes.Travel;

/// <summary>
/// The travel screen: the selected hero running, three reward slots (gold, a free choice, a premium choice) with their
/// picker, the multiplier and its energy price, and the start of an expedition, which is settled and granted at once.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The picker opens on a press; the release of that press must not close it, so a release closes it only once
/// it has been open for <see cref="PickerGuardSeconds"/>.</item>
/// <item>While an expedition is shown the screen stays open: neither its close button nor the back key closes it.</item>
/// </list>
/// </remarks>
public sealed partial class TravelController : FeatureBaseController
{
    public const string GoldSelectKey = "travel_gold_select";
    public const string TimesKey = "travel_times";
    public const string RequiredSelectKey = "travel_required_select";
    public const float PickerGuardSeconds = 0.1f;
    public const int SlotCount = 3;
    public const string RunAnim = "run";
    public const string IdleAnim = "idle";

    public SkeletonAnimation? _heroSke;

    /// <summary>The hero's picture on the road, shown where the skeleton draws nothing on the canvas.</summary>
    public Image? _heroImage;
    public ItemElementController?[] _rewardSelected = new ItemElementController?[SlotCount];
    public GameObject? _rewardGroup;
    public Engine.Transforms.Transform? _rewardParent;
    public ItemElementController? _itemTemplate;
    public Button? _bonusTimesButton;
    public Button? _travelStartButton;
    public GameObject?[] _maxTimesObject = Array.Empty<GameObject?>();
    public Text?[] _travelTimesText = Array.Empty<Text?>();
    public Text?[] _bonusTimesText = Array.Empty<Text?>();
    public CurrencyPreviewController? _travelPrice;
    public GameObject? _objectPremiumLock;

    /// <summary>Test control: forgets the travel data; shown only with the developer keys and cheat mode on.</summary>
    public Button? _cheatClearButton;

    [NonSerialized] public List<Resource> _rewardList = new();
    [NonSerialized] public readonly List<ItemElementController> _rewardFilled = new();
    [NonSerialized] public readonly Resource?[] _slotRewards = new Resource?[SlotCount];
    [NonSerialized] public int _slotSelected = 1;
    [NonSerialized] public int _travelTimesIndex;
    [NonSerialized] public bool _isOpenRewardPopup;
    [NonSerialized] public bool _isTraveling;
    [NonSerialized] private Action? fillCost;
    [NonSerialized] private Action? refillNpcBar;

    private static int[] Choices => DataManager.Get<TravelGeneralConfigCollection>()?.GetData()?.milestoneBonus is { Length: > 0 } times ? times : [1];

    /// <summary>The chosen multiplier.</summary>
    public int Multiplier => Choices[Math.Clamp(_travelTimesIndex, 0, Choices.Length - 1)];

    /// <summary>The energy a run at the chosen multiplier costs.</summary>
    public long EnergyPrice => (long)Multiplier * (DataManager.GeneralConfig?.GetData().energyPerStage ?? 0);

    protected override void Awake()
    {
        base.Awake();
        _cheatSkipTravel?.gameObject.SetActive(IsTestControlOn);
        if (_cheatClearButton == null) return;
        _cheatClearButton.gameObject.SetActive(IsTestControlOn);
        _cheatClearButton.onClick.AddListener(OnCheatClearData);
    }

    /// <summary>The test controls answer only in a developer build with cheat mode on.</summary>
    public static bool IsTestControlOn => GameSystems.isCheat && EngineInput.developerKeysEnabled;

    protected override void Start()
    {
        NoteBackgroundSpeeds();
        base.Start();
        TravelManager.ValidNpcEvent();
        TravelManager.ValidGachaEvent();
        StartCoroutine(FillNpcEventProgress(false));
        _travelProgressParent?.SetActive(false);
        _travelingObject?.SetActive(false);
        TravelManager.Controller = this;
        TravelManager.Init();
        SetupAnimEventHandle();
        fillCost = FillCost;
        EngineContext.Current.Events.Subscribe(PlayerResource.UpdateResourceEvent, fillCost);
        refillNpcBar = () => { if (gameObject.activeInHierarchy) StartCoroutine(FillNpcEventProgress(false)); };
        EngineContext.Current.Events.Subscribe(Live.Events.GameEventManager.EventsLoadedEvent, refillNpcBar);
    }

    protected override void OnDestroy()
    {
        if (fillCost != null) EngineContext.Current.Events.Unsubscribe(PlayerResource.UpdateResourceEvent, fillCost);
        if (refillNpcBar != null) EngineContext.Current.Events.Unsubscribe(Live.Events.GameEventManager.EventsLoadedEvent, refillNpcBar);
        if (ReferenceEquals(TravelManager.Controller, this)) TravelManager.Controller = null;
        base.OnDestroy();
    }

    public override void LoadData()
    {
        TravelManager.ValidLastRewards();
        SetupHeroDirection();
        base.LoadData();
        _rewardFilled.Clear();
        for (int i = 0; i < SlotCount; i++) EmptySlot(i);
        FillRewards();
        HidePicker();
        RestoreChoice();
        ChangeTimes(true);
        _bonusTimesButton?.onClick.RemoveAllListeners();
        _bonusTimesButton?.onClick.AddListener(() => ChangeTimes(false));
        _travelStartButton?.onClick.RemoveAllListeners();
        _travelStartButton?.onClick.AddListener(StartTravel);
        TravelManager.TravelTimesBonus = Multiplier;
        UpdateVipSlotState();
        ChangeHeroAnim(true);
    }

    public void SetupHeroDirection()
    {
        int hero = PlayerDataManager.BattleData.GetHeroIdSelected();
        HeroFigure.Show(_heroSke, hero);
        if (_heroImage != null && Heroes.Roster.HeroesManager.GetHeroImage(hero) is { } sprite)
        {
            _heroImage.sprite = sprite;
            _heroImage.color = Engine.Maths.Color.white;
        }
    }

    /// <summary>Plays "run" while moving, "idle" otherwise, looping.</summary>
    public void ChangeHeroAnim(bool moving)
    {
        if (_heroSke == null || !_heroSke.valid) return;
        _heroSke.AnimationState.SetAnimation(0, moving ? RunAnim : IdleAnim, true);
    }

    /// <summary>The rewards on offer without the blocked ids, one picker cell each.</summary>
    public void FillRewards()
    {
        var blocked = new HashSet<int>();
        foreach (var row in DataManager.Get<TravelResourceBlockCollection>()?.GetData() ?? Array.Empty<TravelResourceBlockModel>())
            if (row != null) blocked.Add(row.resId);
        _rewardList = TravelManager.GetCurrentRewards().Where(r => !blocked.Contains(r.resId)).ToList();
        if (_rewardParent == null || _itemTemplate == null) return;
        for (int i = _rewardParent.childCount - 1; i >= 0; i--) Destroy(_rewardParent.GetChild(i).gameObject);
        foreach (var reward in _rewardList)
        {
            var cell = Instantiate(_itemTemplate, _rewardParent);
            cell.name = TravelTemplate.PickerCellName(reward);
            cell.gameObject.SetActive(true);
            _rewardFilled.Add(cell);
            var shown = reward.Clone();
            cell.InitData(shown, onClickAction: () => SelectResource(reward), showFullQuantity: true);
        }
    }

    private void RestoreChoice()
    {
        var remembered = TravelManager.GetLastRewardIds();
        if (remembered.Count == 0)
        {
            if (_rewardList.FirstOrDefault(IsGold) is { } gold) ShowInSlot(0, gold);
            SelectSlot(1);
            return;
        }
        for (int k = 0; k < remembered.Count && k < SlotCount; k++)
        {
            int id = remembered[k];
            // The remembered ids are read as money, the kind of every reward a run offers today.
            if (_rewardList.FirstOrDefault(r => r.resType == ResourceTypes.Money && r.resId == id) is { } reward) ShowInSlot(k, reward);
        }
    }

    private static bool IsGold(Resource r) => r.resType == ResourceTypes.Money && r.resId == (int)MoneyTypes.Coin;

    private void EmptySlot(int slot)
    {
        _slotRewards[slot] = null;
        if (_rewardSelected.ElementAtOrDefault(slot) is not { } cell) return;
        cell.InitNull();
        cell.SetOnClickAction(slot switch
        {
            1 => () => SelectSlot(1),
            2 => OnClickVipSlot,
            _ => () => GameSystems.ShowSimpleMessage(GoldSelectKey),
        });
    }

    private void ShowInSlot(int slot, Resource reward)
    {
        _slotRewards[slot] = reward;
        if (_rewardSelected.ElementAtOrDefault(slot) is not { } cell) return;
        cell.InitData(reward.Clone(), showFullQuantity: true);
        int k = slot;
        cell.SetOnClickAction(k == 0 ? () => GameSystems.ShowSimpleMessage(GoldSelectKey) : () => SelectSlot(k));
    }

    /// <summary>Moves to the next multiplier (wrapping after the last) unless this is the first load; the texts, price and amounts follow.</summary>
    public void ChangeTimes(bool isFirstLoad)
    {
        if (!isFirstLoad && ++_travelTimesIndex >= Choices.Length) _travelTimesIndex = 0;
        bool last = _travelTimesIndex == Choices.Length - 1;
        foreach (var max in _maxTimesObject) max?.SetActive(last);
        string times = Multiplier.ToString(CultureInfo.InvariantCulture);
        foreach (var text in _travelTimesText)
            if (text != null) text.text = Format(GameSystems.Localize(TimesKey, LocalizeCategory.Common), times);
        foreach (var text in _bonusTimesText)
            if (text != null) text.text = "x" + times;
        FillCost();
        UpdateQuantity();
    }

    private static string Format(string format, string value)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, value);
        }
        catch (FormatException)
        {
            return format + " " + value;
        }
    }

    /// <summary>The energy price, coloured by whether the balance covers it.</summary>
    public void FillCost() => _travelPrice?.InitData(MoneyTypes.Energy, EnergyPrice, false, null, isValidResource: true);

    /// <summary>Every picker cell and filled slot shows its reward's amount times the multiplier, in the short form.</summary>
    public void UpdateQuantity()
    {
        foreach (var cell in _rewardFilled) Quantity(cell);
        for (int i = 0; i < SlotCount; i++)
            if (_slotRewards[i] != null && _rewardSelected.ElementAtOrDefault(i) is { } cell) Quantity(cell);
    }

    private void Quantity(ItemElementController cell)
    {
        if (cell.GetItem() is not { } shown) return;
        var offered = _rewardList.FirstOrDefault(r => r.resType == shown.resType && r.resId == shown.resId);
        if (offered != null) cell.UpdateChangeNumber(offered.resNumber * Multiplier);
    }

    /// <summary>Opens the picker for <paramref name="slot"/>, listing only what no slot holds; nothing when every reward on offer is placed.</summary>
    public void SelectSlot(int slot)
    {
        if (_rewardFilled.Count == SlotCount && _slotRewards.All(r => r != null)) return;
        _slotSelected = slot;
        _isOpenRewardPopup = false;
        for (int i = 0; i < _rewardFilled.Count; i++)
        {
            int id = _rewardList[i].resId;
            _rewardFilled[i].gameObject.SetActive(!_slotRewards.Any(r => r != null && r.resId == id));
        }
        _rewardParent?.gameObject.SetActive(true);
        _rewardGroup?.SetActive(true);
        if (gameObject.activeInHierarchy) StartCoroutine(ArmPicker());
    }

    private IEnumerator ArmPicker()
    {
        yield return new WaitForSeconds(PickerGuardSeconds);
        if (_rewardGroup != null && _rewardGroup.activeSelf) _isOpenRewardPopup = true;
    }

    /// <summary>True while the picker is shown.</summary>
    public bool IsPickerOpen => _rewardGroup != null && _rewardGroup.activeSelf;

    protected override void Update()
    {
        UpdateReplay();
        if (_isOpenRewardPopup && EngineInput.GetMouseButtonUp(0))
        {
            // A release on a picker cell is that cell's click, which the event system delivers after this frame's updates.
            _isOpenRewardPopup = false;
            StartCoroutine(HidePickerNextFrame());
        }
    }

    private IEnumerator HidePickerNextFrame()
    {
        yield return null;
        _rewardGroup?.SetActive(false);
    }

    public void SelectResource(Resource reward)
    {
        ShowInSlot(_slotSelected, reward);
        HidePicker();
        UpdateQuantity();
    }

    private void HidePicker()
    {
        _rewardParent?.gameObject.SetActive(false);
        _rewardGroup?.SetActive(false);
        _isOpenRewardPopup = false;
    }

    /// <summary>With premium, the picker for slot 2; without, the premium offer, after which the lock is checked again.</summary>
    public void OnClickVipSlot()
    {
        if (TravelManager.IsPremiumUnlocked())
        {
            SelectSlot(2);
            return;
        }
        _ = UIManager.Instance.Show(Features.DurationPack, UIManager.UIGroupName.Modal_Container);
        UIManager.Instance.AddActionCloseFeature(Features.DurationPack, UpdateVipSlotState);
    }

    public void UpdateVipSlotState() => _objectPremiumLock?.SetActive(!TravelManager.IsPremiumUnlocked());

    /// <summary>
    /// Enough slots hold a reward: two, or with premium three, but never more than the rewards on offer, so a stage
    /// with only two rewards can still be travelled from with premium.
    /// </summary>
    public bool ValidTravel()
    {
        int filled = _slotRewards.Count(r => r != null);
        int needed = Math.Min(TravelManager.IsPremiumUnlocked() ? 3 : 2, Math.Max(1, _rewardList.Count));
        if (filled >= needed) return true;
        GameSystems.ShowSimpleMessage(RequiredSelectKey);
        return false;
    }

    /// <summary>
    /// Charges the energy and settles the run in one step, then replays it (or, with the skip control on, shows its
    /// end at once); short of energy, the energy offer opens and nothing is charged.
    /// </summary>
    public void StartTravel()
    {
        if (_isTraveling || !ValidTravel()) return;
        long price = EnergyPrice;
        bool shortOfEnergy = !PlayerResource.IsEnough(MoneyTypes.Energy, price);
        int npcPointsBefore = TravelManager.Data.TravelNpcPoints;
        TravelManager.TravelTimesBonus = Multiplier;
        var previous = new List<int>(TravelManager.GetLastRewardIds());
        TravelManager.SetLastRewardIds(_slotRewards.Where(r => r != null).Select(r => r!.resId).ToList());
        if (!TravelManager.CreateTravelProgress(price))
        {
            TravelManager.SetLastRewardIds(previous);
            if (shortOfEnergy) _ = UIManager.Instance.Show(Features.EnergyBoost, UIManager.UIGroupName.Modal_Container);
            return;
        }
        TravelManager.ValidNpcEvent();
        TravelManager.ValidGachaEvent();
        if (IsTestControlOn && _cheatSkipTravel != null && _cheatSkipTravel.isOn)
        {
            _npcEventPointsTemp = npcPointsBefore;
            _visualCurrentWave = -1;
            EndTravel();
            return;
        }
        StartReplay(npcPointsBefore);
    }

    public override void CloseMe(Action? completeAction = null)
    {
        if (_isTraveling) return;
        base.CloseMe(completeAction);
    }

    public override bool CloseWithBackKey() => !_isTraveling && base.CloseWithBackKey();

    /// <summary>Test control: forgets the travel data and loads the screen again.</summary>
    public void OnCheatClearData()
    {
        if (!IsTestControlOn || TravelManager.Module is not { } module) return;
        module.dataBase = new PlayerTravelData();
        module.Save();
        LoadData();
    }
}
