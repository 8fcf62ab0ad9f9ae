/*
 * Collects the skill and passive ids named by six config tables and reports those that lead
 * nowhere. Run walks each table and passes the ids on with the table, row and field that name
 * them. Mechanic sorts bonus entries by type, while Skill and Passive ask SkillReferences for the
 * faults of one id and report each at that place. A table that is not loaded is skipped, and the
 * blocks do not depend on each other's order.
 */
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.GamePlay;
using Game.Data.Config.Items;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every skill and passive that a row names outside the hero rows has its info row and level table: a skill's
/// evolution and the passive it evolves with, hero level-up bonuses, equipment and set bonuses, skill pools and
/// environments. An id of 0 there means "none".
/// </summary>
public sealed class SkillReferenceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        // Both info tables serve as lookup targets for the blocks below and may be null;
        // SkillReferences then leaves out the info-row fault but still looks for the level table.
        var skills = DataManager.Get<SkillInfoCollection>();
        var passives = DataManager.Get<PassiveInfoCollection>();

        // Here SkillInfo is also the source: its rows name other skills by evolution, so it is
        // checked against itself.
        if (skills != null)
            for (int i = 0; i < skills.dataGroups.Length; i++)
            {
                var skill = skills.dataGroups[i];
                // Rows are counted from 1 in messages, while the detail indexes in field names
                // below count from 0. The position tells apart two rows that share an id.
                string row = $"row {i + 1} (skill {skill.id})";
                Skill(report, skills, CsvAssetDir.SkillInfo, row, "skillEvolId", skill.skillEvolId);
                Passive(report, passives, CsvAssetDir.SkillInfo, row, "passiveForEvol", skill.passiveForEvol);
            }

        if (DataManager.Get<HeroLevelProgessCollection>() is { } progress)
            for (int i = 0; i < progress.dataGroups.Length; i++)
            {
                // A null detail list is read as empty, so such a hero row names nothing and gives
                // no problem.
                var details = progress.dataGroups[i].levelDetail ?? Array.Empty<HeroLevelProgessDetailModel>();
                for (int d = 0; d < details.Length; d++)
                    Mechanic(report, skills, passives, CsvAssetDir.HeroLevelProgess, $"row {i + 1} (hero {progress.dataGroups[i].heroId})",
                        $"levelDetail[{d}].progressId", details[d].progressType, details[d].progressId);
            }

        if (DataManager.Get<ItemEquipmentCollection>() is { } equipment)
            for (int i = 0; i < equipment.dataGroups.Length; i++)
            {
                var details = equipment.dataGroups[i].detail ?? Array.Empty<ItemEquipmentDetailModel>();
                // Each detail carries its own mechanic type, so one item can name a skill in one
                // entry and a passive in the next.
                for (int d = 0; d < details.Length; d++)
                    Mechanic(report, skills, passives, CsvAssetDir.ItemEquipment, $"row {i + 1} (item {equipment.dataGroups[i].itemId})",
                        $"detail[{d}].mechanicId", details[d].mechanicType, details[d].mechanicId);
            }

        // A set row holds its single mechanic directly, so there is no inner loop and the field
        // name has no index.
        if (DataManager.Get<ItemEquipmentSetCollection>() is { } sets)
            for (int i = 0; i < sets.dataGroups.Length; i++)
                Mechanic(report, skills, passives, CsvAssetDir.ItemEquipmentSet, $"row {i + 1} (set {sets.dataGroups[i].setId})",
                    "mechanicId", sets.dataGroups[i].mechanicType, sets.dataGroups[i].mechanicId);

        if (DataManager.Get<SkillGroupCollection>() is { } groups)
            for (int i = 0; i < groups.dataGroups.Length; i++)
            {
                var details = groups.dataGroups[i].details ?? Array.Empty<SkillGroupDetailModel>();
                // Group entries are skills by definition and go straight to Skill, with no type to
                // sort by.
                for (int d = 0; d < details.Length; d++)
                    Skill(report, skills, CsvAssetDir.SkillGroup, $"row {i + 1} (group {groups.dataGroups[i].groupId})", $"details[{d}].skillId", details[d].skillId);
            }

        // An environment with skill 0 has no skill and passes, because SkillFaults yields nothing
        // for 0.
        if (DataManager.Get<EnvironmentCollection>() is { } environments)
            for (int i = 0; i < environments.dataGroups.Length; i++)
                Skill(report, skills, CsvAssetDir.Environment, $"row {i + 1} (environment {environments.dataGroups[i].environmentId})", "skillId", environments.dataGroups[i].skillId);
    }

    /// <summary>
    /// The same id number can mean a skill, a passive or something else, so the type decides which
    /// table it is looked up in. For other types, such as Stat, the id names neither and is left
    /// alone.
    /// </summary>
    private static void Mechanic(DataCheckReport report, SkillInfoCollection? skills, PassiveInfoCollection? passives,
        string table, string row, string field, BonusMechanicTypes type, int id)
    {
        if (type == BonusMechanicTypes.Skill) Skill(report, skills, table, row, field, id);
        else if (type == BonusMechanicTypes.Passive) Passive(report, passives, table, row, field, id);
    }

    /// <summary>
    /// One id can give two problems, one for a missing info row and one for a missing level table,
    /// since SkillFaults yields them independently.
    /// </summary>
    private static void Skill(DataCheckReport report, SkillInfoCollection? skills, string table, string row, string field, int id)
    {
        foreach (var fault in SkillReferences.SkillFaults(skills, id)) report.Problem(table, row, field, fault);
    }

    /// <summary>
    /// Works as Skill does, but against the passive tables; passing a skill id here would test an
    /// unrelated number.
    /// </summary>
    private static void Passive(DataCheckReport report, PassiveInfoCollection? passives, string table, string row, string field, int id)
    {
        foreach (var fault in SkillReferences.PassiveFaults(passives, id)) report.Problem(table, row, field, fault);
    }
}
