/*
 * Passes a day's first login report on to the base counting and drops later ones, gated by the
 * saved LastTimeLogin.
 */
using Game.Core.Time;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>Logins: counted once per UTC day, event quests included.</summary>
public sealed class QuestLogin : QuestLogicBase
{
    public QuestLogin()
        : base(QuestTypes.Login)
    {
    }

    public override void QuestProcess(long milestone, QuestBonusTypes bonusType)
    {
        var quest = PlayerDataManager.Quest;
        if (!TimeManager.IsNextDay(quest.dataBase.LastTimeLogin)) return;
        // Stamped before counting, so saves made while quests move already include it.
        quest.dataBase.LastTimeLogin = TimeManager.GetNow();
        base.QuestProcess(milestone, bonusType);
        // Move returns without saving when it has no rows; this still stores the stamp.
        quest.Save();
    }
}
