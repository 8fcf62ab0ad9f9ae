/*
 * Tests the text helpers for names, e-mail addresses and dates. The case converters turn member
 * names into snake case keys and back, and several helpers exist under two names that must agree.
 * Results may not depend on the player's culture, so two tests switch to Turkish or German and
 * restore the old culture in a finally block. Date reading comes in a Try form and in a form that
 * logs and returns the default date.
 */
using System.Globalization;
using Engine.Hosting;
using Game.Core.Util;

namespace Game.Tests.Core.Util;

public sealed class NameTextTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each capital after the first starts a new part, so runs are split letter by letter: UITop
    /// becomes u_i_top. Digits start no part, which keeps skill41 whole.
    /// </summary>
    [Theory]
    [InlineData("BattleResultCampaign", "battle_result_campaign")]
    [InlineData("UITop", "u_i_top")]
    [InlineData("Skill41", "skill41")]
    [InlineData("HeroOrb", "hero_orb")]
    [InlineData("PowerUp", "power_up")]
    [InlineData("Common", "common")]
    [InlineData("none", "none")]
    [InlineData("", "")]
    public void SnakeCasePutsAnUnderscoreBeforeEveryCapitalButTheFirst(string name, string expected)
    {
        Assert.Equal(expected, Utils.ToSnakeCase(name));
        Assert.Equal(expected, Utils.ToUnderscoreCase(name));
    }

    [Fact]
    public void CaseRulesIgnoreTheTurkishCulture()
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            Assert.Equal("item_info", Utils.ToSnakeCase("ItemInfo"));
            Assert.Equal("ItemInfo", Utils.SnakeCaseToCamelCase("item_INFO"));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// For hero_iD the camel form lowers the rest of each part and gives HeroId, while the Pascal
    /// form keeps it and gives HeroID. A text without underscores passes through the camel form
    /// unchanged, and empty parts from doubled or outer underscores vanish.
    /// </summary>
    [Theory]
    [InlineData("battle_result", "BattleResult", "BattleResult")]
    [InlineData("hero_iD", "HeroId", "HeroID")]
    [InlineData("_lead__trail_", "LeadTrail", "LeadTrail")]
    [InlineData("plain", "plain", "Plain")]
    [InlineData("", "", "")]
    public void SnakeCaseTurnsBackIntoCamelAndPascalCase(string snake, string camel, string pascal)
    {
        Assert.Equal(camel, Utils.SnakeCaseToCamelCase(snake));
        Assert.Equal(camel, Utils.UnderscoreToCamelCase(snake));
        Assert.Equal(pascal, Utils.ConvertSnakeCaseToPascalCase(snake));
    }

    /// <summary>
    /// An empty search text has no occurrence to replace, so the source is returned as it is.
    /// </summary>
    [Theory]
    [InlineData("HeroesCollection", "Collection", "", "Heroes")]
    [InlineData("CollectionOfCollection", "Collection", "", "CollectionOf")]
    [InlineData("Heroes", "Collection", "", "Heroes")]
    [InlineData("Heroes", "", "x", "Heroes")]
    public void ReplaceLastChangesOnlyTheLastOccurrence(string source, string find, string replace, string expected) =>
        Assert.Equal(expected, Utils.ReplaceLast(source, find, replace));

    [Theory]
    [InlineData("Hero", "hero")]
    [InlineData("hero", "hero")]
    [InlineData("1Hero", "1Hero")]
    [InlineData("", "")]
    public void FirstCharacterIsLoweredOnlyWhenItIsACapital(string text, string expected) =>
        Assert.Equal(expected, Utils.FirstCharToLowerCase(text));

    /// <summary>
    /// The trailing line break matters: in a .NET pattern a dollar sign also matches just before a
    /// final newline, so such an address could slip through. A one-letter ending such as y.c is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("player.one@mail-host.com", true)]
    [InlineData("a@[10.0.0.1]", true)]
    [InlineData("no-at-sign.com", false)]
    [InlineData("x@y.c", false)]
    [InlineData("x@y.com\n", false)]
    [InlineData(null, false)]
    public void EmailAddressesMustMatchAsAWhole(string? email, bool valid) =>
        Assert.Equal(valid, Utils.IsValidateEmail(email));

    [Fact]
    public void CompactDatesReadFromFixedPositionsAndBadOnesAreLogged()
    {
        Assert.Equal(new DateTime(2024, 12, 31, 23, 59, 58), Utils.ConvertStringTime("20241231235958"));
        // Only the first 14 characters are read, so a suffix does no harm.
        Assert.Equal(new DateTime(2024, 1, 2, 3, 4, 5), Utils.ConvertStringTime("20240102030405-extra"));
        // Thirteen digits are one short; the next two lines fail on letters in the month and on
        // month 13.
        Assert.False(Utils.TryConvertStringTime("2024123123595", out _));
        Assert.False(Utils.TryConvertStringTime("2024AB31235958", out _));
        Assert.False(Utils.TryConvertStringTime("20241331235958", out _));
        Assert.Equal(default, Utils.ConvertStringTime("bad"));
        Assert.True(host.Log.Contains("\"bad\" is not a date of the form yyyyMMddHHmmss"));
    }

    [Fact]
    public void DatesParseTheSameInEveryCulture()
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // Slashed dates are month first, so this is 4 March even under German settings.
            Assert.Equal(new DateTime(2024, 3, 4, 5, 6, 7), Utils.ConvertToDateTime("03/04/2024 05:06:07"));
            var utc = Utils.ConvertToDateTime("2024-03-04T05:06:07Z");
            // The Z suffix must keep the time in UTC; a conversion to local time would change the
            // hour on many machines.
            Assert.Equal(DateTimeKind.Utc, utc.Kind);
            Assert.Equal(5, utc.Hour);
            Assert.False(Utils.TryConvertToDateTime("04.03.2024 x", out _));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
