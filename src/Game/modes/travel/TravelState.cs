using Engine.Randomness;
using Game.Data.Config.Features.Travel;
using Game.Data.Rewards;
using Game.Online;

namespace Game.Modes.Travel;

/// <summary>What travel keeps for the run of the game, one per host: the open events and their tracks, the rates of the run being rolled, and the last run.</summary>
internal sealed class TravelState
{
    public int TravelNpcGroupId;
    public int TravelGachaGroupId;
    public bool TravelNpcIsOpen;
    public bool TravelGachaIsOpens;
    public readonly Dictionary<TravelEvents, TravelEventProgressDetailModel> TravelEventData = new();

    public readonly Dictionary<TravelEvents, float> EventRateOriginal = new();
    public readonly Dictionary<TravelEvents, float> EventRateCurrent = new();
    public readonly Dictionary<TravelEvents, float> EventRateBonus = new();
    public readonly Dictionary<TravelEvents, float> EventRateReduce = new();
    public TravelEvents LastMeetEvent;

    public int TravelTimesBonus = 1;
    public List<TravelVisualModel?> TravelVisualResult = new();
    public List<int> TravelEventResultBonusPoints = new();
    public List<Resource> EndRewards = new();
    public List<TravelGachaRankingModel> RankingListCached = new();
    public TravelController? Controller;

    /// <summary>The generator of the run's rolls; the game's seeded one unless a test sets its own.</summary>
    public RandomSource? Random;
}
