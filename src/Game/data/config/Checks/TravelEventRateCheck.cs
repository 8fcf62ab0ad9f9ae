using Game.Data.Config.Features.Travel;
using Game.Modes.Travel;

namespace Game.Data.Config.Checks;

/// <summary>
/// The travel events roll as the runs expect: one row for each of Npc, Gacha and Spin; chances in [0, 1] that stay
/// there however a run moves them by <c>bonusRate</c> and <c>reduceRate</c>; variants of distinct ids with weights above 0.
/// </summary>
/// <remarks>Within a run a kind moves at most once per attempt: twice a wave for the NPC, once for the gacha and spin.</remarks>
public sealed class TravelEventRateCheck : IDataCheck
{
    private const string Table = "TravelEvent";

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TravelEventCollection>() is not { } table) return;
        int waves = Math.Max(0, DataManager.Get<TravelGeneralConfigCollection>()?.GetData()?.numberWave ?? 0);
        var seen = new HashSet<TravelEvents>();
        foreach (var row in table.GetData())
        {
            string where = row.eventType.ToString();
            if (row.eventType is not (TravelEvents.Npc or TravelEvents.Gacha or TravelEvents.Spin))
                report.Problem(Table, where, "event_type", "is not Npc, Gacha or Spin");
            else if (!seen.Add(row.eventType)) report.Problem(Table, where, "event_type", "has a second row; the game uses the first");
            if (row.eventRate is < 0 or > 1 || float.IsNaN(row.eventRate))
                report.Problem(Table, where, "event_rate", $"is {row.eventRate}, not a chance in [0, 1]");
            int moves = waves * (row.eventType == TravelEvents.Npc ? 2 : 1);
            float highest = row.eventRate + moves * Math.Max(0, Math.Max(row.bonusRate, row.reduceRate));
            float lowest = row.eventRate + moves * Math.Min(0, Math.Min(row.bonusRate, row.reduceRate));
            if (highest > 1.0001f || lowest < -0.0001f)
                report.Problem(Table, where, "bonus_rate", $"with reduce_rate moves the chance to between {lowest} and {highest} over {moves} attempts of a run, outside [0, 1]");
            CheckDetails(report, where, row.details ?? Array.Empty<TravelEventDetailModel>());
        }
        foreach (var kind in new[] { TravelEvents.Npc, TravelEvents.Gacha, TravelEvents.Spin })
            if (!seen.Contains(kind)) report.Problem(Table, kind.ToString(), "event_type", "has no row: the kind never comes");
    }

    private static void CheckDetails(DataCheckReport report, string where, TravelEventDetailModel[] details)
    {
        if (details.Length == 0) report.Problem(Table, where, "id", "lists no variant");
        var ids = new HashSet<int>();
        foreach (var detail in details)
        {
            if (detail == null) continue;
            if (!ids.Add(detail.id)) report.Problem(Table, where, "id", $"repeats the variant {detail.id}");
            if (!(detail.detailRate > 0)) report.Problem(Table, where, "detail_rate", $"variant {detail.id} has the weight {detail.detailRate}, not above 0");
            if (detail.coinBonus < 0) report.Problem(Table, where, "coin_bonus", $"variant {detail.id} takes coins ({detail.coinBonus})");
            if (detail.eventPoints < 0) report.Problem(Table, where, "event_points", $"variant {detail.id} takes points ({detail.eventPoints})");
        }
    }
}
