/*
 * Puts five separate fund tables through one shared check, which compares the two lanes entry by
 * entry. Each stage guards the next: the lanes must be in place before their milestones are read,
 * and the lists equally long before one index walks both. A table failing either of these gets no
 * later checks, but the other tables are still checked.
 */
using Game.Data.Config.Features.GrowthFund;
using Game.Economy.Growth;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every fund table holds two rows, the free lane first and the premium lane second, listing the same milestones in
/// rising order: the fund screen pairs the lanes by position and scrolls by the free lane's order.
/// </summary>
public sealed class GrowthFundLaneCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        Check(report, CsvAssetDir.GrowthChapter, DataManager.Get<GrowthChapterCollection>()?.dataGroups);
        Check(report, CsvAssetDir.GrowthChapter2, DataManager.Get<GrowthChapter2Collection>()?.dataGroups);
        Check(report, CsvAssetDir.GrowthAdventure, DataManager.Get<GrowthAdventureCollection>()?.dataGroups);
        Check(report, CsvAssetDir.GrowthArena, DataManager.Get<GrowthArenaCollection>()?.dataGroups);
        Check(report, CsvAssetDir.GrowthDungeon, DataManager.Get<GrowthDungeonCollection>()?.dataGroups);
    }

    private static void Check(DataCheckReport report, string table, GrowthFundModel[]? rows)
    {
        if (rows == null) return;
        // The length test comes first so that neither index can run past the array; a null row
        // fails the lane test as well.
        if (rows.Length != 2 || rows[0]?.type != GrowthFundRewardTypes.Free || rows[1]?.type != GrowthFundRewardTypes.Premium)
        {
            report.Problem(table, "", "type", $"has the lanes [{string.Join(", ", rows.Select(r => r?.type.ToString() ?? "none"))}]; a fund has two rows, the Free lane first and the Premium lane second.");
            return;
        }
        var free = rows[0].details ?? Array.Empty<GrowthFundDetailModel>();
        var premium = rows[1].details ?? Array.Empty<GrowthFundDetailModel>();
        // Two empty lanes match in length, so this is the only report they would get.
        if (free.Length == 0) report.Problem(table, "row 1 (Free)", "details", "lists no milestone.");
        if (free.Length != premium.Length)
        {
            report.Problem(table, "row 2 (Premium)", "details", $"lists {premium.Length} milestones; the Free lane lists {free.Length}.");
            return;
        }
        for (int i = 0; i < free.Length; i++)
        {
            // Each index gets at most one report. Rising order is tested on the free lane alone,
            // since the premium milestone has just been found equal; with 5, 10, 10 the third
            // entry is reported, because equal neighbours do not count as rising.
            if (free[i]?.rewards == null || premium[i]?.rewards == null)
                report.Problem(table, "", $"details[{i}].rewards", "a milestone has no reward.");
            else if (free[i].milestone != premium[i].milestone)
                report.Problem(table, "row 2 (Premium)", $"details[{i}].milestone", $"is {premium[i].milestone}; the Free lane's milestone there is {free[i].milestone}.");
            else if (i > 0 && free[i - 1] != null && free[i].milestone <= free[i - 1].milestone)
                report.Problem(table, "row 1 (Free)", $"details[{i}].milestone", $"is {free[i].milestone}, not above the milestone before it ({free[i - 1].milestone}).");
        }
    }
}
