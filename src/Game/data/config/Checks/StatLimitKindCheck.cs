using Game.Data.Config.GamePlay;
using Game.Data.Stats;

namespace Game.Data.Config.Checks;

/// <summary>Each stat kind has at most one limit row, and its minimum is not above its maximum.</summary>
public sealed class StatLimitKindCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<StatLimitCollection>()?.dataGroups;
        if (rows == null) return;
        var seen = new Dictionary<RPGStatType, int>();
        for (int i = 0; i < rows.Length; i++)
        {
            if (!seen.TryAdd(rows[i].type, i))
                report.Problem($"StatLimit row {i + 1} repeats the stat kind {rows[i].type} of row {seen[rows[i].type] + 1}.");
            if (rows[i].minValue > rows[i].maxValue)
                report.Problem($"StatLimit row {i + 1} ({rows[i].type}) has a minimum {rows[i].minValue} above its maximum {rows[i].maxValue}.");
        }
    }
}
