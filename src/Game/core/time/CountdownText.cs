using System.Globalization;

namespace Game.Core.Time;

/// <summary>Remaining-time texts of countdowns: "01d 02h 03m", "01:02:05", "01:05".</summary>
public static class CountdownText
{
    private const long SecondsPerHour = 3600;

    private static readonly long MaxSeconds = TimeSpan.MaxValue.Ticks / TimeSpan.TicksPerSecond;

    // PERF: countdowns under an hour redraw every second; their 3,600 texts are made once, on first use, so a ticking
    // label allocates nothing.
    private static string[]? underAnHour;

    /// <summary>The countdown text of <paramref name="seconds"/>; a negative value prints its magnitude.</summary>
    public static string Format(long seconds)
    {
        long magnitude = seconds == long.MinValue ? MaxSeconds : Math.Min(Math.Abs(seconds), MaxSeconds);
        if (magnitude < SecondsPerHour) return (underAnHour ??= MinutesAndSeconds())[magnitude];
        return Build(magnitude);
    }

    private static string[] MinutesAndSeconds()
    {
        var texts = new string[SecondsPerHour];
        for (int i = 0; i < texts.Length; i++) texts[i] = Build(i);
        return texts;
    }

    private static string Build(long magnitude)
    {
        var span = TimeSpan.FromTicks(magnitude * TimeSpan.TicksPerSecond);
        string pattern = magnitude >= UnixTime.SecondsPerDay ? @"dd\d\ hh\h\ mm\m"
            : magnitude >= SecondsPerHour ? @"hh\:mm\:ss"
            : @"mm\:ss";
        return span.ToString(pattern, CultureInfo.InvariantCulture);
    }
}
