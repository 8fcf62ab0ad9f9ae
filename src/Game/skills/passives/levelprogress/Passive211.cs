namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 211: its effect entry rides every attack of the hero's default skill.</summary>
public sealed class Passive211 : PassiveDefaultSkillEffectController;
