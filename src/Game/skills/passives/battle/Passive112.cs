namespace Game.Skills.Passives.Battle;

/// <summary>The critical follow-up of <see cref="Passive110"/> under its own id and rows.</summary>
public class Passive112 : Passive110
{
}
