using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>The levels of every skill level table with their skill id and rows by key, for the rules on skill mechanics.</summary>
public static class SkillLevels
{
    /// <summary>One level: table path, row text ("levels[0] (level 1)"), skill id, and the index and values of each key (first of a repeated key).</summary>
    public sealed record Level(string Table, string Row, int SkillId, Dictionary<MechanicTypes, (int Index, float[] Values)> Rows)
    {
        public string Field(MechanicTypes key) => Rows.TryGetValue(key, out var row) ? $"levelDetails[{row.Index}] ({key})" : key.ToString();
    }

    public static IEnumerable<Level> All()
    {
        foreach (var skill in DataManager.SkillData)
        {
            var levels = skill.levels ?? Array.Empty<SkillDetailModel>();
            for (int i = 0; i < levels.Length; i++)
            {
                var rows = new Dictionary<MechanicTypes, (int, float[])>();
                var details = levels[i].levelDetails ?? Array.Empty<SkillLevelDetailModel>();
                for (int d = 0; d < details.Length; d++) rows.TryAdd(details[d].types, (d, details[d].values ?? Array.Empty<float>()));
                yield return new Level(ResLoader.SkillConfig + "Skill_" + skill.id, $"levels[{i}] (skill {skill.id} level {levels[i].level})", skill.id, rows);
            }
        }
    }
}
