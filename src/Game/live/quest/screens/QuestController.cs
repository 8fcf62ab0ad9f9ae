using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest.Screens;

/// <summary>The quest screen: the daily and weekly lists, each under its chest bar and point counter.</summary>
/// <remarks>Each list has one slot more than quests, for the optional "PaddingBot" spacer; slot −1 is the optional "PaddingTop".</remarks>
public class QuestController : FeatureBaseController
{
    public const string PaddingTop = "PaddingTop";
    public const string PaddingBot = "PaddingBot";
    public const float ResetScrollSeconds = 0.01f;

    public GameObject? _questItemTemplate;
    public LoopListView? _dailyQuestView;
    public LoopListView? _weeklyQuestView;
    public QuestRewardsController? _dailyRewards;
    public QuestRewardsController? _weeklyRewards;
    public Text? _dailyQuestPoint;
    public Text? _weeklyQuestPoint;

    [NonSerialized] private bool _isClose;
    [NonSerialized] private Func<LoopListView, int, LoopListItem?>? dailyBuilder, weeklyBuilder;

    protected override void Awake()
    {
        base.Awake();
        dailyBuilder = (list, index) => MakeItem(list, index, QuestStyles.Daily);
        weeklyBuilder = (list, index) => MakeItem(list, index, QuestStyles.Weekly);
        EngineContext.Current.Events.Subscribe(QuestManager.QuestClaimPointEvent, OnClaimPoint);
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Events.Unsubscribe(QuestManager.QuestClaimPointEvent, OnClaimPoint);
        base.OnDestroy();
    }

    public override void LoadData()
    {
        QuestManager.ValidNextWeek();
        QuestManager.ValidNextDay();
        base.LoadData();
        FillList(_dailyQuestView, QuestStyles.Daily);
        _dailyRewards?.InitData(QuestStyles.Daily);
        FillList(_weeklyQuestView, QuestStyles.Weekly);
        _weeklyRewards?.InitData(QuestStyles.Weekly);
        RefreshPoints();
    }

    public override void CloseMe(Action? completeAction = null)
    {
        _isClose = true;
        base.CloseMe(completeAction);
        MobileNotificationManager.PushDailyQuest();
    }

    // A new day deals a new set: the screen closes rather than show yesterday's rows.
    protected override void OnApplicationFocus(bool focused)
    {
        QuestManager.ValidNextWeek();
        if (QuestManager.ValidNextDay()) CloseMe();
    }

    /// <summary>Rebuilds the daily list in table order, then claimable, unclaimed, watch-ad and smaller targets first.</summary>
    public static void SortDailyQuest()
    {
        QuestManager.CreateDailyQuest();
        QuestManager.DailyQuests = Sorted(QuestStyles.Daily, QuestManager.DailyQuests, QuestTypes.WatchAdsDaily);
    }

    /// <summary>The weekly twin of <see cref="SortDailyQuest"/>.</summary>
    public static void SortWeeklyQuest()
    {
        QuestManager.CreateWeeklyQuest();
        QuestManager.WeeklyQuests = Sorted(QuestStyles.Weekly, QuestManager.WeeklyQuests, QuestTypes.WatchAdsWeekly);
    }

    private static DailyQuestModel[] Sorted(QuestStyles style, DailyQuestModel[] rows, QuestTypes adType) => rows
        .OrderByDescending(row => QuestManager.GetCurrentMilestone(style, row.id) >= QuestManager.GetMilestone(style, row.id)
            && !QuestManager.IsPointsClaimed(style, row.id))
        .ThenBy(row => QuestManager.IsPointsClaimed(style, row.id))
        .ThenByDescending(row => row.questType == adType)
        .ThenBy(row => QuestManager.GetMilestone(style, row.id))
        .ToArray();

    private void OnClaimPoint()
    {
        RefillShown(_dailyQuestView, QuestStyles.Daily);
        RefillShown(_weeklyQuestView, QuestStyles.Weekly);
        RefreshPoints();
    }

    private void FillList(LoopListView? view, QuestStyles style)
    {
        Sort(style);
        if (view == null) return;
        int count = Quests(style).Length + 1;
        if (!view.IsInitialized) view.InitListView(count, style == QuestStyles.Daily ? dailyBuilder! : weeklyBuilder!);
        else view.SetListItemCount(count, resetPos: true);
        Utils.DelayMethod(this, ResetScrollSeconds, () =>
        {
            if (gameObject.activeInHierarchy && view.scrollRect?.content is { } content) content.localPosition = Vector3.Zero;
        });
    }

    private void RefillShown(LoopListView? view, QuestStyles style)
    {
        Sort(style);
        if (view == null || !view.IsInitialized) return;
        view.SetListItemCount(Quests(style).Length + 1, resetPos: false);
        view.RefreshAllShownItem();
    }

    private void RefreshPoints()
    {
        if (_dailyQuestPoint != null) _dailyQuestPoint.text = QuestManager.GetPoints(QuestStyles.Daily).ToString(CultureInfo.InvariantCulture);
        if (_weeklyQuestPoint != null) _weeklyQuestPoint.text = QuestManager.GetPoints(QuestStyles.Weekly).ToString(CultureInfo.InvariantCulture);
    }

    private static void Sort(QuestStyles style)
    {
        if (style == QuestStyles.Daily) SortDailyQuest();
        else SortWeeklyQuest();
    }

    private static DailyQuestModel[] Quests(QuestStyles style) => style == QuestStyles.Daily ? QuestManager.DailyQuests : QuestManager.WeeklyQuests;

    private LoopListItem? MakeItem(LoopListView list, int index, QuestStyles style)
    {
        if (_isClose) return null;
        if (index < 0) return list.HasTemplate(PaddingTop) ? list.NewListViewItem(PaddingTop) : null;
        var quests = Quests(style);
        if (index >= quests.Length) return list.HasTemplate(PaddingBot) ? list.NewListViewItem(PaddingBot) : null;
        if (_questItemTemplate == null) return null;
        var item = list.NewListViewItem(_questItemTemplate.name);
        var row = item != null ? item.GetComponent<QuestItemController>() : null;
        row?.InitData(quests[index]);
        return item;
    }
}
