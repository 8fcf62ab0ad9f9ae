using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>A skill level's effect rows run from <c>effect_1</c> without gaps, one row per effect type.</summary>
/// <remarks>The skill reads effect rows in order and stops at the first missing one; a second row of one type stops its level change.</remarks>
public sealed class SkillEffectRowCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            var seen = new HashSet<int>();
            bool gap = false;
            for (var key = MechanicTypes.effect_1; key <= MechanicTypes.effect_10; key++)
            {
                bool has = level.Rows.TryGetValue(key, out var row) && row.Values.Length > 0;
                if (!has)
                {
                    gap = true;
                    continue;
                }
                if (gap) report.Problem(level.Table, level.Row, level.Field(key), $"comes after a missing effect row; the skill reads effect rows from effect_1 and stops at the first gap.");
                else if (!seen.Add((int)row.Values[0]))
                    report.Problem(level.Table, level.Row, level.Field(key), $"repeats the effect {(EffectTypes)(int)row.Values[0]}; a level holds one row per effect.");
            }
        }
    }
}
