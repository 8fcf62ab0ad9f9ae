/*
 * Gives one jewel a description in each language, varies the German one alone, and checks that
 * JewelTextCheck accepts exactly one usable {0}.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Items;

namespace Game.Tests.Data.Config;

/// <summary>A jewel's description shows its value in every language: one text per fault, the others sound.</summary>
public sealed class JewelTextCheckTests
{
    private const int Jewel = 100;

    /// <summary>
    /// The faults are a missing {0}, an extra {1}, and a brace that is never closed.
    /// </summary>
    [Theory]
    [InlineData("A jewel that adds {0} damage.", false)]
    [InlineData("A jewel that adds damage.", true)]
    [InlineData("A jewel that adds {0} damage and {1} health.", true)]
    [InlineData("A jewel that adds {0 damage.", true)]
    public void ADescriptionThatCannotShowTheValueIsFound(string german, bool found)
    {
        using var host = new ConfigTestHost();
        host.Put(CsvAssetDir.ItemJewel, new ItemJewelCollection { dataGroups = [new() { itemId = Jewel }] });
        var texts = new FakeTextSource();
        // The other languages get a sound text, so the single problem expected below can come from
        // "de" alone.
        foreach (var language in new[] { TextKeyCheck.FirstLanguage }.Concat(TextKeyCheck.OtherLanguages()))
            texts.Set(language, $"item_{Jewel}_des", language == "de" ? german : "A jewel that adds {0} damage.");
        var report = new DataCheckReport();

        new JewelTextCheck(texts).Run(report);

        // The doubled braces are escapes in the interpolated string; the message itself contains
        // {0}.
        if (found) Assert.Equal($"Jewel {Jewel}: its description \"item_{Jewel}_des\" in \"de\" must show the value as \"{{0}}\" and ask for nothing more: \"{german}\".", Assert.Single(report.Problems));
        else Assert.Empty(report.Problems);
    }
}
