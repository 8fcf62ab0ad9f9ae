/*
 * Combines the timings of sign-in and of the request mix, kept apart so that sign-ins count as
 * failures but not towards the mix's throughput, and formats them as text.
 */
namespace Server.Load;

/// <summary>What a load run measured: the mix's requests per second and the timings of every route.</summary>
public sealed record LoadReport(RouteTimings Timings, RouteTimings SignIn, TimeSpan MixTime, int ListenerEvents)
{
    /// <summary>
    /// The floor avoids dividing by zero when the mix took no measurable time.
    /// </summary>
    public double RequestsPerSecond => Timings.Requests / Math.Max(MixTime.TotalSeconds, 1e-9);

    public int Failures => Timings.Failures + SignIn.Failures;

    public string Describe(string title)
    {
        var lines = new List<string>
        {
            $"{title}: {Timings.Requests} requests in {MixTime.TotalSeconds:F2} s = {RequestsPerSecond:F0} requests/s, {Failures} failed, {ListenerEvents} chat events heard",
        };
        foreach (var (route, count, p50, p99) in SignIn.Summary().Concat(Timings.Summary()))
            lines.Add($"  {route,-22} {count,6}  p50 {p50,7:F1} ms  p99 {p99,7:F1} ms");
        return string.Join(Environment.NewLine, lines);
    }
}
