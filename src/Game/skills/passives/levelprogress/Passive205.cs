namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 205: its effect entry rides every attack of the hero's default skill.</summary>
public sealed class Passive205 : PassiveDefaultSkillEffectController;
