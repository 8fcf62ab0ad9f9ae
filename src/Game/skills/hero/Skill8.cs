namespace Game.Skills.Hero;

/// <summary>Lobs a fire bomb that leaves burning ground where it lands or ends.</summary>
public class Skill8 : Skill7
{
}
