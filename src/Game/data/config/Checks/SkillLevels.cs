using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>The levels of every skill level table with their skill id and rows by key, for the rules on skill mechanics.</summary>
public static class SkillLevels
{
    /// <summary>One level: table path, row text ("levels[0] (level 1)"), skill id, the level's number, and the index and values of each key (first of a repeated key).</summary>
    public sealed record Level(string Table, string Row, int SkillId, int Number, Dictionary<MechanicTypes, (int Index, float[] Values)> Rows)
    {
        public string Field(MechanicTypes key) => Rows.TryGetValue(key, out var row) ? $"levelDetails[{row.Index}] ({key})" : key.ToString();

        /// <summary>The first value of a key's row, or none when the row is missing or empty.</summary>
        public float? First(MechanicTypes key) => Rows.TryGetValue(key, out var row) && row.Values.Length > 0 ? row.Values[0] : null;

        /// <summary>The key's first value is at least <paramref name="least"/>; a missing or empty row is not.</summary>
        public bool HoldsAtLeast(MechanicTypes key, float least) => First(key) >= least;

        /// <summary>The key's first value lies in [<paramref name="least"/>, <paramref name="most"/>]; a missing or empty row does not.</summary>
        public bool HoldsWithin(MechanicTypes key, float least, float most) => First(key) is { } v && v >= least && v <= most;

        /// <summary>Names this level's <paramref name="key"/> row in <paramref name="report"/> unless it holds within the bounds.</summary>
        public void Require(DataCheckReport report, MechanicTypes key, float least, float most, string why)
        {
            if (!HoldsWithin(key, least, most)) report.Problem(Table, Row, Field(key), why + ".");
        }

        /// <summary>A damage row with its tick: four values or more.</summary>
        public bool HoldsDamageTick() => Rows.TryGetValue(MechanicTypes.damage, out var row) && row.Values.Length >= 4;

        /// <summary>An effect row of this kind with at least <paramref name="length"/> values.</summary>
        public bool HoldsEffect(EffectTypes kind, int length = 1) => EffectRow(kind, length) != null;

        /// <summary>The first effect row of this kind with at least <paramref name="length"/> values, or null.</summary>
        public MechanicTypes? EffectRow(EffectTypes kind, int length = 1)
        {
            for (var key = MechanicTypes.effect_1; key <= MechanicTypes.effect_10; key++)
                if (Rows.TryGetValue(key, out var row) && row.Values.Length >= Math.Max(1, length) && (int)row.Values[0] == (int)kind) return key;
            return null;
        }

        /// <summary>A Pierce row that no number of hits ends: [16] or [16, 0].</summary>
        public bool HoldsEndlessPierce()
        {
            for (var key = MechanicTypes.effect_1; key <= MechanicTypes.effect_10; key++)
                if (Rows.TryGetValue(key, out var row) && row.Values.Length > 0 && (int)row.Values[0] == (int)EffectTypes.Pierce)
                    return row.Values.Length < 2 || row.Values[1] <= 0f;
            return false;
        }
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
                yield return new Level(ResLoader.SkillConfig + "Skill_" + skill.id, $"levels[{i}] (skill {skill.id} level {levels[i].level})", skill.id, levels[i].level, rows);
            }
        }
    }
}
