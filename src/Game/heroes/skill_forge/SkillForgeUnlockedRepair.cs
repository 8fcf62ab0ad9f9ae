using System.Globalization;
using Engine.Logging;
using Game.Data.Config.Skills;

namespace Game.Heroes.SkillForge;

/// <summary>Brings a loaded forge map back to what the rules can make: ids of its skill's own nodes, one per floor.</summary>
/// <remarks>
/// Of several ids of one floor the latest stays, and the list keeps its order; a list left empty goes. Every dropped id is logged. The repair
/// changes the module in memory only; the next save of the module stores it.
/// </remarks>
public static class SkillForgeUnlockedRepair
{
    public static void Trim(Dictionary<int, List<int>> unlocked, SkillForgeCollection table)
    {
        foreach (int skillId in unlocked.Keys.ToList())
        {
            var list = unlocked[skillId];
            if (list == null)
            {
                unlocked.Remove(skillId);
                Debug.LogWarning($"SkillDetailManager: the stored forge of skill {Text(skillId)} has no list; the entry is dropped.");
                continue;
            }
            var kept = Kept(list, table.GetBySkillId(skillId));
            if (kept.Count == list.Count) continue;
            var dropped = list.Where((id, at) => !kept.Contains(at)).Select(Text);
            Debug.LogWarning($"SkillDetailManager: the stored forge of skill {Text(skillId)} drops the ids {string.Join(", ", dropped)}: "
                + "not nodes of its forge, or an older node of a floor that holds a later one.");
            if (kept.Count == 0) unlocked.Remove(skillId);
            else unlocked[skillId] = kept.Select(at => list[at]).ToList();
        }
    }

    // The positions to keep: per floor, the last id that names one of its nodes.
    private static List<int> Kept(List<int> list, SkillForgeModel row)
    {
        var kept = new List<int>();
        foreach (var floor in row.floors ?? [])
        {
            int last = -1;
            for (int at = 0; at < list.Count; at++)
                if (list[at] != 0 && IsNodeOf(floor, list[at])) last = at;
            if (last >= 0) kept.Add(last);
        }
        kept.Sort();
        return kept;
    }

    private static bool IsNodeOf(SkillForgeFloorModel floor, int forgeId)
    {
        foreach (var node in floor.details ?? [])
            if (node.forgeId == forgeId) return true;
        return false;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
