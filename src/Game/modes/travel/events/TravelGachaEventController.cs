using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Travel;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel.Events;

/// <summary>
/// The gacha event's screen: the machine and wheel outcomes with their points, the track's progress, the final
/// rewards, the rule box and the time left; from the first milestone on, the ranking board of the player's group
/// with the player's own line.
/// </summary>
public sealed class TravelGachaEventController : TravelEventScreen
{
    public const string RuleKey = "travel_gacha_ranking_infor";
    public const string PaddingTop = "PaddingTop", PaddingBot = "PaddingBot";

    public Slider? _eventGachaProgress;
    public Text? _eventGachaProgressText;
    public Transform? _eventGachaItemParent;
    public Transform? _eventSpinItemParent;
    public Button? _ruleButton;
    public GameObject? _eventItemLayout;
    public GameObject? _eventRankingLayout;
    public GameObject? _loadingLayout;
    public GameObject? _spacingRanking;
    public GameObject? _tournamentGroup;
    public LoopListView? _scrollView;
    public TravelRankingItemController? _myRanking;

    /// <summary>Test control: ends the season of both events; shown only with the developer keys and cheat mode on.</summary>
    public Button? _cheatEndSeasonButton;

    [NonSerialized] public List<TravelGachaRankingModel>? _rankingList;
    [NonSerialized] private Action? refreshCooldown;

    protected override TravelEvents Track => TravelEvents.Gacha;

    protected override GameEvents Event => GameEvents.TravelGacha;

    protected override void Awake()
    {
        base.Awake();
        _ruleButton?.onClick.AddListener(() => GameSystems.ShowMessage(RuleKey, null, null, null, MoneyTypes.None, -1, true, false));
        _cheatEndSeasonButton?.gameObject.SetActive(TravelController.IsTestControlOn);
        _cheatEndSeasonButton?.onClick.AddListener(OnCheatEndSeason);
    }

    public override void LoadData()
    {
        base.LoadData();
        _ = FillRanking();
        if (refreshCooldown != null) return;
        refreshCooldown = FillCooldown;
        EngineContext.Current.Events.Subscribe(GameEventManager.EventsLoadedEvent, refreshCooldown);
    }

    protected override void OnDestroy()
    {
        if (refreshCooldown != null) EngineContext.Current.Events.Unsubscribe(GameEventManager.EventsLoadedEvent, refreshCooldown);
        base.OnDestroy();
    }

    public override void FillEventDetail()
    {
        foreach (var detail in TravelNpcEventController.Details(TravelEvents.Gacha))
            NewCell<TravelEventGachaItemPreviewController>(_eventGachaItemParent)?.InitDataGacha(detail);
        foreach (var detail in TravelNpcEventController.Details(TravelEvents.Spin))
            NewCell<TravelEventGachaItemPreviewController>(_eventSpinItemParent)?.InitDataSpin(detail);
    }

    public override void FillEventProgress() => TravelEventProgressView.Fill(Track, _eventGachaProgress, _eventGachaProgressText, _progressTotalText, _nextReward);

    /// <summary>From the first gacha milestone on, the board of the player's group replaces the outcome cells.</summary>
    public async Task FillRanking()
    {
        var first = DataManager.Get<TravelEventProgressCollection>()?.GetByEvent(TravelEvents.Gacha)?.details is { Length: > 0 } rows ? rows[0] : null;
        if (first == null || TravelManager.Data.TravelGachaPoints < first.milestone) return;
        _eventItemLayout?.SetActive(false);
        _tournamentGroup?.SetActive(false);
        _eventRankingLayout?.SetActive(true);
        _spacingRanking?.SetActive(true);
        var list = await TravelManager.GetRankingData();
        if (!IsAliveRef(this)) return;
        ShowBoard(list);
    }

    /// <summary>The fetched board: one entry per row plus the bottom padding, and the player's own line when the player is on it; none (offline) leaves it empty.</summary>
    public void ShowBoard(List<TravelGachaRankingModel>? list)
    {
        _rankingList = list;
        _loadingLayout?.SetActive(false);
        if (list == null) return;
        _scrollView?.InitListView(list.Count + 1, OnInitRankingItem);
        string? me = PlayerDataManager.Account.AccountId;
        int mine = me == null ? -1 : list.FindIndex(r => r.AccountId == me);
        if (mine >= 0) _myRanking?.InitData(mine, list[mine]);
        else _myRanking?.gameObject.SetActive(false);
    }

    public LoopListItem? OnInitRankingItem(LoopListView view, int index)
    {
        var rows = _rankingList;
        if (rows != null && index >= 0 && index < rows.Count)
        {
            var item = view.itemTemplates.Count > 0 ? view.NewListViewItem(view.itemTemplates[0].name) : null;
            item?.GetComponent<TravelRankingItemController>()?.InitData(index, rows[index]);
            return item;
        }
        if (index < 0) return view.HasTemplate(PaddingTop) ? view.NewListViewItem(PaddingTop) : null;
        return view.HasTemplate(PaddingBot) ? view.NewListViewItem(PaddingBot) : null;
    }

    /// <summary>Test control: both events start a new season at their next validation.</summary>
    public void OnCheatEndSeason()
    {
        if (!TravelController.IsTestControlOn) return;
        GameSystems.ShowMessage("End season?", null, () =>
        {
            if (TravelManager.Module is { } module)
            {
                module.dataBase.TravelGachaEventId = "";
                module.dataBase.TravelNpcEventId = "";
                module.Save();
            }
            _ = TravelManager.CheatEndSeason(() =>
            {
                if (IsAliveRef(this)) CloseMe();
                UIManager.Instance.CloseFeature(Features.Travel);
            });
        }, null, MoneyTypes.None, -1, true, true);
    }
}
