using System.Numerics;
using Engine.Hosting;

namespace Engine.Randomness;

/// <summary>The engine-wide seeded generator of the running host: everything that changes an outcome draws here.</summary>
/// <remarks>
/// The generator is seeded from <see cref="EngineOptions.RandomSeed"/>, or from system entropy when that is
/// null; a test or replay may also put its own <see cref="RandomSource"/> into the host's services.
/// Effects draw from <see cref="Cosmetic"/> instead so they never shift the game's sequence.
/// With <c>using System;</c> in scope, name this class <c>Engine.Randomness.Random</c> or alias it.
/// </remarks>
public static class Random
{
    /// <summary>The host's game generator.</summary>
    public static RandomSource Source =>
        EngineContext.Current.Services.GetOrAdd(() => new RandomSource(EngineContext.Current.Options.RandomSeed ?? RandomSource.CreateEntropySeed()));

    /// <summary>The host's cosmetic generator: effects only, never outcomes.</summary>
    public static RandomSource Cosmetic => EngineContext.Current.Services.GetOrAdd(CreateCosmetic).Source;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <inheritdoc cref="RandomSource.InsideUnitCircle"/>
    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;

    /// <inheritdoc cref="RandomSource.OnUnitCircle"/>
    public static Vector2 OnUnitCircle => Source.OnUnitCircle;

    /// <inheritdoc cref="RandomSource.NextGuid"/>
    public static Guid NextGuid() => Source.NextGuid();

    /// <summary>Restarts the game generator from a seed; the cosmetic generator is left alone.</summary>
    public static void InitState(int seed) => Source.Reseed(seed);

    private static CosmeticRandom CreateCosmetic()
    {
        // A seeded run gets repeatable effects too, but never the game generator's own sequence.
        int? seed = EngineContext.Current.Options.RandomSeed;
        return new CosmeticRandom(new RandomSource(seed.HasValue ? seed.Value ^ 0x5DEECE6 : RandomSource.CreateEntropySeed()));
    }
}
