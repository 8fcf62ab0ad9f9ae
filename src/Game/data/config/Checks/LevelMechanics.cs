using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>The mechanic rows of every level of every skill and passive level table, in table order.</summary>
public static class LevelMechanics
{
    /// <summary>One level: its table's asset path, the row text ("levels[0] (level 1)") and its rows' keys and values.</summary>
    public readonly record struct Level(string Table, string Row, IReadOnlyList<(MechanicTypes Key, float[]? Values)> Rows);

    public static IEnumerable<Level> All()
    {
        foreach (var skill in DataManager.SkillData)
        {
            var levels = skill.levels ?? Array.Empty<SkillDetailModel>();
            for (int i = 0; i < levels.Length; i++)
                yield return new Level(ResLoader.SkillConfig + "Skill_" + skill.id, RowText(i, levels[i].level),
                    (levels[i].levelDetails ?? Array.Empty<SkillLevelDetailModel>()).Select(d => (d.types, d.values)).ToList());
        }
        foreach (var passive in DataManager.PassiveData)
        {
            var levels = passive.levels ?? Array.Empty<PassiveLevelModel>();
            for (int i = 0; i < levels.Length; i++)
                yield return new Level(ResLoader.PassiveConfig + "Passive_" + passive.id, RowText(i, levels[i].level),
                    (levels[i].levelDetails ?? Array.Empty<PassiveLevelDetailModel>()).Select(d => (d.types, d.values)).ToList());
        }
    }

    /// <summary>True for the rows that hand a stat modifier to the character: <c>stats_1</c> to <c>stats_10</c> and <c>stat_limit_1</c> to <c>stat_limit_10</c>.</summary>
    /// <remarks>The levels read every key whose name begins with "stat" this way, one modifier per stat.</remarks>
    public static bool IsStatRow(MechanicTypes key) =>
        key is >= MechanicTypes.stats_1 and <= MechanicTypes.stats_10 or >= MechanicTypes.stat_limit_1 and <= MechanicTypes.stat_limit_10;

    private static string RowText(int index, int level) => $"levels[{index}] (level {level})";
}
