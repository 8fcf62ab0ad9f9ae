/*
 * Lists the module classes that make up the player's save, each paired with a factory that builds
 * it. An entry holds only the class and a delegate, so reading the list constructs no module; each
 * call to Create makes a new instance. A class left out is never found by
 * SaveModuleRegistry.GetModule, and SaveAccessorCache.Get then throws an InvalidOperationException
 * that points back to this list.
 */
namespace Game.Data.Saves;

/// <summary>The game's save modules, in the order they register, load and save.</summary>
/// <remarks>
/// Nothing is discovered by scanning: a module exists for the save system only once it has a line here.
/// Keep the lines in the order of <see cref="SaveKeys.All"/>, so every run visits the modules the same way.
/// </remarks>
public static class SaveModules
{
    /// <summary>
    /// Of accepts only a DataPlayerBase with a public parameterless constructor, so an unsuitable
    /// class fails at compile time. Partly qualified names such as Live.Quest.PlayerQuest are
    /// looked up from Game.Data.Saves outwards through its parent namespaces, so a nearer namespace
    /// called Live would capture them. List a class once: registering a second instance under the
    /// same key stops the first one listening, logs an error and moves that key to the end of the
    /// registry's order.
    /// </summary>
    public static IReadOnlyList<SaveModuleEntry> All { get; } =
    [
        SaveModuleEntry.Of<Modes.Arena.ArenaManager>(),
        SaveModuleEntry.Of<Modes.Adventure.AdventureManager>(),
        SaveModuleEntry.Of<Economy.Packs.DurationPackManager>(),
        SaveModuleEntry.Of<Economy.Packs.BoosterManager>(),
        SaveModuleEntry.Of<Live.Seasonal.BlackFriday.BlackFridayManager>(),
        SaveModuleEntry.Of<Modes.Dungeon.DungeonManager>(),
        SaveModuleEntry.Of<Online.ChatBoxManager>(),
        SaveModuleEntry.Of<Live.Seasonal.Lunar.LunarManager>(),
        SaveModuleEntry.Of<Live.Seasonal.Xmas.XmasManager>(),
        SaveModuleEntry.Of<Equipment.LoadoutManager>(),
        SaveModuleEntry.Of<Economy.Growth.PlayerGrowthFund>(),
        SaveModuleEntry.Of<Heroes.SkillUpgrade.SkillUpgradeManager>(),
        SaveModuleEntry.Of<Live.LuckyDraw.LuckyDrawManager>(),
        SaveModuleEntry.Of<Live.LuckySpin.LuckySpinManager>(),
        SaveModuleEntry.Of<Heroes.PetManager>(),
        SaveModuleEntry.Of<Economy.Packs.PortalManager>(),
        SaveModuleEntry.Of<Live.Login.SevenDayLoginManager>(),
        SaveModuleEntry.Of<Heroes.SkillDetailManager>(),
        SaveModuleEntry.Of<Modes.Travel.TravelManager>(),
        SaveModuleEntry.Of<PlayerAccount>(),
        SaveModuleEntry.Of<PlayerBattle>(),
        SaveModuleEntry.Of<Live.BattlePass.PlayerBattlePass>(),
        SaveModuleEntry.Of<Heroes.Collection.PlayerCollection>(),
        SaveModuleEntry.Of<Economy.Shop.PlayerDailyFreeReward>(),
        SaveModuleEntry.Of<Economy.Growth.PlayerGrowthChapter>(),
        SaveModuleEntry.Of<Economy.Gacha.PlayerGacha>(),
        SaveModuleEntry.Of<Live.Quest.PlayerQuest>(),
        SaveModuleEntry.Of<PlayerRating>(),
        SaveModuleEntry.Of<PlayerResource>(),
        SaveModuleEntry.Of<PlayerSetting>(),
        SaveModuleEntry.Of<Economy.Shop.PlayerShop>(),
        SaveModuleEntry.Of<PlayerStatis>(),
        SaveModuleEntry.Of<Heroes.Talents.PlayerTalent>(),
        SaveModuleEntry.Of<Shell.Tutorial.PlayerTutorial>(),
        SaveModuleEntry.Of<Shell.Unlock.PlayerUnlockFeature>(),
        SaveModuleEntry.Of<Online.RankingManager>(),
        SaveModuleEntry.Of<Live.Login.DailyLoginManager>(),
        SaveModuleEntry.Of<Economy.Packs.DailyWeeklyMonthlyManager>(),
        SaveModuleEntry.Of<Economy.Packs.NewbiePackManager>(),
        SaveModuleEntry.Of<Economy.Packs.LimitedOfferManager>(),
        SaveModuleEntry.Of<Heroes.EnemyDetailManager>(),
    ];
}
