/*
 * Checks the levels of handed-out skills and passives for what their texts need. Run takes each id
 * with the place that hands it out, loads its model, and turns the detail rows of each level into
 * plain tuples, so that Level can apply one set of rules to both kinds of model. Nothing is
 * carried from one level to the next: the set of used text slots starts empty in each call to
 * Level.
 */
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every level of every skill and passive a player can hold (<see cref="HandedOutSkills"/>) is ready for its texts:
/// rows in level order, a description key, shown values (text slot other than -1) with a slot of their own, at most
/// five of them, a <c>statType</c> list of no, one or one kind per value, and shown kinds <c>Number</c> or <c>Percent</c>.
/// A passive of the level-up pool has the levels 1 to 3 (an arena pick takes level 3).
/// </summary>
public sealed class ShownValueCheck : IDataCheck
{
    public const int MaxShown = 5;
    public const int PoolPassiveLevels = 3;

    public void Run(DataCheckReport report)
    {
        foreach (var (where, id) in HandedOutSkills.Skills())
        {
            var skill = DataManager.GetSkillById(id);
            // A lookup that comes back with another id found no table for this one, so there are
            // no levels to judge and the id is passed over.
            if (skill.id != id) continue;
            var levels = skill.levels ?? Array.Empty<SkillDetailModel>();
            for (int i = 0; i < levels.Length; i++)
                Level(report, ResLoader.SkillConfig + "Skill_" + id, i, levels[i].level, levels[i].description, where,
                    (levels[i].levelDetails ?? Array.Empty<SkillLevelDetailModel>()).Select(d => (d.types, d.values, d.localizeIndex, d.statType)));
        }
        foreach (var (where, id) in HandedOutSkills.Passives())
        {
            var passive = DataManager.GetPassiveById(id);
            if (passive.id != id) continue;
            string table = ResLoader.PassiveConfig + "Passive_" + id;
            var levels = passive.levels ?? Array.Empty<PassiveLevelModel>();
            // Only ids handed out by the pool need three levels: a pool passive with 2 is
            // reported, while the same passive from another place is not.
            if (where == HandedOutSkills.Pool && levels.Length < PoolPassiveLevels)
                report.Problem(table, "levels", "", $"has {levels.Length} levels; a passive of the level-up pool has the levels 1 to {PoolPassiveLevels}.");
            for (int i = 0; i < levels.Length; i++)
                Level(report, table, i, levels[i].level, levels[i].description, where,
                    (levels[i].levelDetails ?? Array.Empty<PassiveLevelDetailModel>()).Select(d => (d.types, d.values, d.localizeIndex, d.statType)));
        }
    }

    private static void Level(DataCheckReport report, string table, int index, int level, string? description, string where,
        IEnumerable<(MechanicTypes Type, float[]? Values, int[]? Slots, StatModTypes[]? Kinds)> rows)
    {
        string row = $"levels[{index}] (level {level})";
        // The index counts from 0 and levels from 1, so levels numbered 1, 3 give a problem at
        // index 1, where level 2 is expected.
        if (level != index + 1) report.Problem(table, row, "level", $"is level {level} at position {index + 1}; the texts read levels by position.");
        if (string.IsNullOrEmpty(description)) report.Problem(table, row, "description", $"is empty; {where} hands it out, so each level has a text.");
        // Shared by all detail rows of the level, so two rows cannot claim the same text slot; its
        // size is also the number of shown values tested at the end.
        var slots = new HashSet<int>();
        int d = 0;
        foreach (var (type, values, indexes, kinds) in rows)
        {
            // The row index advances here, before the skip for rows without slots, so later
            // messages still name the right row.
            string field = $"levelDetails[{d++}] ({type})";
            int count = values?.Length ?? 0;
            // A single slot passes whatever the number of values; 2 slots for 3 values are
            // reported.
            if (indexes is { Length: > 1 } && indexes.Length != count)
                report.Problem(table, row, field + ".localizeIndex", $"has {indexes.Length} slots for {count} values; it has one slot or one per value.");
            if (kinds is { Length: > 1 } && kinds.Length != count)
                report.Problem(table, row, field + ".statType", $"has {kinds.Length} kinds for {count} values; it has none, one or one per value.");
            if (indexes == null) continue;
            for (int i = 0; i < indexes.Length; i++)
            {
                if (indexes[i] == -1) continue;
                if (!slots.Add(indexes[i])) report.Problem(table, row, field + ".localizeIndex", $"gives the text slot {indexes[i]} a second value.");
                // A single kind applies to each shown value; a longer list is read by position,
                // and a position past its end counts as None and is reported. With kinds [Number,
                // Percent], a shown value at index 2 fails. A null list passes, and an empty one
                // is left to the next test.
                if (kinds is { Length: > 0 } && (kinds.Length == 1 ? kinds[0] : i < kinds.Length ? kinds[i] : StatModTypes.None) is var kind
                    && kind is not (StatModTypes.Number or StatModTypes.Percent))
                    report.Problem(table, row, field + ".statType", $"shows value {i} as {kind}; a shown value is Number or Percent.");
                if (kinds is { Length: 0 }) report.Problem(table, row, field + ".statType", "is an empty list; a shown value needs none or a kind.");
            }
        }
        if (slots.Count > MaxShown) report.Problem(table, row, "localizeIndex", $"shows {slots.Count} values; a text takes at most {MaxShown}.");
    }
}
