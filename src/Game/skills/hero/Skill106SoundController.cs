namespace Game.Skills.Hero;

/// <summary>Skill 106's sounds.</summary>
public class Skill106SoundController : Skill105SoundController
{
}
