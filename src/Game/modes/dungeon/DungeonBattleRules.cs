using Game.Battle;

namespace Game.Modes.Dungeon;

/// <summary>The dungeon battle's side of the mode: the player's league, and the league's last tier as the skip's threshold.</summary>
public sealed class DungeonBattleRules : IDungeonBattle
{
    public int League => DungeonManager.GetCurrentLeague();

    public int SkipMilestone => DungeonManager.CurrentTiers() is { Length: > 0 } tiers ? tiers[^1].milestone : int.MaxValue;
}
