/*
 * Draws one ladder row and turns its buttons into claims. InitData stores the row, fills the parts
 * that stay fixed and then calls UpdateX2Label and UpdateProgress for those that change. Awake
 * ties these two to the purchase and online-item events, so later news redraws from the stored row
 * without another InitData. Minutes, claim counts and limits are read afresh from LuckySpinManager
 * at each redraw, and OnClaim sends the claim back to it.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.LuckSpin;
using Game.Data.Rewards;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Economy.Iap;
using Game.Economy.Purchase;
using static Game.Core.Util.EnumBase;

namespace Game.Live.LuckySpin;

/// <summary>
/// One row of the online-time ladder: the minutes it needs with its progress ("12/30", or "free" at 0), its payout,
/// the claims left ("2/3"), the receive button (or the ad button of an ad row), its dot and the x2 label.
/// </summary>
public sealed class LuckySpinOnlineItemController : Behaviour
{
    public const string MinuteKey = "lucky_spin_minute";
    public const string FreeKey = "free";
    public const string CantClaimKey = "lucky_spin_cant_claim";

    public Text? _minuteText;
    public Text? _minuteProgressText;
    public Slider? _sliderProgress;
    public ItemPreviewController? _rewardsPreview;
    public GameObject? _x2Label;
    public Button? _adsButton;
    public Button? _receiveButton;
    public Text? _claimTimesText;
    public GameObject? _notiObject;

    /// <summary>
    /// UpdateProgress, UpdateButtons and OnClaim all read this, so InitData must store a row before
    /// any of them shows or claims something real.
    /// </summary>
    [NonSerialized] public LuckySpinOnlineRewardModel _thisData;
    /// <summary>
    /// Held in fields so that OnDestroy can hand Unsubscribe the same delegates Awake subscribed.
    /// </summary>
    [NonSerialized] private Action? _x2Changed;
    [NonSerialized] private Action? _progressChanged;

    protected override void Awake()
    {
        _x2Changed = UpdateX2Label;
        _progressChanged = UpdateProgress;
        var events = EngineContext.Current.Events;
        events.Subscribe(InAppManager.PurchasedIapSuccessEvent, _x2Changed);
        events.Subscribe(LuckySpinManager.OnlineItemEvent, _progressChanged);
        _adsButton?.onClick.AddListener(() => OnClaim(true));
        _receiveButton?.onClick.AddListener(() => OnClaim(false));
    }

    protected override void OnDestroy()
    {
        // The context can already be gone at shutdown; there is then no event hub left to
        // unsubscribe from.
        if (EngineContext.CurrentOrNull is { } context)
        {
            if (_x2Changed != null) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, _x2Changed);
            if (_progressChanged != null) context.Events.Unsubscribe(LuckySpinManager.OnlineItemEvent, _progressChanged);
        }
    }

    public void InitData(LuckySpinOnlineRewardModel row)
    {
        _thisData = row;
        if (_minuteText != null) _minuteText.text = Format(GameSystems.Localize(MinuteKey), row.minutes);
        _rewardsPreview?.InitData(RewardsService.GetFinalRewardsBonus(row.rewards), isViewOnly: true, useAnim: false);
        // Exactly one of the two buttons shows, which lets the template put both in the same
        // place.
        _adsButton?.gameObject.SetActive(row.isAds);
        _receiveButton?.gameObject.SetActive(!row.isAds);
        UpdateX2Label();
        UpdateProgress();
    }

    public void UpdateX2Label() => _x2Label?.SetActive(LuckySpinManager.IsBuyX2Pack());

    public void UpdateProgress()
    {
        var row = _thisData;
        long m = LuckySpinManager.MinutesReached();
        if (_sliderProgress != null)
        {
            _sliderProgress.minValue = 0;
            // A row of 0 minutes gets the range 0 to 1 and the value 1, a full bar instead of an
            // empty range. A row at its claim limit is full too; otherwise 45 minutes online on a
            // 30-minute row stop at 30.
            _sliderProgress.maxValue = row.minutes == 0 ? 1 : row.minutes;
            _sliderProgress.value = row.minutes == 0 ? 1
                : LuckySpinManager.IsLimitClaim(row.id) ? row.minutes
                : Math.Min(m, row.minutes);
        }
        if (_minuteProgressText != null)
            _minuteProgressText.text = row.minutes == 0
                ? GameSystems.Localize(FreeKey)
                : Number(Math.Min(m, row.minutes)) + "/" + Number(row.minutes);
        UpdateButtons();
    }

    public void UpdateButtons()
    {
        var row = _thisData;
        bool atLimit = LuckySpinManager.IsLimitClaim(row.id);
        bool claimable = LuckySpinManager.IsClaimable(row);
        // Claims left never show below zero: limit 3 with 1 claim gives "2/3", with 4 claims
        // "0/3".
        if (_claimTimesText != null) _claimTimesText.text = Number(Math.Max(0, row.limit - LuckySpinManager.GetClaimTimes(row.id))) + "/" + Number(row.limit);
        // An ad row's button stays pressable before its minutes are reached, so a press can bring
        // up OnClaim's message; only the claim limit disables it.
        if (_adsButton != null) _adsButton.interactable = !atLimit;
        if (_receiveButton != null) _receiveButton.interactable = claimable;
        if (!row.isAds) _notiObject?.SetActive(claimable);
        else _notiObject?.SetActive(false);
    }

    /// <summary>Claims once the minutes are reached (an ad row after its ad is watched to the end); before, "lucky_spin_cant_claim".</summary>
    public void OnClaim(bool ads)
    {
        var row = _thisData;
        if (LuckySpinManager.MinutesReached() < row.minutes)
        {
            DataServices.Toasts.ShowSimpleMessage(CantClaimKey, LocalizeCategory.Common);
            return;
        }
        if (!ads)
        {
            LuckySpinManager.ClaimReward(row.id);
            UpdateButtons();
            return;
        }
        // The claim sits in the callback, so calling PurchaseOffline grants nothing by itself. The
        // callback keeps the row read at the press.
        PurchaseManager.PurchaseOffline(MoneyTypes.Ads, 1, () =>
        {
            LuckySpinManager.ClaimReward(row.id);
            UpdateButtons();
        }, null, true, "lucky_spin", "", "", "");
    }

    private static string Number(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A translation with a broken placeholder, such as "{1}" with a single argument, throws
    /// FormatException; the label then falls back to the bare number.
    /// </summary>
    private static string Format(string format, int minutes)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, minutes);
        }
        catch (FormatException)
        {
            return Number(minutes);
        }
    }
}
