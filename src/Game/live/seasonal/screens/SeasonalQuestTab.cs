using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Game.Economy.Iap;
using Game.Live.Events;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// A seasonal event's quest tab: today's fixed and picked quests, claimable ones first, then unclaimed before
/// claimed, daily ad quests first, then by target. Showing the tab tells the quest system how many pets are owned.
/// </summary>
public sealed class SeasonalQuestTab : Behaviour
{
    public GameEvents _event;
    public SeasonalQuestCell? _questItemTemplate;
    public Transform? _questParent;

    [NonSerialized] private bool _isInit;
    [NonSerialized] public readonly List<SeasonalQuestCell> _questItems = new();
    [NonSerialized] public List<DailyQuestModel> _listQuest = new();
    [NonSerialized] private Action? _onPurchased;

    private SeasonalEvent? Rules => SeasonalScreens.Rules(_event);

    protected override void Awake()
    {
        _onPurchased = () => Rules?.RefreshNotif();
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, _onPurchased);
    }

    protected override void OnDestroy()
    {
        if (_onPurchased != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, _onPurchased);
    }

    protected override void OnEnable()
    {
        if (Rules is not { } rules) return;
        QuestManager.ActiveQuest(QuestTypes.HavePet, 1, QuestBonusTypes.Bonus);
        if (!_isInit)
        {
            _listQuest = new List<DailyQuestModel>();
            foreach (var (row, _) in rules.Quests())
                if (rules.IsTodaysQuest(row.id)) _listQuest.Add(row);
            _isInit = true;
        }
        _listQuest = Sorted(rules, _listQuest);
        Rebuild();
    }

    /// <summary>The tab's order: claimable first, then unclaimed, then daily ad quests, then by target; ties keep table order.</summary>
    internal static List<DailyQuestModel> Sorted(SeasonalEvent rules, List<DailyQuestModel> quests) => quests
        .OrderByDescending(q => rules.GetCurrentMilestone(q.id) >= rules.GetMilestone(q.id) && !rules.IsPointsClaimed(q.id))
        .ThenBy(q => rules.IsPointsClaimed(q.id))
        .ThenByDescending(static q => q.questType == QuestTypes.WatchAdsDaily)
        .ThenBy(q => rules.GetMilestone(q.id))
        .ToList();

    private void Rebuild()
    {
        if (_questParent == null || _questItemTemplate == null) return;
        for (int i = _questParent.childCount - 1; i >= 0; i--) Destroy(_questParent.GetChild(i).gameObject);
        _questItems.Clear();
        foreach (var row in _listQuest)
        {
            var cell = Instantiate(_questItemTemplate, _questParent);
            cell.name = "Quest" + row.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.gameObject.SetActive(true);
            cell.InitData(row);
            _questItems.Add(cell);
        }
    }
}
