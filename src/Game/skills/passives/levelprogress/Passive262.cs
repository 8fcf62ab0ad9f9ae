namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 262: its effect entry rides every attack of the hero's default skill.</summary>
public sealed class Passive262 : PassiveDefaultSkillEffectController;
