using Engine.Objects;

namespace Game.Battle.SwordSpin;

/// <summary>Marks an enemy of the sword spin: a body that carries swords of its own and fights only through them.</summary>
public sealed class SwordSpinEnemyController : Behaviour
{
}
