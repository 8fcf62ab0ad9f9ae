/*
 * Goes over the daily pool, the weekly pool and the quest chests in turn, adding a problem for
 * each broken rule. CheckPool serves both pools and asks BoundBy which condition a quest's type
 * depends on. CheckChests first counts the rows of each style, then walks the chests inside each
 * row. No problem ends the run, so one row can be reported several times.
 */
using Game.Data.Config.Features.Quest;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The quest pools and their chests hold what the quest system relies on: ids unique per pool (they key the player's
/// quest state), the count as the first condition (it gives the target), the skill or hero a typed quest is counted
/// by, and one chest row per style whose thresholds rise and whose chest ids are unique (they key the claimed chests).
/// </summary>
public sealed class QuestTableCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        CheckPool(report, CsvAssetDir.DailyQuest, DataManager.Get<DailyQuestCollection>());
        CheckPool(report, CsvAssetDir.WeeklyQuest, DataManager.Get<WeeklyQuestCollection>());
        CheckChests(report, DataManager.Get<QuestRewardsCollection>()?.dataGroups);
    }

    private static void CheckPool<T>(DataCheckReport report, string table, ConfigTable<T>? pool) where T : DailyQuestModel
    {
        // The set lives for one call: a daily and a weekly quest may share an id, two rows of one
        // pool may not.
        var ids = new HashSet<int>();
        foreach (var (_, quest, row) in TableRows.Of(pool, static quest => $"quest {quest.id}"))
        {
            if (!ids.Add(quest.id))
                report.Problem(table, row, "id", "repeats an id of an earlier row; quest ids are unique.");
            var conditions = quest.conditions ?? Array.Empty<QuestMilestoneModel>();
            // Only position 0 is tested. A null first entry differs from Milestone and is
            // reported; an empty list passes here, though a typed quest with no conditions is
            // still caught by the next test.
            if (conditions.Length > 0 && conditions[0]?.condition != QuestContidions.Milestone)
                report.Problem(table, row, "conditions[0].condition", $"is {conditions[0]?.condition}; the first condition is the Milestone count that gives the target.");
            var bound = BoundBy(quest.questType);
            // The bound condition may stand at any position, and null entries are skipped.
            if (bound != null && !Array.Exists(conditions, c => c != null && c.condition == bound))
                report.Problem(table, row, "conditions", $"is a {quest.questType} quest without a {bound} condition; it would never be dealt or counted.");
        }
    }

    /// <summary>
    /// Null means that the type depends on no skill or hero, so CheckPool asks for no further
    /// condition.
    /// </summary>
    private static QuestContidions? BoundBy(QuestTypes type) => type switch
    {
        QuestTypes.DefeatEnemiesBySkill => QuestContidions.SkillId,
        QuestTypes.DefeatEnemiesByHero or QuestTypes.CompleteRunByHero => QuestContidions.HeroId,
        _ => null,
    };

    private static void CheckChests(DataCheckReport report, QuestRewardsModel[]? rows)
    {
        if (rows == null) return;
        // Walking the enum's values instead of the rows is what finds a style without any row: its
        // count is 0. Two rows of one style are reported too. The row name stays empty because the
        // fault belongs to the whole table.
        foreach (var style in Enum.GetValues<QuestStyles>())
        {
            int count = rows.Count(r => r.questStyle == style);
            if (count != 1)
                report.Problem(CsvAssetDir.QuestRewards, "", "questStyle", $"has {count} rows of the style {style}; each style has one row of chests.");
        }
        for (int i = 0; i < rows.Length; i++)
        {
            var details = rows[i].details ?? Array.Empty<QuestRewardDetails>();
            string row = $"row {i + 1} ({rows[i].questStyle})";
            if (details.Length == 0)
                report.Problem(CsvAssetDir.QuestRewards, row, "details", "has no chest; the top chest's points mark the finished day.");
            // A new set for each row, so chests of different styles may share an id.
            var rewardIds = new HashSet<int>();
            for (int d = 0; d < details.Length; d++)
            {
                if (!rewardIds.Add(details[d].rewardId))
                    report.Problem(CsvAssetDir.QuestRewards, row, $"details[{d}].rewardId", $"repeats the chest id {details[d].rewardId}; chest ids are unique within the row.");
                // Each chest is compared with its direct neighbour, not with the highest so far:
                // points of 20, 60, 40, 50 report only the 40, as 50 is above 40 again. Equal
                // points are reported as well.
                if (d > 0 && details[d].points <= details[d - 1].points)
                    report.Problem(CsvAssetDir.QuestRewards, row, $"details[{d}].points", $"is {details[d].points}, not above the {details[d - 1].points} before it; chest thresholds rise.");
            }
        }
    }
}
