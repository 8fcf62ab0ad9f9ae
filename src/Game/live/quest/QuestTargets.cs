using Game.Data.Saves;

namespace Game.Live.Quest;

/// <summary>A quest's target: its first condition's value grown by the player's campaign progress when the set is dealt.</summary>
public static class QuestTargets
{
    /// <summary>(bonusPerStage × value) × stage + value in single precision, truncated; huge results stop at the largest count.</summary>
    public static long Of(QuestMilestoneModel condition, int stage)
    {
        float value = condition.value;
        float target = condition.bonusPerStage * value * stage + value;
        if (float.IsNaN(target)) return condition.value;
        if (target >= long.MaxValue) return long.MaxValue;
        if (target <= long.MinValue) return long.MinValue;
        return (long)target;
    }

    /// <summary>The row's target at the player's highest cleared campaign stage; null for a row without conditions.</summary>
    public static long? Of(DailyQuestModel quest)
    {
        var conditions = quest.conditions;
        if (conditions == null || conditions.Length == 0 || conditions[0] == null) return null;
        return Of(conditions[0], PlayerDataManager.BattleData.dataBase.StageCompleteHighestId);
    }
}
