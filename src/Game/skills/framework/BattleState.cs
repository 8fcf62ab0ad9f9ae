namespace Game.Skills.Framework;

/// <summary>The state flags of one battle character; a new record is alive and nothing else.</summary>
public sealed class BattleState
{
    public bool IsAllowAttack { get; set; }
    public bool IsAttacking { get; set; }
    public bool IsDashing { get; set; }
    public bool IsMoving { get; set; }

    /// <summary>The character is performing a skill.</summary>
    public bool IsSkill { get; set; }

    public bool IsViewLeft { get; set; }
    public bool Jumping { get; set; }

    /// <summary>Cleared on death, set again on revival.</summary>
    public bool Live { get; set; } = true;
}
