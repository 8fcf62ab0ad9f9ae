using Game.Battle;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>
/// Enemies defeated by the quest's skill: daily and weekly quests move by the kills of that skill in this battle,
/// event quests by the caller's amount; only skills the battle hero carried count.
/// </summary>
public sealed class QuestDefeatEnemiesBySkill : QuestLogicBase
{
    public QuestDefeatEnemiesBySkill()
        : base(QuestTypes.DefeatEnemiesBySkill)
    {
    }

    /// <summary>The skill ids this host's battle hero carried when no battle hero stands (a test's hero); null for the battle's own.</summary>
    internal static IReadOnlyCollection<int>? CarriedSkillsOverride
    {
        get => Core.Services.HostServices.State<QuestManagerState>().CarriedSkills;
        set => Core.Services.HostServices.State<QuestManagerState>().CarriedSkills = value;
    }

    public override void GetQuest(QuestTypes qType, long milestone)
    {
        base.GetQuest(type, milestone);
        var skills = CarriedSkillsOverride ?? BattleHeroSkills();
        bool Carried(DailyQuestModel row) => FirstCondition(row, QuestContidions.SkillId) is { } c && c.value is >= int.MinValue and <= int.MaxValue && skills.Contains((int)c.value);
        DailyQuestList = DailyQuestList.Where(Carried).ToArray();
        WeeklyQuestList = WeeklyQuestList.Where(Carried).ToArray();
        if (CustomQuestList != null) CustomQuestList = CustomQuestList.Where(Carried).ToArray();

        var kills = BattlePlayingInfoManager.BattleInfo.SkillEnemyKilled;
        MoveByKills(QuestStyles.Weekly, WeeklyQuestList, kills);
        MoveByKills(QuestStyles.Daily, DailyQuestList, kills);
    }

    public override void QuestProcess(long milestone, QuestBonusTypes bonusType) => ReportToEvents(milestone, bonusType);

    private static void MoveByKills(QuestStyles style, DailyQuestModel[] rows, Dictionary<int, int> kills)
    {
        if (rows.Length == 0) return;
        foreach (var row in rows)
        {
            if (!QuestManager.IsProgressing(style, row.id)) continue;
            int skill = (int)FirstCondition(row, QuestContidions.SkillId)!.value;
            QuestManager.UpdateMilestone(style, row.id, kills.GetValueOrDefault(skill), QuestBonusTypes.Bonus);
        }
        PlayerQuestSave();
    }

    private static IReadOnlyCollection<int> BattleHeroSkills()
    {
        var skills = BattleManager.PlayerController?.Skills;
        if (skills == null) return Array.Empty<int>();
        return skills.SkillsController.Keys.Concat(skills.SkillEvolController.Keys).ToArray();
    }
}
