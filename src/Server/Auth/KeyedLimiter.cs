using Server.Http;

namespace Server.Auth;

/// <summary>A fixed number of attempts per key (an e-mail, a caller) in each window of the server clock.</summary>
public sealed class KeyedLimiter
{
    private const int SweepAt = 10_000;
    private readonly int permits;
    private readonly TimeSpan window;
    private readonly TimeProvider clock;
    private readonly Dictionary<string, (DateTimeOffset Start, int Used)> windows = new(StringComparer.Ordinal);

    public KeyedLimiter(int permits, TimeSpan window, TimeProvider clock)
    {
        this.permits = Math.Max(1, permits);
        this.window = window;
        this.clock = clock;
    }

    /// <summary>Takes one attempt for <paramref name="key"/>, or refuses with 429.</summary>
    public void Take(string key)
    {
        key = key.ToLowerInvariant();
        var now = clock.GetUtcNow();
        lock (windows)
        {
            if (windows.Count >= SweepAt)
            {
                foreach (var old in windows.Where(w => now - w.Value.Start >= window).Select(w => w.Key).ToList()) windows.Remove(old);
            }
            if (!windows.TryGetValue(key, out var current) || now - current.Start >= window) current = (now, 0);
            if (current.Used >= permits) throw ApiException.TooMany();
            windows[key] = (current.Start, current.Used + 1);
        }
    }
}
