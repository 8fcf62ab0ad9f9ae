namespace Game.Core.Time;

/// <summary>A clock that stands still until told to move: for tests and day, week and month boundary checks.</summary>
public sealed class FakeClock : IClock
{
    public FakeClock(DateTime utcNow) => Set(utcNow);

    public DateTime UtcNow { get; private set; }

    /// <summary>Sets the time; a time without a kind counts as UTC.</summary>
    public void Set(DateTime time) => UtcNow = time.Kind switch
    {
        DateTimeKind.Utc => time,
        DateTimeKind.Local => time.ToUniversalTime(),
        _ => DateTime.SpecifyKind(time, DateTimeKind.Utc),
    };

    public void Advance(TimeSpan by) => UtcNow = UtcNow.Add(by);

    public void AdvanceSeconds(long seconds) => Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Jumps to the coming UTC midnight, plus <paramref name="after"/>.</summary>
    public void JumpToNextDay(TimeSpan after = default) => UtcNow = UtcNow.Date.AddDays(1).Add(after);

    /// <summary>Jumps to the coming Monday 00:00:00 UTC (a week later on a Monday), plus <paramref name="after"/>.</summary>
    public void JumpToNextWeek(TimeSpan after = default)
    {
        int daysToMonday = ((int)DayOfWeek.Monday - (int)UtcNow.DayOfWeek + 7) % 7;
        UtcNow = UtcNow.Date.AddDays(daysToMonday == 0 ? 7 : daysToMonday).Add(after);
    }

    /// <summary>Jumps to the first of the next month, 00:00:00 UTC, plus <paramref name="after"/>.</summary>
    public void JumpToNextMonth(TimeSpan after = default) =>
        UtcNow = new DateTime(UtcNow.Year, UtcNow.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1).Add(after);
}
