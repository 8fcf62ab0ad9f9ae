/*
 * Feeds event documents to EventDocumentCheck: one broken document at a time, one event given
 * twice, and the full seeded list. The tests that need real tables open the host on the shipped
 * assets and call LoadAllData before the check runs, since a rule such as the hero roster one
 * compares a document with loaded data. The broken cases look for a fragment of a problem text,
 * while the seeded list must give no problem and is then checked field by field.
 */
using Game.Data.Config.Checks;
using Game.Live.Events;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the server's seeded events, each caught and named; the shipped seed passes.</summary>
public sealed class EventDocumentCheckTests
{
    /// <summary>
    /// Columns are a label for the failure message, EventName, EventCustomValues and the expected
    /// fragment. The name "3" has its own row because .NET enum parsing accepts numbers, so a plain
    /// parse would let it through.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenCopies => new()
    {
        { "unknown event", "Halloween", "1", "(Halloween) EventName: is not the name of an event" },
        { "number for a name", "3", "1", "(3) EventName: is not the name of an event" },
        { "lucky draw template not a number", "LuckyDraw", "one", "\"one\" is not in the format of LuckyDraw" },
        { "adventure with four numbers", "AdventureTest", "1,1,1,1", "is not in the format of Adventure" },
        { "arena shard not a number", "Arena", "1,x", "is not in the format of Arena" },
        { "black friday with one list", "BlackFriday", "1,2,3", "is not in the format of BlackFriday" },
        { "black friday with a bad hero id", "BlackFridayTest", "7,x;9", "is not in the format of BlackFriday" },
        { "black friday hero not in the roster", "BlackFriday", "1,2;9999", "names the hero 9999" },
    };

    [Theory]
    [MemberData(nameof(BrokenCopies))]
    public void EachBrokenDocumentIsNamed(string fault, string eventName, string values, string problem)
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        Game.Data.Config.DataManager.LoadAllData();
        var report = new DataCheckReport();
        new EventDocumentCheck(new[] { new GameEventModel { EventName = eventName, EventCustomValues = values } }).Run(report);
        // Any is enough here, so a document that breaks a second rule still passes the test; the
        // message lists the whole report to show what was found instead.
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    [Fact]
    public void ARepeatedEventIsNamed()
    {
        using var host = new ConfigTestHost();
        var report = new DataCheckReport();
        var twice = new[] { new GameEventModel { EventName = "Xmas" }, new GameEventModel { EventName = "Xmas" } };
        new EventDocumentCheck(twice).Run(report);
        // The first Xmas is accepted and the second is named, the 2 being its place in the list
        // counted from 1. No shipped data is loaded, so only this one problem is looked for.
        Assert.Contains(report.Problems, p => p.Contains("2 (Xmas) EventName: repeats an event"));
    }

    [Fact]
    public void TheSeededEventsPassAndCarryTheirRuns()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        Game.Data.Config.DataManager.LoadAllData();
        var seeded = global::Desktop.SeededEvents.Documents();
        var report = new DataCheckReport();
        new EventDocumentCheck(seeded).Run(report);
        Assert.True(report.Succeeded, string.Join("\n", report.Problems));

        // Both sides are sorted, so the order of the seed is free, but each GameEvents name must
        // occur exactly once. A new enum member without a seeded document fails here.
        Assert.Equal(Enum.GetNames<GameEvents>().Order(), seeded.Select(d => d.EventName).Order());
        var draw = seeded.Single(d => d.EventName == nameof(GameEvents.LuckyDraw));
        Assert.Equal((GameEventTypes.WeekLoop, DayOfWeek.Monday, DayOfWeek.Monday, "1"), (draw.EventType, draw.WeekStartDay, draw.WeekEndDay, draw.EventCustomValues));
        Assert.True(draw.IsOpen && draw.IsEnable);
        var sale = seeded.Single(d => d.EventName == nameof(GameEvents.BlackFriday));
        var test = seeded.Single(d => d.EventName == nameof(GameEvents.BlackFridayTest));
        Assert.Equal(GameEventTypes.Custom, sale.EventType);
        // The sale must last seven whole days: 7 * 86400 = 604800 seconds.
        Assert.Equal(7 * 86400, sale.EndSeconds - sale.StartSeconds);
        Assert.NotEqual(sale.EventId, test.EventId);
        Assert.Equal("1,2,3;4,5,6", test.EventCustomValues);
    }
}
