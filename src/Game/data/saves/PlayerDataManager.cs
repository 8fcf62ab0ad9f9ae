namespace Game.Data.Saves;

/// <summary>The one door to the save modules: a cached accessor per module class.</summary>
/// <remarks>
/// Read accessors after <see cref="DataPlayer.Init()"/>; a read before it builds the registry first. An
/// accessor keeps the instance it found for the whole run, and loading replaces the payload inside that
/// instance, so read the payload through the accessor rather than keeping it. A module whose stored entry
/// is unreadable is still there, running on defaults. Add an accessor with one line when its module exists.
/// </remarks>
public static class PlayerDataManager
{
    public static PlayerAccount Account
    {
        get => SaveAccessorCache.Current.Get<PlayerAccount>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The battle module (<see cref="PlayerBattle"/>).</summary>
    public static PlayerBattle BattleData
    {
        get => SaveAccessorCache.Current.Get<PlayerBattle>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The collection module (<see cref="Heroes.Collection.PlayerCollection"/>).</summary>
    public static Heroes.Collection.PlayerCollection Collection
    {
        get => SaveAccessorCache.Current.Get<Heroes.Collection.PlayerCollection>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The daily free ladder's module (<see cref="Economy.Shop.PlayerDailyFreeReward"/>).</summary>
    public static Economy.Shop.PlayerDailyFreeReward DailyFreeReward
    {
        get => SaveAccessorCache.Current.Get<Economy.Shop.PlayerDailyFreeReward>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The quest module (<see cref="Live.Quest.PlayerQuest"/>); change it through <see cref="Live.Quest.QuestManager"/>.</summary>
    public static Live.Quest.PlayerQuest Quest
    {
        get => SaveAccessorCache.Current.Get<Live.Quest.PlayerQuest>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The equipment chests' pity module (<see cref="Economy.Gacha.PlayerGacha"/>).</summary>
    public static Economy.Gacha.PlayerGacha Gacha
    {
        get => SaveAccessorCache.Current.Get<Economy.Gacha.PlayerGacha>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The battle pass module (<see cref="Live.BattlePass.PlayerBattlePass"/>); change it through <see cref="Live.BattlePass.BattlePassManager"/>.</summary>
    public static Live.BattlePass.PlayerBattlePass BattlePass
    {
        get => SaveAccessorCache.Current.Get<Live.BattlePass.PlayerBattlePass>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The shop module (<see cref="Economy.Shop.PlayerShop"/>); read purchases through <see cref="Economy.Shop.ShopService"/>.</summary>
    public static Economy.Shop.PlayerShop PlayerShop
    {
        get => SaveAccessorCache.Current.Get<Economy.Shop.PlayerShop>();
        set => SaveAccessorCache.Current.Set(value);
    }

    public static PlayerResource PlayerResource
    {
        get => SaveAccessorCache.Current.Get<PlayerResource>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The rating module (<see cref="PlayerRating"/>); nothing in the game reads it yet.</summary>
    public static PlayerRating Rating
    {
        get => SaveAccessorCache.Current.Get<PlayerRating>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The settings module (<see cref="PlayerSetting"/>).</summary>
    /// <summary>The campaign rankings module (<see cref="Online.RankingManager"/>).</summary>
    public static Online.RankingManager Ranking
    {
        get => SaveAccessorCache.Current.Get<Online.RankingManager>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The arena module (<see cref="Modes.Arena.ArenaManager"/>).</summary>
    public static Modes.Arena.ArenaManager ArenaMode
    {
        get => SaveAccessorCache.Current.Get<Modes.Arena.ArenaManager>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The dungeon module (<see cref="Modes.Dungeon.DungeonManager"/>).</summary>
    public static Modes.Dungeon.DungeonManager Dungeon
    {
        get => SaveAccessorCache.Current.Get<Modes.Dungeon.DungeonManager>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The chat module (<see cref="Online.ChatBoxManager"/>): the colours bought and chosen.</summary>
    public static Online.ChatBoxManager ChatBox
    {
        get => SaveAccessorCache.Current.Get<Online.ChatBoxManager>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The adventure module (<see cref="Modes.Adventure.AdventureManager"/>).</summary>
    public static Modes.Adventure.AdventureManager AdventureMode
    {
        get => SaveAccessorCache.Current.Get<Modes.Adventure.AdventureManager>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The travel module (<see cref="Modes.Travel.TravelManager"/>).</summary>
    public static Modes.Travel.TravelManager Travel
    {
        get => SaveAccessorCache.Current.Get<Modes.Travel.TravelManager>();
        set => SaveAccessorCache.Current.Set(value);
    }

    public static PlayerSetting Settings
    {
        get => SaveAccessorCache.Current.Get<PlayerSetting>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The statistics module (<see cref="PlayerStatis"/>).</summary>
    public static PlayerStatis Statis
    {
        get => SaveAccessorCache.Current.Get<PlayerStatis>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The feature-unlock module (<see cref="Shell.Unlock.PlayerUnlockFeature"/>).</summary>
    public static Shell.Unlock.PlayerUnlockFeature UnlockFeature
    {
        get => SaveAccessorCache.Current.Get<Shell.Unlock.PlayerUnlockFeature>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The growth funds' module (<see cref="Economy.Growth.PlayerGrowthFund"/>); change it through <see cref="Economy.Packs.GrowthFundManager"/>.</summary>
    public static Economy.Growth.PlayerGrowthFund GrowthFund
    {
        get => SaveAccessorCache.Current.Get<Economy.Growth.PlayerGrowthFund>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The growth chapter's module (<see cref="Economy.Growth.PlayerGrowthChapter"/>).</summary>
    public static Economy.Growth.PlayerGrowthChapter GrowthChapter
    {
        get => SaveAccessorCache.Current.Get<Economy.Growth.PlayerGrowthChapter>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The duration packs' module (<see cref="Economy.Packs.DurationPackManager"/>).</summary>
    public static Economy.Packs.DurationPackManager DurationPack
    {
        get => SaveAccessorCache.Current.Get<Economy.Packs.DurationPackManager>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The periodic packs' module (<see cref="Economy.Packs.DailyWeeklyMonthlyManager"/>).</summary>
    public static Economy.Packs.DailyWeeklyMonthlyManager DailyWeeklyMonthly
    {
        get => SaveAccessorCache.Current.Get<Economy.Packs.DailyWeeklyMonthlyManager>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The newbie packs' module (<see cref="Economy.Packs.NewbiePackManager"/>).</summary>
    public static Economy.Packs.NewbiePackManager NewbiePack
    {
        get => SaveAccessorCache.Current.Get<Economy.Packs.NewbiePackManager>();
        set => SaveAccessorCache.Current.Set(value);
    }

    /// <summary>The limited offer module (<see cref="Economy.Packs.LimitedOfferManager"/>).</summary>
    public static Economy.Packs.LimitedOfferManager LimitedOffer
    {
        get => SaveAccessorCache.Current.Get<Economy.Packs.LimitedOfferManager>();
        set => SaveAccessorCache.Current.Set(value);
    }
}
