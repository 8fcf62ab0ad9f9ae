/*
 * Validates the skill forge table from its rows down to floors and nodes. Run checks each row's
 * skill and currency, then hands each floor to Floor, which checks its number, cost and sides and
 * asks Mechanic whether what a node grants exists. One set of node ids passes through all Floor
 * calls, so a repeat is caught across skills as well as within one. The hero pass comes last
 * because it needs the complete set of forged skills gathered by the row loop.
 */
using System.Globalization;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every skill forge can be bought and read: floors 1, 2, … in order with one or two nodes, at most one on each side; node
/// ids unique and never 0; a real currency that is not the stones covering a shortfall; stats, bonus skills and passives
/// (with their levels) that exist; one row per skill; and a hero's first skill with a forge has an evolution to record.
/// </summary>
public sealed class SkillForgeCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<SkillForgeCollection>() is not { } table) return;
        var skills = DataManager.Get<SkillInfoCollection>();
        var forgeIds = new HashSet<int>();
        var rows = new HashSet<int>();
        foreach (var (_, row, where) in TableRows.Of(table, static row => $"skill {Text(row.skillId)}"))
        {
            if (!rows.Add(row.skillId))
                report.Problem(CsvAssetDir.SkillForge, where, "skillId", "repeats a skill; only its first row is ever read.");
            // Lookups signal a missing row by returning a different id, hence the comparison;
            // without a loaded SkillInfo table the rule is skipped.
            if (skills != null && skills.GetById(row.skillId).id != row.skillId)
                report.Problem(CsvAssetDir.SkillForge, where, "skillId", "names a skill that no SkillInfo row has.");
            var money = (MoneyTypes)row.moneyUnlockId;
            // A number outside the enum is refused first, then the named currencies that may not
            // pay for a floor.
            if (!Enum.IsDefined(money) || money is MoneyTypes.None or MoneyTypes.Ads or MoneyTypes.Cash or MoneyTypes.EnlightenedStones)
                report.Problem(CsvAssetDir.SkillForge, where, "moneyUnlockId", $"is {Text(row.moneyUnlockId)}; floors are paid in a currency of their own, not in the stones that cover a shortfall.");
            var floors = row.floors ?? [];
            // The expected number is the floor's position plus 1, while the message names the
            // number the row itself gives.
            for (int f = 0; f < floors.Length; f++)
                Floor(report, $"{where} floor {Text(floors[f].floor)}", f + 1, floors[f], forgeIds);
        }
        // Only the first default skill counts, and only if some forge row names it; a hero without
        // default skills is passed over.
        foreach (var hero in DataManager.Get<HeroesCollection>()?.dataGroups ?? [])
            if (hero.defaultSkills is { Length: > 0 } own && rows.Contains(own[0]) && (skills?.GetById(own[0]).skillEvolId ?? 0) == 0)
                report.Problem(CsvAssetDir.SkillForge, $"skill {Text(own[0])}", "skillId",
                    $"forges hero {Text(hero.id)}'s first skill, which has no skillEvolId to record at floor 4.");
    }

    private static void Floor(DataCheckReport report, string where, int wanted, SkillForgeFloorModel floor, HashSet<int> forgeIds)
    {
        // Floors numbered 1, 3 give a problem in place 2, since the second floor must be 2.
        if (floor.floor != wanted)
            report.Problem(CsvAssetDir.SkillForge, where, "floor", $"comes in place {Text(wanted)}; floors are numbered 1, 2, … in table order.");
        if (floor.cost < 0)
            report.Problem(CsvAssetDir.SkillForge, where, "cost", "is below 0.");
        var nodes = floor.details ?? [];
        if (nodes.Length is < 1 or > 2)
            report.Problem(CsvAssetDir.SkillForge, where, "details", $"holds {Text(nodes.Length)} nodes; a floor has one or two.");
        // A lone node may sit on either side, but a pair must be one left and one right. Three
        // nodes break both this rule and the count above, so they give two problems.
        if (nodes.Count(n => n.isLeft) > 1 || nodes.Count(n => !n.isLeft) > 1)
            report.Problem(CsvAssetDir.SkillForge, where, "isLeft", "puts two nodes on one side.");
        foreach (var node in nodes)
        {
            string at = $"{where} node {Text(node.forgeId)}";
            // A 0 is reported without entering the set, so several zeros are each named as 0 and
            // not as repeats.
            if (node.forgeId == 0) report.Problem(CsvAssetDir.SkillForge, at, "forgeId", "is 0; a node id is never 0.");
            else if (!forgeIds.Add(node.forgeId)) report.Problem(CsvAssetDir.SkillForge, at, "forgeId", "repeats a node id.");
            if (Mechanic(node) is { } rule) report.Problem(CsvAssetDir.SkillForge, at, "mechanicId", rule);
        }
    }

    /// <summary>
    /// Returns the rest of a sentence about the node's mechanicId, or null when the node passes;
    /// Floor adds the place.
    /// </summary>
    private static string? Mechanic(SkillForgeDetailModel node)
    {
        // Only the skill and passive cases read the value as a level; the stat case ignores it.
        int level = (int)node.mechanicValue;
        switch (node.mechanicType)
        {
            case BonusMechanicTypes.Stat or BonusMechanicTypes.StatAll:
                var stat = (RPGStatType)node.mechanicId;
                return stat == RPGStatType.None || !Enum.IsDefined(stat) ? $"is {Text(node.mechanicId)}, which is no stat." : null;
            case BonusMechanicTypes.Skill:
                var skill = DataManager.GetSkillById(node.mechanicId);
                // Levels run from 1 to the table's length: with 5 levels, 5 passes while 0 and 6
                // fail. A null level list counts as length 0, so no level passes.
                return skill.id != node.mechanicId || level < 1 || level > (skill.levels?.Length ?? 0)
                    ? $"grants skill {Text(node.mechanicId)} at level {Text(level)}, which it does not have." : null;
            case BonusMechanicTypes.Passive:
                var passive = DataManager.GetPassiveById(node.mechanicId);
                return passive.id != node.mechanicId || level < 1 || level > (passive.levels?.Length ?? 0)
                    ? $"grants passive {Text(node.mechanicId)} at level {Text(level)}, which it does not have." : null;
            // Other mechanic types are accepted with no check of their id or value.
            default:
                return null;
        }
    }

    /// <summary>
    /// Takes a long so that the int ids and counts here widen into it, and formats them the same
    /// under any system culture.
    /// </summary>
    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
