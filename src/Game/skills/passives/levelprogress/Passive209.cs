namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 209: its effect entry rides every attack of the hero's default skill.</summary>
public sealed class Passive209 : PassiveDefaultSkillEffectController;
