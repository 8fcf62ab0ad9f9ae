/*
 * Goes through the progress table row by row, then through each row's groups, and hands each
 * group's milestones to CheckMilestones. A problem does not stop the walk, so one run can report
 * several faults of the same row or group. With no table loaded it reports nothing.
 */
using Game.Data.Config.Features.Travel;
using Game.Modes.Travel;

namespace Game.Data.Config.Checks;

/// <summary>
/// Each travel track (Npc and Gacha, one per group) has at least three milestones rising by 2 or more from above 0,
/// and final rewards: the screens' bar refills by the step between milestones and shows the final rewards.
/// </summary>
public sealed class TravelProgressCheck : IDataCheck
{
    public const int MinMilestones = 3;
    public const int MinStep = 2;
    private const string Table = "TravelEventProgress";

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TravelEventProgressCollection>() is not { } table) return;
        var kinds = new HashSet<TravelEvents>();
        foreach (var row in table.GetData())
        {
            if (row.eventType is not (TravelEvents.Npc or TravelEvents.Gacha))
                report.Problem(Table, row.eventType.ToString(), "event_type", "is not Npc or Gacha, the two tracks");
            else if (!kinds.Add(row.eventType)) report.Problem(Table, row.eventType.ToString(), "event_type", "has a second row; the game uses the first");
            // A new set for each row: Npc and Gacha may both hold group 1, but one row may not
            // hold it twice.
            var groups = new HashSet<int>();
            foreach (var track in row.details ?? Array.Empty<TravelEventProgressDetailModel>())
            {
                if (track == null) continue;
                string where = $"{row.eventType} group {track.groupId}";
                if (!groups.Add(track.groupId)) report.Problem(Table, where, "group_id", "repeats a group; the game uses the first");
                if (track.finalRewards is not { Length: > 0 }) report.Problem(Table, where, "res_type_travel", "has no final rewards");
                CheckMilestones(report, where, track.details ?? Array.Empty<TravelEventProgressMilestoneModel>());
            }
        }
    }

    private static void CheckMilestones(DataCheckReport report, string where, TravelEventProgressMilestoneModel[] rows)
    {
        if (rows.Length < MinMilestones) report.Problem(Table, where, "milestone", $"lists {rows.Length} milestones; a track has at least {MinMilestones}");
        // Not read for the first milestone, which has its own rule; from the second on it holds
        // the value of the entry before.
        int before = 0;
        for (int i = 0; i < rows.Length; i++)
        {
            // A null entry counts as milestone 0 and, below, as one without rewards, so it is
            // reported rather than skipped.
            int value = rows[i]?.milestone ?? 0;
            if (i == 0 && value < 1) report.Problem(Table, where, "milestone", $"starts at {value}; milestones are reached from 1 point on");
            else if (i > 0 && value - before < MinStep) report.Problem(Table, where, $"details[{i}].milestone", $"is {value}, less than {MinStep} above the milestone before it ({before})");
            if (rows[i]?.rewards is not { Length: > 0 }) report.Problem(Table, where, $"details[{i}].res_type", $"milestone {value} gives nothing");
            // Moves on even after a bad value, so each step is measured from its direct neighbour:
            // 5, 6, 10 reports only the 6 (1 above 5), since 10 is 4 above 6.
            before = value;
        }
    }
}
