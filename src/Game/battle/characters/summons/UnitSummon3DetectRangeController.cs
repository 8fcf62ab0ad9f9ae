using Engine.Objects;

namespace Game.Battle.Characters.Summons;

/// <summary>Marks the detect range of the third kind's templates; it has no behaviour.</summary>
public sealed class UnitSummon3DetectRangeController : Behaviour { }
