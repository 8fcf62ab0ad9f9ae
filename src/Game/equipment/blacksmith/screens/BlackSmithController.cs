using System.Collections;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Equipment.BlackSmith.Screens;

/// <summary>
/// The blacksmith page of the equipment screen: a merge and an exchange sub-tab over a grid of unworn pieces filtered
/// by slot. A merge group of three fills the circle, which turns and closes over the merge time before the merge is
/// applied; two pieces of one slot and rarity are exchanged for a price and slide together into the new piece.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Touch is blocked while an animation plays. A merge is applied when its animation ends, so a page hidden
/// mid-turn merges nothing and loses nothing; an exchange is paid and done before its slide, so hiding the page then
/// keeps the new piece.</item>
/// <item>A filter change keeps a chosen merge group; a sub-tab change clears it.</item>
/// </list>
/// </remarks>
public sealed class BlackSmithController : Behaviour
{
    public const float SlideSeconds = 0.3f;
    public const float ResultX = -270f;
    public const float SlotDelaySeconds = 0.1f;
    public const float ResultHoldSeconds = 0.3f;
    public const float ExchangeSlideSeconds = 0.5f;
    public const int ShuffleEveryFrames = 30;

    /// <summary>The slot filter of each filter toggle, in toggle order.</summary>
    public static readonly EquipmentTypes[] FilterTypes =
    [
        EquipmentTypes.None, EquipmentTypes.Helmet, EquipmentTypes.Boots, EquipmentTypes.Armor,
        EquipmentTypes.Gloves, EquipmentTypes.Amulet, EquipmentTypes.Ring,
    ];

    public CircleLayoutGroup? _circleLayout;
    public AnimationCurve _mergeAnim = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public float _mergeDuration = 1.2f;
    public float _circleRotateValue = 450f;
    public Image?[] _itemListImg = Array.Empty<Image?>();
    public Image? _itemResultImage;
    public Text? _newItemInfor;
    public CanvasGroup? _newItemInforGroup;
    public RectTransform? _circleRotate;
    public GameObject?[] _mergeFx = Array.Empty<GameObject?>();
    public Image?[] _exchangeItemImg = Array.Empty<Image?>();
    public Image? _exchangeItemResult;
    public CurrencyPreviewController? _exchangeCurrency;
    public GameObject?[] _exchangeFx = Array.Empty<GameObject?>();
    public Toggle?[] _filterButton = Array.Empty<Toggle?>();
    public Toggle?[] _tabSwitch = Array.Empty<Toggle?>();
    public LoopGridView? _mLoopGridView;
    public BlackSmithItemElementController? _itemTemplate;
    public Button? _mergeButton;
    public Button? _autoMergeButton;
    public Button? _exchangeButton;
    public Button? _mergeInforButton;
    public Button? _exchangeInforButton;
    public GameObject? _mergeGroup;
    public GameObject? _exchangeGroup;

    [NonSerialized] private List<ItemEquipmentResource> _items = new();
    [NonSerialized] private List<ItemEquipmentResource> _itemListToAutoMerge = new();
    [NonSerialized] private EquipmentTypes _currentFilterType = EquipmentTypes.None;
    [NonSerialized] private BlackSmithTypes _currentType = BlackSmithTypes.Merge;
    [NonSerialized] private bool _isInitListView;
    [NonSerialized] private int _itemIdToMerge = -1;
    [NonSerialized] private ItemRarities _itemRarityToMerge;
    [NonSerialized] private float _originalAngle, _originalDiameter;
    [NonSerialized] private Vector3[] _originalPosExchangeItem = Array.Empty<Vector3>();
    [NonSerialized] private Resource? _resRequiredToExchange;
    [NonSerialized] private ItemEquipmentResource? _lastChosen;
    [NonSerialized] private Coroutine? _merging;
    [NonSerialized] private bool _isAnimating;
    [NonSerialized] private readonly System.Random looks = new();

    public IReadOnlyList<ItemEquipmentResource> Items => _items;

    public BlackSmithTypes CurrentType => _currentType;

    public int ItemIdToMerge => _itemIdToMerge;

    public ItemRarities ItemRarityToMerge => _itemRarityToMerge;

    /// <summary>Whether a merge or exchange animation is playing (touch is blocked meanwhile).</summary>
    public bool IsAnimating => _isAnimating;

    /// <summary>The price of the current exchange choice; null before a piece is chosen.</summary>
    public Resource? ExchangePrice => _resRequiredToExchange;

    protected override void Awake()
    {
        for (int i = 0; i < _filterButton.Length && i < FilterTypes.Length; i++)
        {
            var filter = FilterTypes[i];
            _filterButton[i]?.onValueChanged.AddListener(on =>
            {
                if (on) FilterData(filter);
            });
        }
        BlackSmithManager.ClearItemExchangeSelected();
        _originalPosExchangeItem = new Vector3[_exchangeItemImg.Length];
        for (int i = 0; i < _exchangeItemImg.Length; i++)
            if (_exchangeItemImg[i] is { } image) _originalPosExchangeItem[i] = image.transform.localPosition;
        _exchangeButton?.onClick.AddListener(OnExchange);
        _mergeButton?.onClick.AddListener(() => OnMerge(false));
        _autoMergeButton?.onClick.AddListener(() => OnMerge(true));
        _mergeInforButton?.onClick.AddListener(OnMergeInfor);
        _exchangeInforButton?.onClick.AddListener(OnExchangeInfor);
    }

    protected override void Start()
    {
        if (_tabSwitch.Length > 0)
            _tabSwitch[0]?.onValueChanged.AddListener(on =>
            {
                if (on) ChangeType(BlackSmithTypes.Merge);
            });
        if (_tabSwitch.Length > 1)
            _tabSwitch[1]?.onValueChanged.AddListener(on =>
            {
                if (!on) return;
                HideExchangeSlots();
                _exchangeItemResult?.gameObject.SetActive(false);
                ChangeType(BlackSmithTypes.Exchange);
            });
    }

    protected override void OnEnable()
    {
        if (_circleRotate != null) _circleRotate.localPosition = new Vector3(0, _circleRotate.localPosition.Y, _circleRotate.localPosition.Z);
        _newItemInforGroup?.DOFade(0f, 0f);
        _itemResultImage?.gameObject.SetActive(false);
        ShowGroups();
        FilterData(_currentFilterType);
    }

    protected override void OnDisable()
    {
        StopAnimations();
        ClearItemMerge();
        BlackSmithManager.ClearItemExchangeSelected();
    }

    /// <summary>Switches between the merge and exchange sub-tabs; a chosen merge group is let go.</summary>
    public void ChangeType(BlackSmithTypes type)
    {
        ClearItemMerge();
        _currentType = type;
        if (type < (BlackSmithTypes)_tabSwitch.Length) _tabSwitch[(int)type]?.SetIsOnWithoutNotify(true);
        ShowGroups();
        FilterData(_currentFilterType);
    }

    public void ClearItemMerge()
    {
        _itemIdToMerge = -1;
        foreach (var image in _itemListImg) image?.gameObject.SetActive(false);
    }

    /// <summary>Rebuilds the grid for the sub-tab shown and <paramref name="type"/>; empties the exchange choice.</summary>
    public void FilterData(EquipmentTypes type)
    {
        BlackSmithManager.ClearItemExchangeSelected();
        _lastChosen = null;
        HideExchangeSlots();
        _exchangeCurrency?.gameObject.SetActive(false);
        _currentFilterType = type;
        _items = _currentType == BlackSmithTypes.Merge ? BlackSmithManager.GetMergeList(type) : BlackSmithManager.GetExchangeList(type);
        if (_mLoopGridView == null) return;
        if (!_isInitListView)
        {
            _isInitListView = true;
            _mLoopGridView.InitGridView(_items.Count, OnGetItemByRowColumn);
            return;
        }
        _mLoopGridView.SetListItemCount(_items.Count, resetPos: false);
    }

    /// <summary>The grid's cell provider.</summary>
    public LoopListItem? OnGetItemByRowColumn(LoopGridView grid, int index, int row, int column)
    {
        if (index < 0 || index >= _items.Count || _itemTemplate == null) return null;
        var listItem = grid.NewListViewItem(_itemTemplate.name);
        var cell = listItem?.GetComponent<BlackSmithItemElementController>();
        if (cell == null) return listItem;
        var item = _items[index];
        cell.InitData(item, isViewOnly: false, viewQuantity: true, showRemaining: false, scale: 1f, onClickAction: null, showLevel: true);
        if (_currentType == BlackSmithTypes.Exchange)
        {
            cell.SetOnClickAction(() => ExhangeSetItemToSlot(cell, item));
            if (BlackSmithManager.GetItemExchangeSelected().Count > 0) cell.SetBlock(_lastChosen);
        }
        else if (item.resNumber < BlackSmithManager.MergeCount)
            cell.SetOnClickAction(static () => DataServices.Toasts.ShowSimpleMessage(BlackSmithManager.NotEnoughQuantityKey, LocalizeCategory.Common));
        else
            cell.SetOnClickAction(() => MergeSetItemToSlot(item.resId, item.Rarity));
        return listItem;
    }

    /// <summary>Chooses a merge group: its piece fills the three slots one after another.</summary>
    public void MergeSetItemToSlot(int itemId, ItemRarities rarity)
    {
        ResetResultView();
        _itemIdToMerge = itemId;
        _itemRarityToMerge = rarity;
        _itemResultImage?.gameObject.SetActive(false);
        foreach (var image in _itemListImg) image?.gameObject.SetActive(false);
        var sprite = PlayerResource.GetItemImage(itemId);
        for (int i = 0; i < _itemListImg.Length; i++)
        {
            int slot = i;
            if (slot == 0) ShowSlot(slot, sprite);
            else Utils.DelayMethod(this, SlotDelaySeconds * slot, () =>
            {
                // A later choice or a merge since then owns the slots.
                if (_itemIdToMerge == itemId && !_isAnimating) ShowSlot(slot, sprite);
            });
        }
    }

    private void ShowSlot(int slot, Engine.Graphics.Sprite? sprite)
    {
        if (_itemListImg[slot] is not { } image) return;
        image.sprite = sprite;
        image.gameObject.SetActive(true);
    }

    /// <summary>The merge and auto-merge buttons.</summary>
    public void OnMerge(bool isAuto)
    {
        if (_isAnimating) return;
        if (isAuto)
        {
            _itemListToAutoMerge = BlackSmithManager.GetAutoMergeList();
            if (!BlackSmithManager.CanAutoMerge(_itemListToAutoMerge))
            {
                DataServices.Toasts.ShowSimpleMessage(BlackSmithManager.CannotAutoMergeKey, LocalizeCategory.Common);
                return;
            }
        }
        else if (_itemIdToMerge == -1)
        {
            DataServices.Toasts.ShowSimpleMessage(BlackSmithManager.InputItemKey, LocalizeCategory.Common);
            return;
        }
        ResetResultView();
        _itemResultImage?.gameObject.SetActive(false);
        if (_circleLayout != null)
        {
            _originalDiameter = _circleLayout.radius * 2;
            _originalAngle = _circleLayout.startAngle;
        }
        _isAnimating = true;
        _merging = StartCoroutine(MergeRotate(isAuto));
    }

    /// <summary>The merge animation: the circle turns towards its end angle and closes by the curve, then the merge is applied.</summary>
    public IEnumerator MergeRotate(bool isAuto)
    {
        foreach (var image in _itemListImg) image?.gameObject.SetActive(true);
        var ids = new List<int>();
        if (isAuto && DataManager.Get<ItemEquipmentCollection>() is { } table)
            foreach (var row in table.dataGroups) ids.Add(row.itemId);
        foreach (var fx in _mergeFx) fx?.SetActive(true);
        UIManager.EnableTouch(false);
        float start = EngineTime.time, end = start + _mergeDuration;
        for (int n = 0; EngineTime.time < end; n++)
        {
            float t = _mergeDuration > 0 ? (EngineTime.time - start) / _mergeDuration : 1f;
            float c = Math.Clamp(_mergeAnim.Evaluate(t), 0f, 1f);
            if (_circleLayout != null)
            {
                _circleLayout.startAngle = _originalAngle + (_circleRotateValue - _originalAngle) * c;
                _circleLayout.radius = _originalDiameter * (1 - c) / 2;
            }
            if (isAuto && ids.Count > 0 && n % ShuffleEveryFrames == 0)
                foreach (var image in _itemListImg)
                    if (image != null) image.sprite = PlayerResource.GetItemImage(ids[looks.Next(ids.Count)]);
            yield return null;
        }
        foreach (var image in _itemListImg) image?.gameObject.SetActive(false);
        RestoreCircle();
        if (!isAuto)
        {
            if (_itemResultImage != null)
            {
                _itemResultImage.sprite = PlayerResource.GetItemImage(_itemIdToMerge);
                _itemResultImage.gameObject.SetActive(true);
            }
            yield return new WaitForSeconds(ResultHoldSeconds);
        }
        EndMerge(isAuto);
    }

    /// <summary>Applies the merge the animation showed; a group no longer held says so and changes nothing.</summary>
    public void EndMerge(bool isAuto)
    {
        _merging = null;
        if (isAuto)
        {
            BlackSmithManager.AutoMerge(_itemListToAutoMerge);
        }
        else
        {
            string text = BlackSmithMergeText.For(_itemIdToMerge, _itemRarityToMerge);
            if (BlackSmithManager.Merge(_itemIdToMerge, _itemRarityToMerge) != null)
            {
                if (_newItemInfor != null) _newItemInfor.text = text;
                _newItemInforGroup?.DOFade(1f, SlideSeconds);
                _circleRotate?.DOLocalMoveX(ResultX, SlideSeconds);
            }
            else
            {
                _itemResultImage?.gameObject.SetActive(false);
                DataServices.Toasts.ShowSimpleMessage(BlackSmithManager.NotEnoughQuantityKey, LocalizeCategory.Common);
            }
            VibrateManager.Vibrate(10);
        }
        _itemIdToMerge = -1;
        EndAnimation();
        FilterData(_currentFilterType);
    }

    /// <summary>Toggles a piece of the exchange choice: two at most, the second of the first one's slot and rarity.</summary>
    public void ExhangeSetItemToSlot(BlackSmithItemElementController cell, ItemEquipmentResource itemSelect)
    {
        _exchangeItemResult?.gameObject.SetActive(false);
        var selected = BlackSmithManager.GetItemExchangeSelected();
        bool wasSelected = cell.GetSelect();
        if (!wasSelected && selected.Count >= 2) return;
        var events = EngineContext.Current.Events;
        if (wasSelected)
        {
            BlackSmithManager.RemoveItemExchange(itemSelect);
            if (selected.Count == 0)
            {
                _lastChosen = null;
                events.Emit(BlackSmithManager.ExchangeSelectItemEvent);
            }
        }
        else
        {
            BlackSmithManager.SelectItemExchange(itemSelect);
            _lastChosen = itemSelect;
            events.Emit(BlackSmithManager.ExchangeSelectItemEvent, itemSelect);
        }
        cell.Select(!wasSelected);
        HideExchangeSlots();
        for (int i = 0; i < selected.Count && i < _exchangeItemImg.Length; i++)
        {
            if (_exchangeItemImg[i] is not { } image) continue;
            image.sprite = PlayerResource.GetItemImage(selected[i].resId);
            image.gameObject.SetActive(true);
        }
        if (selected.Count > 0)
        {
            _resRequiredToExchange = BlackSmithManager.GetExchangePrice(itemSelect.Rarity);
            if (_resRequiredToExchange != null)
                _exchangeCurrency?.InitData((MoneyTypes)_resRequiredToExchange.resId, _resRequiredToExchange.resNumber, useMoneyConvert: true);
        }
        _exchangeCurrency?.gameObject.SetActive(selected.Count > 0 && _resRequiredToExchange != null);
    }

    /// <summary>The exchange button: pays and exchanges at once, then plays the slide into the new piece.</summary>
    public void OnExchange()
    {
        if (_isAnimating) return;
        if (BlackSmithManager.GetItemExchangeSelected().Count < 2)
        {
            DataServices.Toasts.ShowSimpleMessage(BlackSmithManager.CannotExchangeKey, LocalizeCategory.Common);
            return;
        }
        BlackSmithManager.Exchange(PlayExchange);
    }

    // The exchange is stored by now; an ad that ends after the page was left only misses its slide.
    private void PlayExchange(ItemEquipmentResource result)
    {
        if (!EngineObject.IsAliveRef(this) || !gameObject.activeInHierarchy) return;
        foreach (var fx in _exchangeFx) fx?.SetActive(true);
        _isAnimating = true;
        UIManager.EnableTouch(false);
        _exchangeItemResult?.gameObject.SetActive(false);
        for (int i = 0; i < _exchangeItemImg.Length; i++)
        {
            if (_exchangeItemImg[i] is not { } image) continue;
            image.gameObject.SetActive(true);
            var move = image.transform.DOLocalMoveX(0f, ExchangeSlideSeconds).SetEase(Ease.InBack);
            if (i == _exchangeItemImg.Length - 1) move.OnComplete(() => EndExchange(result));
        }
        if (_exchangeItemImg.Length == 0) EndExchange(result);
    }

    /// <summary>The end of the slide: the new piece shows and the grid is rebuilt.</summary>
    public void EndExchange(ItemEquipmentResource result)
    {
        if (!EngineObject.IsAliveRef(this)) return;
        HideExchangeSlots();
        if (_exchangeItemResult != null)
        {
            _exchangeItemResult.sprite = PlayerResource.GetItemImage(result.resId);
            _exchangeItemResult.gameObject.SetActive(true);
        }
        FilterData(_currentFilterType);
        EndAnimation();
        VibrateManager.Vibrate(10);
    }

    public void OnMergeInfor() => GameSystems.ShowMessage(GameSystems.Localize(BlackSmithManager.MergeDescriptionKey));

    public void OnExchangeInfor() => GameSystems.ShowMessage(GameSystems.Localize(BlackSmithManager.ExchangeDescriptionKey));

    private void ResetResultView()
    {
        _circleRotate?.DOLocalMoveX(0f, SlideSeconds);
        _newItemInforGroup?.DOFade(0f, SlideSeconds);
    }

    private void ShowGroups()
    {
        _mergeGroup?.SetActive(_currentType == BlackSmithTypes.Merge);
        _exchangeGroup?.SetActive(_currentType == BlackSmithTypes.Exchange);
    }

    // Hides the exchange slots and puts them back where the slide starts.
    private void HideExchangeSlots()
    {
        for (int i = 0; i < _exchangeItemImg.Length; i++)
        {
            if (_exchangeItemImg[i] is not { } image) continue;
            image.transform.DOKill();
            if (i < _originalPosExchangeItem.Length) image.transform.localPosition = _originalPosExchangeItem[i];
            image.gameObject.SetActive(false);
        }
    }

    private void RestoreCircle()
    {
        if (_circleLayout == null) return;
        _circleLayout.radius = _originalDiameter / 2;
        _circleLayout.startAngle = _originalAngle;
    }

    // A page hidden mid-animation: a merge not yet applied is dropped (nothing was taken), an exchange already is stored.
    private void StopAnimations()
    {
        if (!_isAnimating) return;
        if (_merging != null)
        {
            StopCoroutine(_merging);
            _merging = null;
            RestoreCircle();
        }
        HideExchangeSlots();
        EndAnimation();
    }

    private void EndAnimation()
    {
        _isAnimating = false;
        UIManager.EnableTouch(true);
    }
}
