/*
 * Draws one quest row and turns its buttons into calls on the event's rules, which hold the
 * progress and the claimed state. UpdateUI reads that state afresh and ends in UpdateX2Rewards; a
 * claim, a cheat and a purchase come back to it, and so does a watched ad unless it refreshes
 * through EmitUpdateUI. The cell listens for purchases from Awake to OnDestroy. Without a row or
 * without rules the drawing and claiming methods return early.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Data.Texts;
using Game.Economy.Ads;
using Game.Economy.Iap;
using Game.Live.Events;
using Game.Live.Quest;
using Game.Live.Quest.Screens;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// One quest of a seasonal event's tab: its text, "cur/target", its points (doubled, with an "x2" label, once the
/// x2 pack is bought) and a claim, go-to or watch-ad button or the claimed mark; claims pay the event's currency.
/// </summary>
public sealed class SeasonalQuestCell : QuestItemController
{
    public GameEvents _event;
    public GameObject? _x2Label;

    /// <summary>Where tapping shows what the points are paid in; absent where the template has none.</summary>
    public Button? _buttonHandle;

    /// <summary>Whether a watched ad refreshes every quest cell rather than this one.</summary>
    public bool _refreshAllOnAd;

    /// <summary>
    /// Kept in a field because OnDestroy has to unsubscribe the very delegate that Awake
    /// subscribed.
    /// </summary>
    [NonSerialized] private Action? _onPurchased;

    private SeasonalEvent? Rules => SeasonalScreens.Rules(_event);

    protected override void Awake()
    {
        base.Awake();
        _onPurchased = () =>
        {
            UpdateX2Rewards();
            UpdateUI();
        };
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, _onPurchased);
        _buttonHandle?.onClick.AddListener(ShowCurrencyTip);
    }

    protected override void OnDestroy()
    {
        // CurrentOrNull lets a teardown without a context skip the unsubscribing.
        if (_onPurchased != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, _onPurchased);
        base.OnDestroy();
    }

    private void ShowCurrencyTip()
    {
        if (_buttonHandle == null || Rules is not { } rules) return;
        string name = GameSystems.Localize("money_" + ((int)rules.DrawCurrency).ToString(CultureInfo.InvariantCulture), LocalizeCategory.Common);
        GameSystems.ShowTooltip((RectTransform)_buttonHandle.transform, name);
    }

    public override void SetQuestDescription(DailyQuestModel row)
    {
        if (_questDescription != null && Rules is { } rules) _questDescription.text = rules.GetQuestDescription(row.id);
    }

    public override void UpdateUI()
    {
        var row = _thisData;
        if (row == null || Rules is not { } rules) return;
        long cur = rules.GetCurrentMilestone(row.id), target = rules.GetMilestone(row.id);
        bool claimed = rules.IsPointsClaimed(row.id);
        // With a target of 5, progress 3 offers no claim, 5 offers it, and a claimed row shows the
        // done mark whatever its progress.
        bool canClaim = cur >= target && !claimed;
        if (_progress != null) _progress.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", cur, target);
        _viewAdsButton?.gameObject.SetActive(row.questType == QuestTypes.EventWatchAds && cur < target);
        _claimButton?.gameObject.SetActive(canClaim);
        _doneObject?.SetActive(claimed);
        _gotoButton?.gameObject.SetActive(!canClaim && !claimed && row.functionGoto != Features.none);
        if (_progressSlider != null)
        {
            _progressSlider.minValue = 0;
            // At least 1, so that a target of 0 does not collapse the slider's range; the value is
            // capped, so 7 of 5 fills the bar while the text still reads "7/5".
            _progressSlider.maxValue = Math.Max(1, target);
            _progressSlider.SetValueWithoutNotify(Math.Min(cur, target));
        }
        UpdateX2Rewards();
    }

    public void UpdateX2Rewards()
    {
        var row = _thisData;
        if (row == null || Rules is not { } rules) return;
        bool x2 = rules.IsX2Rewards();
        _x2Label?.SetActive(x2 && !rules.IsPointsClaimed(row.id));
        // 2L does the doubling in long, so 30 points read "60" and a large int cannot overflow.
        // The doubled number stays after the claim, when the label is gone.
        if (_points != null) _points.text = (x2 ? 2L * row.points : row.points).ToString(CultureInfo.CurrentCulture);
    }

    public override void OnClaim()
    {
        if (_thisData == null || Rules is not { } rules) return;
        rules.ClaimQuestPoint(_thisData.id);
        UpdateUI();
    }

    public override void OnViewAds()
    {
        if (_thisData == null) return;
        AdsManager.AdsLocation = AdsPlacement;
        AdsManager.ShowRewardedVideo(() =>
        {
            // Progress is booked inside the ad's callback and before the redraw, so that the cells
            // read the new count.
            QuestManager.ActiveQuest(QuestTypes.EventWatchAds, 1, QuestBonusTypes.Bonus);
            if (_refreshAllOnAd) EmitUpdateUI();
            else UpdateUI();
            TrackingService.Send("ads_reward", new Dictionary<string, object>
            {
                ["source"] = "Quest",
                ["source_detail"] = "Quest watch ads",
            });
        });
    }

    public override void OnCheatClaimQuest()
    {
        if (_thisData == null || Rules is not { } rules) return;
        // Takes both a developer build and the cheat flag; either one missing ends the call.
        if (!Shell.Settings.CheatGate.IsDeveloperBuild || !GameSystems.isCheat) return;
        rules.CheatDoneQuest(_thisData.id);
        UpdateUI();
    }
}
