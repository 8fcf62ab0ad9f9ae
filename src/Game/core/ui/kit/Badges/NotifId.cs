/*
 * Identifies badges and, through ToString in BaseNotification, names the bus event each one
 * listens to, so renaming a member changes the event its badges answer to.
 */
namespace Game.Core.UI.Kit.Badges;

/// <summary>Badge ids; each value's name is also the bus event that refreshes its badges.</summary>
public enum NotifId
{
    /// <summary>
    /// The default of an unset id; such a badge listens to the event "None".
    /// </summary>
    None = 0,
    QuestNotif = 1,
    BattlePassNotif = 2,
    CollectionNotif = 3,
    TalentNotif = 4,
    HeroesNotif = 5,
    /// <summary>
    /// EquipmentNotif also subscribes to this name as a literal string, so the two must stay equal.
    /// </summary>
    EquipmentNotif = 6,
    AdventureNotif = 7,
    DailyLoginNotif = 8,
    DailyWeeklyMonthlyNotif = 9,
    MailBoxNotif = 10,
    SevenDayLoginAnyNotif = 11,
    DungeonNotif = 12,
    StarRankNotif = 13,
    SkillUpgradeNotif = 14,
    HeroUpgradeNotif = 15,
    ArenaNotif = 16,
    GrowthChapterNotif = 17,
    DurationPackDailyRewardNotif = 18,
    LuckySpinNotif = 19,
    NewbiePackNotif = 20,
    GrowthFundChapterNormal1 = 21,
    GrowthFundChapterNormal2 = 22,
    GrowthFundAdventure = 23,
    GrowthFundArena = 24,
    GrowthFundDungeon = 25,
    XmasNotif = 26,
    LunarNotif = 27,
}
