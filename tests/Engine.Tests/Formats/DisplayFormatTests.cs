/*
 * Checks the numbers and prices shown to players, which use a fixed display culture unless the
 * caller passes another. The culture of the running thread must not influence them.
 */
using System.Globalization;
using Engine.Formats;

namespace Engine.Tests.Formats;

public sealed class DisplayFormatTests
{
    /// <summary>
    /// Culture data may put a no-break or narrow no-break space before a currency sign. Mapping
    /// both to a plain space keeps the comparison independent of that choice.
    /// </summary>
    private static string Spaces(string text) => text.Replace('\u00A0', ' ').Replace('\u202F', ' ');

    [Theory]
    [InlineData(1234L, "1,234")]
    [InlineData(9999L, "9,999")]
    [InlineData(-50000L, "-50,000")]
    [InlineData(0L, "0")]
    public void GroupedNumbersUseTheDefaultDisplayCulture(long value, string text)
    {
        Assert.Equal(text, DisplayFormat.Number0(value));
    }

    [Fact]
    public void FractionsRoundHalfToEven()
    {
        Assert.Equal("1,234,568", DisplayFormat.Number0(1234567.891));
        // 2.5 lies halfway between 2 and 3 and goes to the even 2.
        Assert.Equal("2", DisplayFormat.Number0(2.5));
    }

    [Fact]
    public void AnotherDisplayCultureGroupsItsOwnWay()
    {
        var german = CultureInfo.GetCultureInfo("de-DE");

        Assert.Equal("1.234.567", DisplayFormat.Number0(1234567L, german));
        Assert.Equal("1.234,50 €", Spaces(DisplayFormat.Currency(1234.5m, german)));
    }

    [Fact]
    public void PricesUseTheCultureCurrency()
    {
        Assert.Equal("$1.99", DisplayFormat.Currency(1.99m));
        Assert.Equal("-$1.99", DisplayFormat.Currency(-1.99));
    }

    [Fact]
    public void TheThreadCultureDoesNotLeakIn()
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // French groups digits with a space, so a leak of the thread culture would change the
            // text.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
            Assert.Equal("1,234", DisplayFormat.Number0(1234L));
        }
        finally
        {
            // Restored even when the assertion fails, so later code on this thread is not left
            // with French formats.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
