/*
 * Runs the adventure board's screen. LoadData checks the event, builds the recycling list and
 * scrolls to the current row, while Start subscribes to the status, progress, pass and resource
 * events and starts the countdown. The list asks OnGetItem for items as they come into view; the
 * row controllers met there are remembered so that a progress event can rebuild them. Progress,
 * tickets and passes are read from AdventureManager and PlayerResource at each redraw, not kept
 * here. OnDestroy undoes the subscriptions and stops the countdown.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Saves;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>
/// The adventure board: one recycling row per board row (rows below drawn over rows above), the floors climbed, the
/// ticket bar, the time left in the event and the season hero. It closes itself once the event is no longer open.
/// </summary>
public sealed class AdventureModeController : FeatureBaseController
{
    public const string PaddingTop = "PaddingTop";
    public const string PaddingBot = "PaddingBot";
    public const string EndInKey = "end_in";

    public LoopListView? _scrollView;
    public GameObject? _ticketBarLimit;
    public GameObject? _ticketBarUnLimit;
    public GameObject? _cooldownTicketUnLimit;
    public Text? _ticketText;
    public Text? _ticketCooldownText;
    public Button? _jumpToCurrentButton;
    public Slider? _progress;
    public Text? _cooldownText;
    public Text? _currentFloorText;
    public Text? _progressText;
    public Text? _maxFloorText;
    public Text? _heroFloorText;
    public Image? _heroImage;
    public Image? _heroBanner;
    public Button? _cheatClearButton;

    /// <summary>
    /// Set once closing begins and not cleared here; from then on OnGetItem hands out no items.
    /// </summary>
    [NonSerialized] private bool _isClose;
    /// <summary>
    /// Board index of the row item built last; OnGetItem compares with it to choose the drawing
    /// order. Spacers leave it unchanged.
    /// </summary>
    [NonSerialized] private int _lastIndex;
    /// <summary>
    /// Each row controller the list has handed out, once. Recycled items come back with the same
    /// controller, so an entry stands for a reusable item, not for a fixed board row.
    /// </summary>
    [NonSerialized] private readonly List<AdventureRowController> _rows = new();
    /// <summary>
    /// The delegates are kept because OnDestroy must unsubscribe the same instances that Start
    /// subscribed.
    /// </summary>
    [NonSerialized] private Action? _onStatus, _onProgress, _onPass, _onResource;
    [NonSerialized] private CancellationTokenSource? _countdown;
    [NonSerialized] private long _target;
    [NonSerialized] private string _endIn = "";

    /// <summary>The list item the board opened on (its first row in view).</summary>
    public int StartIndex { get; private set; }

    public override void LoadData()
    {
        base.LoadData();
        // EventCheck has already asked the screen to close when it returns false, so nothing more
        // is built.
        if (!EventCheck() || _scrollView == null) return;
        // The one extra item, at index Rows.Length, is the bottom spacer.
        _scrollView.InitListView(AdventureBoard.Rows.Length + 1, OnGetItem);
        ScrollToCurrent();
        FillProgress();
    }

    protected override void Start()
    {
        base.Start();
        _onStatus = () => EventCheck();
        _onProgress = RefreshRows;
        _onPass = OnPassBought;
        _onResource = DrawTicketBar;
        var events = EngineContext.Current.Events;
        events.Subscribe(EventItemController.ChangeStatusEvent, _onStatus);
        events.Subscribe(AdventureManager.ProgressUpdateEvent, _onProgress);
        events.Subscribe(AdventureManager.PurchasePassEvent, _onPass);
        events.Subscribe(PlayerResource.UpdateResourceEvent, _onResource);
        DrawTicketBar();
        _jumpToCurrentButton?.onClick.AddListener(ScrollToCurrent);
        if (_cheatClearButton != null)
        {
            _cheatClearButton.gameObject.SetActive(GameSystems.isCheat);
            _cheatClearButton.onClick.AddListener(OnCheatClearData);
        }
        StartCountdown();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Comes before the context check, so the ticks stop even when the engine context is
        // already gone.
        _countdown?.Cancel();
        if (EngineContext.CurrentOrNull is not { } context) return;
        if (_onStatus != null) context.Events.Unsubscribe(EventItemController.ChangeStatusEvent, _onStatus);
        if (_onProgress != null) context.Events.Unsubscribe(AdventureManager.ProgressUpdateEvent, _onProgress);
        if (_onPass != null) context.Events.Unsubscribe(AdventureManager.PurchasePassEvent, _onPass);
        if (_onResource != null) context.Events.Unsubscribe(PlayerResource.UpdateResourceEvent, _onResource);
    }

    public override void CloseMe(Action? completeAction = null)
    {
        // Set before the base call so that a list request arriving during the close gets null
        // instead of a new row.
        _isClose = true;
        base.CloseMe(completeAction);
    }

    /// <summary>Keeps the board open while the event document is open and before its end; otherwise closes it.</summary>
    private bool EventCheck()
    {
        var doc = GameEventManager.GetEvent(GameEvents.Adventure);
        // The end is exclusive: at EndSeconds itself the board closes.
        if (doc != null && doc.IsOpen && TimeManager.GetOnlineNow() < doc.EndSeconds) return true;
        CloseMe();
        return false;
    }

    /// <summary>Puts item <c>HighestOrder</c> − 6 (0 at least) at the top of the view, a moment after the list is built.</summary>
    public void ScrollToCurrent()
    {
        // Row 10 gives item 4; row 2, where a new event starts, gives -4 and is raised to 0.
        StartIndex = Math.Max(0, AdventureManager.GetHighestOrder() - 6);
        Utils.DelayMethod(this, 0.02f, () => _scrollView?.MovePanelToItemIndex(StartIndex, 0));
    }

    private void FillProgress()
    {
        int floors = AdventureBoard.CountBattleRows();
        int passed = AdventureBoard.CountBattleRowsBelow(AdventureManager.GetHighestOrder());
        if (_progress != null)
        {
            _progress.minValue = 0;
            // At least 1, so a board without battle rows still has a valid range of 0 to 1; the
            // labels show the real count.
            _progress.maxValue = Math.Max(1, floors);
            _progress.value = passed;
        }
        SetText(_currentFloorText, Number(passed));
        SetText(_progressText, Number(passed) + "/" + Number(floors));
        SetText(_maxFloorText, Number(floors));
        // The hero's floor is the number of battle rows below its row, the same count used for the
        // player's progress.
        SetText(_heroFloorText, Number(AdventureBoard.CountBattleRowsBelow(AdventureBoard.HeroRowOrder())));
        if (_heroImage != null) _heroImage.sprite = AdventureArt.Load(AdventureArt.HeroPath(AdventureManager.HeroOfEvent));
        if (_heroBanner != null) _heroBanner.sprite = AdventureManager.GetHeroBanner();
    }

    /// <summary>The bar without cap with the gold pass, its next-restore countdown unless the diamond pass makes tickets unneeded.</summary>
    private void DrawTicketBar()
    {
        bool gold = AdventureManager.IsPurchaseGoldPass();
        _ticketBarUnLimit?.SetActive(gold);
        _ticketBarLimit?.SetActive(!gold);
        _cooldownTicketUnLimit?.SetActive(!AdventureManager.IsPurchaseDiamondPass());
        long tickets = PlayerResource.GetCurrencyValue(MoneyTypes.TicketAdventure);
        // With the gold pass 5 tickets read "5"; without it 2 tickets read "2/3".
        SetText(_ticketText, gold ? Number(tickets) : Number(tickets) + "/" + Number(AdventureManager.TicketCap));
    }

    private void OnPassBought()
    {
        DrawTicketBar();
        // The diamond pass passes over battles, so the current row may have changed along with the
        // ticket bar.
        ScrollToCurrent();
        FillProgress();
    }

    private void RefreshRows()
    {
        FillProgress();
        // Pooled rows out of view are skipped; InitData fills them when the list uses them again.
        foreach (var row in _rows)
            if (row != null && row.isActiveAndEnabled) row.Rebuild();
    }

    /// <summary>The list's builder: a row item per board row (a later row goes first among its siblings), the spacers, else none.</summary>
    public LoopListItem? OnGetItem(LoopListView list, int index)
    {
        if (_isClose) return null;
        var rows = AdventureBoard.Rows;
        // Indexes outside the board are spacers: below 0 the top one, from Rows.Length on the
        // bottom one. Without the matching template the list gets no item.
        if (index < 0) return list.HasTemplate(PaddingTop) ? list.NewListViewItem(PaddingTop) : null;
        if (index >= rows.Length) return list.HasTemplate(PaddingBot) ? list.NewListViewItem(PaddingBot) : null;
        if (list.itemTemplates.Count == 0) return null;
        var item = list.NewListViewItem(list.itemTemplates[0].name);
        if (item == null) return null;
        item.IsInitHandlerCalled = true;
        var row = item.GetComponent<AdventureRowController>();
        if (row != null)
        {
            row.InitData(rows[index]);
            // A recycled item returns with a controller already listed; adding it twice would
            // rebuild it twice per refresh.
            if (!_rows.Contains(row)) _rows.Add(row);
        }
        // Rows below draw over the rows above them.
        if (index > _lastIndex) item.transform.SetAsFirstSibling();
        else item.transform.SetAsLastSibling();
        _lastIndex = index;
        return item;
    }

    private void StartCountdown()
    {
        var doc = GameEventManager.GetEvent(GameEvents.Adventure);
        if (doc == null) return;
        _endIn = GameSystems.Localize(EndInKey);
        long now = TimeManager.GetOnlineNow();
        // An event that has not started counts to its start, a running one to its end. With start
        // 100 and end 500, now 50 gives 100 and now 200 gives 500. The choice is made once, when
        // the countdown starts.
        _target = doc.StartSeconds < now ? doc.EndSeconds : doc.StartSeconds;
        // Created before the first Tick, which may already need to cancel it.
        _countdown = new CancellationTokenSource();
        // Fills the texts at once instead of leaving them blank for the first second.
        Tick();
        GameTask.Every(1, DelayType.DeltaTime, Tick, _countdown.Token).Forget();
    }

    private void Tick()
    {
        long left = _target - TimeManager.GetOnlineNow();
        if (left <= 0)
        {
            // Ends the repeat and leaves the last texts standing; closing the board is the work of
            // EventCheck, not of the countdown.
            _countdown?.Cancel();
            return;
        }
        SetText(_cooldownText, string.Format(CultureInfo.CurrentCulture, _endIn, TimeManager.GetRemainingTimeToString(left)));
        // Counts to the next day, when tickets are restored, not to the event's end, yet it stops
        // together with the event's countdown.
        if (_ticketCooldownText != null) _ticketCooldownText.text = TimeManager.GetRemainingTimeToString(TimeManager.GetRemainingTimeToNextDay());
    }

    /// <summary>Developer reset: the event data counts as another event's, the validation starts the board afresh, the board closes.</summary>
    public void OnCheatClearData()
    {
        AdventureManager.ResetEvent();
        CloseMe();
    }

    private static string Number(int value) => value.ToString(CultureInfo.CurrentCulture);

    private static string Number(long value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Labels are optional in a layout, so a missing one is skipped.
    /// </summary>
    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }
}
