/*
 * Feeds literal stat lines to the parser, so no running process is needed.
 */
namespace Game.Tests.Desktop;

public class MainThreadClockTests
{
    [Theory]
    [InlineData("4242 (dotnet) S 1 4242 4242 0 -1 4194560 90 0 0 0 250 45 0 0 20 0 31 0 100 0 0", 2.95)]
    [InlineData("4242 (a (strange) name) R 1 4242 4242 0 -1 4194560 90 0 0 0 7 3 0 0 20 0 1 0 100 0 0", 0.10)]
    public void TheMainThreadsTimeIsReadPastTheCommandNameWhateverItHolds(string stat, double seconds) =>
        Assert.Equal(seconds, MainThreadClock.ParseStat(stat)!.Value.TotalSeconds, 3);

    [Theory]
    [InlineData("")]
    [InlineData("4242 (dotnet) S 1 2")]
    public void ALineWithoutTheTimeFieldsGivesNothing(string stat) => Assert.Null(MainThreadClock.ParseStat(stat));
}
