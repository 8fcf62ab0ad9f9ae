using System.Globalization;
using Game.Live.Seasonal;

namespace Game.Data.Config.Checks;

/// <summary>Every seasonal gacha row can come (a weight above 0), and a limited one can be won at least once a run.</summary>
public sealed class SeasonalGachaRowCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var seasonal in SeasonalEvents.All)
        {
            string table = seasonal.TablePrefix + "Gacha";
            foreach (var row in seasonal.GachaRows())
            {
                string id = "id " + row.Id.ToString(CultureInfo.InvariantCulture);
                if (!(row.Rate > 0)) report.Problem(table, id, "rate", $"is {row.Rate}, not above 0");
                if (row.Kind == SeasonalGachaKind.Limited && row.LimitTimes < 1) report.Problem(table, id, "limit_times", $"is {row.LimitTimes}: a limited row that can never be won");
                if (row.Reward == null) report.Problem(table, id, "res_type", "gives nothing");
            }
        }
    }
}
