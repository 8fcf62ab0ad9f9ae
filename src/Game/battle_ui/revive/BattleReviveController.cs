using System.Collections;
using System.Globalization;
using Engine.Logging;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.BattleRevive;
using Game.Economy.Ads;
using Game.Economy.Purchase;
using Game.Live.Quest;
using Game.Online;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.BattleUI.Revive;

/// <summary>
/// The revive offer of a fallen hero, with the battle stopped: an ad or gems bring the hero back before a countdown in
/// real time runs out; running out, giving up or closing loses the battle.
/// </summary>
/// <remarks>
/// The first answer settles the offer: after it, a late ad result, a tap or a tick changes nothing. The countdown
/// stands still while an ad plays, so a battle is never lost in the middle of an ad that then revives it.
/// </remarks>
public sealed class BattleReviveController : FeatureBaseController
{
    public const string AdsPlacement = "battle_revive";
    public const string HealthTextKey = "revival_healing_percent";
    public const string AdsRewardEvent = "ads_reward";
    public const string TrackingSource = "Battle";
    public const string TrackingSourceDetail = "Battle revive";
    public const string GemSourceId = "Revive";

    public Text? _reviveAdsHealthText;
    public Text? _reviveGemHealthText;
    public Text? _timingCountText;
    public Button? _viewAdsBtn;
    public Button? _buyGemBtn;
    public CurrencyPreviewController? _gemPreview;
    public Text? _limitAdsText;
    public Text? _limitGemText;

    [NonSerialized] private bool _isWaiting;
    [NonSerialized] private float _countDownTime;
    [NonSerialized] private bool _answered;
    [NonSerialized] private BattleReviveModel _row;

    /// <summary>True once the offer was taken, declined or timed out.</summary>
    public bool IsAnswered => _answered;

    /// <summary>True while an ad plays and the countdown stands still.</summary>
    public bool IsWaitingForAd => _isWaiting;

    /// <summary>What the next gem revive costs: the base price plus the bonus for each gem revive of this run.</summary>
    public static long GemPrice(BattleReviveModel row, int gemRevivesSoFar) => row.gemBase + row.gemBonus * gemRevivesSoFar;

    public override void LoadData()
    {
        _row = DataManager.Get<BattleReviveCollection>()?.GetData() ?? default;
        string text = GameSystems.Localize(HealthTextKey);
        SetText(_reviveAdsHealthText, GameSystems.FormatString(text, new object?[] { _row.reviveAdsHealthPercent * 100f }));
        SetText(_reviveGemHealthText, GameSystems.FormatString(text, new object?[] { _row.reviveGemHealthPercent * 100f }));
        if (_gemPreview != null) _gemPreview.InitData(MoneyTypes.Gem, GemPrice(_row, Info.ReviveGemTimes));
    }

    protected override void Start()
    {
        base.Start();
        if (_viewAdsBtn != null) _viewAdsBtn.onClick.AddListener(OnViewAds);
        if (_buyGemBtn != null) _buyGemBtn.onClick.AddListener(OnBuyGem);
        StartCoroutine(CountDown());
        var info = Info;
        if (_viewAdsBtn != null) _viewAdsBtn.gameObject.SetActive(info.ReviveAdsTimes < _row.reviveAdsNumber);
        if (_buyGemBtn != null) _buyGemBtn.interactable = info.ReviveGemTimes < _row.reviveGemNumber;
        SetText(_limitAdsText, Limit(info.ReviveAdsTimes, _row.reviveAdsNumber));
        SetText(_limitGemText, Limit(info.ReviveGemTimes, _row.reviveGemNumber));
    }

    private static Skills.Framework.BattlePlayingInfo Info => BattlePlayingInfoManager.BattleInfo;

    private static string Limit(int used, int allowed) =>
        used.ToString(CultureInfo.InvariantCulture) + "/" + allowed.ToString(CultureInfo.InvariantCulture);

    private IEnumerator CountDown()
    {
        _countDownTime = _row.cooldownTime;
        var second = new WaitForSecondsRealtime(1f);
        while (!_answered)
        {
            if (_countDownTime <= 0f)
            {
                CloseMe();
                yield break;
            }
            SetText(_timingCountText, _countDownTime.ToString(CultureInfo.InvariantCulture));
            if (!_isWaiting) _countDownTime -= 1f;
            yield return second;
        }
    }

    /// <summary>The ad revive: the countdown holds while the ad plays; only a finished ad revives.</summary>
    public void OnViewAds()
    {
        if (_answered || _isWaiting || IsClosing) return;
        _isWaiting = true;
        AdsManager.AdsLocation = AdsPlacement;
        AdsManager.ShowRewardedVideo(OnAdsWatched, OnAdsNotWatched, OnAdsNotWatched, TrackingSource);
    }

    private void OnAdsWatched()
    {
        if (_answered || this == null) return;
        Info.ReviveAdsTimes++;
        CloseMe(() => CompleteAction(true));
        TrackingService.Send(AdsRewardEvent, new Dictionary<string, object>
        {
            ["source"] = TrackingSource,
            ["source_detail"] = TrackingSourceDetail,
            ["placement"] = AdsPlacement,
        });
    }

    // A closed, failed or missing ad changes nothing: the countdown goes on.
    private void OnAdsNotWatched()
    {
        if (_answered || this == null) return;
        _isWaiting = false;
    }

    /// <summary>The gem revive, charged through the purchase gate; a short balance leaves the offer open and counting.</summary>
    public void OnBuyGem()
    {
        if (_answered || _isWaiting || IsClosing) return;
        var info = Info;
        if (info.ReviveGemTimes >= _row.reviveGemNumber) return;
        PurchaseManager.PurchaseOffline(MoneyTypes.Gem, GemPrice(_row, info.ReviveGemTimes), OnGemsPaid, null, true,
            AdsPlacement, TrackingSource, GemSourceId, string.Empty);
    }

    private void OnGemsPaid()
    {
        Info.ReviveGemTimes++;
        CloseMe(() => CompleteAction(false));
    }

    /// <summary>
    /// Settles the offer and closes. Without <paramref name="completeAction"/> (give up, close, time out) the battle is
    /// lost; with one, it runs after the close, then the battle speed comes back and the revive counts for the quests.
    /// </summary>
    /// <remarks>Both revives end here, so the gem revive restores the speed and counts as the ad revive does.</remarks>
    public override void CloseMe(Action? completeAction = null)
    {
        if (_answered || IsClosing) return;
        _answered = true;
        _isWaiting = false;
        if (completeAction == null)
        {
            base.CloseMe(LoseBattle);
            return;
        }
        base.CloseMe(() =>
        {
            completeAction();
            BattleManager.RestoreBattleSpeed();
            QuestManager.ActiveQuest(QuestTypes.Revive, 1, QuestBonusTypes.Bonus);
        });
    }

    private static void LoseBattle()
    {
        BattlePlayingInfoManager.SetWin(false);
        BattleManager.ShowBattleResult(BattleResultTypes.Map);
    }

    /// <summary>The hero stands up with the health fraction of the way used.</summary>
    private void CompleteAction(bool byAds)
    {
        EngineTime.timeScale = 1f;
        var hero = BattleManager.PlayerController;
        if (hero == null)
        {
            Debug.LogWarning("BattleReviveController: the revive was paid but no hero is in the battle to stand up.");
            return;
        }
        hero.Revival(byAds ? _row.reviveAdsHealthPercent : _row.reviveGemHealthPercent);
    }

    private static void SetText(Text? target, string text)
    {
        if (target != null) target.text = text;
    }
}
