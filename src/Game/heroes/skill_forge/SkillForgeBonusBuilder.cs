using System.Globalization;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.SkillForge;

/// <summary>What the active forge nodes give: a skill's own bonus record, and the hero-wide stats of every forged skill.</summary>
/// <remarks>Built on demand, when a skill loads its data or the hero's stats are merged; never on a frame path.</remarks>
public static class SkillForgeBonusBuilder
{
    public const string BaseModifierPrefix = "Forge skill ";
    // Both the evolution's stats and those shared by the base skill and its evolution carry two spaces.
    public const string EvoModifierPrefix = "Forge skill  ";
    public const string AllModifierName = "Forge all skill";

    /// <summary>The skill's bonus record from its active nodes; null when the skill has no unlocked list.</summary>
    public static SkillDetailForgeBonusBattle? Build(int skillId, IReadOnlyDictionary<int, List<int>> unlocked, SkillForgeCollection? table)
    {
        if (!unlocked.TryGetValue(skillId, out var list) || list == null) return null;
        var bonus = new SkillDetailForgeBonusBattle();
        string id = skillId.ToString(CultureInfo.InvariantCulture);
        var row = table?.GetBySkillId(skillId) ?? default;
        foreach (var node in ActiveNodes(row, list))
        {
            switch (node.mechanicType)
            {
                case BonusMechanicTypes.Stat when node.skillForgeType == SkillForgeTypes.Base:
                    AddStat(ref bonus.BaseStat, node, BaseModifierPrefix + id);
                    break;
                case BonusMechanicTypes.Stat when node.skillForgeType == SkillForgeTypes.BaseEvo:
                    AddStat(ref bonus.BaseEvoStat, node, EvoModifierPrefix + id);
                    break;
                case BonusMechanicTypes.Stat when node.skillForgeType == SkillForgeTypes.Evo:
                    AddStat(ref bonus.EvoStat, node, EvoModifierPrefix + id);
                    break;
                case BonusMechanicTypes.Skill:
                    ListOf(bonus, node.skillForgeType, skills: true)?.Add(node.mechanicId);
                    break;
                case BonusMechanicTypes.Passive:
                    ListOf(bonus, node.skillForgeType, skills: false)?.Add(node.mechanicId);
                    break;
            }
        }
        return bonus;
    }

    /// <summary>The hero-wide stats of every skill's active <c>Stat</c> nodes of type <c>All</c>; null when there are none.</summary>
    public static RPGStatCollection? BuildAll(IReadOnlyDictionary<int, List<int>> unlocked, SkillForgeCollection? table)
    {
        if (table == null) return null;
        RPGStatCollection? all = null;
        foreach (var (skillId, list) in unlocked)
        {
            if (list == null) continue;
            foreach (var node in ActiveNodes(table.GetBySkillId(skillId), list))
                if (node.mechanicType == BonusMechanicTypes.Stat && node.skillForgeType == SkillForgeTypes.All)
                    AddStat(ref all, node, AllModifierName);
        }
        return all;
    }

    /// <summary>The row's nodes whose ids the list holds, floor by floor and node by node in table order.</summary>
    public static IEnumerable<SkillForgeDetailModel> ActiveNodes(SkillForgeModel row, List<int> unlocked)
    {
        foreach (var floor in row.floors ?? [])
            foreach (var node in floor.details ?? [])
                if (node.forgeId != 0 && unlocked.Contains(node.forgeId)) yield return node;
    }

    private static void AddStat(ref RPGStatCollection? collection, SkillForgeDetailModel node, string name)
    {
        var type = (RPGStatType)node.mechanicId;
        if (type == RPGStatType.None || !Enum.IsDefined(type)) return;
        collection ??= StatManager.InitNewStatCollection();
        collection.AddStatModifier(type, StatManager.GenerateStatModifier(type, node.mechanicValueType, node.mechanicValue, name));
    }

    private static List<int>? ListOf(SkillDetailForgeBonusBattle bonus, SkillForgeTypes type, bool skills) => type switch
    {
        SkillForgeTypes.Base => skills ? bonus.SkillsNormalBonus : bonus.PassivesNormalBonus,
        SkillForgeTypes.Evo => skills ? bonus.SkillsEvolBonus : bonus.PassivesEvolBonus,
        SkillForgeTypes.BaseEvo => skills ? bonus.SkillsBothBonus : bonus.PassivesBothBonus,
        _ => null,
    };
}
