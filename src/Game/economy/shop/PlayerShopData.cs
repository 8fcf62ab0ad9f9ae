using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Shop;

/// <summary>Payload of the shop module: the scroll of the day, the daily reset's time and the purchase count of every product.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerShopData : DataBase
{
    /// <summary>The scroll the scroll packs sell today; <see cref="MoneyTypes.None"/> before the first daily reset.</summary>
    public MoneyTypes currentScrollReshuffle;

    /// <summary>Game-clock time of the last daily reset, in Unix seconds.</summary>
    public long lastTimeCheckinDaily;

    /// <summary>Game-clock time of the jewel pack's last daily draw, in Unix seconds.</summary>
    public long lastTimeRefreshJewelPack;

    /// <summary>Purchases per product id; a product is bought once its count is above 0.</summary>
    public Dictionary<string, int> packPurchaseDict = new(StringComparer.Ordinal);

    /// <summary>End times of time-limited purchases by product id.</summary>
    public Dictionary<string, long> packLimitPurchaseDict = new(StringComparer.Ordinal);

    public Dictionary<int, long> starterPackLastTimeShow = new();

    public Dictionary<int, int> AdventurePassPurchaseHistory = new();

    /// <summary>The jewel pack drawn on the day of <see cref="lastTimeRefreshJewelPack"/>; 0 for none (and in saves from before it was kept).</summary>
    public int jewelPackThisDay;
}
