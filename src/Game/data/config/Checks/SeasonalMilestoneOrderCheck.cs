using System.Globalization;
using Game.Live.Seasonal;

namespace Game.Data.Config.Checks;

/// <summary>Each seasonal event has at least three draw milestones in rising order: its screen grows a tier at the second and the third.</summary>
public sealed class SeasonalMilestoneOrderCheck : IDataCheck
{
    public const int Tiers = 3;

    public void Run(DataCheckReport report)
    {
        foreach (var seasonal in SeasonalEvents.All)
        {
            string table = seasonal.TablePrefix + "Reward";
            var rows = seasonal.MilestoneRows();
            if (rows.Count < Tiers) report.Problem(table, "", "milestone", $"has {rows.Count} rows; the screen reads {Tiers} tiers from them");
            for (int i = 1; i < rows.Count; i++)
                if (rows[i].Milestone <= rows[i - 1].Milestone)
                    report.Problem(table, "row " + (i + 1).ToString(CultureInfo.InvariantCulture), "milestone", $"is {rows[i].Milestone}, not above the {rows[i - 1].Milestone} before it");
        }
    }
}
