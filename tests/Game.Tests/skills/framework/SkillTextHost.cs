/*
 * Sets up level rows and localized texts for tests of skill and passive descriptions. The
 * constructor puts each table into the config host and writes the texts as JSON files under its
 * assets folder. The two sides meet by key: PutSkill and PutPassive give a level a description
 * such as skill_50_lv1, and PutTexts must supply that same key. Rows carry their values with a
 * parallel list of slots, where −1 hides a value and the others set the order in which numbers
 * fill the text.
 */
using Game.Data.Config;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Tests.Data.Config;
using Newtonsoft.Json;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Framework;

/// <summary>A headless host with skill and passive level rows and their texts in "en" and "vi".</summary>
/// <remarks>
/// Skills: 50 (three levels: damage 1 → 1.15 → 1.3 shown as percent at slot 0, cooldown 2.2 → 2.0 → 1.8 at slot 1,
/// a percent custom value 0.2 → 0.3 → 0.35 at slot 2); 51 (damage 7 whose slot sits on its first value);
/// 52 (slots 3 and 7); 53 (six shown values); 54 (level 2 shows a cooldown level 1 lacks); 55 (a text with
/// more placeholders than values); 211 (its own text, no numbers) and 801 (the numbers 211 shows).
/// Passives: 1 (Damage Percent 0.15 → 0.25 → 0.35 at [-1, -1, 0]), 60 ([0.1, 3] at [1, 0]),
/// 61 (one statType for two values), 62 (nothing shown).
/// </remarks>
internal sealed class SkillTextHost : IDisposable
{
    /// <summary>
    /// Marks a value to be shown times 100, so 0.2 appears as 20. One entry can serve a row of
    /// several values.
    /// </summary>
    private static readonly StatModTypes[] Percent = [StatModTypes.Percent];
    private readonly ConfigTestHost config = new();

    public SkillTextHost()
    {
        // Above level 1 the level-up text shows the change from the level below, so these steps
        // are chosen to give 15, −0.2 and 10 at level 2, then 15, −0.2 and 5 at level 3.
        PutSkill(50,
            Level(1, Damage(1f), Row(MechanicTypes.cooldown, [2.2f], [1]), Row(MechanicTypes.custom_values_1, [0.2f], [2], Percent)),
            Level(2, Damage(1.15f), Row(MechanicTypes.cooldown, [2.0f], [1]), Row(MechanicTypes.custom_values_1, [0.3f], [2], Percent)),
            Level(3, Damage(1.3f), Row(MechanicTypes.cooldown, [1.8f], [1]), Row(MechanicTypes.custom_values_1, [0.35f], [2], Percent)));
        // The slot sits on the 2, yet the text must show 7, because a damage row shows its third
        // value.
        PutSkill(51, Level(1, Row(MechanicTypes.damage, [2f, 0f, 7f], [0, -1, -1])));
        // The rows are listed against their slot order: slot 3 comes first when shown, giving "3
        // then 0.5".
        PutSkill(52, Level(1, Row(MechanicTypes.cooldown, [0.5f], [7]), Row(MechanicTypes.range, [3f], [3])));
        PutSkill(53, Level(1, Row(MechanicTypes.cooldown, [1f], [0]), Row(MechanicTypes.range, [2f], [1]), Row(MechanicTypes.duration, [3f], [2]),
            Row(MechanicTypes.fire_rate, [4f], [3]), Row(MechanicTypes.projectile_number, [5f], [4]), Row(MechanicTypes.projectile_speed, [6f], [5])));
        // Level 2 has a cooldown with nothing below to subtract from, so its level-up text falls
        // back to the raw key.
        PutSkill(54, Level(1, Damage(1f)), Level(2, Damage(1.1f), Row(MechanicTypes.cooldown, [1f], [1])));
        PutSkill(55, Level(1, Row(MechanicTypes.cooldown, [1f], [0])));
        // Its own number is hidden and differs from 801's 0.1, so a test can tell which skill's
        // number was shown.
        PutSkill(211, Level(1, Row(MechanicTypes.cooldown, [9f], [-1])));
        PutSkill(801, Level(1, Row(MechanicTypes.cooldown, [0.1f], [0])));

        PutPassive(1, Stat(0.15f), Stat(0.25f), Stat(0.35f));
        // Slots [1, 0] swap the values to 3, then 0.1. Without a statType, 0.1 is not turned into
        // a percent.
        PutPassive(60, [new PassiveLevelDetailModel { types = MechanicTypes.custom_values_1, values = [0.1f, 3f], localizeIndex = [1, 0] }]);
        PutPassive(61, [new PassiveLevelDetailModel { types = MechanicTypes.custom_values_1, values = [0.1f, 0.2f], localizeIndex = [0, 1], statType = Percent }]);
        // The only value is hidden, so the text keeps its {0} unfilled.
        PutPassive(62, [new PassiveLevelDetailModel { types = MechanicTypes.custom_values_1, values = [5f], localizeIndex = [-1] }]);

        PutTexts("en", LocalizeCategory.Skill,
            ("skill_50_lv1", "Damage {0}%, cooldown {1} s, reach {2}%"), ("skill_50_lv2", "Damage +{0}%, cooldown {1} s, reach {2}%"),
            ("skill_50_lv3", "Damage +{0}%, cooldown {1} s, reach {2}%"), ("skill_51_lv1", "Damage {0}"), ("skill_52_lv1", "{0} then {1}"),
            ("skill_53_lv1", "{0} {1} {2} {3} {4} {5}"), ("skill_54_lv1", "Damage {0}"), ("skill_54_lv2", "Damage {0}, cooldown {1}"),
            ("skill_55_lv1", "{0} and {1}"), ("skill_211_lv1", "Strike every {0} s"), ("skill_801_lv1", "Not this one {0}"));
        // Holds just the one key that the Vietnamese skill test reads; the same goes for the
        // passive text below.
        PutTexts("vi", LocalizeCategory.Skill, ("skill_50_lv3", "Sát thương +{0}%, hồi chiêu {1} giây, tầm {2}%"));
        PutTexts("en", LocalizeCategory.Passive,
            ("passive_1_lv1", "Damage +{0}%"), ("passive_1_lv2", "Damage +{0}%"), ("passive_1_lv3", "Damage +{0}%"),
            ("passive_60_lv1", "{0} then {1}"), ("passive_61_lv1", "{0} and {1}"), ("passive_62_lv1", "Nothing to count {0}"));
        PutTexts("vi", LocalizeCategory.Passive, ("passive_61_lv1", "{0} và {1}"));
    }

    public ConfigTestHost Config => config;

    /// <summary>
    /// Reads through the static DataManager, so it finds these tables only while this host is the
    /// one in place.
    /// </summary>
    public SkillModel Skill(int id) => DataManager.GetSkillById(id);

    public void Dispose() => config.Dispose();

    /// <summary>
    /// Only the third value has a slot; the first two are hidden. A value of 1 shows as 100.
    /// </summary>
    private static SkillLevelDetailModel Damage(float value) => Row(MechanicTypes.damage, [2f, 0f, value], [-1, -1, 0], Percent);

    private static SkillLevelDetailModel Row(MechanicTypes type, float[] values, int[] index, StatModTypes[]? statType = null) =>
        new() { types = type, values = values, localizeIndex = index, statType = statType };

    private static (int Level, SkillLevelDetailModel[] Rows) Level(int level, params SkillLevelDetailModel[] rows) => (level, rows);

    /// <summary>
    /// One row per level. The stat and its kind are enum values stored as floats and hidden by −1,
    /// so only the amount is shown: 0.15 as 15.
    /// </summary>
    private static PassiveLevelDetailModel[] Stat(float amount) =>
        [new() { types = MechanicTypes.stats_1, values = [(float)RPGStatType.Damage, (float)StatModTypes.Percent, amount], localizeIndex = [-1, -1, 0],
            statType = [StatModTypes.Percent, StatModTypes.Percent, StatModTypes.Percent] }];

    /// <summary>
    /// Level numbers come from the caller here, while PutPassive numbers its levels by position
    /// from 1.
    /// </summary>
    private void PutSkill(int id, params (int Level, SkillLevelDetailModel[] Rows)[] levels) =>
        config.Put(ResLoader.SkillConfig + "Skill_" + id, new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = id,
                levels = levels.Select(l => new SkillDetailModel { level = l.Level, description = $"skill_{id}_lv{l.Level}", levelDetails = l.Rows }).ToArray(),
            },
        });

    private void PutPassive(int id, params PassiveLevelDetailModel[][] levels) =>
        config.Put(ResLoader.PassiveConfig + "Passive_" + id, new PassiveCollection
        {
            dataGroups = new PassiveModel
            {
                id = id,
                levels = levels.Select((rows, i) => new PassiveLevelModel { level = i + 1, description = $"passive_{id}_lv{i + 1}", levelDetails = rows }).ToArray(),
            },
        });

    private void PutTexts(string language, LocalizeCategory category, params (string Key, string Text)[] texts)
    {
        // There is one file per language and category, and writing replaces it, so the texts of a
        // pair must go in a single call.
        string file = Path.Combine(config.Assets, LocalizeProvider.RootFolder, language, LocalizeCategoryNames.Of(category) + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Keys and values are two parallel arrays matched by index; both come from the same list,
        // which keeps them in step.
        File.WriteAllText(file, JsonConvert.SerializeObject(new { data = new { keys = texts.Select(t => t.Key), values = texts.Select(t => t.Text) } }));
    }
}
