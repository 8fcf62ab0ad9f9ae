/*
 * Tests the seeded generator directly: repeatable sequences, the limits of each range, and an even
 * spread of values. Every generator gets a fixed seed, so the statistical checks give the same
 * outcome on each run and their tolerances cannot fail by chance. Draws advance the generator's
 * state, so two generators stay equal only while they receive the same calls in the same order.
 */
using System.Numerics;
using Engine.Randomness;

namespace Engine.Tests.Randomness;

public sealed class RandomSourceTests
{
    private static float[] Draws(RandomSource random, int count) => Enumerable.Range(0, count).Select(_ => random.Value).ToArray();

    [Fact]
    public void TheSameSeedGivesTheSameSequence()
    {
        var first = new RandomSource(1234);
        var second = new RandomSource(1234);

        Assert.Equal(Draws(first, 50), Draws(second, 50));
        // Both generators have made the same 50 draws by now, so other kinds of draw must agree
        // from here too.
        Assert.Equal(first.Range(0, 1000), second.Range(0, 1000));
        Assert.Equal(first.NextGuid(), second.NextGuid());
        Assert.NotEqual(Draws(new RandomSource(1), 10), Draws(new RandomSource(2), 10));
    }

    [Fact]
    public void ReseedingRestartsTheSequence()
    {
        var random = new RandomSource(99);
        var start = Draws(random, 10);

        random.Reseed(99);

        Assert.Equal(start, Draws(random, 10));
        Assert.Equal(99, random.Seed);
    }

    [Fact]
    public void UnitDrawsCoverTheClosedInterval()
    {
        // These values fit a draw that ignores the low eight bits: 0xFF leaves 0, and 0xFFFFFEFF
        // leaves 0xFFFFFE, one step below the top, so it stays under 1. Only the highest step
        // gives exactly 1.
        Assert.Equal(0f, RandomSource.UnitFromBits(0));
        Assert.Equal(0f, RandomSource.UnitFromBits(0xFF));
        Assert.Equal(1f, RandomSource.UnitFromBits(uint.MaxValue));
        Assert.True(RandomSource.UnitFromBits(0xFFFFFEFF) < 1f);
        Assert.All(Draws(new RandomSource(5), 10_000), v => Assert.InRange(v, 0f, 1f));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-3, 3)]
    [InlineData(7, 8)]
    public void IntegerRangesExcludeTheirUpperEndAndReachEveryOtherValue(int min, int max)
    {
        var random = new RandomSource(3);
        var seen = new HashSet<int>();
        // With at most ten values to find, 2000 draws leave practically no chance of missing one.
        // The range from 7 to 8 can give only 7.
        for (int i = 0; i < 2000; i++) seen.Add(random.Range(min, max));

        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Fact]
    public void AnEmptyRangeGivesItsMinimum()
    {
        Assert.Equal(4, new RandomSource(0).Range(4, 4));
    }

    [Fact]
    public void AReversedRangeRunsDownAndStillNeverGivesMax()
    {
        var random = new RandomSource(8);
        var seen = new HashSet<int>();
        // Counting down from 5 towards 2 gives 5, 4 and 3; the second argument stays excluded
        // although it is the lower one.
        for (int i = 0; i < 1000; i++) seen.Add(random.Range(5, 2));

        Assert.Equal(new HashSet<int> { 3, 4, 5 }, seen);
    }

    [Fact]
    public void TheWidestIntegerRangeStaysInBounds()
    {
        var random = new RandomSource(21);
        // The span here is 4,294,967,295, too large for an int, so this covers the arithmetic at
        // its widest.
        for (int i = 0; i < 1000; i++) Assert.NotEqual(int.MaxValue, random.Range(int.MinValue, int.MaxValue));
    }

    [Fact]
    public void IntegerDrawsAreEvenlySpread()
    {
        var random = new RandomSource(77);
        var counts = new int[3];
        for (int i = 0; i < 30_000; i++) counts[random.Range(0, 3)]++;

        // Each value is expected 10,000 times with a standard deviation of about 82, so the margin
        // of 400 is nearly five deviations.
        Assert.All(counts, c => Assert.InRange(c, 9_600, 10_400));
    }

    [Theory]
    [InlineData(2f, 5f)]
    [InlineData(5f, 2f)]
    [InlineData(0.1f, 0.3f)]
    [InlineData(-1e30f, 1e30f)]
    public void FloatRangesIncludeBothEnds(float min, float max)
    {
        var random = new RandomSource(4);
        float low = MathF.Min(min, max), high = MathF.Max(min, max);
        // The ends may come in either order, so the bounds are sorted first. The widest row has a
        // span of 2e30, and the equal ends below must give exactly that value.
        for (int i = 0; i < 5000; i++) Assert.InRange(random.Range(min, max), low, high);
        Assert.Equal(3f, random.Range(3f, 3f));
    }

    [Fact]
    public void PointsInTheUnitCircleFillItsAreaEvenly()
    {
        var random = new RandomSource(11);
        int inner = 0;
        const int Count = 20_000;
        for (int i = 0; i < Count; i++)
        {
            var p = random.InsideUnitCircle;
            Assert.True(p.Length() <= 1f + 1e-6f);
            // Drawing the radius evenly would put about half the points in here and crowd the
            // centre, so this count tells the two distributions apart.
            if (p.Length() < 0.5f) inner++;
        }

        // The inner half-radius disk holds a quarter of the area.
        Assert.InRange(inner / (float)Count, 0.23f, 0.27f);
    }

    [Fact]
    public void PointsOnTheUnitCircleHaveLengthOneAndGoAllRound()
    {
        var random = new RandomSource(12);
        var quadrants = new HashSet<(bool, bool)>();
        for (int i = 0; i < 200; i++)
        {
            Vector2 p = random.OnUnitCircle;
            Assert.Equal(1f, p.Length(), 1e-5f);
            // The signs of X and Y name the quadrant, so four distinct pairs mean that all were
            // reached.
            quadrants.Add((p.X >= 0, p.Y >= 0));
        }
        Assert.Equal(4, quadrants.Count);
    }

    [Fact]
    public void GuidsAreVersionFourAndDistinct()
    {
        var random = new RandomSource(13);
        var ids = Enumerable.Range(0, 500).Select(_ => random.NextGuid()).ToList();

        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(ids, id =>
        {
            var text = id.ToString();
            // In the hyphenated text, index 14 holds the version digit and index 19 the variant,
            // whose leading bits 10 allow only 8, 9, a or b.
            Assert.Equal('4', text[14]);
            Assert.Contains(text[19], "89ab");
        });
    }
}
