using System.Text.RegularExpressions;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Texts;

namespace Game.Data.Config.Checks;

/// <summary>
/// In every offered language, each level text of every skill and passive a player can hold (<see cref="HandedOutSkills"/>)
/// exists and builds as the screens build it: the level-up text, the skill's and the passive's description, with no
/// "{n}" left over and no fallback to the raw key.
/// </summary>
public sealed class LevelTextCheck : IDataCheck
{
    private static readonly Regex LeftOver = new(@"\{\d+[^{}]*\}", RegexOptions.CultureInvariant);

    private readonly ISkillCatalog skills;
    private readonly ITextKeySource texts;

    public LevelTextCheck(ISkillCatalog skills, ITextKeySource texts)
    {
        this.skills = skills;
        this.texts = texts;
    }

    public void Run(DataCheckReport report)
    {
        var languages = new List<string> { TextKeyCheck.FirstLanguage };
        languages.AddRange(TextKeyCheck.OtherLanguages());
        var skillLevels = new List<(SkillModel Skill, int Level, string Key)>();
        foreach (var (_, id) in HandedOutSkills.Skills())
            if (DataManager.GetSkillById(id) is { } skill && skill.id == id)
                foreach (var level in skill.levels ?? Array.Empty<SkillDetailModel>())
                    if (!string.IsNullOrEmpty(level.description)) skillLevels.Add((skill, level.level, level.description));
        var passiveLevels = new List<(int Id, int Level, string Key)>();
        foreach (var (_, id) in HandedOutSkills.Passives())
            if (DataManager.GetPassiveById(id) is { } passive && passive.id == id)
                foreach (var level in passive.levels ?? Array.Empty<PassiveLevelModel>())
                    if (!string.IsNullOrEmpty(level.description)) passiveLevels.Add((id, level.level, level.description));

        foreach (var language in languages)
        {
            foreach (var (skill, level, key) in skillLevels)
            {
                if (!Has(report, language, LocalizeCategory.Skill, key, $"Skill {skill.id} level {level}")) continue;
                string Localize(string k) => Text(language, LocalizeCategory.Skill, k);
                Built(report, language, $"Skill {skill.id} level {level}", key, "level-up text", () => skills.NextSkillContent(skill, level, Localize));
                Built(report, language, $"Skill {skill.id} level {level}", key, "description", () => skills.GetSkillInfor(skill.id, level, Localize));
            }
            foreach (var (id, level, key) in passiveLevels)
            {
                if (!Has(report, language, LocalizeCategory.Passive, key, $"Passive {id} level {level}")) continue;
                Built(report, language, $"Passive {id} level {level}", key, "description",
                    () => skills.GetPassiveInfor(id, level, k => Text(language, LocalizeCategory.Passive, k)));
            }
        }
    }

    private bool Has(DataCheckReport report, string language, LocalizeCategory category, string key, string what)
    {
        if (texts.HasKey(language, category, key)) return true;
        report.Problem($"{what} names the text \"{key}\", which \"{language}\" {LocalizeCategoryNames.Of(category)} lacks.");
        return false;
    }

    private string Text(string language, LocalizeCategory category, string key) =>
        texts.Text(language, category, key) is { Length: > 0 } text ? text : MissingText.Of(category, key);

    private static void Built(DataCheckReport report, string language, string what, string key, string kind, Func<string> build)
    {
        string text;
        try
        {
            text = build();
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            report.Problem($"{what}: its {kind} in \"{language}\" cannot be built: {e.Message}");
            return;
        }
        if (text == key || MissingText.Is(text)) report.Problem($"{what}: its {kind} in \"{language}\" falls back to the key \"{key}\".");
        else if (LeftOver.IsMatch(text)) report.Problem($"{what}: its {kind} in \"{language}\" leaves a placeholder unfilled: \"{text}\".");
    }
}
