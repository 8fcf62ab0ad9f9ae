using Game.Data.Stats;

namespace Game.Equipment;

/// <summary>The stats of the jewels socketed in the player's saved slots.</summary>
public sealed class SocketedJewelBonuses : IJewelBonuses
{
    public RPGStatCollection? GetStatsBonus() => JewelManager.BuildStatsBonus();
}
