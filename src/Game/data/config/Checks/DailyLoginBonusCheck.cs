using Game.Data.Config.Features.DailyLogin;

namespace Game.Data.Config.Checks;

/// <summary>
/// Each day row of the daily login shows the table's bonus per day, while a battle adds one per cent per streak day:
/// the two agree only at a bonus per day of 1.
/// </summary>
public sealed class DailyLoginBonusCheck : IDataCheck
{
    /// <summary>The coin bonus in per cent that each claimed day adds in battle.</summary>
    public const float AppliedPercentPerDay = 1f;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<DailyLoginCollection>() is not { } table) return;
        var row = table.GetData();
        if (row.bonusPerDay != AppliedPercentPerDay)
            report.Problem($"{nameof(CsvAssetDir.DailyLogin)} shows a bonus per day of {row.bonusPerDay}; a claimed day adds {AppliedPercentPerDay} % in battle.");
        if (row.numberDay < 0)
            report.Problem($"{nameof(CsvAssetDir.DailyLogin)} has {row.numberDay} days to its milestone; 0 means none.");
    }
}
