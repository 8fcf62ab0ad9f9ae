namespace Game.Battle;

/// <summary>What a dungeon battle asks of its mode: the league it is played in and the kills that allow the skip.</summary>
public interface IDungeonBattle
{
    /// <summary>The league, which is also the battle's stage and picks its map.</summary>
    int League { get; }

    /// <summary>The kills from which the run may be ended at once: the league's last tier.</summary>
    int SkipMilestone { get; }
}
