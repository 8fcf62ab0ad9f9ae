using System.Threading.RateLimiting;
using Server.Http;

namespace Server.Auth;

/// <summary>A fixed number of attempts per key (an e-mail, a caller) in each window.</summary>
public sealed class KeyedLimiter
{
    private readonly PartitionedRateLimiter<string> limiter;

    public KeyedLimiter(int permits, TimeSpan window)
    {
        limiter = PartitionedRateLimiter.Create<string, string>(key => RateLimitPartition.GetFixedWindowLimiter(key,
            _ => new FixedWindowRateLimiterOptions { PermitLimit = Math.Max(1, permits), Window = window, QueueLimit = 0 }));
    }

    /// <summary>Takes one attempt for <paramref name="key"/>, or refuses with 429.</summary>
    public void Take(string key)
    {
        using var lease = limiter.AttemptAcquire(key.ToLowerInvariant());
        if (!lease.IsAcquired) throw ApiException.TooMany();
    }
}
