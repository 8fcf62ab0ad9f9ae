/*
 * Shows the daily login streak and lets the player repair or restart a broken one. Streak state is
 * read from and changed through DailyLoginManager; the screen itself holds only a closing flag and
 * its event handler. Awake brings the day state up to date, draws the progress and registers the
 * screen with the manager, while LoadData builds the list and fills the missed-day panel. The
 * panel's restore and reset actions change the manager first and then read it again to redraw. The
 * screen closes itself when the manager's next-day event arrives.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.DailyLogin;
using Game.Data.Rewards;
using Game.Economy.Purchase;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Login;

/// <summary>
/// The daily login screen: the streak's day rows in a recycling list, the bar to the next milestone and the coin
/// bonus, and the panel that offers to keep a streak broken by a skipped day or to start it again.
/// </summary>
/// <remarks>The list has one slot more than days, for the optional "PaddingBot" spacer; slot −1 is the optional "PaddingTop".</remarks>
public sealed class DailyLoginController : FeatureBaseController
{
    public const string PaddingTop = "PaddingTop";
    public const string PaddingBot = "PaddingBot";
    public const string CurrentCoinBonusKey = "current_coin_bonus";
    public const string MissDayKey = "daily_login_miss_day";
    public const string RestoreKey = "daily_login_restore";
    public const string ResetConfirmKey = "daily_login_reset_confirm";
    private const float ResetSeconds = 0.01f;
    private const float ScrollSeconds = 0.02f;
    private const int RowsAboveNext = 3;

    public LoopListView? _scrollView;
    public Slider? _progressBar;
    public Text? _bonusText;
    public GameObject? _missDayPopup;
    public Text? _missDayNotiText;
    public Button? _missDayResetButton;
    public Button? _missAdsButton;
    public Button? _missRestoreFreeButton;
    public Text? _missRestoreFreeText;
    public Button? _rewardBonusButton;

    /// <summary>
    /// Set before the base class starts closing, so the item factory already returns null for any
    /// row the list requests during the close.
    /// </summary>
    [NonSerialized] private bool _isClose;
    /// <summary>
    /// Kept in a field because unsubscribing needs the same delegate that was subscribed; a second
    /// lambda would not match it.
    /// </summary>
    [NonSerialized] private Action? closeOnNextDay;

    protected override void Awake()
    {
        base.Awake();
        // Must come before RefreshProgress, so that the bar and bonus are drawn from the streak as
        // it stands after the day check.
        DailyLoginManager.ValidNextDay();
        RefreshProgress();
        DailyLoginManager.Controller = this;
        closeOnNextDay = () => CloseMe();
        EngineContext.Current.Events.Subscribe(DailyLoginManager.NextDayEvent, closeOnNextDay);
        if (_missDayResetButton != null) _missDayResetButton.onClick.AddListener(OnReset);
        if (_missAdsButton != null) _missAdsButton.onClick.AddListener(OnRestoreByAd);
        if (_missRestoreFreeButton != null) _missRestoreFreeButton.onClick.AddListener(OnRestoreFree);
        if (_rewardBonusButton != null) _rewardBonusButton.onClick.AddListener(OnMilestoneTapped);
    }

    protected override void OnDestroy()
    {
        if (closeOnNextDay != null) EngineContext.Current.Events.Unsubscribe(DailyLoginManager.NextDayEvent, closeOnNextDay);
        // The reference check keeps a late destroy of this screen from clearing the registration
        // of another instance that has since taken its place.
        if (ReferenceEquals(DailyLoginManager.Controller, this)) DailyLoginManager.Controller = null;
        base.OnDestroy();
    }

    public override void LoadData()
    {
        if (_scrollView != null)
        {
            // The extra slot is the bottom spacer: with 30 days the list has 31 slots, where
            // indexes 0 to 29 are days and index 30 is the spacer.
            _scrollView.InitListView(DailyLoginManager.GetDayLength() + 1, OnGetItemByIndex);
            StartCoroutine(ScrollRoutine());
        }
        FillMissDayPanel();
    }

    /// <summary>The list's item factory: a row per day, the spacers around them, nothing once the screen closes.</summary>
    public LoopListItem? OnGetItemByIndex(LoopListView list, int index)
    {
        if (_isClose) return null;
        if (index < 0) return list.HasTemplate(PaddingTop) ? list.NewListViewItem(PaddingTop) : null;
        if (index >= DailyLoginManager.GetDayLength()) return list.HasTemplate(PaddingBot) ? list.NewListViewItem(PaddingBot) : null;
        if (list.itemTemplates.Count == 0) return null;
        var item = list.NewListViewItem(list.itemTemplates[0].name);
        var row = item != null ? item.GetComponent<DailyLoginItemController>() : null;
        // List indexes start at 0 and days at 1, so index 0 becomes day 1.
        if (row != null) row.InitData(index + 1);
        return item;
    }

    /// <summary>Redraws the rows, the bar and the bonus after a claim or a reset.</summary>
    public void RefreshList()
    {
        // The manager can reach this screen from Awake on, but the list is initialized only in
        // LoadData; until then just the bar and bonus are redrawn.
        if (_scrollView != null && _scrollView.IsInitialized)
        {
            _scrollView.SetListItemCount(DailyLoginManager.GetDayLength() + 1, false);
            _scrollView.RefreshAllShownItem();
        }
        RefreshProgress();
    }

    public override void CloseMe(Action? completeAction = null)
    {
        // A repeated call returns here, so the notification push and the event below are not run
        // again while the screen is closing, and the later completeAction is dropped.
        if (IsClosing) return;
        _isClose = true;
        base.CloseMe(completeAction);
        Online.MobileNotificationManager.PushCoinStreak();
        EngineContext.Current.Events.Emit(DailyLoginManager.NotifEvent);
    }

    private void RefreshProgress()
    {
        int numberDay = Config.numberDay;
        int streak = DailyLoginManager.GetCurrentDay();
        if (_progressBar != null)
        {
            _progressBar.minValue = 0;
            _progressBar.maxValue = Math.Max(numberDay, 1);
            // The bar shows progress within the current milestone cycle: with numberDay 7, a
            // streak of 9 shows 2, and a streak of 7 shows 0 rather than a full bar. A numberDay
            // of 0 skips the remainder, which would throw a division by zero.
            _progressBar.SetValueWithoutNotify(numberDay == 0 ? streak : streak % numberDay);
        }
        if (_bonusText != null)
            _bonusText.text = string.Format(CultureInfo.InvariantCulture, WidgetLooks.Localize(CurrentCoinBonusKey), streak);
    }

    private void FillMissDayPanel()
    {
        bool missed = DailyLoginManager.IsMissDay();
        if (_missDayPopup != null) _missDayPopup.SetActive(missed);
        if (!missed) return;
        // The text shows one less than the manager's count: a count of 3 reads as 2.
        if (_missDayNotiText != null)
            _missDayNotiText.text = string.Format(CultureInfo.InvariantCulture, WidgetLooks.Localize(MissDayKey), DailyLoginManager.GetMissDays() - 1);
        int freeLeft = DailyLoginManager.GetFreeRestoreMiss();
        // Exactly one restore route is offered: the free button while free restores remain, the ad
        // button once the count is 0.
        if (_missRestoreFreeButton != null) _missRestoreFreeButton.gameObject.SetActive(freeLeft > 0);
        if (_missAdsButton != null) _missAdsButton.gameObject.SetActive(freeLeft <= 0);
        if (_missRestoreFreeText != null)
            _missRestoreFreeText.text = string.Format(CultureInfo.InvariantCulture, WidgetLooks.Localize(RestoreKey), freeLeft);
    }

    private void OnRestoreFree()
    {
        DailyLoginManager.RestoreMissDay();
        // Reads the state again, which hides the panel if the manager no longer reports a missed
        // day.
        FillMissDayPanel();
    }

    private void OnRestoreByAd() =>
        PurchaseManager.PurchaseOffline(MoneyTypes.Ads, 1, () =>
        {
            DailyLoginManager.RestoreMissDay();
            // The purchase callback may arrive after the screen is destroyed; the restore above
            // still applies, and only the redraw is skipped.
            if (this) FillMissDayPanel();
        }, null, true, DailyLoginManager.Location, DailyLoginManager.PurchaseSource, DailyLoginManager.RestoreSourceId, "");

    private void OnReset() =>
        GameSystems.ShowMessage(ResetConfirmKey, null, () =>
        {
            DailyLoginManager.ResetData();
            if (!this) return;
            FillMissDayPanel();
            if (_scrollView != null && _scrollView.IsInitialized) _scrollView.MovePanelToItemIndex(0, 0);
        }, null);

    private void OnMilestoneTapped()
    {
        // Missing or empty rewards show no tooltip.
        if (_rewardBonusButton == null || Config.rewards is not { Length: > 0 } rewards) return;
        GameSystems.ShowTooltip((Engine.Transforms.RectTransform)_rewardBonusButton.transform, (IReadOnlyList<Resource>)rewards, TooltipAlignment.Mid);
    }

    // The list opens at its top, then moves so the next day to claim shows below the last claimed ones.
    private IEnumerator ScrollRoutine()
    {
        // Both waits use real time, so a paused or slowed game clock does not hold up the scroll.
        // The references are checked again after each wait because they may have gone meanwhile.
        yield return new WaitForSecondsRealtime(ResetSeconds);
        var content = _scrollView?.scrollRect?.content;
        if (content != null) content.localPosition = Vector3.Zero;
        yield return new WaitForSecondsRealtime(ScrollSeconds);
        // Keeps up to three claimed rows above the next one: a streak of 10 moves to index 7,
        // which is day 8, so days 8 to 10 precede day 11. Streaks of 3 or less stay at index 0.
        if (_scrollView != null) _scrollView.MovePanelToItemIndex(Math.Max(DailyLoginManager.GetCurrentDay() - RowsAboveNext, 0), 0);
    }

    private static DailyLoginModel Config => DataManager.Get<DailyLoginCollection>()?.GetData() ?? default;
}
