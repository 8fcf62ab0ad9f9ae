namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 263: kills of the default skill charge the ultimate, by its own numbers.</summary>
public sealed class Passive263 : Passive202;
