namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 216: kills of the default skill charge the ultimate, by its own numbers.</summary>
public sealed class Passive216 : Passive202;
