using Game.Skills.Hero;

namespace Game.Skills.Advanced;

/// <summary>A looping strike skill whose volley spreads over distinct enemies as skill 21's; its strikes land after a delay
/// and raise <c>OnExplode</c> as they end, so it can be the main skill of the follow-ups.</summary>
public class Skill43 : Skill21
{
}
