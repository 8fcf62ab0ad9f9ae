namespace Game.Data.Config.Features.SevenDayLogin;

/// <summary>The SevenDayLogin table: one row.</summary>
public sealed class SevenDayLoginCollection : SingleRowTable<SevenDayLoginModel>
{
    public SevenDayLoginDetailModel[] GetAll() => dataGroups.detail ?? Array.Empty<SevenDayLoginDetailModel>();

    /// <summary>The detail at position <paramref name="day"/> - 1, whatever its own <c>day</c> says.</summary>
    /// <exception cref="InvalidOperationException">The day is outside 1 to the number of details.</exception>
    public SevenDayLoginDetailModel GetByDay(int day)
    {
        var details = GetAll();
        if (day < 1 || day > details.Length)
            throw new InvalidOperationException($"SevenDayLogin: no day {day}; the table holds {details.Length}.");
        return details[day - 1];
    }
}
