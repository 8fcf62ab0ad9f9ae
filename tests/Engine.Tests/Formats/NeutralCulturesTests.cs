/*
 * Checks the lookup from three-letter ISO language codes to neutral cultures, meaning languages
 * without a region. Unknown input gives null instead of an exception.
 */
using Engine.Formats;

namespace Engine.Tests.Formats;

public sealed class NeutralCulturesTests
{
    [Theory]
    [InlineData("vie", "vi")]
    [InlineData("VIE", "vi")]
    [InlineData("eng", "en")]
    [InlineData("jpn", "ja")]
    public void ThreeLetterCodesFindTheirLanguage(string code, string name)
    {
        var culture = NeutralCultures.FromIsoName(code);

        Assert.NotNull(culture);
        Assert.Equal(name, culture.Name);
        Assert.True(culture.IsNeutralCulture);
    }

    /// <summary>
    /// The two-letter code vi is refused as well, although it names a culture; the lookup takes the
    /// three-letter form.
    /// </summary>
    [Theory]
    [InlineData("xqz")]
    [InlineData("vi")]
    [InlineData("")]
    [InlineData(null)]
    public void UnknownCodesFindNothing(string? code)
    {
        Assert.Null(NeutralCultures.FromIsoName(code));
    }

    [Fact]
    public void TheInvariantCultureIsNotALanguage()
    {
        // The invariant culture is recognised by its empty name. .NET can list it among the
        // neutral cultures, so it has to be filtered out.
        Assert.DoesNotContain(NeutralCultures.All, c => c.Name.Length == 0);
    }
}
