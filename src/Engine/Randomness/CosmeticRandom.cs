namespace Engine.Randomness;

/// <summary>Holds the host's cosmetic generator, apart from the game generator, so the two are separate services.</summary>
/// <remarks>Particles, shake and other effects draw here; nothing drawn here may change an outcome.</remarks>
public sealed class CosmeticRandom
{
    public CosmeticRandom(RandomSource source) => Source = source;

    public RandomSource Source { get; }
}
