using System.Globalization;
using Game.Live.Seasonal;

namespace Game.Data.Config.Checks;

/// <summary>
/// No quest id is used by two seasonal events: the quest system keeps every event's quests in one list by id, so a
/// shared id would advance both events' quests on one report and withdraw the other event's quest with its own.
/// </summary>
public sealed class SeasonalQuestIdCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var owner = new Dictionary<int, string>();
        foreach (var seasonal in SeasonalEvents.All)
        {
            string table = seasonal.TablePrefix + "Quest";
            foreach (var (quest, _) in seasonal.Quests())
            {
                if (owner.TryGetValue(quest.id, out var first) && first != table)
                    report.Problem(table, "id " + quest.id.ToString(CultureInfo.InvariantCulture), "id", $"is also a quest of {first}");
                else
                    owner[quest.id] = table;
            }
        }
    }
}
