namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 200: its effect entry rides every attack of the hero's default skill.</summary>
public sealed class Passive200 : PassiveDefaultSkillEffectController;
