using Game.Data.Saves;

namespace Game.Modes.Adventure;

/// <summary>Payload of the adventure module: one event's board progress, passes, gate, shops, shrines and offer window.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerAdventureMode : DataBase
{
    /// <summary>The event document this progress belongs to; another id starts the board afresh.</summary>
    public string? EventId;

    /// <summary>The battle of the battle slot last opened on the board.</summary>
    public int BattleSelected;

    /// <summary>The spawn plan of the battle being fought.</summary>
    public int StageIdSelected;

    /// <summary>The row now to be played; rows below it are passed.</summary>
    public int HighestOrder = 2;

    /// <summary>Row order to the battle won on that row.</summary>
    public Dictionary<int, int> BattleOrderPass = new();

    /// <summary>Gate id to the rewarded-ad speed-ups used on it.</summary>
    public Dictionary<int, int> GateSpeedupNumber = new();

    /// <summary>When the running gate opens, in unix seconds of the online clock; 0 while no gate runs.</summary>
    public long GateEndTime;

    /// <summary>Shop id to the pack ids bought there.</summary>
    public Dictionary<int, List<int>> ShopPurchased = new();

    public List<int> ShrineOwned = new();

    public int ChestIdClaimed;

    public bool GoldPass;

    public bool DiamondPass;

    /// <summary>The last daily ticket restore, in unix seconds of the game clock.</summary>
    public long LastTimeRestoreTicket;

    /// <summary>Start of the current shard-pack offer window, in unix seconds of the game clock.</summary>
    public long ShardPackLastTimeShow;

    public int HeroIdCurrentSeason;
}
