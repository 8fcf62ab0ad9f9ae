/*
 * Checks that the static random facade draws from the generator of the current host. Each test
 * creates a host, draws through the facade and often compares the result with a separate
 * RandomSource of the same seed, so the facade must pass draws on one for one. Hosts are disposed
 * before the next is created, because the facade follows whichever is current. The alias selects
 * the engine's Random over System.Random.
 */
using Engine.Hosting;
using Engine.Randomness;
using EngineRandom = Engine.Randomness.Random;

namespace Engine.Tests.Randomness;

public sealed class RandomFacadeTests
{
    /// <summary>
    /// ToArray makes the draws at once, while the caller's host is still alive; a lazy sequence
    /// would draw only when it was compared, after disposal.
    /// </summary>
    private static float[] Draw(int count) => Enumerable.Range(0, count).Select(_ => EngineRandom.Value).ToArray();

    [Fact]
    public void ASeededHostRepeatsItsDraws()
    {
        float[] first, second;
        using (new HeadlessHost(new EngineOptions { RandomSeed = 42 })) first = Draw(20);
        using (new HeadlessHost(new EngineOptions { RandomSeed = 42 })) second = Draw(20);

        Assert.Equal(first, second);
        var expected = new RandomSource(42);
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => expected.Value), first);
    }

    [Fact]
    public void InitStateReseedsTheGameGenerator()
    {
        using var host = new HeadlessHost(new EngineOptions { RandomSeed = 1 });
        // The host was seeded with 1, so matching a source seeded with 9 shows that the reseed
        // took effect.
        EngineRandom.InitState(9);

        Assert.Equal(new RandomSource(9).Range(0, 1000), EngineRandom.Range(0, 1000));
    }

    [Fact]
    public void CosmeticDrawsNeverShiftTheGameSequence()
    {
        float[] plain, withEffects;
        using (new HeadlessHost(new EngineOptions { RandomSeed = 5 })) plain = Draw(10);
        using (new HeadlessHost(new EngineOptions { RandomSeed = 5 }))
        {
            withEffects = new float[10];
            for (int i = 0; i < 10; i++)
            {
                // A cosmetic draw precedes each game draw; if both came from one generator, the
                // game values would differ from the plain run.
                _ = EngineRandom.Cosmetic.InsideUnitCircle;
                withEffects[i] = EngineRandom.Value;
            }
            Assert.NotSame(EngineRandom.Source, EngineRandom.Cosmetic);
        }

        Assert.Equal(plain, withEffects);
    }

    [Fact]
    public void AnInjectedGeneratorIsTheOneUsed()
    {
        using var host = new HeadlessHost();
        var injected = new RandomSource(314);
        // The service is replaced after the host is built, so the facade has to pick up the new
        // generator rather than keep the earlier one.
        host.Context.Services.Set(injected);

        Assert.Same(injected, EngineRandom.Source);
        Assert.Equal(new RandomSource(314).NextGuid(), EngineRandom.NextGuid());
    }

    [Fact]
    public void EachHostHasItsOwnGenerator()
    {
        RandomSource first, second;
        using (new HeadlessHost()) first = EngineRandom.Source;
        using (new HeadlessHost()) second = EngineRandom.Source;

        Assert.NotSame(first, second);
    }

    [Fact]
    public void FacadeDrawsStayInTheirRanges()
    {
        using var host = new HeadlessHost(new EngineOptions { RandomSeed = 17 });

        Assert.InRange(EngineRandom.Range(2f, 3f), 2f, 3f);
        // Integer ranges exclude their upper end, hence 4, while the float range above may include
        // it.
        Assert.InRange(EngineRandom.Range(0, 5), 0, 4);
        Assert.True(EngineRandom.InsideUnitCircle.Length() <= 1f);
        Assert.Equal(1f, EngineRandom.OnUnitCircle.Length(), 1e-5f);
    }
}
