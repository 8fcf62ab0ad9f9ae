/*
 * Runs the arena ladder screen. Awake registers the screen as ArenaManager.Controller and
 * subscribes to the event-status and next-day signals; OnDestroy undoes both. LoadData first
 * checks that the event is still valid, then takes the ladder from ArenaManager, builds the list,
 * fills the skip buttons and banner, and scrolls to the current stage shortly after. Progress and
 * skip rules stay in ArenaManager: the buttons only call it, and the refresh methods read its
 * state again.
 */
using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Saves;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Arena;

/// <summary>
/// The arena ladder: one cell per stage in a recycling list (passed, current, fogged above), the ad and gem skips, the
/// event token's name and disc, the ticket bar and the countdown to the week's end. It stays only while the arena
/// event is open and enabled.
/// </summary>
/// <remarks>The list opens with the stage two below the current one on top; the test controls reset the history.</remarks>
public sealed class ArenaController : FeatureBaseController, IArenaLadderView
{
    public const string NextDayEvent = "NextDayEvent";
    public const string PaddingTop = "PaddingTop";
    public const string PaddingBot = "PaddingBot";
    public const string SkipAdsKey = "arena_skip_ads";
    public const string SkipGemKey = "arena_skip_gem";
    public const string ClearHistoryText = "Clear history?";
    public const string DataResetText = "Data reset";
    private const float ScrollSeconds = 0.01f;
    private const float RedrawSeconds = 0.1f;

    public LoopListView? _scrollView;
    public Button? _skipStageAds;
    public Button? _skipStageGem;
    public Text? _skipStageAdsText;
    public Text? _skipStageGemText;
    public CurrencyPreviewController? _skipGemPreview;
    public MoneyBarSlider? _ticketMoneyBar;
    public UI_CooldownTimeView? _cooldown;
    public Text? _tokenName;
    public Image? _tokenImg;
    public Button? _cheatClearButton;

    /// <summary>
    /// Holds the ladder taken in LoadData; the refresh methods redraw from it and do not fetch it
    /// again.
    /// </summary>
    [NonSerialized] private ArenaProgressDetailModel[] _listData = Array.Empty<ArenaProgressDetailModel>();
    /// <summary>
    /// Set once closing starts. It stops ValidEvent from closing twice and makes the list builder
    /// return nothing.
    /// </summary>
    [NonSerialized] private bool _isClose;
    /// <summary>
    /// The handlers are kept in fields because unsubscribing needs the same delegate that was
    /// subscribed; a new lambda in OnDestroy would not match.
    /// </summary>
    [NonSerialized] private Action? _onStatus;
    [NonSerialized] private Action? _onNextDay;

    /// <summary>The ladder shown; empty before the screen loads.</summary>
    public IReadOnlyList<ArenaProgressDetailModel> ListData => _listData;

    protected override void Awake()
    {
        base.Awake();
        ArenaManager.Controller = this;
        _skipStageAds?.onClick.AddListener(OnSkipAds);
        _skipStageGem?.onClick.AddListener(OnSkipGem);
        _cheatClearButton?.onClick.AddListener(OnCheatClearData);
        // The lambda drops the bool result, which an Action cannot return; the call matters for
        // its side effect of closing the screen.
        _onStatus = () => ValidEvent();
        _onNextDay = () =>
        {
            RefreshArenaList();
            FillSkipStage();
        };
        var events = EngineContext.Current.Events;
        events.Subscribe(EventItemController.ChangeStatusEvent, _onStatus);
        events.Subscribe(NextDayEvent, _onNextDay);
    }

    protected override void Start()
    {
        base.Start();
        _cheatClearButton?.gameObject.SetActive(GameSystems.isCheat);
    }

    protected override void OnDestroy()
    {
        // The engine context may already be gone when the application shuts down; there is then
        // nothing left to unsubscribe from.
        if (EngineContext.CurrentOrNull is { } context)
        {
            if (_onStatus != null) context.Events.Unsubscribe(EventItemController.ChangeStatusEvent, _onStatus);
            if (_onNextDay != null) context.Events.Unsubscribe(NextDayEvent, _onNextDay);
        }
        // If another ladder screen has registered itself in the meantime, its reference must
        // survive the destruction of this one.
        if (ReferenceEquals(ArenaManager.Controller, this)) ArenaManager.Controller = null;
        base.OnDestroy();
    }

    /// <summary>The screen stays while the arena event is open and enabled and its ladder is known; otherwise it closes.</summary>
    public bool ValidEvent()
    {
        // A missing event document fails the pattern in the same way as a closed or disabled one.
        var doc = GameEventManager.GetEvent(GameEvents.Arena);
        if (doc is { IsOpen: true, IsEnable: true } && ArenaManager.HasEventValues) return true;
        if (!_isClose) CloseMe();
        return false;
    }

    public override void LoadData()
    {
        // When this fails the screen is already closing, so nothing is loaded or scheduled.
        if (!ValidEvent()) return;
        base.LoadData();
        // Must come before FillStage, which takes the item count from this array, and before the
        // list asks for cells.
        _listData = ArenaManager.Ladder;
        FillStage();
        FillSkipStage();
        LoadBanner();
        _ticketMoneyBar?.SetMaxValue(ArenaManager.Config.maxTicket);
        // The scroll waits until the list has been set up, and the resource event follows at 0.1
        // seconds, after the scroll at 0.01.
        Utils.DelayMethod(this, ScrollSeconds, ScrollToCurrent);
        Utils.DelayMethod(this, RedrawSeconds, static () => EngineContext.Current.Events.Emit(ArenaManager.UpdateResourceEvent));
    }

    /// <summary>The list index put on top when the ladder opens: two below the current stage, the start for stages 1 and 2.</summary>
    public static int TopIndex(int currentStage) => currentStage <= 2 ? 0 : currentStage - 2;

    private void ScrollToCurrent()
    {
        // Checked again because the screen may have been disabled during the delay.
        if (_scrollView == null || !isActiveAndEnabled) return;
        int current = ArenaManager.GetCurrentStage();
        // Stages 1 and 2 put the content back at its origin. From stage 3 the list moves by index:
        // stage 3 puts index 1 on top, stage 10 index 8.
        if (current <= 2)
        {
            var content = _scrollView.scrollRect?.content;
            if (content != null) content.localPosition = Vector3.Zero;
        }
        else _scrollView.MovePanelToItemIndex(TopIndex(current), 0);
    }

    public void FillStage()
    {
        if (_scrollView == null)
        {
            Debug.LogError("The arena ladder has no list view.");
            return;
        }
        // The extra item is the bottom spacer. With 50 stages the list has 51 items: indices 0 to
        // 49 are stages and 50 is PaddingBot.
        _scrollView.InitListView(_listData.Length + 1, OnInitLevelDetail);
    }

    /// <summary>The list's item builder: a cell per stage, the spacers around them, nothing while the screen closes.</summary>
    public LoopListItem? OnInitLevelDetail(LoopListView list, int index)
    {
        if (_isClose) return null;
        // An index outside the array gives a spacer, or null when the list has no such template,
        // so a prefab without spacers still works.
        if (index < 0) return list.HasTemplate(PaddingTop) ? list.NewListViewItem(PaddingTop) : null;
        if (index >= _listData.Length) return list.HasTemplate(PaddingBot) ? list.NewListViewItem(PaddingBot) : null;
        if (list.itemTemplates.Count == 0) return null;
        // The stage cell has to be the first template of the list; putting a spacer at position 0
        // would use it for the stages.
        var item = list.NewListViewItem(list.itemTemplates[0].name);
        if (item == null) return null;
        item.IsInitHandlerCalled = true;
        // Runs whenever the list asks for an item, because a recycled cell may still show another
        // stage.
        item.GetComponent<ArenaOutpostItemController>()?.InitData(_listData[index]);
        return item;
    }

    public void FillSkipStage()
    {
        var config = ArenaManager.Config;
        var culture = CultureInfo.CurrentCulture;
        // Both answers are read once, so a button's visibility and its label rest on the same
        // result.
        bool ads = ArenaManager.CanSkipByAds(), gems = ArenaManager.CanSkipByGem();
        _skipStageAds?.gameObject.SetActive(ads);
        _skipStageGem?.gameObject.SetActive(gems);
        if (ads && _skipStageAdsText != null)
            _skipStageAdsText.text = GameSystems.FormatString(GameSystems.Localize(SkipAdsKey), new object?[] { config.stageSkipByAds.ToString(culture) });
        // The gem count and price are worked out only while the gem skip is allowed; otherwise the
        // hidden button keeps its old text.
        if (!gems) return;
        if (_skipStageGemText != null)
            _skipStageGemText.text = GameSystems.FormatString(GameSystems.Localize(SkipGemKey), new object?[] { ArenaManager.StageToSkipByGem().ToString(culture) });
        _skipGemPreview?.InitData(MoneyTypes.Gem, ArenaManager.GetGemToSkipStage());
    }

    public void LoadBanner()
    {
        int token = ArenaManager.SkillShardId;
        // The token id forms the text key, so 12 would look up "money_12". The invariant culture
        // keeps the key the same in every language.
        if (_tokenName != null) _tokenName.text = GameSystems.Localize("money_" + token.ToString(CultureInfo.InvariantCulture));
        if (_tokenImg != null)
        {
            _tokenImg.sprite = PlayerResource.GetCurrencyImage(token);
            // Without a sprite the image is switched off, so no blank disc is drawn.
            _tokenImg.enabled = _tokenImg.sprite != null;
        }
        _cooldown?.InitCustomCooldown(ArenaManager.GetWeekEndTime(), null);
    }

    public void RefreshArenaList() => _scrollView?.RefreshAllShownItem();

    /// <summary>
    /// Brings the skip buttons and the visible cells in line with ArenaManager after progress
    /// changes; the reset below relies on it.
    /// </summary>
    public void RefreshLadder()
    {
        FillSkipStage();
        RefreshArenaList();
    }

    /// <summary>
    /// The flag chooses how the skip is paid: true for an ad, false for gems.
    /// </summary>
    public void OnSkipAds() => ArenaManager.SkipStage(true);

    public void OnSkipGem() => ArenaManager.SkipStage(false);

    /// <summary>Test control: asks, then forgets the history (on accept) and starts the season again.</summary>
    public void OnCheatClearData()
    {
        GameSystems.ShowMessage(ClearHistoryText, null, () => ResetHistory(true), () => ResetHistory(false), MoneyTypes.None, -1, true, true);
    }

    /// <summary>
    /// Both answers of the question end here, so declining still resets; the flag only decides
    /// whether the passed stages go too. The reset runs before the refresh, which reads the new
    /// state.
    /// </summary>
    private void ResetHistory(bool clearStagePassed)
    {
        ArenaManager.ResetHistoryCheat(clearStagePassed);
        RefreshLadder();
        GameSystems.ShowSimpleMessage(DataResetText);
    }

    public override void CloseMe(Action? completeAction = null)
    {
        // Set before the base call, so that a status event or a cell request arriving during the
        // close already sees it.
        _isClose = true;
        base.CloseMe(completeAction);
    }
}
