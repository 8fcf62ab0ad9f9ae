/*
 * Runs the periodic pack screen over three shelves that share one set of methods, with Pick
 * choosing the daily, weekly or monthly UI reference. LoadData opens the daily tab; from then on
 * tab clicks go through LoadPack, which switches the page, rebuilds the milestones and builds the
 * pack widgets on the first visit. Purchase events call RefreshData, which renews the totals and
 * the selected tab's milestones. Counts and claim states come from DailyWeeklyMonthlyManager, so
 * the screen itself keeps just the selected tab and the three built flags.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Texts;
using Game.Economy.Iap;

namespace Game.Economy.Packs.Periodic;

/// <summary>
/// The periodic pack screen: one tab per shelf with its pack widgets (built once per screen), the period's total, a bar
/// filled by purchases against the number of milestones, and the milestone cells that claim or name their reward.
/// </summary>
public sealed class DailyWeeklyMonthlyPackController : FeatureBaseController
{
    public Transform? _dailyPackParent, _weeklyPackParent, _monthlyPackParent;
    public DailyWeeklyMonthlyPurchase? _packTemplate;
    public Text? _dailyTotalPurchaseText, _weeklyTotalPurchaseText, _monthlyTotalPurchaseText;
    public Transform? _dailyRewardParent, _weeklyRewardParent, _monthlyRewardParent;
    public Slider? _dailyProgress, _weeklyProgress, _monthlyProgress;
    public DailyWeeklyMonthlyPackItemController? _itemTemplate;

    /// <summary>The tab pages, in <see cref="PackTypes"/> order; the selected one shows.</summary>
    public List<GameObject> _pages = new();

    /// <summary>The tab buttons, in <see cref="PackTypes"/> order.</summary>
    public List<Button> _tabs = new();

    /// <summary>
    /// Set once a shelf's pack widgets exist, so that returning to its tab does not add them a
    /// second time.
    /// </summary>
    [NonSerialized] private bool _isLoadDailyPack, _isLoadWeeklyPack, _isLoadMonthlyPack;
    /// <summary>
    /// Serves both as an index into _pages and _tabs and as a PackTypes value, so the two lists
    /// must follow the enum's numbering from 0.
    /// </summary>
    [NonSerialized] private int _tabSelected;
    [NonSerialized] private Action? refresh;

    public PackTypes TabSelected => (PackTypes)_tabSelected;

    protected override void Awake()
    {
        base.Awake();
        // The delegate is kept in a field so that OnDestroy unsubscribes the very instance that
        // was subscribed.
        refresh = RefreshData;
        var events = EngineContext.Current.Events;
        events.Subscribe(InAppManager.PurchasedIapSuccessEvent, refresh);
        events.Subscribe(DailyWeeklyMonthlyManager.PurchasedAdsSuccessEvent, refresh);
        for (int i = 0; i < _tabs.Count; i++)
        {
            // A local per pass is needed because the click handler captures it. Capturing i would
            // give every tab the loop's final value.
            var type = (PackTypes)i;
            _tabs[i]?.onClick.AddListener(() => LoadPack(type, true));
        }
    }

    protected override void OnDestroy()
    {
        // refresh is null if Awake never ran, and the engine context may already be gone at
        // shutdown; in either case there is nothing to unsubscribe from.
        if (refresh != null && EngineContext.CurrentOrNull is { } context)
        {
            context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, refresh);
            context.Events.Unsubscribe(DailyWeeklyMonthlyManager.PurchasedAdsSuccessEvent, refresh);
        }
        base.OnDestroy();
    }

    public override void LoadData()
    {
        base.LoadData();
        LoadDailyPack(true);
    }

    public void LoadDailyPack(bool isLoad) => LoadPack(PackTypes.Daily, isLoad);

    public void LoadWeeklyPack(bool isLoad) => LoadPack(PackTypes.Weekly, isLoad);

    public void LoadMonthlyPack(bool isLoad) => LoadPack(PackTypes.Monthly, isLoad);

    /// <summary>The three totals and the selected tab's milestone row.</summary>
    public void RefreshData()
    {
        // All three totals are renewed, but milestones only for the visible tab, since LoadPack
        // rebuilds the others when they are selected.
        foreach (var type in Enum.GetValues<PackTypes>()) SetTotal(type);
        InitPackRewards();
    }

    /// <summary>
    /// Selection comes first because InitPackRewards reads TabSelected rather than taking a type.
    /// With isLoad false the tab still switches and refreshes, but no pack widgets are built.
    /// </summary>
    private void LoadPack(PackTypes type, bool isLoad)
    {
        _tabSelected = (int)type;
        for (int i = 0; i < _pages.Count; i++) _pages[i]?.SetActive(i == _tabSelected);
        for (int i = 0; i < _tabs.Count; i++)
            if (_tabs[i]?.targetGraphic is Image face) Core.UI.Style.UiStyle.SetFocusLook(face, i == _tabSelected);
        InitPackRewards();
        SetTotal(type);
        // Leaving here without a parent or template does not set the built flag, so a later visit
        // to the tab tries again.
        if (!isLoad || IsBuilt(type) || PackParent(type) is not { } parent || _packTemplate == null) return;
        foreach (var row in DailyWeeklyMonthlyManager.GetPacks(type))
        {
            var widget = Instantiate(_packTemplate.gameObject, parent).GetComponent<DailyWeeklyMonthlyPurchase>()!;
            widget.gameObject.SetActive(true);
            // Config must be set before UpdateView, which reads the pack's name, limit and sale
            // from it.
            widget.Config = row;
            widget.UpdateView();
        }
        // Reached even when the shelf has no packs, so an empty shelf also counts as built.
        MarkBuilt(type);
    }

    // The selected tab's milestone cells, rebuilt from its reward row.
    private void InitPackRewards()
    {
        var type = TabSelected;
        if (RewardParent(type) is not { } parent) return;
        // Counting down keeps the remaining indexes valid whether a child leaves its parent at
        // once or later.
        for (int i = parent.childCount - 1; i >= 0; i--) Destroy(parent.GetChild(i).gameObject);
        // A missing collection, shelf row or detail list becomes an empty array, which leaves the
        // row without cells and the bar with a maximum of 0.
        var details = DataManager.Get<DailyWeeklyMonthlyRewardCollection>()?.GetByPackType(type)?.rewardDetails ?? [];
        foreach (var detail in details)
        {
            if (detail == null || _itemTemplate == null) continue;
            var cell = Instantiate(_itemTemplate.gameObject, parent).GetComponent<DailyWeeklyMonthlyPackItemController>()!;
            cell.gameObject.name = DailyWeeklyMonthlyTemplate.MilestoneName(detail.mileStone);
            cell.gameObject.SetActive(true);
            // A milestone without rewards gives null here. Its cell is still shown, but gets no
            // tooltip action below.
            var first = detail.GetRewards() is { Length: > 0 } rewards ? rewards[0] : null;
            cell.InitData(first);
            cell.SetMileStone(detail.mileStone);
            bool canClaim = DailyWeeklyMonthlyManager.CanClaim(type, detail.mileStone);
            cell.SetNotification(canClaim);
            cell.SetChecked(DailyWeeklyMonthlyManager.IsClaimed(type, detail.mileStone));
            int mileStone = detail.mileStone;
            var rect = (RectTransform)cell.transform;
            // A claimable cell claims on click and passes this method as the callback, so the row
            // can be rebuilt with the new state. Otherwise a click only names the first reward.
            if (canClaim) cell.SetOnClickAction(() => DailyWeeklyMonthlyManager.ClaimReward(type, mileStone, InitPackRewards));
            else if (first != null)
                cell.SetOnClickAction(() => GameSystems.ShowTooltip(rect, GameSystems.Localize(first.GetName(), LocalizeCategory.Common), TooltipAlignment.TopMid));
        }
        if (Progress(type) is { } bar)
        {
            // The range is set before the value, so the value is applied against this shelf's
            // maximum and not the previous one. With 3 milestones and 2 purchases the bar stands
            // at two thirds.
            bar.minValue = 0;
            bar.maxValue = details.Length;
            bar.value = DailyWeeklyMonthlyManager.GetTotalPurchased(type);
        }
    }

    private void SetTotal(PackTypes type)
    {
        if (Total(type) is { } text) text.text = DailyWeeklyMonthlyManager.GetTotalPurchased(type).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Any type other than daily or weekly uses the monthly flag here and in MarkBuilt. An
    /// undefined value never gets as far as MarkBuilt, because Pick returns null for its parent and
    /// LoadPack stops.
    /// </summary>
    private bool IsBuilt(PackTypes type) => type switch
    {
        PackTypes.Daily => _isLoadDailyPack,
        PackTypes.Weekly => _isLoadWeeklyPack,
        _ => _isLoadMonthlyPack,
    };

    private void MarkBuilt(PackTypes type)
    {
        if (type == PackTypes.Daily) _isLoadDailyPack = true;
        else if (type == PackTypes.Weekly) _isLoadWeeklyPack = true;
        else _isLoadMonthlyPack = true;
    }

    private Transform? PackParent(PackTypes type) => Pick(type, _dailyPackParent, _weeklyPackParent, _monthlyPackParent);

    private Transform? RewardParent(PackTypes type) => Pick(type, _dailyRewardParent, _weeklyRewardParent, _monthlyRewardParent);

    private Text? Total(PackTypes type) => Pick(type, _dailyTotalPurchaseText, _weeklyTotalPurchaseText, _monthlyTotalPurchaseText);

    private Slider? Progress(PackTypes type) => Pick(type, _dailyProgress, _weeklyProgress, _monthlyProgress);

    /// <summary>
    /// A reference that was not assigned also comes back as null, so callers test the result and
    /// skip that piece of UI.
    /// </summary>
    private static T? Pick<T>(PackTypes type, T? daily, T? weekly, T? monthly) where T : class => type switch
    {
        PackTypes.Daily => daily,
        PackTypes.Weekly => weekly,
        PackTypes.Monthly => monthly,
        _ => null,
    };
}
