using System.Globalization;
using System.Numerics;
using Game.Battle;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Skills;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Framework;

/// <summary>Skill-wide lookups and the texts screens show for a skill's levels.</summary>
public static class SkillManager
{
    /// <summary>Path prefix of the summoned-unit templates; a summoning skill appends the number of its <c>summon_1</c> row.</summary>
    public const string SummonUnitPath = BattleTemplateNames.SummonUnitPrefix;
    public const string SkillNotAvailable = "skill not available";
    private const int UnusedIndex = -1;

    /// <summary>The skill that stands in for <paramref name="skillId"/>: 801 for 211, else the id itself.</summary>
    public static int GetSkillReplace(int skillId) => skillId == 211 ? 801 : skillId;

    /// <inheritdoc cref="SkillTextNumbers.Factor"/>
    public static float SkillFactor(StatModTypes[]? statType, int index) => SkillTextNumbers.Factor(statType, index);

    /// <summary>The shown values of one level (the data of the skill standing in for it), scaled and ordered by their text slot; null when none is shown.</summary>
    /// <remarks>An unknown skill shows "skill not available" and gives null; a level beyond the table or a slot given twice throws.</remarks>
    public static float[]? GetParamsToView(int skillId, int level)
    {
        int dataId = GetSkillReplace(skillId);
        var skill = DataManager.GetSkillById(dataId);
        if (!Exists(skill, dataId))
        {
            GameSystems.ShowSimpleMessage(SkillNotAvailable);
            return null;
        }
        var shown = new SortedDictionary<int, float>();
        foreach (var entry in LevelAt(skill, level).levelDetails ?? Array.Empty<SkillLevelDetailModel>())
            ShownValues.Record(shown, entry.values, entry.localizeIndex, entry.statType, $"Skill {dataId} level {level}");
        return shown.Count == 0 ? null : shown.Values.ToArray();
    }

    /// <summary>The localized text of one level with its numbers filled in; "skill not available" for an unknown skill.</summary>
    public static string GetSkillInfor(int skillId, int level) => GetSkillInfor(skillId, level, LocalizeSkill);

    /// <inheritdoc cref="GetSkillInfor(int, int)"/>
    /// <param name="localize">The text of a key of the skill texts, in the language wanted.</param>
    public static string GetSkillInfor(int skillId, int level, Func<string, string> localize)
    {
        var values = GetParamsToView(skillId, level);
        var skill = DataManager.GetSkillById(skillId);
        if (!Exists(skill, skillId)) return SkillNotAvailable;
        string text = localize(LevelAt(skill, level).description ?? "");
        return values == null ? text : GameSystems.FormatString(text, SkillTextNumbers.Texts(values));
    }

    /// <summary>The level-up text for reaching <paramref name="currentLevel"/>: at level 1 the level's numbers, above it the change from the level below, highlighted.</summary>
    /// <remarks>A level row that is missing throws; any fault in building the numbers or the text gives the level's raw text key.</remarks>
    public static string NextSkillContent(SkillModel skill, int currentLevel) => NextSkillContent(skill, currentLevel, LocalizeSkill);

    /// <inheritdoc cref="NextSkillContent(SkillModel, int)"/>
    /// <param name="localize">The text of a key of the skill texts, in the language wanted.</param>
    public static string NextSkillContent(SkillModel skill, int currentLevel, Func<string, string> localize)
    {
        var current = FindLevel(skill, currentLevel)
            ?? throw new InvalidOperationException($"Skill {skill.id} has no level {currentLevel}.");
        SkillDetailModel? previous = null;
        if (currentLevel >= 2)
            previous = FindLevel(skill, currentLevel - 1) ?? throw new InvalidOperationException($"Skill {skill.id} has no level {currentLevel - 1}.");
        string key = current.description ?? "";
        try
        {
            var numbers = new SortedDictionary<int, decimal>();
            foreach (var entry in current.levelDetails ?? Array.Empty<SkillLevelDetailModel>())
            {
                int first = FirstShown(entry.localizeIndex);
                if (first < 0) continue;
                int p = ShownPosition(entry.types, first);
                if (p < 0) continue;
                var values = entry.values ?? throw new InvalidOperationException($"The {entry.types} row of skill {skill.id} has no values.");
                float factor = SkillFactor(entry.statType, p);
                decimal number = previous is { } below
                    ? SkillTextNumbers.Change(values[p], PreviousValues(below, entry.types)[p], factor)
                    : SkillTextNumbers.Scaled(values[p], factor);
                numbers.Add(entry.localizeIndex![first], number);
            }
            string text = localize(key);
            if (numbers.Count is 0 or > ShownValues.MaxFilled) return text;
            var texts = new object[numbers.Count];
            int i = 0;
            foreach (var number in numbers.Values) texts[i++] = SkillTextNumbers.Highlight(number);
            return string.Format(CultureInfo.CurrentCulture, text, texts);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or FormatException or OverflowException)
        {
            Engine.Logging.Debug.LogWarning($"Skill {skill.id} level {currentLevel}: its level-up text cannot be built ({e.Message}); the text key is shown.");
            return key;
        }
    }

    /// <summary>Moves an environment skill's start to a random point of a bounded map: each axis with a size, within its half extent.</summary>
    public static void SetEnvironmentSkillPos(ref Vector3 position)
    {
        if (!BattleManager.HasBattleInfo || BattlePlayingInfoManager.BattleInfo.MapSize is not { } size) return;
        if (size.Length > 0 && size[0] > 0)
        {
            float half = BattleManager.GetMapLayoutSize(0);
            position.X = GameRandom.Range(-half, half);
        }
        if (size.Length > 1 && size[1] > 0)
        {
            float half = BattleManager.GetMapLayoutSize(1);
            position.Y = GameRandom.Range(-half, half);
        }
    }

    private static string LocalizeSkill(string key) => GameSystems.Localize(key, LocalizeCategory.Skill);

    // The value of a row that the level-up text shows; -1 for a mechanic it does not show.
    private static int ShownPosition(MechanicTypes type, int firstShown) => type switch
    {
        MechanicTypes.duration or MechanicTypes.range or MechanicTypes.fire_rate or MechanicTypes.cooldown
            or MechanicTypes.projectile_number or MechanicTypes.projectile_speed or MechanicTypes.projectile_size => 0,
        MechanicTypes.damage => 2,
        >= MechanicTypes.effect_1 and <= MechanicTypes.effect_10 => firstShown,
        >= MechanicTypes.custom_values_1 and <= MechanicTypes.custom_values_5 => firstShown,
        >= MechanicTypes.custom_values_6 and <= MechanicTypes.custom_values_10 => firstShown,
        _ => -1,
    };

    private static int FirstShown(int[]? localizeIndex)
    {
        if (localizeIndex == null) return -1;
        for (int i = 0; i < localizeIndex.Length; i++)
            if (localizeIndex[i] != UnusedIndex) return i;
        return -1;
    }

    private static float[] PreviousValues(SkillDetailModel previous, MechanicTypes type)
    {
        foreach (var entry in previous.levelDetails ?? Array.Empty<SkillLevelDetailModel>())
            if (entry.types == type) return entry.values ?? Array.Empty<float>();
        throw new InvalidOperationException($"Level {previous.level} has no {type} row to compare with.");
    }

    private static SkillDetailModel? FindLevel(SkillModel skill, int level)
    {
        foreach (var row in skill.levels ?? Array.Empty<SkillDetailModel>())
            if (row.level == level) return row;
        return null;
    }

    private static SkillDetailModel LevelAt(SkillModel skill, int level)
    {
        var levels = skill.levels!;
        if (level < 1 || level > levels.Length)
            throw new ArgumentOutOfRangeException(nameof(level), $"Skill {skill.id} has {levels.Length} levels, not a level {level}.");
        return levels[level - 1];
    }

    private static bool Exists(SkillModel skill, int id) => skill.id == id && skill.levels is { Length: > 0 };
}
