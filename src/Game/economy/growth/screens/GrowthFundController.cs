/*
 * Presents one growth fund at a time and switches between funds through tabs. Start registers the
 * screen with GrowthFundManager, wires the buttons and loads the first campaign fund; each tab
 * then calls the typed LoadData, which stores the fund and its table, sizes the list and updates
 * tabs, price and buy button. The list draws rows through OnInitLevelDetail, which reads
 * _growthFundType and _dataList, so both must be set before the list is touched. Claims, purchases
 * and badges are left to GrowthFundManager.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config.Features.GrowthFund;
using Game.Data.Rewards;
using Game.Economy.Packs;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Growth.Screens;

/// <summary>
/// The growth fund screen: one fund at a time as a list of milestone rows, tabs per fund (sub-tabs for the two
/// campaign funds), the fund's total value, its store price and the buy button while it is not bought.
/// </summary>
/// <remarks>The first build of the list holds one row more than milestones, for the "PaddingBot" spacer; later builds do not.</remarks>
public sealed class GrowthFundController : FeatureBaseController
{
    public const string PaddingTop = "PaddingTop";
    public const string PaddingBot = "PaddingBot";
    /// <summary>
    /// Delay of the reset to the origin after the list is first built; the chapter screen uses it
    /// too. The two delays below belong to ScrollToCurrent, which either moves to a row or resets.
    /// </summary>
    public const float ResetScrollSeconds = 0.01f;
    public const float ScrollSeconds = 0.005f;
    public const float ScrollResetSeconds = 0.006f;

    public List<Button> _tabBottom = new();
    /// <summary>
    /// Order matters: entry 0 opens ChapterNormal1 and entry 1 opens ChapterNormal2.
    /// </summary>
    public List<Button> _subTab = new();
    public GameObject? _subTabBar;
    public LoopListView? _scrollView;
    public GameObject? _rowTemplate;
    public List<GrowthFundPackObjects> _fundOpenPackButton = new();
    public List<GrowthFundPackObjects> _totalProfit = new();
    public List<GrowthFundPackObjects> _purchaseCost = new();
    /// <summary>
    /// Paired by index with _tabBottom. ChapterNormal2 has no entry because it is reached by a
    /// sub-tab and shares the first tab's highlight.
    /// </summary>
    public GrowthFundTypes[] _fundList = [GrowthFundTypes.ChapterNormal1, GrowthFundTypes.Adventure, GrowthFundTypes.Arena, GrowthFundTypes.Dungeon];
    public Button? _cheatButton;

    // The first load always proceeds: the shown fund starts as one the first tab never names.
    [NonSerialized] private GrowthFundTypes _growthFundType = GrowthFundTypes.Dungeon;
    /// <summary>
    /// Never lowered again once CloseMe raises it; from then on the row builder returns null.
    /// </summary>
    [NonSerialized] private bool _isClose;
    /// <summary>
    /// Lets a repeated tap on the shown fund's tab return early, but only after one load has run to
    /// its end.
    /// </summary>
    [NonSerialized] private bool _isDataInit;
    /// <summary>
    /// While false, the object overload of LoadData does not open a fund; the typed overload does
    /// not look at it.
    /// </summary>
    [NonSerialized] private bool _started;
    [NonSerialized] private GrowthFundModel[] _dataList = Array.Empty<GrowthFundModel>();
    [NonSerialized] private Func<LoopListView, int, LoopListItem?>? builder;

    public GrowthFundTypes Shown => _growthFundType;

    protected override void Awake()
    {
        base.Awake();
        builder = OnInitLevelDetail;
    }

    protected override void Start()
    {
        GrowthFundManager.Controller = this;
        base.Start();
        for (int i = 0; i < _tabBottom.Count && i < _fundList.Length; i++)
        {
            var fund = _fundList[i];
            _tabBottom[i]?.onClick.AddListener(() => LoadData(fund));
        }
        if (_subTab.Count > 0) _subTab[0]?.onClick.AddListener(() => LoadData(GrowthFundTypes.ChapterNormal1));
        if (_subTab.Count > 1) _subTab[1]?.onClick.AddListener(() => LoadData(GrowthFundTypes.ChapterNormal2));
        _started = true;
        LoadData(GrowthFundTypes.ChapterNormal1);
        // Several funds may share one button object. The set lets each object get a single
        // listener, otherwise one tap would start the purchase several times; the listener reads
        // the shown fund at tap time, so a shared button buys the right pack.
        var buttons = new HashSet<GameObject>();
        foreach (var record in _fundOpenPackButton)
            if (record?.objects is { Count: > 0 } list && list[0] != null && buttons.Add(list[0]))
                list[0].GetComponent<Button>()?.onClick.AddListener(() => GrowthFundManager.PurchasePack(_growthFundType));
        if (_cheatButton != null)
        {
            _cheatButton.gameObject.SetActive(GameSystems.isCheat);
            _cheatButton.onClick.AddListener(() => OnCheatClearFund(false));
        }
        GrowthFundManager.RefreshNotif();
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        // Data given at the show waits for the start, which opens the first campaign fund and then this one.
        if (data is GrowthFundTypes fund && _started) LoadData(fund);
    }

    public void LoadData(GrowthFundTypes fund)
    {
        if (fund == _growthFundType && _isDataInit) return;
        _growthFundType = fund;
        _dataList = GrowthFundManager.GetConfigData(fund);
        int count = Details.Length;
        if (_scrollView != null)
        {
            if (_scrollView.IsInitialized)
            {
                // The list keeps its position here, and RefreshItemList then redraws and scrolls.
                // The first build below has no such call, so it schedules its own scroll and
                // computes the total itself.
                _scrollView.SetListItemCount(count, resetPos: false);
                RefreshItemList();
            }
            else
            {
                _scrollView.InitListView(count + 1, builder!);
                Utils.DelayMethod(this, ResetScrollSeconds, ResetContent);
                ScrollToCurrent();
                LoadTotalProfit();
            }
        }
        if (_subTabBar != null) _subTabBar.SetActive(fund is GrowthFundTypes.ChapterNormal1 or GrowthFundTypes.ChapterNormal2);
        MarkTabs();
        RefreshButtonOpenPack();
        LoadCost();
        _isDataInit = true;
    }

    /// <summary>Redraws the rows shown, scrolls to the first reached unclaimed milestone and refreshes the value and the buy button.</summary>
    public void RefreshItemList()
    {
        _scrollView?.RefreshAllShownItem();
        ScrollToCurrent();
        LoadTotalProfit();
        RefreshButtonOpenPack();
    }

    public override void CloseMe(Action? completeAction = null)
    {
        _isClose = true;
        base.CloseMe(() =>
        {
            // The badges are refreshed once the close completes and before the caller's action,
            // which therefore sees current flags.
            GrowthFundManager.RefreshNotif();
            completeAction?.Invoke();
        });
    }

    /// <summary>Developer reset of the claims (every fund, or the one shown); nothing is saved. Only behind the developer switch.</summary>
    public void OnCheatClearFund(bool isAll)
    {
        if (!GameSystems.isCheat) return;
        foreach (var fund in Enum.GetValues<GrowthFundTypes>())
        {
            if (!isAll && fund != _growthFundType) continue;
            // Claimed returns the stored list itself, so clearing it changes the player's data in
            // memory at once, and a later save of the module writes the emptied list.
            Data.Saves.PlayerDataManager.GrowthFund.Claimed(fund, GrowthFundRewardTypes.Free).Clear();
            Data.Saves.PlayerDataManager.GrowthFund.Claimed(fund, GrowthFundRewardTypes.Premium).Clear();
        }
        RefreshItemList();
        GrowthFundManager.RefreshNotif();
    }

    /// <summary>
    /// An empty table, a null first row and a null details array all give an empty array, so
    /// callers need no checks. The free lane alone decides the number of rows.
    /// </summary>
    private GrowthFundDetailModel[] Details => (_dataList.Length > 0 ? _dataList[0]?.details : null) ?? Array.Empty<GrowthFundDetailModel>();

    private LoopListItem? OnInitLevelDetail(LoopListView list, int index)
    {
        if (_isClose) return null;
        if (index < 0) return list.HasTemplate(PaddingTop) ? list.NewListViewItem(PaddingTop) : null;
        if (index >= Details.Length) return list.HasTemplate(PaddingBot) ? list.NewListViewItem(PaddingBot) : null;
        if (_rowTemplate == null) return null;
        var item = list.NewListViewItem(_rowTemplate.name);
        if (item != null)
        {
            item.gameObject.GetComponent<GrowthFundItemController>()?.InitData(_dataList, index, _growthFundType);
            // The free reward's button is renamed on each fill, so its name follows the index the
            // item now shows.
            if (item.gameObject.GetComponent<GrowthFundItemController>()?._freeReward?._itemButton is { } claim)
                claim.gameObject.name = GrowthFundTemplate.ClaimName(index);
        }
        return item;
    }

    // The target row becomes the second row shown; a target at the top puts the list back at its origin.
    private void ScrollToCurrent()
    {
        // With milestones 10, 20 and 30, progress 25 and the first two claimed, the index is 2:
        // the list moves to item 1 and row 2 appears second. For index 0 or 1 there is no row to
        // skip, and the reset below runs instead.
        int target = GrowthFundManager.GetClaimIndex(_growthFundType);
        Utils.DelayMethod(this, ScrollSeconds, () =>
        {
            if (_scrollView != null && _scrollView.IsInitialized && target - 1 > 0) _scrollView.MovePanelToItemIndex(target - 1, 0);
        });
        if (target - 1 <= 0) Utils.DelayMethod(this, ScrollResetSeconds, ResetContent);
    }

    private void ResetContent()
    {
        if (gameObject.activeInHierarchy && _scrollView?.scrollRect?.content is { } content) content.localPosition = Vector3.Zero;
    }

    private void LoadTotalProfit()
    {
        if (GrowthFundPackObjects.FirstOf(_totalProfit, _growthFundType)?.GetComponent<CurrencyPreviewController>() is not { } label) return;
        // Adds the table amounts of both lanes, without the stage bonus the rows show: 100 and 200
        // free plus 300 and 400 premium give 1000. The sum is labelled with the first reward's
        // currency, so a fund's rewards are expected to share one. With no rewards both values
        // stay zero.
        long total = 0;
        int currency = 0;
        bool first = true;
        foreach (var row in _dataList)
            foreach (var detail in row?.details ?? Array.Empty<GrowthFundDetailModel>())
            {
                if (detail?.rewards is not { } reward) continue;
                if (first) currency = reward.resId;
                first = false;
                total += reward.resNumber;
            }
        label.InitData((MoneyTypes)currency, total);
    }

    private void RefreshButtonOpenPack()
    {
        // Hides every button before showing one. Doing both in a single pass would let a later
        // record hide a shared button that had just been shown.
        foreach (var record in _fundOpenPackButton)
            if (record?.objects is { Count: > 0 } list && list[0] != null) list[0].SetActive(false);
        if (!GrowthFundManager.IsPurchase(_growthFundType)) GrowthFundPackObjects.FirstOf(_fundOpenPackButton, _growthFundType)?.SetActive(true);
    }

    private void LoadCost()
    {
        // A fund without a price object, or one without a text in it, is passed over.
        if (GrowthFundPackObjects.FirstOf(_purchaseCost, _growthFundType)?.GetComponentInChildren<Text>(true) is { } price)
            price.text = GrowthFundManager.GetCost(_growthFundType);
    }

    private void MarkTabs()
    {
        for (int i = 0; i < _tabBottom.Count && i < _fundList.Length; i++)
        {
            // The first tab stands for both campaign funds, so it is also lit while ChapterNormal2
            // is shown.
            bool on = _fundList[i] == _growthFundType || (_fundList[i] == GrowthFundTypes.ChapterNormal1 && _growthFundType == GrowthFundTypes.ChapterNormal2);
            if (_tabBottom[i]?.targetGraphic is Image face) Core.UI.Style.UiStyle.SetFocusLook(face, on);
        }
        // For a fund outside the campaign neither comparison matches and both sub-tabs are unlit;
        // LoadData hides their bar then.
        for (int i = 0; i < _subTab.Count; i++)
            if (_subTab[i]?.targetGraphic is Image face)
                Core.UI.Style.UiStyle.SetFocusLook(face, (i == 0 ? GrowthFundTypes.ChapterNormal1 : GrowthFundTypes.ChapterNormal2) == _growthFundType);
    }
}
