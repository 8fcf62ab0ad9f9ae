/*
 * Walks the quests of each seasonal event and reports a first condition that is missing, is not a
 * Milestone count, or has a target below 1; the tests form one else-if chain, so a quest gives at
 * most one problem.
 */
using System.Globalization;
using Game.Live.Seasonal;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every seasonal quest's first condition is its count: the target the quest is measured against.</summary>
public sealed class SeasonalQuestConditionCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var seasonal in SeasonalEvents.All)
        {
            string table = seasonal.TablePrefix + "Quest";
            foreach (var (quest, _) in seasonal.Quests())
            {
                string id = "id " + quest.id.ToString(CultureInfo.InvariantCulture);
                // A null array, an empty one and a null first element all fail this pattern;
                // otherwise it binds first for the branches below.
                if (quest.conditions is not { Length: > 0 } conditions || conditions[0] is not { } first)
                    report.Problem(table, id, "condition", "has no condition, so no target");
                else if (first.condition != QuestContidions.Milestone)
                    report.Problem(table, id, "condition", $"starts with {first.condition}; the first condition is the count");
                else if (first.value < 1)
                    report.Problem(table, id, "value", $"is {first.value}: a quest complete before it starts");
            }
        }
    }
}
