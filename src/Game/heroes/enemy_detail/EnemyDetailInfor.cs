namespace Game.Heroes.EnemyDetail;

/// <summary>One enemy's kills and the highest bounty tier paid for them. Stored under its own member names; rename nothing.</summary>
public sealed class EnemyDetailInfor
{
    /// <summary>The highest tier level whose reward was granted; 0 before the first grant.</summary>
    public int levelQuestPresent;

    /// <summary>Kills of this enemy id; only grows.</summary>
    public long enemiesWereKill;
}
