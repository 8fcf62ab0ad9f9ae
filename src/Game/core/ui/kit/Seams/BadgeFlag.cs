namespace Game.Core.UI.Kit.Seams;

/// <summary>The red-dot flags the feature services keep and the badges read.</summary>
public enum BadgeFlag
{
    CollectionTotal,
    CollectionAmory,
    CollectionBestiary,
    EquipmentTotal,
    QuestAny,
    QuestDaily,
    QuestWeekly,
    GrowthChapterAny,
    GrowthFundTotal,
    /// <summary>One fund's flag; the argument is its <c>GrowthFundTypes</c> value.</summary>
    GrowthFund,
    HeroesTotal,
    NewbiePackAny,
    /// <summary>One pack's flag; the argument is the pack id.</summary>
    NewbiePack,
}
