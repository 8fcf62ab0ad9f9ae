namespace Game.Skills.Passives.Forge;

/// <summary>The same direction change as <see cref="Passive258"/>, for another forge node.</summary>
public sealed class Passive259 : Passive258
{
}
