using Server.Load;

namespace Server.Tests;

/// <summary>The load tool runs its whole mix against an in-process server without a failed request.</summary>
public sealed class LoadToolTests
{
    [Fact]
    public async Task FiveClientsRunTheMixWithoutAFailedRequest()
    {
        var report = await LoadRun.RunAsync(new LoadOptions { Clients = 5, Rounds = 3 });
        Assert.Equal(0, report.Failures);
        Assert.Equal(5 * 3 * 4, report.Timings.Requests);
    }
}
