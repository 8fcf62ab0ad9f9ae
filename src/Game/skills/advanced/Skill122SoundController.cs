using Game.Skills.Hero;

namespace Game.Skills.Advanced;

/// <summary>Skill 122's sounds, with the cue its shots play when they burst.</summary>
public class Skill122SoundController : Skill105SoundController
{
}
