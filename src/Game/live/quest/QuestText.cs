using System.Globalization;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.Quest;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>A quest's text: its row's description filled with one value per condition, in condition order.</summary>
/// <remarks>The count shown is the row's own value, not the target grown by the cleared stages.</remarks>
internal static class QuestText
{
    public static string Describe(QuestStyles style, int questId)
    {
        DailyQuestModel? row = style == QuestStyles.Daily
            ? Array.Find(DataManager.Get<DailyQuestCollection>()?.dataGroups ?? Array.Empty<DailyQuestModel>(), r => r != null && r.id == questId)
            : Array.Find(DataManager.Get<WeeklyQuestCollection>()?.dataGroups ?? Array.Empty<WeeklyQuestModel>(), r => r != null && r.id == questId);
        if (row == null)
        {
            Engine.Logging.Debug.LogWarning($"QuestManager.GetQuestDescription: no {style} quest {questId}.");
            return string.Empty;
        }
        return Describe(row);
    }

    /// <summary>The row's text (quest texts) with one value per condition: the count, a hero's or a skill's name.</summary>
    public static string Describe(DailyQuestModel row)
    {
        string text = GameSystems.Localize(row.description ?? string.Empty, LocalizeCategory.Quest);
        var conditions = row.conditions ?? Array.Empty<QuestMilestoneModel>();
        var values = new object?[conditions.Length];
        for (int i = 0; i < conditions.Length; i++) values[i] = Value(conditions[i]);
        return GameSystems.FormatString(text, values);
    }

    private static string Value(QuestMilestoneModel condition) => condition.condition switch
    {
        QuestContidions.Milestone => condition.value.ToString(CultureInfo.InvariantCulture),
        QuestContidions.HeroId => GameSystems.Localize(
            DataManager.Get<HeroesCollection>()?.GetById((int)condition.value).name ?? string.Empty, LocalizeCategory.Hero),
        _ => GameSystems.Localize(DataManager.SkillInfo?.GetById((int)condition.value).name ?? string.Empty, LocalizeCategory.Skill),
    };
}
