using Engine.Logging;
using Engine.Randomness;
using Engine.Tasks;
using Game.Data.Stats;
using Game.Data.Config;
using Game.Data.Config.Features.Travel;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Packs;
using Game.Live.BattlePass;
using Game.Live.Events;
using Game.Live.Quest;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel;

/// <summary>
/// Travel expeditions: the module of the chosen rewards and the two event tracks, and the rules of a run. A run is
/// settled at once, every wave rolled, then granted in one step; the screen replays what it holds.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A run is all-or-nothing: it is computed first, then the grant, the energy, the points and the save go
/// together; a grant the reward path refuses charges and saves nothing.</item>
/// <item>A new <c>EventId</c> is a new season of that track: its points start at 0 (the gacha one without a ranking
/// group). A closed event keeps its points; only its open flag goes false.</item>
/// <item>The rates adapt within one run only: <see cref="Init"/> resets them at the start of every run.</item>
/// </list>
/// </remarks>
public sealed class TravelManager : DataPlayerBaseGeneric<PlayerTravelData>
{
    public const string Source = "Travel";

    public TravelManager()
        : base(SaveKeys.TravelManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static TravelManager? Module => DataPlayer.GetModule<TravelManager>();

    /// <summary>The payload; a detached default before the saves are loaded.</summary>
    public static PlayerTravelData Data => Module?.dataBase ?? new PlayerTravelData();

    internal static TravelState State => HostLocal<TravelState>.Current;

    /// <summary>The progress group of the open NPC event.</summary>
    public static int TravelNpcGroupId
    {
        get => State.TravelNpcGroupId;
        set => State.TravelNpcGroupId = value;
    }

    /// <summary>The progress group of the open gacha event.</summary>
    public static int TravelGachaGroupId
    {
        get => State.TravelGachaGroupId;
        set => State.TravelGachaGroupId = value;
    }

    public static bool TravelNpcIsOpen => State.TravelNpcIsOpen;

    public static bool TravelGachaIsOpens => State.TravelGachaIsOpens;

    /// <summary>The progress row of each open track (keys <c>Npc</c> and <c>Gacha</c>); a group without a row has no entry.</summary>
    public static IReadOnlyDictionary<TravelEvents, TravelEventProgressDetailModel> TravelEventData => State.TravelEventData;

    public static Dictionary<TravelEvents, float> EventRateOriginal => State.EventRateOriginal;

    public static Dictionary<TravelEvents, float> EventRateCurrent => State.EventRateCurrent;

    public static Dictionary<TravelEvents, float> EventRateBonus => State.EventRateBonus;

    public static Dictionary<TravelEvents, float> EventRateReduce => State.EventRateReduce;

    /// <summary>The multiplier of the run: how many times it counts.</summary>
    public static int TravelTimesBonus
    {
        get => State.TravelTimesBonus;
        set => State.TravelTimesBonus = value;
    }

    /// <summary>One entry per wave of the last run; a wave without an event is null.</summary>
    public static IReadOnlyList<TravelVisualModel?> TravelVisualResult => State.TravelVisualResult;

    /// <summary>Event points per wave of the last run (0 for an empty wave).</summary>
    public static IReadOnlyList<int> TravelEventResultBonusPoints => State.TravelEventResultBonusPoints;

    /// <summary>What the last run granted, merged, for its reward popup.</summary>
    public static IReadOnlyList<Resource> EndRewards => State.EndRewards;

    /// <summary>The open travel screen; set when it starts.</summary>
    public static TravelController? Controller
    {
        get => State.Controller;
        set => State.Controller = value;
    }

    /// <summary>The generator of the runs' rolls: the game's seeded one unless set (tests set their own).</summary>
    public static RandomSource Random
    {
        get => State.Random ?? Engine.Randomness.Random.Source;
        set => State.Random = value;
    }

    /// <summary>Premium: the travel duration pack runs.</summary>
    public static bool IsPremiumUnlocked() => !DurationPackManager.IsExpired(DurationPackManager.TravelPackId);

    private static TravelGeneralConfigModel? Config => DataManager.Get<TravelGeneralConfigCollection>()?.GetData();

    public static void ValidNpcEvent() => ValidEvent(TravelEvents.Npc);

    public static void ValidGachaEvent() => ValidEvent(TravelEvents.Gacha);

    private static void ValidEvent(TravelEvents track)
    {
        bool isNpc = track == TravelEvents.Npc;
        var data = Data;
        if (data.TravelEventMilestone.TryGetValue((int)track, out int legacy) && legacy > 0)
        {
            SetPoints(data, track, legacy);
            data.TravelEventMilestone[(int)track] = 0;
        }
        SetOpen(track, false);

        var liveEvent = isNpc ? GameEvents.TravelNpc : GameEvents.TravelGacha;
        if (GameEventManager.GetEvent(liveEvent) is not { } doc || !doc.IsEnable || !GameEventManager.IsOpen(liveEvent)) return;

        if (doc.EventId != (isNpc ? data.TravelNpcEventId : data.TravelGachaEventId))
        {
            if (isNpc) data.TravelNpcEventId = doc.EventId;
            else
            {
                data.TravelGachaEventId = doc.EventId;
                data.RankingGroupId = null;
            }
            if (data.TravelEventMilestone.ContainsKey((int)track)) data.TravelEventMilestone[(int)track] = 0;
            SetPoints(data, track, 0);
        }
        int group = 0;
        if (!string.IsNullOrEmpty(doc.EventCustomValues) && !EventCustomValueFormat.TryReadInteger(doc.EventCustomValues, out group))
            Debug.LogWarning($"TravelManager: the {liveEvent} group \"{doc.EventCustomValues}\" is not a number; group 0.");
        if (isNpc) TravelNpcGroupId = group;
        else TravelGachaGroupId = group;
        SetOpen(track, true);

        if (DataManager.Get<TravelEventProgressCollection>()?.GetByEvent(track) is { } progress) State.TravelEventData[track] = progress;
        else
        {
            State.TravelEventData.Remove(track);
            Debug.LogWarning($"TravelEventProgress has no {track} group {group}; the track has no milestones.");
        }
        Module?.Save();
    }

    private static void SetPoints(PlayerTravelData data, TravelEvents track, int points)
    {
        if (track == TravelEvents.Npc) data.TravelNpcPoints = points;
        else data.TravelGachaPoints = points;
    }

    private static void SetOpen(TravelEvents track, bool open)
    {
        if (track == TravelEvents.Npc) State.TravelNpcIsOpen = open;
        else State.TravelGachaIsOpens = open;
    }

    /// <summary>Reloads the rate maps from the event table.</summary>
    public static void Init() => TravelEventRoller.Init(State);

    /// <summary>Drops the premium slot's remembered reward once premium has lapsed.</summary>
    public static void ValidLastRewards()
    {
        var ids = Data.ResIsLastSelected;
        if (ids.Count <= 2 || IsPremiumUnlocked()) return;
        ids.RemoveAt(ids.Count - 1);
        Module?.Save();
    }

    public static List<int> GetLastRewardIds() => Data.ResIsLastSelected;

    /// <summary>Replaces the remembered choice; saved with the next run.</summary>
    public static void SetLastRewardIds(List<int> ids) => Data.ResIsLastSelected = new List<int>(ids);

    /// <summary>The rewards one run offers at multiplier 1.</summary>
    public static List<Resource> GetCurrentRewards() => TravelOffer.GetCurrentRewards();

    /// <summary>The replay's length in seconds; each wave lasts this divided by the number of waves.</summary>
    public static float GetTravelTime()
    {
        var config = Config;
        float seconds = config?.numberTime ?? 0f;
        return IsPremiumUnlocked() ? seconds - (config?.reduceTimeFromPremium ?? 0f) : seconds;
    }

    /// <summary>Rolls the event of one wave of the run being generated; null for a wave without one.</summary>
    public static TravelVisualModel? GenerateEvent() => TravelEventRoller.GenerateEvent(State);

    /// <summary>Settles a run with <see cref="TravelTimesBonus"/> and the remembered rewards, charging nothing; false when the grant was refused.</summary>
    public static bool CreateTravelProgress() => CreateTravelProgress(0);

    /// <summary>
    /// Settles a run and charges <paramref name="energy"/> in the same step; false, with nothing charged, granted or
    /// saved, when the balance is short ("not_enough_resource") or the grant is refused.
    /// </summary>
    public static bool CreateTravelProgress(long energy)
    {
        if (Module is not { } module) return false;
        if (energy > 0 && !PlayerResource.IsEnough(MoneyTypes.Energy, energy))
        {
            PlayerResource.RemoveCurrency(MoneyTypes.Energy, energy, null, Source, "", "");
            return false;
        }
        var state = State;
        var run = TravelSettlement.Build(state, module.dataBase);
        Resource[]? granted;
        try
        {
            granted = Commit(module, run, energy);
        }
        catch (Exception e) when (e is ArgumentException or InvalidCastException or InvalidOperationException)
        {
            Debug.LogError($"TravelManager: the run's rewards cannot be granted ({e.Message}); nothing was charged or granted.");
            return false;
        }
        state.TravelVisualResult = run.Waves;
        state.TravelEventResultBonusPoints = run.BonusPoints;
        state.EndRewards = RewardsService.CompileRewards(granted);
        TravelRanking.CreateOrUpdateRanking(run.RankingPoints).Forget();
        return true;
    }

    // The grant goes first: it checks every record before it writes anything, so a refusal leaves the run unpaid.
    private static Resource[]? Commit(TravelManager module, TravelRun run, long energy)
    {
        Resource[]? granted = null;
        DataPlayer.SaveTogether(() =>
        {
            granted = RewardsService.ReceiveRewards(run.Rewards.ToArray(), PurchaseType.Free, Source, run.SourceId, "",
                isShowPopup: false, productId: null, updateResource: false);
            if (energy > 0) PlayerResource.RemoveCurrency(MoneyTypes.Energy, energy, null, Source, "", "");
            module.dataBase.TravelNpcPoints = run.NpcPoints;
            module.dataBase.TravelGachaPoints = run.GachaPoints;
            module.Save();
            BattlePassManager.BonusIdlePointEndBattle(true, State.TravelTimesBonus);
            QuestManager.ActiveQuest(QuestTypes.Travel, 1, QuestBonusTypes.Bonus);
        });
        return granted;
    }

    /// <summary>The track's points: the NPC points for <c>Npc</c>, the gacha points for any other kind.</summary>
    public static int GetEventMilestone(TravelEvents kind) => kind == TravelEvents.Npc ? Data.TravelNpcPoints : Data.TravelGachaPoints;

    /// <summary>The next milestone above the track's points; past the last, the last.</summary>
    public static int GetEventMilestoneTotal(TravelEvents kind) => TravelMilestones.NextOrLast(State, kind, GetEventMilestone(kind));

    /// <summary>The next milestone above <paramref name="points"/>; past the last, the step between the last two.</summary>
    public static int GetEventMilestoneTotal(TravelEvents kind, int points) => TravelMilestones.NextOrLastStep(State, kind, points);

    public static TravelEventProgressMilestoneModel? GetEventMilestoneData(TravelEvents kind) => TravelMilestones.Next(State, kind, GetEventMilestone(kind));

    public static TravelEventProgressMilestoneModel? GetEventMilestoneData(TravelEvents kind, int points) => TravelMilestones.Next(State, kind, points);

    /// <summary>How many of the track's milestones lie at or below <paramref name="points"/>; each of them was granted.</summary>
    public static int GetEventMilestoneReached(TravelEvents kind, int points) => TravelMilestones.Reached(State, kind, points);

    public static List<Resource> GetFinalRewards(TravelEvents kind) => TravelMilestones.FinalRewards(State, kind);

    /// <summary>The last board fetched, best first; empty until fetched.</summary>
    public static IReadOnlyList<TravelGachaRankingModel> RankingListCached => State.RankingListCached;

    /// <summary>Forgets the board, so the next request fetches it again.</summary>
    public static void ClearRankingCache() => State.RankingListCached = new List<TravelGachaRankingModel>();

    /// <inheritdoc cref="TravelRanking.CreateOrUpdateRanking"/>
    public static Task CreateOrUpdateRanking(int points) => TravelRanking.CreateOrUpdateRanking(points);

    /// <inheritdoc cref="TravelRanking.GetRankingData"/>
    public static Task<List<TravelGachaRankingModel>?> GetRankingData() => TravelRanking.GetRankingData();

    /// <inheritdoc cref="TravelRanking.GetRankingPoint"/>
    public static Task GetRankingPoint() => TravelRanking.GetRankingPoint();

    /// <inheritdoc cref="TravelRanking.CheatEndSeason"/>
    public static Task CheatEndSeason(Action? callback) => TravelRanking.CheatEndSeason(callback);
}
