using Game.Data.Saves;

namespace Game.Modes.Arena;

/// <summary>Payload of the arena module: the season's event, the ladder's stage and history, the ad skip, the piggy bank and the ticket day.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerArenaData : DataBase
{
    /// <summary>The arena event this season belongs to; null before the first season.</summary>
    public string? EventId;

    /// <summary>The stage to play next; one past the ladder once its last stage is won.</summary>
    public int CurrentStageId = 1;

    /// <summary>Part of the stored layout; the arena reads and writes nothing in it.</summary>
    public Dictionary<int, List<int>> ShopPurchased = new();

    /// <summary>Every stage the ladder moved past, each once, in any season; a new season keeps it.</summary>
    public List<int> StagePassed = new();

    /// <summary>The ad skip was used today.</summary>
    public bool IsViewAdsInDay;

    /// <summary>Unix seconds of the last ad skip, season start or day pass.</summary>
    public long LastTimeViewAds;

    /// <summary>Event tokens held in the piggy bank.</summary>
    public int PiggyBankMilestone;

    /// <summary>Unix seconds (game clock) of the last day's ticket top-up.</summary>
    public long LastTimeRestoreTicket;
}
