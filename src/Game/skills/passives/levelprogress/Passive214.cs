namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 214: its effect entry rides every attack of the hero's default skill.</summary>
public sealed class Passive214 : PassiveDefaultSkillEffectController;
