using Game.Data.Stats;

namespace Game.Equipment;

/// <summary>No jewel is socketed: jewels add nothing.</summary>
public sealed class OfflineJewelBonuses : IJewelBonuses
{
    public RPGStatCollection? GetStatsBonus() => null;
}
