using Game.Data.Saves;

namespace Game.Modes.Dungeon;

/// <summary>Payload of the dungeon module: the season it belongs to, the tickets' last restore, the bought packs, the claimed tiers and the best score.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerDungeonData : DataBase
{
    /// <summary>The dungeon event this data belongs to; null before the first season.</summary>
    public string? EventId;

    /// <summary>Unix seconds (game clock) of the last daily ticket restore, or of the last new season.</summary>
    public long LastTimeRestoreTicket;

    /// <summary>Tier offer packs (types 1 to 3) bought in this season.</summary>
    public List<int> PackagePurchased = new();

    public bool IsPurchaseExplorerPack;

    /// <summary>Kept for the stored format; nothing reads or writes it.</summary>
    public Dictionary<int, int> LeagueHistory = new();

    /// <summary>Tier -> claimed; only true entries are ever added.</summary>
    public Dictionary<int, bool> TierClaimed = new();

    /// <summary>Best kills of one dungeon battle in this season.</summary>
    public int CurrentMilestone;

    /// <summary>The league notice of this season has been shown.</summary>
    public bool IsShowPromotePopup;
}
