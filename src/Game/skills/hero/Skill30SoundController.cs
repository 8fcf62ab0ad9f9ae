namespace Game.Skills.Hero;

/// <summary>Skill 30's sounds: those of <see cref="Skill102SoundController"/>, whose rebound cue its seeker plays at each re-aim.</summary>
public class Skill30SoundController : Skill102SoundController
{
}
