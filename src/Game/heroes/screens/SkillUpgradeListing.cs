using System.Globalization;
using System.Text;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>The skill tab's per-level listing of a slot: the shown mechanic's value at each level, " | " between, the current level highlighted.</summary>
public static class SkillUpgradeListing
{
    public const string Separator = " | ";
    public const string HighlightOpen = "<color=#ffdf46>";
    public const string HighlightClose = "</color>";

    /// <summary>One level's entries of the slot's skill or passive: the mechanic kinds, values and value kinds.</summary>
    public readonly record struct LevelEntry(int Level, MechanicTypes Type, float[]? Values, StatModTypes[]? ValueTypes);

    /// <summary>The levels of what the slot raises: the ultimate (after its substitution) for the level-80 row, else the row's
    /// skill (as given) or passive. Null for a row of another kind.</summary>
    public static (List<LevelEntry> Entries, int LevelCount)? LevelsOf(HeroLevelProgessDetailModel row, int ultimateSkill)
    {
        var entries = new List<LevelEntry>();
        if (row.level == 80 && row.progressType is BonusMechanicTypes.Skill or BonusMechanicTypes.Passive)
            return Skill(DataManager.GetSkillById(SkillManager.GetSkillReplace(ultimateSkill)), entries);
        if (row.progressType == BonusMechanicTypes.Skill) return Skill(DataManager.GetSkillById(row.progressId), entries);
        if (row.progressType != BonusMechanicTypes.Passive) return null;
        var passive = DataManager.GetPassiveById(row.progressId);
        foreach (var level in passive.levels ?? [])
            foreach (var detail in level.levelDetails ?? [])
                entries.Add(new LevelEntry(level.level, detail.types, detail.values, detail.statType));
        return (entries, passive.levels?.Length ?? 0);
    }

    private static (List<LevelEntry>, int) Skill(Data.Config.Skills.SkillModel skill, List<LevelEntry> entries)
    {
        foreach (var level in skill.levels ?? [])
            foreach (var detail in level.levelDetails ?? [])
                entries.Add(new LevelEntry(level.level, detail.types, detail.values, detail.statType));
        return (entries, skill.levels?.Length ?? 0);
    }

    /// <summary>The listing of <paramref name="mechanic"/>'s value at <paramref name="localizeSlot"/> for every level, the
    /// level <paramref name="currentLevel"/> highlighted; percentages ×100 with "%" when the first level's first such entry is one.</summary>
    public static string Build(IReadOnlyList<LevelEntry> entries, MechanicTypes mechanic, int localizeSlot, int currentLevel)
    {
        bool percent = false;
        int firstLevel = int.MaxValue;
        foreach (var e in entries) firstLevel = Math.Min(firstLevel, e.Level);
        foreach (var e in entries)
        {
            if (e.Level != firstLevel || e.Type != mechanic) continue;
            percent = e.ValueTypes != null && Array.IndexOf(e.ValueTypes, StatModTypes.Percent) >= 0;
            break;
        }
        var text = new StringBuilder();
        foreach (var e in entries)
        {
            if (e.Type != mechanic) continue;
            if (text.Length > 0) text.Append(Separator);
            bool current = e.Level == currentLevel;
            if (current) text.Append(HighlightOpen);
            float value = e.Values != null && localizeSlot >= 0 && localizeSlot < e.Values.Length ? e.Values[localizeSlot] : 0f;
            text.Append((percent ? value * 100f : value).ToString(CultureInfo.CurrentCulture));
            if (percent) text.Append('%');
            if (current) text.Append(HighlightClose);
        }
        return text.ToString();
    }
}
