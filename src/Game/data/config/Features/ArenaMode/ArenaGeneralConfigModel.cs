namespace Game.Data.Config.Features.ArenaMode;

/// <summary>The arena's settings: tickets, the enemy goal, stage skips, the piggy bank and the level bonus by campaign stage.</summary>
public struct ArenaGeneralConfigModel
{
    /// <summary>Ticket cap; a restore fills the tickets up to it.</summary>
    public long maxTicket;

    /// <summary>Gems charged for a battle without a ticket.</summary>
    public long gemReplace;

    /// <summary>Enemies to defeat: spawning stops and the battle is won at this number.</summary>
    public long enemyGoal;
    public int stageSkipByAds;

    /// <summary>Highest stage reachable by paying gems (never beyond the highest stage passed).</summary>
    public int stageSkipByGem;
    public long gemSkipPerStage;
    public int piggyBankMinBuy;
    public int piggyBankMax;

    /// <summary>Share of a stage's first reward amount that each battle adds to the piggy bank.</summary>
    public float piggyBankBonusRate;
    public ArenaStageBonusModel[]? stageBonus;
}
