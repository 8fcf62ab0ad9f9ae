namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 204: every hit of the default skill charges the ultimate.</summary>
public sealed class Passive204 : PassiveHitChargeController;
