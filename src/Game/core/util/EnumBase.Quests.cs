namespace Game.Core.Util;

public static partial class EnumBase
{
    /// <summary>Kinds of quest progress that every subsystem reports.</summary>
    public enum QuestTypes
    {
        None = 0,
        UpgradeTalent = 1,
        CompleteRun = 2,
        HealWithAds = 3,
        OpenPremium = 4,
        Revive = 5,
        DefeatEnemies = 6,
        DefeatEnemiesBySkill = 7,
        DefeatEnemiesByHero = 8,
        CompleteRunByHero = 9,
        WatchAds = 10,
        PurchaseInShop = 11,
        FinishDailyQuest = 12,
        Login = 13,
        SpendGem = 14,
        CraftJewel = 15,
        MergeEquipment = 16,
        UpgradeHero = 17,
        OpenNormal = 18,
        ClaimLoginStreak = 19,
        WatchAdsDaily = 20,
        WatchAdsWeekly = 21,
        HavePet = 22,
        Travel = 23,
        CompleteRunHavePet = 24,
        EventWatchAds = 25,
    }

    /// <summary>Daily or weekly quests.</summary>
    public enum QuestStyles
    {
        Daily = 0,
        Weekly = 1,
    }

    /// <summary>Kind of a quest progress extension.</summary>
    public enum QuestBonusTypes
    {
        Bonus = 0,
        Set = 1,
    }

    /// <summary>Which condition a quest milestone checks.</summary>
    public enum QuestContidions
    {
        Milestone = 0,
        SkillId = 1,
        HeroId = 2,
    }
}
