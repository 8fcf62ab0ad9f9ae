namespace Game.Skills.Framework;

/// <summary>The developer panel's switches for the running battle; all off except <see cref="BattleUI"/>.</summary>
/// <remarks>
/// Only the developer panel writes these, and only in developer builds: nothing stored or downloaded sets them,
/// so a release build always plays with the defaults.
/// </remarks>
public sealed class BattleCheatModel
{
    /// <summary>The hero ignores every health change.</summary>
    public bool GodMode { get; set; }

    /// <summary>Enemies ignore every health change.</summary>
    public bool EnemyGodMod { get; set; }

    /// <summary>Any health change of an enemy takes all its health.</summary>
    public bool OneHit { get; set; }

    /// <summary>The hero gains no experience.</summary>
    public bool NoExp { get; set; }

    /// <summary>When cleared, the battle screen is drawn transparent and its developer objects hidden.</summary>
    public bool BattleUI { get; set; } = true;
}
