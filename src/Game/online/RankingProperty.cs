namespace Game.Online;

/// <summary>Which board the ranking screen shows.</summary>
public sealed record RankingProperty(RankingModes Mode, int Stage);
