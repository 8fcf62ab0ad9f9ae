/*
 * Gathers response times from concurrent callers through Add, then sorts each route's times in
 * Summary to work out its percentiles.
 */
using System.Collections.Concurrent;

namespace Server.Load;

/// <summary>Response times per route, and how many requests failed.</summary>
public sealed class RouteTimings
{
    private readonly ConcurrentDictionary<string, ConcurrentBag<double>> byRoute = new(StringComparer.Ordinal);
    private int failures;

    public int Failures => failures;

    public int Requests => byRoute.Values.Sum(b => b.Count);

    public void Add(string route, double milliseconds, bool ok)
    {
        byRoute.GetOrAdd(route, _ => new ConcurrentBag<double>()).Add(milliseconds);
        // Failed requests keep their time above as well, so Requests counts them too.
        if (!ok) Interlocked.Increment(ref failures);
    }

    public IEnumerable<(string Route, int Count, double P50, double P99)> Summary() =>
        byRoute.OrderBy(r => r.Key, StringComparer.Ordinal).Select(r =>
        {
            var sorted = r.Value.Order().ToArray();
            return (r.Key, sorted.Length, Percentile(sorted, 0.50), Percentile(sorted, 0.99));
        });

    /// <summary>
    /// Nearest rank, with no interpolation: for 10 sorted times, 0.50 gives index 4 and 0.99 gives
    /// ceil(9.9) - 1 = 9, the slowest.
    /// </summary>
    private static double Percentile(double[] sorted, double p) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];
}
