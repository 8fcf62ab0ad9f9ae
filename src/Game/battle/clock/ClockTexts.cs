namespace Game.Battle.Clock;

/// <summary>The clock's texts, each made once and then reused, so a ticking clock allocates nothing.</summary>
public sealed class ClockTexts
{
    /// <summary>Counts made ahead, so an enemy count that falls allocates nothing.</summary>
    public const int PreparedCounts = 256;

    /// <summary>Times beyond this are made when first shown.</summary>
    public const int MostPreparedSeconds = 5999;

    /// <summary>Makes the texts of 0 .. <paramref name="seconds"/> and of the first counts ahead of a wave.</summary>
    public void Prepare(int seconds)
    {
        int last = Math.Min(seconds, MostPreparedSeconds);
        for (int s = 0; s <= last; s++) Time(s);
        for (int c = 0; c < PreparedCounts; c++) Count(c);
    }

    private readonly Dictionary<int, string> times = new();
    private readonly Dictionary<long, string> counts = new();

    /// <summary>Seconds as "mm:ss", two digits each; minutes past 99 keep all their digits, negative seconds show as 00:00.</summary>
    public string Time(int seconds)
    {
        if (seconds < 0) seconds = 0;
        if (!times.TryGetValue(seconds, out var text))
        {
            text = (seconds / 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ":"
                + (seconds % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
            times[seconds] = text;
        }
        return text;
    }

    /// <summary>A count as plain digits.</summary>
    public string Count(long value)
    {
        if (!counts.TryGetValue(value, out var text))
        {
            text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            counts[value] = text;
        }
        return text;
    }
}
