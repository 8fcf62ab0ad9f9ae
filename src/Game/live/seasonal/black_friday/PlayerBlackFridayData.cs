using Game.Data.Saves;

namespace Game.Live.Seasonal.BlackFriday;

/// <summary>Payload of the Black Friday module: the run it belongs to, today's gem shop and the single hero packs bought on each tab.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing. Times are Unix seconds of the game clock.</remarks>
public sealed class PlayerBlackFridayData : DataBase
{
    public string? EventId;
    public long LastTimeCheckIn;
    public int GemShopGroupId;
    public List<int> SquadPurchased = new();
    public List<int> AdventurePurchased = new();

    /// <summary>Gem shop units bought today, by item id.</summary>
    public Dictionary<int, int> GemShopPurchased = new();
}
