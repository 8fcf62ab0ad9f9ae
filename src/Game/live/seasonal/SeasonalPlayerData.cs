using Game.Data.Saves;

namespace Game.Live.Seasonal;

/// <summary>The saved state of a seasonal event: the run it belongs to, its draws, milestones and exchange, and today's quests.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing. Times are Unix seconds of the game clock.</remarks>
public abstract class SeasonalPlayerData : DataBase
{
    public string? EventId;
    public long LastTimeCheckIn;
    public int DrawCount;

    /// <summary>Draws since the last limited result.</summary>
    public int CountDownToLimitedItem;

    /// <summary>Limited gacha row id to times won in this run.</summary>
    public Dictionary<int, int> GachaRewardLimitedTaked = new();

    /// <summary>The draw milestones claimed in this run.</summary>
    public List<int> GachaMilestoneTaked = new();

    /// <summary>Event quest id to today's progress.</summary>
    public Dictionary<int, long> QuestMilestone = new();

    /// <summary>Event quest id to whether today's points were claimed (only true is stored).</summary>
    public Dictionary<int, bool> QuestClaimed = new();

    /// <summary>Exchange row id to units bought in this run.</summary>
    public Dictionary<int, int> ExchangePurchased = new();

    /// <summary>Emptied every day; the event shop's counts live with the shop.</summary>
    public Dictionary<int, int> ShopPurchased = new();

    /// <summary>Today's randomly picked quests, in pick order.</summary>
    public List<int> QuestInDay = new();

    public bool IsShowTut;
}
