namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 208: every hit of the default skill charges the ultimate.</summary>
public sealed class Passive208 : PassiveHitChargeController;
