/*
 * Checks how TimeManager obtains the time from web sites or a daytime server, in which order it
 * falls back, and what its online clock reads afterwards. A test writes addresses into the host's
 * settings, calls Fetch, then inspects the callback counts, the log and the clock. Sources are set
 * before Fetch; the constructor supplies just the fake device clock and a generous time-out.
 * Servers are collected in a list and closed after the host.
 */
using System.Diagnostics;
using Engine.Hosting;
using Game.Core.Time;

namespace Game.Tests.Core.Time;

/// <summary>The online time fetch against loopback servers of the test's own; nothing leaves the machine.</summary>
public sealed class OnlineTimeFetchTests : IDisposable
{
    /// <summary>
    /// The same moment as WebTime in HTTP date form, so the two must change together. The weekday
    /// has to match the date, or the reply is refused.
    /// </summary>
    private const string WebDate = "Sun, 01 Jun 2025 12:00:00 GMT";
    private static readonly DateTime WebTime = new(2025, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Years away from the times the servers send, so a value taken from the device clock cannot
    /// pass for a fetched one.
    /// </summary>
    private readonly FakeClock clock = new(new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc));
    private readonly List<IDisposable> servers = new();
    private int successes;
    private int failures;

    public OnlineTimeFetchTests()
    {
        TimeManager.Clock = clock;
        // Loopback replies come back at once, but a busy test run can hold the socket callbacks for seconds;
        // the time-out tests set their own short limit.
        Settings[OnlineTimeSettings.TimeoutKey] = "10000";
    }

    public void Dispose()
    {
        host.Dispose();
        foreach (var server in servers) server.Dispose();
    }

    /// <summary>
    /// Reads the host's live options, so a test can change sources between two fetches.
    /// </summary>
    private Dictionary<string, string> Settings => host.Context.Options.Settings;

    private LoopbackServer Serve(LoopbackServer server)
    {
        servers.Add(server);
        return server;
    }

    private string Refused()
    {
        var port = new RefusingPort();
        servers.Add(port);
        return port.Url;
    }

    /// <summary>
    /// Without this call no daytime source is configured, and a failure at the web sites is final.
    /// </summary>
    private void UseDaytime(LoopbackServer server)
    {
        Settings[OnlineTimeSettings.DaytimeHostKey] = "127.0.0.1";
        Settings[OnlineTimeSettings.DaytimePortKey] = server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static string DaytimeAnswer(string yyMMddHHmmss) => $"\n60000 {yyMMddHHmmss} 00 0 0 50.0 UTC(NIST) * \n";

    /// <summary>Runs one fetch to its end, stepping frames while the loopback replies come back.</summary>
    private void Fetch()
    {
        var task = TimeManager.GetOnlineTime(() => successes++, () => failures++);
        // Real sockets are what is tested here, so this waits on wall time, bounded.
        var limit = Stopwatch.StartNew();
        // The fetch resumes through the host's main-thread queue, so blocking on the task without
        // stepping frames would leave it waiting.
        while (!task.IsCompleted)
        {
            Assert.True(limit.Elapsed < TimeSpan.FromSeconds(20), "The fetch did not end.");
            host.Step();
            // Waits up to 20 milliseconds for queued work, which avoids a busy loop while the
            // sockets are quiet.
            if (!task.IsCompleted) SpinWait.SpinUntil(() => host.Context.MainThread.Count > 0, 20);
        }
        // Rethrows a failure of the fetch as its own exception, not wrapped in an
        // AggregateException.
        task.GetAwaiter().GetResult();
    }

    private static DateTime Utc(long seconds) => UnixTime.ToDateTime(seconds);

    [Fact]
    public void UnreachableFirstSiteFallsToTheSecondSite()
    {
        var second = Serve(LoopbackServer.Web("200 OK", WebDate));
        Settings[OnlineTimeSettings.FirstSiteKey] = Refused();
        Settings[OnlineTimeSettings.SecondSiteKey] = second.Url;

        Fetch();

        Assert.True(TimeManager.IsOnline);
        // The refused first site does not count as a failure: one fetch reports one outcome, here
        // the second site's success.
        Assert.Equal((1, 0), (successes, failures));
        Assert.Equal(WebTime, TimeManager.OnlineTime);
        Assert.Equal(WebTime, Utc(TimeManager.GetOnlineNow()));
    }

    [Fact]
    public void ServerErrorSkipsTheSecondSiteAndFallsBackToDaytime()
    {
        var first = Serve(LoopbackServer.Web("503 Service Unavailable", WebDate));
        var second = Serve(LoopbackServer.Web("200 OK", WebDate));
        Settings[OnlineTimeSettings.FirstSiteKey] = first.Url;
        Settings[OnlineTimeSettings.SecondSiteKey] = second.Url;
        UseDaytime(Serve(LoopbackServer.Daytime(DaytimeAnswer("25-01-02 03:04:05"))));

        Fetch();

        // A 503 means that the first site was reached; the second is for a first that cannot be
        // reached, so it must see no connection.
        Assert.Equal(0, second.Connections);
        // The failure callback runs even though daytime then supplies the time and IsOnline is
        // true, so the callback alone does not mean that there is no online time.
        Assert.Equal((0, 1), (successes, failures));
        Assert.True(host.Log.Contains("TIME HTTP 503"));
        Assert.True(TimeManager.IsOnline);
        Assert.Equal(new DateTime(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc), Utc(TimeManager.GetOnlineNow()));
    }

    [Theory]
    [InlineData(null, "has no date header")]
    [InlineData("yesterday", "cannot be read")]
    [InlineData("Mon, 01 Jun 2025 12:00:00 GMT", "cannot be read")] // 1 June 2025 was a Sunday
    public void AReplyWithoutAUsableDateFailsWithoutAnException(string? date, string logged)
    {
        Settings[OnlineTimeSettings.FirstSiteKey] = Serve(LoopbackServer.Web("200 OK", date)).Url;

        Fetch();

        Assert.True(host.Log.Contains(logged));
        Assert.Equal((0, 1), (successes, failures));
        Assert.False(TimeManager.IsOnline);
        // With no time ever fetched, the online clock falls back to the local one.
        Assert.Equal(TimeManager.GetNow(), TimeManager.GetOnlineNow());
    }

    [Fact]
    public void SilentServersTimeOutAndTheFetchStillEnds()
    {
        // Replaces the constructor's ten seconds. The limit has to end both waits, the web reply
        // and the daytime answer, since neither server ever writes.
        Settings[OnlineTimeSettings.TimeoutKey] = "300";
        Settings[OnlineTimeSettings.FirstSiteKey] = Serve(LoopbackServer.Silent()).Url;
        UseDaytime(Serve(LoopbackServer.Silent()));

        Fetch();

        Assert.Equal((0, 1), (successes, failures));
        Assert.False(TimeManager.IsOnline);
    }

    [Fact]
    public void DaytimeIsTheLastResortWhenNoSiteCanBeReached()
    {
        Settings[OnlineTimeSettings.FirstSiteKey] = Refused();
        Settings[OnlineTimeSettings.SecondSiteKey] = Refused();
        UseDaytime(Serve(LoopbackServer.Daytime(DaytimeAnswer("25-01-02 03:04:05"))));

        Fetch();

        Assert.Equal((0, 1), (successes, failures));
        Assert.True(TimeManager.IsOnline);
        Assert.Equal(new DateTime(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc), TimeManager.OnlineTime);
    }

    [Fact]
    public void DaytimeNeverWindsTheClockBehindTheLastTrustedTime()
    {
        Settings[OnlineTimeSettings.FirstSiteKey] = Serve(LoopbackServer.Web("200 OK", WebDate)).Url;
        Fetch();
        Assert.Equal(WebTime, Utc(TimeManager.GetOnlineNow()));

        Settings[OnlineTimeSettings.FirstSiteKey] = Refused();
        // One month before the time accepted above, so the answer is refused and IsOnline drops to
        // false, yet the online clock stays at or after WebTime.
        UseDaytime(Serve(LoopbackServer.Daytime(DaytimeAnswer("25-05-01 12:00:00"))));
        Fetch();

        Assert.False(TimeManager.IsOnline);
        Assert.True(host.Log.Contains("lies before the last trusted time"));
        Assert.True(Utc(TimeManager.GetOnlineNow()) >= WebTime);

        // One day after the accepted time, so this answer is taken and the clock moves forward to
        // it.
        UseDaytime(Serve(LoopbackServer.Daytime(DaytimeAnswer("25-06-02 12:00:00"))));
        Fetch();

        Assert.True(TimeManager.IsOnline);
        Assert.Equal(new DateTime(2025, 6, 2, 12, 0, 0, DateTimeKind.Utc), Utc(TimeManager.GetOnlineNow()));
    }

    [Fact]
    public void TheOnlineClockCountsRealTimeAndIgnoresTheDeviceClock()
    {
        Assert.Equal(TimeManager.GetNow(), TimeManager.GetOnlineNow());
        Settings[OnlineTimeSettings.FirstSiteKey] = Serve(LoopbackServer.Web("200 OK", WebDate)).Url;
        Fetch();
        long synced = TimeManager.GetOnlineNow();

        // Three days on the device clock and a one-day offset must leave the online clock
        // untouched.
        clock.AdvanceSeconds(3 * 86400);
        TimeManager.BonusTimeNow = 86400;
        // Real frame time drives the online clock: 20 frames of 0.5 seconds add the 10 seconds
        // expected below.
        host.RealDeltaTime = 0.5;
        host.Step(20);

        Assert.Equal(synced + 10, TimeManager.GetOnlineNow());
    }

    [Fact]
    public void WithNoSourceConfiguredTheLocalClockStandsIn()
    {
        // With neither a site nor a daytime host set, the fetch succeeds with the device clock's
        // time, unlike an offline host, which reports failure.
        Fetch();

        Assert.True(TimeManager.IsOnline);
        Assert.Equal((1, 0), (successes, failures));
        Assert.Equal(clock.UtcNow, TimeManager.OnlineTime);
    }

    [Fact]
    public void AnOfflineHostFetchesNothing()
    {
        var site = Serve(LoopbackServer.Web("200 OK", WebDate));
        Settings[OnlineTimeSettings.FirstSiteKey] = site.Url;
        // A working site is configured, so the zero connections below are due to this switch
        // alone.
        host.Context.Options.Offline = true;

        Fetch();

        Assert.Equal(0, site.Connections);
        Assert.Equal((0, 1), (successes, failures));
        Assert.False(TimeManager.IsOnline);
    }

    /// <summary>
    /// Plain http is accepted for the local machine, while ftp is refused even there. Unusable text
    /// is left out without an exception, and as just one site is set, the count is 0 or 1.
    /// </summary>
    [Theory]
    [InlineData("http://time.example.com/", 0)]
    [InlineData("ftp://127.0.0.1/", 0)]
    [InlineData("not an address", 0)]
    [InlineData("https://time.example.com/", 1)]
    [InlineData("http://localhost:8080/", 1)]
    public void OnlyHttpsSitesOrLocalServicesAreUsed(string site, int used)
    {
        var options = new EngineOptions();
        options.Settings[OnlineTimeSettings.FirstSiteKey] = site;

        Assert.Equal(used, OnlineTimeSettings.From(options).Sites.Count);
    }
}
