namespace Game.Online;

/// <summary>One update of the player's ranking row: the ranking, the stage reached and the points.</summary>
public readonly record struct RankingUpdate(RankingModes Mode, int Stage, long Points);
