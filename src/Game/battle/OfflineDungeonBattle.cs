namespace Game.Battle;

/// <summary>A battle without the dungeon mode: the first league, and no skip.</summary>
public sealed class OfflineDungeonBattle : IDungeonBattle
{
    public int League => 1;

    public int SkipMilestone => int.MaxValue;
}
