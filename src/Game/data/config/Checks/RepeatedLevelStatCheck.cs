using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>No skill or passive level gives one stat through two <c>stats_</c> (or <c>stat_limit_</c>) rows.</summary>
/// <remarks>The level keeps one modifier per stat; a second row naming the same stat stops the level change with an error.</remarks>
public sealed class RepeatedLevelStatCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var level in LevelMechanics.All())
        {
            var seen = new Dictionary<RPGStatType, MechanicTypes>();
            for (int i = 0; i < level.Rows.Count; i++)
            {
                var (key, values) = level.Rows[i];
                if (!LevelMechanics.IsStatRow(key) || values is not { Length: > 0 }) continue;
                var stat = (RPGStatType)(int)values[0];
                if (seen.TryGetValue(stat, out var first))
                    report.Problem(level.Table, level.Row, $"levelDetails[{i}].values[0]", $"gives the stat {stat} again after {first}; a level gives each stat once.");
                else seen[stat] = key;
            }
        }
    }
}
