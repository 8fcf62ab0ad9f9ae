/*
 * Answers whether a red dot shows by passing each flag to the feature manager that owns it; no
 * flag state is held here. IsOn only reads a manager's answer, while Refresh asks that manager to
 * work its flags out again. Both switch on the same flags, so a new flag needs an arm in each.
 */
using Game.Core.UI.Kit.Seams;

namespace Game;

/// <summary>The red-dot flags as the feature services keep them; a feature not built yet answers off.</summary>
public sealed class GameBadgeFlags : IBadgeFlags
{
    /// <summary>
    /// Only GrowthFund and NewbiePack use the argument. A GrowthFund number that GrowthFundTypes
    /// does not define answers false before the manager is asked.
    /// </summary>
    public bool IsOn(BadgeFlag flag, int argument = 0) => flag switch
    {
        BadgeFlag.HeroesTotal => Heroes.Roster.HeroesManager.TotalNotif,
        BadgeFlag.CollectionTotal => Heroes.CollectionService.TotalNotif,
        BadgeFlag.CollectionAmory => Heroes.CollectionService.AmoryNotif,
        BadgeFlag.CollectionBestiary => Heroes.CollectionService.BestiaryNotif,
        BadgeFlag.EquipmentTotal => Equipment.EquipmentManager.TotalNotif,
        BadgeFlag.QuestAny => Live.Quest.QuestManager.HaveAnyNotif,
        BadgeFlag.QuestDaily => Live.Quest.QuestManager.HaveDailyNotif,
        BadgeFlag.QuestWeekly => Live.Quest.QuestManager.HaveWeeklyNotif,
        BadgeFlag.GrowthChapterAny => Economy.Growth.GrowthChapterManager.HaveAnyNotif,
        BadgeFlag.GrowthFundTotal => Economy.Packs.GrowthFundManager.HaveTotalNotif(),
        BadgeFlag.GrowthFund => Enum.IsDefined((Economy.Growth.GrowthFundTypes)argument) && Economy.Packs.GrowthFundManager.HaveNotif((Economy.Growth.GrowthFundTypes)argument),
        BadgeFlag.NewbiePackAny => Economy.Packs.NewbiePackManager.HaveAnyNotif,
        BadgeFlag.NewbiePack => Economy.Packs.NewbiePackManager.HavePackNotif(argument),
        _ => false,
    };

    /// <summary>
    /// Refreshing one flag refreshes its whole feature: QuestDaily runs the same call as QuestAny.
    /// A flag without a case does nothing, matching the false it gets from IsOn.
    /// </summary>
    public void Refresh(BadgeFlag flag)
    {
        switch (flag)
        {
            case BadgeFlag.HeroesTotal:
                Heroes.Roster.HeroesManager.RefreshNotif();
                break;
            case BadgeFlag.CollectionTotal or BadgeFlag.CollectionAmory or BadgeFlag.CollectionBestiary:
                Heroes.CollectionService.RefreshNotif();
                break;
            case BadgeFlag.EquipmentTotal:
                Equipment.EquipmentManager.RefreshNotif();
                break;
            case BadgeFlag.QuestAny or BadgeFlag.QuestDaily or BadgeFlag.QuestWeekly:
                Live.Quest.QuestManager.RefreshNotif();
                break;
            // No argument reaches this method, so a single fund cannot be refreshed alone.
            case BadgeFlag.GrowthFundTotal or BadgeFlag.GrowthFund:
                Economy.Packs.GrowthFundManager.RefreshNotif();
                break;
            case BadgeFlag.NewbiePackAny or BadgeFlag.NewbiePack:
                Economy.Packs.NewbiePackManager.RefreshNotif();
                break;
            case BadgeFlag.GrowthChapterAny:
                Economy.Growth.GrowthChapterManager.RefreshNotif();
                break;
        }
    }

    /// <summary>
    /// The answer comes later as a task, so callers must await it, unlike the flags.
    /// </summary>
    public Task<bool> IsBackendReady() => Online.GameNetworkManager.ValidActionFunction();
}
