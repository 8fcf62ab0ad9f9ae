/*
 * Tests weighted picks, success chances, a small formula evaluator over a, b and c, and random
 * strings. The pure rules in WeightedChance take the draw as an argument, so their edges are
 * checked exactly, while the Utils wrappers draw from a seeded RandomSource or from the host's
 * generator. Bad input is expected to give a fallback value and a log entry, which the tests read
 * from the host.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Randomness;
using Game.Core.Util;

namespace Game.Tests.Core.Util;

public sealed class ChanceAndFormulaTests : IDisposable
{
    /// <summary>
    /// The fixed seed keeps tests that pass no RandomSource of their own repeatable.
    /// </summary>
    private readonly HeadlessHost host = new(new EngineOptions { RandomSeed = 1234 });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The draw is a fraction of the weight sum. For 1, 0, 3 the sum is 4: a draw of 0.2 reaches
    /// 0.8, inside the first weight, while 0.3 reaches 1.2 and lands on index 2. A negative weight
    /// counts as nothing, and the end draws 0 and 1 must still skip zero weights.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 0f, 3f }, 0.2f, 0)]
    [InlineData(new[] { 1f, 0f, 3f }, 0.3f, 2)]
    [InlineData(new[] { 1f, 0f, 3f }, 1f, 2)]
    [InlineData(new[] { 1f, 0f, 3f }, 0f, 0)]
    [InlineData(new[] { 0f, 2f }, 0f, 1)]
    [InlineData(new[] { 2f, 0f }, 1f, 0)]
    [InlineData(new[] { 0.1f, 0.2f, 0.3f, 0f }, 1f, 2)]
    [InlineData(new[] { 1f, -5f, 1f }, 0.75f, 2)]
    [InlineData(new[] { 0f, 0f }, 0.5f, -1)]
    [InlineData(new float[0], 0.5f, -1)]
    public void WeightedPickNeverLandsOnAZeroWeight(float[] weights, float draw, int expected) =>
        Assert.Equal(expected, WeightedChance.PickIndex(weights, draw));

    [Fact]
    public void SeededDrawsSpreadByWeightAndSkipZeroWeights()
    {
        var random = new RandomSource(42);
        float[] weights = [1f, 0f, 3f, 0f];
        var counts = new int[weights.Length];
        for (int i = 0; i < 20_000; i++) counts[Utils.GetIndexInRate(weights, random)]++;
        Assert.Equal(0, counts[1]);
        Assert.Equal(0, counts[3]);
        // Weights 3 and 1 should give a ratio near 3; the band allows ten percent of scatter over
        // 20,000 draws.
        Assert.InRange(counts[2] / (double)counts[0], 2.7, 3.3);

        var again = new RandomSource(42);
        Assert.Equal(Utils.GetIndexInRate(weights, new RandomSource(42)), Utils.GetIndexInRate(weights, again));
    }

    [Fact]
    public void APickWithNothingToPickIsLogged()
    {
        Assert.Equal(-1, Utils.GetIndexInRate(new List<float> { 0f, 0f }));
        Assert.True(host.Log.Contains("none of the 2 weights is above zero"));
    }

    /// <summary>
    /// Equality counts as success, so a rate of 0 needs its own refusal: a draw of 0 would
    /// otherwise succeed. NaN is refused too.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(-0.5f, 0f, false)]
    [InlineData(float.NaN, 0f, false)]
    [InlineData(0.5f, 0f, true)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.5f, 0.50001f, false)]
    [InlineData(1f, 1f, true)]
    [InlineData(2f, 1f, true)]
    public void ChanceSucceedsWhenTheDrawIsAtMostThePositiveRate(float rate, float draw, bool success) =>
        Assert.Equal(success, WeightedChance.IsSuccess(rate, draw));

    [Fact]
    public void ChanceZeroNeverAndChanceOneAlwaysSucceedOnTheHostGenerator()
    {
        for (int i = 0; i < 5_000; i++)
        {
            Assert.False(Utils.IsSuccessWithRate(0f));
            Assert.True(Utils.IsSuccessWithRate(1f));
        }
    }

    /// <summary>
    /// An empty or null formula returns a unchanged, and 5/2 must give 2.5, not the integer result
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("a*(1+b)*c", 2f, 0.5f, 3f, 9f)]
    [InlineData("5/2", 0f, 0f, 0f, 2.5f)]
    [InlineData("a/c", 1f, 0f, 4f, 0.25f)]
    [InlineData("a + b * 0.5 - c % 2", 1f, 3f, 5f, 1.5f)]
    [InlineData("", 2f, 0.5f, 3f, 2f)]
    [InlineData(null, 7f, 0f, 0f, 7f)]
    [InlineData("a*10000000", 1.5f, 0f, 0f, 15_000_000f)]
    public void FormulasEvaluateWithRealDivisionInEveryCulture(string? formula, float a, float b, float c, float expected)
    {
        var previous = CultureInfo.CurrentCulture;
        // German writes the decimal separator as a comma, so culture-dependent number handling
        // would break a factor such as 0.5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var values = new Dictionary<string, float> { ["a"] = a, ["b"] = b, ["c"] = c };
            Assert.Equal(expected, Utils.GetValueByFormular(formula, values), 4);
            Assert.Equal(expected, Utils.GetValueByFormular(formula, a, b, c), 4);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData("a*", "cannot be evaluated")]
    [InlineData("a*c", "uses the variable c, which was not given")]
    [InlineData("a*d", "cannot be evaluated")]
    public void BadFormulasAreLoggedAndGiveZero(string formula, string logged)
    {
        // With c left out, "a*c" is well formed but lacks a value, whereas "a*d" names an unknown
        // variable, so the two log different messages.
        var values = new Dictionary<string, float> { ["a"] = 2f, ["b"] = 1f };
        Assert.False(Utils.TryGetValueByFormular(formula, values, out _));
        Assert.Equal(0f, Utils.GetValueByFormular(formula, values));
        Assert.True(host.Log.Contains(logged));
    }

    [Fact]
    public void FormulasNeedVariablesAndOnlyAbc()
    {
        // An empty formula normally returns a; with no variables there is no a to return, so the
        // result is 0.
        Assert.Equal(0f, Utils.GetValueByFormular("", new Dictionary<string, float>()));
        Assert.True(host.Log.Contains("was given no variables"));
        Assert.Equal(0f, Utils.GetValueByFormular("a", new Dictionary<string, float> { ["a"] = 1f, ["x"] = 2f }));
        Assert.True(host.Log.Contains("the variable \"x\"; only a, b and c exist"));
    }

    [Fact]
    public void RandomStringsUseTheGiftCodeAlphabet()
    {
        string code = Utils.RandomString(64);
        Assert.Equal(64, code.Length);
        Assert.All(code, ch => Assert.Contains(ch, "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789"));
        Assert.Equal("", Utils.RandomString(0));
        Assert.InRange(Utils.SetRandom(new RandomSource(1)), 0, int.MaxValue - 1);
    }
}
