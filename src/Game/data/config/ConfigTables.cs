/*
 * Builds a fixed catalogue that lets tools handle the config tables uniformly, without naming each
 * collection class. An entry pairs plain facts (name, path, type) with two delegates, which
 * ConfigTableInfo keeps private and runs through Read and Create. Read goes to the DataManager
 * property and so yields the table the game itself uses, while Create constructs a separate
 * instance whose rows arrive later through ImportSheet. Building the catalogue runs neither
 * delegate, so listing the tables reads none through DataManager and constructs no collection. The
 * catalogue holds no table data of its own.
 */
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Characters;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Config.Features.BattleRevive;
using Game.Data.Config.Features.BlackFriday;
using Game.Data.Config.Features.Booster;
using Game.Data.Config.Features.ChatBox;
using Game.Data.Config.Features.Collection;
using Game.Data.Config.Features.DailyLogin;
using Game.Data.Config.Features.Dungeon;
using Game.Data.Config.Features.EnemyDetail;
using Game.Data.Config.Features.EnergyBoost;
using Game.Data.Config.Features.GachaEquipment;
using Game.Data.Config.Features.GrowthFund;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Config.Features.Loadout;
using Game.Data.Config.Features.LuckSpin;
using Game.Data.Config.Features.LuckyDraw;
using Game.Data.Config.Features.LunarNewYear;
using Game.Data.Config.Features.Pet;
using Game.Data.Config.Features.Portal;
using Game.Data.Config.Features.Quest;
using Game.Data.Config.Features.SevenDayLogin;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Features.SkillUpgrade;
using Game.Data.Config.Features.Talent;
using Game.Data.Config.Features.Travel;
using Game.Data.Config.Features.UnlockFeature;
using Game.Data.Config.Features.Xmas;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Config.GamePlay;
using Game.Data.Config.General;
using Game.Data.Config.Items;
using Game.Data.Config.Maps;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.Data.Config;

/// <summary>Every config table once: its name, asset path, class, how the game reads it and how the import makes a new one.</summary>
/// <remarks>The data import and the data check walk this list; it agrees with <see cref="CsvAssetDir"/> and the table properties of <see cref="DataManager"/>.</remarks>
public static class ConfigTables
{
    /// <summary>
    /// Built once, when the class is initialised, and then shared by callers. Within an entry, the
    /// five arguments must refer to the same table. The compiler checks that each constant,
    /// property and class exists, and that the created object is an IImportableTable, but not that
    /// they belong together: a property copied from a neighbouring row still compiles, since the
    /// read delegate returns object. For Heroes, nameof gives the text "Heroes", while the constant
    /// itself supplies the asset path, so renaming the constant also changes Name. Read casts with
    /// "as", so an object that is not an IConfigTable comes back as null, just like a missing
    /// asset.
    /// </summary>
    public static IReadOnlyList<ConfigTableInfo> All { get; } = new ConfigTableInfo[]
    {
        new(nameof(CsvAssetDir.StatsPower), CsvAssetDir.StatsPower, typeof(StatsPowerCollection), static () => DataManager.StatsPower, static () => new StatsPowerCollection()),
        new(nameof(CsvAssetDir.Enemies), CsvAssetDir.Enemies, typeof(EnemiesCollection), static () => DataManager.Enemies, static () => new EnemiesCollection()),
        new(nameof(CsvAssetDir.HeroConvert), CsvAssetDir.HeroConvert, typeof(HeroConvertCollection), static () => DataManager.HeroConvert, static () => new HeroConvertCollection()),
        new(nameof(CsvAssetDir.Heroes), CsvAssetDir.Heroes, typeof(HeroesCollection), static () => DataManager.Heroes, static () => new HeroesCollection()),
        new(nameof(CsvAssetDir.HeroLevelProgess), CsvAssetDir.HeroLevelProgess, typeof(HeroLevelProgessCollection), static () => DataManager.HeroLevelProgess, static () => new HeroLevelProgessCollection()),
        new(nameof(CsvAssetDir.HeroUnlock), CsvAssetDir.HeroUnlock, typeof(HeroUnlockCollection), static () => DataManager.HeroUnlock, static () => new HeroUnlockCollection()),
        new(nameof(CsvAssetDir.HeroUpgrade), CsvAssetDir.HeroUpgrade, typeof(HeroUpgradeCollection), static () => DataManager.HeroUpgrade, static () => new HeroUpgradeCollection()),
        new(nameof(CsvAssetDir.AdventureGeneralConfig), CsvAssetDir.AdventureGeneralConfig, typeof(AdventureGeneralConfigCollection), static () => DataManager.AdventureGeneralConfig, static () => new AdventureGeneralConfigCollection()),
        new(nameof(CsvAssetDir.AdventureMapSpawn), CsvAssetDir.AdventureMapSpawn, typeof(AdventureMapSpawnCollection), static () => DataManager.AdventureMapSpawn, static () => new AdventureMapSpawnCollection()),
        new(nameof(CsvAssetDir.AdventurePass), CsvAssetDir.AdventurePass, typeof(AdventurePassCollection), static () => DataManager.AdventurePass, static () => new AdventurePassCollection()),
        new(nameof(CsvAssetDir.AdventurePotion), CsvAssetDir.AdventurePotion, typeof(AdventurePotionCollection), static () => DataManager.AdventurePotion, static () => new AdventurePotionCollection()),
        new(nameof(CsvAssetDir.AdventureProgress), CsvAssetDir.AdventureProgress, typeof(AdventureProgressCollection), static () => DataManager.AdventureProgress, static () => new AdventureProgressCollection()),
        new(nameof(CsvAssetDir.AdventureShardPack), CsvAssetDir.AdventureShardPack, typeof(AdventureShardPackCollection), static () => DataManager.AdventureShardPack, static () => new AdventureShardPackCollection()),
        new(nameof(CsvAssetDir.AdventureTypeBattle), CsvAssetDir.AdventureTypeBattle, typeof(AdventureTypeBattleCollection), static () => DataManager.AdventureTypeBattle, static () => new AdventureTypeBattleCollection()),
        new(nameof(CsvAssetDir.AdventureTypeChest), CsvAssetDir.AdventureTypeChest, typeof(AdventureTypeChestCollection), static () => DataManager.AdventureTypeChest, static () => new AdventureTypeChestCollection()),
        new(nameof(CsvAssetDir.AdventureTypeGate), CsvAssetDir.AdventureTypeGate, typeof(AdventureTypeGateCollection), static () => DataManager.AdventureTypeGate, static () => new AdventureTypeGateCollection()),
        new(nameof(CsvAssetDir.AdventureTypeShop), CsvAssetDir.AdventureTypeShop, typeof(AdventureTypeShopCollection), static () => DataManager.AdventureTypeShop, static () => new AdventureTypeShopCollection()),
        new(nameof(CsvAssetDir.AdventureTypeShrine), CsvAssetDir.AdventureTypeShrine, typeof(AdventureTypeShrineCollection), static () => DataManager.AdventureTypeShrine, static () => new AdventureTypeShrineCollection()),
        new(nameof(CsvAssetDir.ArenaGeneralConfig), CsvAssetDir.ArenaGeneralConfig, typeof(ArenaGeneralConfigCollection), static () => DataManager.ArenaGeneralConfig, static () => new ArenaGeneralConfigCollection()),
        new(nameof(CsvAssetDir.ArenaMapSpawn), CsvAssetDir.ArenaMapSpawn, typeof(ArenaMapSpawnCollection), static () => DataManager.ArenaMapSpawn, static () => new ArenaMapSpawnCollection()),
        new(nameof(CsvAssetDir.ArenaPowerUp), CsvAssetDir.ArenaPowerUp, typeof(ArenaPowerUpCollection), static () => DataManager.ArenaPowerUp, static () => new ArenaPowerUpCollection()),
        new(nameof(CsvAssetDir.ArenaProgress), CsvAssetDir.ArenaProgress, typeof(ArenaProgressCollection), static () => DataManager.ArenaProgress, static () => new ArenaProgressCollection()),
        new(nameof(CsvAssetDir.BattlePassIdle), CsvAssetDir.BattlePassIdle, typeof(BattlePassIdleCollection), static () => DataManager.BattlePassIdle, static () => new BattlePassIdleCollection()),
        new(nameof(CsvAssetDir.BattlePassLevel), CsvAssetDir.BattlePassLevel, typeof(BattlePassLevelCollection), static () => DataManager.BattlePassLevel, static () => new BattlePassLevelCollection()),
        new(nameof(CsvAssetDir.BattlePassPackage), CsvAssetDir.BattlePassPackage, typeof(BattlePassPackageCollection), static () => DataManager.BattlePassPackage, static () => new BattlePassPackageCollection()),
        new(nameof(CsvAssetDir.BattlePassReward), CsvAssetDir.BattlePassReward, typeof(BattlePassRewardCollection), static () => DataManager.BattlePassReward, static () => new BattlePassRewardCollection()),
        new(nameof(CsvAssetDir.BattleRevive), CsvAssetDir.BattleRevive, typeof(BattleReviveCollection), static () => DataManager.BattleRevive, static () => new BattleReviveCollection()),
        new(nameof(CsvAssetDir.BlackFridayGemShop), CsvAssetDir.BlackFridayGemShop, typeof(BlackFridayGemShopCollection), static () => DataManager.BlackFridayGemShop, static () => new BlackFridayGemShopCollection()),
        new(nameof(CsvAssetDir.BlackFridayHero), CsvAssetDir.BlackFridayHero, typeof(BlackFridayHeroCollection), static () => DataManager.BlackFridayHero, static () => new BlackFridayHeroCollection()),
        new(nameof(CsvAssetDir.BlackFridayPackHero), CsvAssetDir.BlackFridayPackHero, typeof(BlackFridayPackHeroCollection), static () => DataManager.BlackFridayPackHero, static () => new BlackFridayPackHeroCollection()),
        new(nameof(CsvAssetDir.BlackFridayShopGemRaw), CsvAssetDir.BlackFridayShopGemRaw, typeof(BlackFridayShopGemRawCollection), static () => DataManager.BlackFridayShopGemRaw, static () => new BlackFridayShopGemRawCollection()),
        new(nameof(CsvAssetDir.BoosterData), CsvAssetDir.BoosterData, typeof(BoosterDataCollection), static () => DataManager.BoosterData, static () => new BoosterDataCollection()),
        new(nameof(CsvAssetDir.BoosterItem), CsvAssetDir.BoosterItem, typeof(BoosterItemCollection), static () => DataManager.BoosterItem, static () => new BoosterItemCollection()),
        new(nameof(CsvAssetDir.ChatBoxBannedWord), CsvAssetDir.ChatBoxBannedWord, typeof(ChatBoxBannedWordCollection), static () => DataManager.ChatBoxBannedWord, static () => new ChatBoxBannedWordCollection()),
        new(nameof(CsvAssetDir.ChatboxColor), CsvAssetDir.ChatboxColor, typeof(ChatboxColorCollection), static () => DataManager.ChatboxColor, static () => new ChatboxColorCollection()),
        new(nameof(CsvAssetDir.CollectionReward), CsvAssetDir.CollectionReward, typeof(CollectionRewardCollection), static () => DataManager.CollectionReward, static () => new CollectionRewardCollection()),
        new(nameof(CsvAssetDir.DailyLogin), CsvAssetDir.DailyLogin, typeof(DailyLoginCollection), static () => DataManager.DailyLogin, static () => new DailyLoginCollection()),
        new(nameof(CsvAssetDir.DungeonExplorerPack), CsvAssetDir.DungeonExplorerPack, typeof(DungeonExplorerPackCollection), static () => DataManager.DungeonExplorerPack, static () => new DungeonExplorerPackCollection()),
        new(nameof(CsvAssetDir.DungeonGeneralConfig), CsvAssetDir.DungeonGeneralConfig, typeof(DungeonGeneralConfigCollection), static () => DataManager.DungeonGeneralConfig, static () => new DungeonGeneralConfigCollection()),
        new(nameof(CsvAssetDir.DungeonLeague), CsvAssetDir.DungeonLeague, typeof(DungeonLeagueCollection), static () => DataManager.DungeonLeague, static () => new DungeonLeagueCollection()),
        new(nameof(CsvAssetDir.DungeonMapSpawn), CsvAssetDir.DungeonMapSpawn, typeof(DungeonMapSpawnCollection), static () => DataManager.DungeonMapSpawn, static () => new DungeonMapSpawnCollection()),
        new(nameof(CsvAssetDir.DungeonOfferPack), CsvAssetDir.DungeonOfferPack, typeof(DungeonOfferPackCollection), static () => DataManager.DungeonOfferPack, static () => new DungeonOfferPackCollection()),
        new(nameof(CsvAssetDir.EnemyDetail), CsvAssetDir.EnemyDetail, typeof(EnemyDetailCollection), static () => DataManager.EnemyDetail, static () => new EnemyDetailCollection()),
        new(nameof(CsvAssetDir.EnergyBoost), CsvAssetDir.EnergyBoost, typeof(EnergyBoostCollection), static () => DataManager.EnergyBoost, static () => new EnergyBoostCollection()),
        new(nameof(CsvAssetDir.GachaEquipment), CsvAssetDir.GachaEquipment, typeof(GachaEquipmentCollection), static () => DataManager.GachaEquipment, static () => new GachaEquipmentCollection()),
        new(nameof(CsvAssetDir.GrowthAdventure), CsvAssetDir.GrowthAdventure, typeof(GrowthAdventureCollection), static () => DataManager.GrowthAdventure, static () => new GrowthAdventureCollection()),
        new(nameof(CsvAssetDir.GrowthArena), CsvAssetDir.GrowthArena, typeof(GrowthArenaCollection), static () => DataManager.GrowthArena, static () => new GrowthArenaCollection()),
        new(nameof(CsvAssetDir.GrowthChapter), CsvAssetDir.GrowthChapter, typeof(GrowthChapterCollection), static () => DataManager.GrowthChapter, static () => new GrowthChapterCollection()),
        new(nameof(CsvAssetDir.GrowthChapter2), CsvAssetDir.GrowthChapter2, typeof(GrowthChapter2Collection), static () => DataManager.GrowthChapter2, static () => new GrowthChapter2Collection()),
        new(nameof(CsvAssetDir.GrowthDungeon), CsvAssetDir.GrowthDungeon, typeof(GrowthDungeonCollection), static () => DataManager.GrowthDungeon, static () => new GrowthDungeonCollection()),
        new(nameof(CsvAssetDir.HeroStarRank), CsvAssetDir.HeroStarRank, typeof(HeroStarRankCollection), static () => DataManager.HeroStarRank, static () => new HeroStarRankCollection()),
        new(nameof(CsvAssetDir.LoadoutConfig), CsvAssetDir.LoadoutConfig, typeof(LoadoutConfigCollection), static () => DataManager.LoadoutConfig, static () => new LoadoutConfigCollection()),
        new(nameof(CsvAssetDir.LuckySpin), CsvAssetDir.LuckySpin, typeof(LuckySpinCollection), static () => DataManager.LuckySpin, static () => new LuckySpinCollection()),
        new(nameof(CsvAssetDir.LuckySpinOnlineReward), CsvAssetDir.LuckySpinOnlineReward, typeof(LuckySpinOnlineRewardCollection), static () => DataManager.LuckySpinOnlineReward, static () => new LuckySpinOnlineRewardCollection()),
        new(nameof(CsvAssetDir.LuckyDraw), CsvAssetDir.LuckyDraw, typeof(LuckyDrawCollection), static () => DataManager.LuckyDraw, static () => new LuckyDrawCollection()),
        new(nameof(CsvAssetDir.LunarExchange), CsvAssetDir.LunarExchange, typeof(LunarExchangeCollection), static () => DataManager.LunarExchange, static () => new LunarExchangeCollection()),
        new(nameof(CsvAssetDir.LunarGacha), CsvAssetDir.LunarGacha, typeof(LunarGachaCollection), static () => DataManager.LunarGacha, static () => new LunarGachaCollection()),
        new(nameof(CsvAssetDir.LunarGeneralConfig), CsvAssetDir.LunarGeneralConfig, typeof(LunarGeneralConfigCollection), static () => DataManager.LunarGeneralConfig, static () => new LunarGeneralConfigCollection()),
        new(nameof(CsvAssetDir.LunarQuest), CsvAssetDir.LunarQuest, typeof(LunarQuestCollection), static () => DataManager.LunarQuest, static () => new LunarQuestCollection()),
        new(nameof(CsvAssetDir.LunarQuestX2Pack), CsvAssetDir.LunarQuestX2Pack, typeof(LunarQuestX2PackCollection), static () => DataManager.LunarQuestX2Pack, static () => new LunarQuestX2PackCollection()),
        new(nameof(CsvAssetDir.LunarReward), CsvAssetDir.LunarReward, typeof(LunarRewardCollection), static () => DataManager.LunarReward, static () => new LunarRewardCollection()),
        new(nameof(CsvAssetDir.LunarShop), CsvAssetDir.LunarShop, typeof(LunarShopCollection), static () => DataManager.LunarShop, static () => new LunarShopCollection()),
        new(nameof(CsvAssetDir.Pet), CsvAssetDir.Pet, typeof(PetCollection), static () => DataManager.Pet, static () => new PetCollection()),
        new(nameof(CsvAssetDir.PetConvert), CsvAssetDir.PetConvert, typeof(PetConvertCollection), static () => DataManager.PetConvert, static () => new PetConvertCollection()),
        new(nameof(CsvAssetDir.PortalGacha), CsvAssetDir.PortalGacha, typeof(PortalGachaCollection), static () => DataManager.PortalGacha, static () => new PortalGachaCollection()),
        new(nameof(CsvAssetDir.DailyQuest), CsvAssetDir.DailyQuest, typeof(DailyQuestCollection), static () => DataManager.DailyQuest, static () => new DailyQuestCollection()),
        new(nameof(CsvAssetDir.QuestRewards), CsvAssetDir.QuestRewards, typeof(QuestRewardsCollection), static () => DataManager.QuestRewards, static () => new QuestRewardsCollection()),
        new(nameof(CsvAssetDir.WeeklyQuest), CsvAssetDir.WeeklyQuest, typeof(WeeklyQuestCollection), static () => DataManager.WeeklyQuest, static () => new WeeklyQuestCollection()),
        new(nameof(CsvAssetDir.SevenDayLogin), CsvAssetDir.SevenDayLogin, typeof(SevenDayLoginCollection), static () => DataManager.SevenDayLogin, static () => new SevenDayLoginCollection()),
        new(nameof(CsvAssetDir.ArenaPiggyBankPack), CsvAssetDir.ArenaPiggyBankPack, typeof(ArenaPiggyBankPackCollection), static () => DataManager.ArenaPiggyBankPack, static () => new ArenaPiggyBankPackCollection()),
        new(nameof(CsvAssetDir.ChapterPack), CsvAssetDir.ChapterPack, typeof(ChapterPackCollection), static () => DataManager.ChapterPack, static () => new ChapterPackCollection()),
        new(nameof(CsvAssetDir.CoinPack), CsvAssetDir.CoinPack, typeof(CoinPackCollection), static () => DataManager.CoinPack, static () => new CoinPackCollection()),
        new(nameof(CsvAssetDir.CoinScaleStage), CsvAssetDir.CoinScaleStage, typeof(CoinScaleStageCollection), static () => DataManager.CoinScaleStage, static () => new CoinScaleStageCollection()),
        new(nameof(CsvAssetDir.DailyFreeRewards), CsvAssetDir.DailyFreeRewards, typeof(DailyFreeRewardsCollection), static () => DataManager.DailyFreeRewards, static () => new DailyFreeRewardsCollection()),
        new(nameof(CsvAssetDir.DailyWeeklyMonthlyPack), CsvAssetDir.DailyWeeklyMonthlyPack, typeof(DailyWeeklyMonthlyPackCollection), static () => DataManager.DailyWeeklyMonthlyPack, static () => new DailyWeeklyMonthlyPackCollection()),
        new(nameof(CsvAssetDir.DailyWeeklyMonthlyReward), CsvAssetDir.DailyWeeklyMonthlyReward, typeof(DailyWeeklyMonthlyRewardCollection), static () => DataManager.DailyWeeklyMonthlyReward, static () => new DailyWeeklyMonthlyRewardCollection()),
        new(nameof(CsvAssetDir.DurationPack), CsvAssetDir.DurationPack, typeof(DurationPackCollection), static () => DataManager.DurationPack, static () => new DurationPackCollection()),
        new(nameof(CsvAssetDir.DurationPackDailyReward), CsvAssetDir.DurationPackDailyReward, typeof(DurationPackDailyRewardCollection), static () => DataManager.DurationPackDailyReward, static () => new DurationPackDailyRewardCollection()),
        new(nameof(CsvAssetDir.GachaJewel), CsvAssetDir.GachaJewel, typeof(GachaJewelCollection), static () => DataManager.GachaJewel, static () => new GachaJewelCollection()),
        new(nameof(CsvAssetDir.GemPack), CsvAssetDir.GemPack, typeof(GemPackCollection), static () => DataManager.GemPack, static () => new GemPackCollection()),
        new(nameof(CsvAssetDir.GrowthChapterPack), CsvAssetDir.GrowthChapterPack, typeof(GrowthChapterPackCollection), static () => DataManager.GrowthChapterPack, static () => new GrowthChapterPackCollection()),
        new(nameof(CsvAssetDir.GrowthFundPack), CsvAssetDir.GrowthFundPack, typeof(GrowthFundPackCollection), static () => DataManager.GrowthFundPack, static () => new GrowthFundPackCollection()),
        new(nameof(CsvAssetDir.HeroOrbPack), CsvAssetDir.HeroOrbPack, typeof(HeroOrbPackCollection), static () => DataManager.HeroOrbPack, static () => new HeroOrbPackCollection()),
        new(nameof(CsvAssetDir.HeroShardPack), CsvAssetDir.HeroShardPack, typeof(HeroShardPackCollection), static () => DataManager.HeroShardPack, static () => new HeroShardPackCollection()),
        new(nameof(CsvAssetDir.ItemScaleStage), CsvAssetDir.ItemScaleStage, typeof(ItemScaleStageCollection), static () => DataManager.ItemScaleStage, static () => new ItemScaleStageCollection()),
        new(nameof(CsvAssetDir.JewelPack), CsvAssetDir.JewelPack, typeof(JewelPackCollection), static () => DataManager.JewelPack, static () => new JewelPackCollection()),
        new(nameof(CsvAssetDir.JewelPackGroup), CsvAssetDir.JewelPackGroup, typeof(JewelPackGroupCollection), static () => DataManager.JewelPackGroup, static () => new JewelPackGroupCollection()),
        new(nameof(CsvAssetDir.LuckySpinPack), CsvAssetDir.LuckySpinPack, typeof(LuckySpinPackCollection), static () => DataManager.LuckySpinPack, static () => new LuckySpinPackCollection()),
        new(nameof(CsvAssetDir.NewbiePack), CsvAssetDir.NewbiePack, typeof(NewbiePackCollection), static () => DataManager.NewbiePack, static () => new NewbiePackCollection()),
        new(nameof(CsvAssetDir.NewbiePackReward), CsvAssetDir.NewbiePackReward, typeof(NewbiePackRewardCollection), static () => DataManager.NewbiePackReward, static () => new NewbiePackRewardCollection()),
        new(nameof(CsvAssetDir.PortalPack), CsvAssetDir.PortalPack, typeof(PortalPackCollection), static () => DataManager.PortalPack, static () => new PortalPackCollection()),
        new(nameof(CsvAssetDir.RemoveAdsOffer), CsvAssetDir.RemoveAdsOffer, typeof(RemoveAdsOfferCollection), static () => DataManager.RemoveAdsOffer, static () => new RemoveAdsOfferCollection()),
        new(nameof(CsvAssetDir.RemoveAdsPack), CsvAssetDir.RemoveAdsPack, typeof(RemoveAdsPackCollection), static () => DataManager.RemoveAdsPack, static () => new RemoveAdsPackCollection()),
        new(nameof(CsvAssetDir.ScrollPack), CsvAssetDir.ScrollPack, typeof(ScrollPackCollection), static () => DataManager.ScrollPack, static () => new ScrollPackCollection()),
        new(nameof(CsvAssetDir.SkillForgePack), CsvAssetDir.SkillForgePack, typeof(SkillForgePackCollection), static () => DataManager.SkillForgePack, static () => new SkillForgePackCollection()),
        new(nameof(CsvAssetDir.SpeedBoostPack), CsvAssetDir.SpeedBoostPack, typeof(SpeedBoostPackCollection), static () => DataManager.SpeedBoostPack, static () => new SpeedBoostPackCollection()),
        new(nameof(CsvAssetDir.StarterPack), CsvAssetDir.StarterPack, typeof(StarterPackCollection), static () => DataManager.StarterPack, static () => new StarterPackCollection()),
        new(nameof(CsvAssetDir.TalentBoostPackage), CsvAssetDir.TalentBoostPackage, typeof(TalentBoostPackageCollection), static () => DataManager.TalentBoostPackage, static () => new TalentBoostPackageCollection()),
        new(nameof(CsvAssetDir.TalentRandomPack), CsvAssetDir.TalentRandomPack, typeof(TalentRandomPackCollection), static () => DataManager.TalentRandomPack, static () => new TalentRandomPackCollection()),
        new(nameof(CsvAssetDir.SkillUpgrade), CsvAssetDir.SkillUpgrade, typeof(SkillUpgradeCollection), static () => DataManager.SkillUpgrade, static () => new SkillUpgradeCollection()),
        new(nameof(CsvAssetDir.Talent), CsvAssetDir.Talent, typeof(TalentCollection), static () => DataManager.Talent, static () => new TalentCollection()),
        new(nameof(CsvAssetDir.TalentBonusRarity), CsvAssetDir.TalentBonusRarity, typeof(TalentBonusRarityCollection), static () => DataManager.TalentBonusRarity, static () => new TalentBonusRarityCollection()),
        new(nameof(CsvAssetDir.TalentConfig), CsvAssetDir.TalentConfig, typeof(TalentConfigCollection), static () => DataManager.TalentConfig, static () => new TalentConfigCollection()),
        new(nameof(CsvAssetDir.TalentRarityRate), CsvAssetDir.TalentRarityRate, typeof(TalentRarityRateCollection), static () => DataManager.TalentRarityRate, static () => new TalentRarityRateCollection()),
        new(nameof(CsvAssetDir.TalentRerollTut), CsvAssetDir.TalentRerollTut, typeof(TalentRerollTutCollection), static () => DataManager.TalentRerollTut, static () => new TalentRerollTutCollection()),
        new(nameof(CsvAssetDir.TravelEvent), CsvAssetDir.TravelEvent, typeof(TravelEventCollection), static () => DataManager.TravelEvent, static () => new TravelEventCollection()),
        new(nameof(CsvAssetDir.TravelEventProgress), CsvAssetDir.TravelEventProgress, typeof(TravelEventProgressCollection), static () => DataManager.TravelEventProgress, static () => new TravelEventProgressCollection()),
        new(nameof(CsvAssetDir.TravelGeneralConfig), CsvAssetDir.TravelGeneralConfig, typeof(TravelGeneralConfigCollection), static () => DataManager.TravelGeneralConfig, static () => new TravelGeneralConfigCollection()),
        new(nameof(CsvAssetDir.TravelRankingReward), CsvAssetDir.TravelRankingReward, typeof(TravelRankingRewardCollection), static () => DataManager.TravelRankingReward, static () => new TravelRankingRewardCollection()),
        new(nameof(CsvAssetDir.TravelResourceBlock), CsvAssetDir.TravelResourceBlock, typeof(TravelResourceBlockCollection), static () => DataManager.TravelResourceBlock, static () => new TravelResourceBlockCollection()),
        new(nameof(CsvAssetDir.UnlockFeature), CsvAssetDir.UnlockFeature, typeof(UnlockFeatureCollection), static () => DataManager.UnlockFeature, static () => new UnlockFeatureCollection()),
        new(nameof(CsvAssetDir.XmasExchange), CsvAssetDir.XmasExchange, typeof(XmasExchangeCollection), static () => DataManager.XmasExchange, static () => new XmasExchangeCollection()),
        new(nameof(CsvAssetDir.XmasGacha), CsvAssetDir.XmasGacha, typeof(XmasGachaCollection), static () => DataManager.XmasGacha, static () => new XmasGachaCollection()),
        new(nameof(CsvAssetDir.XmasGeneralConfig), CsvAssetDir.XmasGeneralConfig, typeof(XmasGeneralConfigCollection), static () => DataManager.XmasGeneralConfig, static () => new XmasGeneralConfigCollection()),
        new(nameof(CsvAssetDir.XmasQuest), CsvAssetDir.XmasQuest, typeof(XmasQuestCollection), static () => DataManager.XmasQuest, static () => new XmasQuestCollection()),
        new(nameof(CsvAssetDir.XmasQuestX2Pack), CsvAssetDir.XmasQuestX2Pack, typeof(XmasQuestX2PackCollection), static () => DataManager.XmasQuestX2Pack, static () => new XmasQuestX2PackCollection()),
        new(nameof(CsvAssetDir.XmasReward), CsvAssetDir.XmasReward, typeof(XmasRewardCollection), static () => DataManager.XmasReward, static () => new XmasRewardCollection()),
        new(nameof(CsvAssetDir.XmasShop), CsvAssetDir.XmasShop, typeof(XmasShopCollection), static () => DataManager.XmasShop, static () => new XmasShopCollection()),
        new(nameof(CsvAssetDir.BossChest), CsvAssetDir.BossChest, typeof(BossChestCollection), static () => DataManager.BossChest, static () => new BossChestCollection()),
        new(nameof(CsvAssetDir.Environment), CsvAssetDir.Environment, typeof(EnvironmentCollection), static () => DataManager.Environment, static () => new EnvironmentCollection()),
        new(nameof(CsvAssetDir.EnvironmentStage), CsvAssetDir.EnvironmentStage, typeof(EnvironmentStageCollection), static () => DataManager.EnvironmentStage, static () => new EnvironmentStageCollection()),
        new(nameof(CsvAssetDir.HeroBattleLevel), CsvAssetDir.HeroBattleLevel, typeof(HeroBattleLevelCollection), static () => DataManager.HeroBattleLevel, static () => new HeroBattleLevelCollection()),
        new(nameof(CsvAssetDir.HeroBonusSkillRate), CsvAssetDir.HeroBonusSkillRate, typeof(HeroBonusSkillRateCollection), static () => DataManager.HeroBonusSkillRate, static () => new HeroBonusSkillRateCollection()),
        new(nameof(CsvAssetDir.ItemBattleDrop), CsvAssetDir.ItemBattleDrop, typeof(ItemBattleDropCollection), static () => DataManager.ItemBattleDrop, static () => new ItemBattleDropCollection()),
        new(nameof(CsvAssetDir.MapBoss), CsvAssetDir.MapBoss, typeof(MapBossCollection), static () => DataManager.MapBoss, static () => new MapBossCollection()),
        new(nameof(CsvAssetDir.MapObstacle), CsvAssetDir.MapObstacle, typeof(MapObstacleCollection), static () => DataManager.MapObstacle, static () => new MapObstacleCollection()),
        new(nameof(CsvAssetDir.PowerUpBattle), CsvAssetDir.PowerUpBattle, typeof(PowerUpBattleCollection), static () => DataManager.PowerUpBattle, static () => new PowerUpBattleCollection()),
        new(nameof(CsvAssetDir.PowerUpInfo), CsvAssetDir.PowerUpInfo, typeof(PowerUpInfoCollection), static () => DataManager.PowerUpInfo, static () => new PowerUpInfoCollection()),
        new(nameof(CsvAssetDir.RageMode), CsvAssetDir.RageMode, typeof(RageModeCollection), static () => DataManager.RageMode, static () => new RageModeCollection()),
        new(nameof(CsvAssetDir.SkillBonusRate), CsvAssetDir.SkillBonusRate, typeof(SkillBonusRateCollection), static () => DataManager.SkillBonusRate, static () => new SkillBonusRateCollection()),
        new(nameof(CsvAssetDir.SkillGroup), CsvAssetDir.SkillGroup, typeof(SkillGroupCollection), static () => DataManager.SkillGroup, static () => new SkillGroupCollection()),
        new(nameof(CsvAssetDir.SpecialSkillRate), CsvAssetDir.SpecialSkillRate, typeof(SpecialSkillRateCollection), static () => DataManager.SpecialSkillRate, static () => new SpecialSkillRateCollection()),
        new(nameof(CsvAssetDir.StageSkillRate), CsvAssetDir.StageSkillRate, typeof(StageSkillRateCollection), static () => DataManager.StageSkillRate, static () => new StageSkillRateCollection()),
        new(nameof(CsvAssetDir.StatLimit), CsvAssetDir.StatLimit, typeof(StatLimitCollection), static () => DataManager.StatLimit, static () => new StatLimitCollection()),
        new(nameof(CsvAssetDir.TrialMapSpawn), CsvAssetDir.TrialMapSpawn, typeof(TrialMapSpawnCollection), static () => DataManager.TrialMapSpawn, static () => new TrialMapSpawnCollection()),
        new(nameof(CsvAssetDir.HardCoinRush), CsvAssetDir.HardCoinRush, typeof(HardCoinRushCollection), static () => DataManager.HardCoinRush, static () => new HardCoinRushCollection()),
        new(nameof(CsvAssetDir.HardMapSpawn), CsvAssetDir.HardMapSpawn, typeof(HardMapSpawnCollection), static () => DataManager.HardMapSpawn, static () => new HardMapSpawnCollection()),
        new(nameof(CsvAssetDir.HardStageReward), CsvAssetDir.HardStageReward, typeof(HardStageRewardCollection), static () => DataManager.HardStageReward, static () => new HardStageRewardCollection()),
        new(nameof(CsvAssetDir.NormalCoinRush), CsvAssetDir.NormalCoinRush, typeof(NormalCoinRushCollection), static () => DataManager.NormalCoinRush, static () => new NormalCoinRushCollection()),
        new(nameof(CsvAssetDir.NormalMapSpawn), CsvAssetDir.NormalMapSpawn, typeof(NormalMapSpawnCollection), static () => DataManager.NormalMapSpawn, static () => new NormalMapSpawnCollection()),
        new(nameof(CsvAssetDir.NormalStageReward), CsvAssetDir.NormalStageReward, typeof(NormalStageRewardCollection), static () => DataManager.NormalStageReward, static () => new NormalStageRewardCollection()),
        new(nameof(CsvAssetDir.BattleConfig), CsvAssetDir.BattleConfig, typeof(BattleConfigCollection), static () => DataManager.BattleConfig, static () => new BattleConfigCollection()),
        new(nameof(CsvAssetDir.DefaultResource), CsvAssetDir.DefaultResource, typeof(DefaultResourceCollection), static () => DataManager.DefaultResource, static () => new DefaultResourceCollection()),
        new(nameof(CsvAssetDir.GeneralConfig), CsvAssetDir.GeneralConfig, typeof(GeneralConfigCollection), static () => DataManager.GeneralConfig, static () => new GeneralConfigCollection()),
        new(nameof(CsvAssetDir.RarityBackground), CsvAssetDir.RarityBackground, typeof(RarityBackgroundCollection), static () => DataManager.RarityBackground, static () => new RarityBackgroundCollection()),
        new(nameof(CsvAssetDir.StatConfigs), CsvAssetDir.StatConfigs, typeof(StatConfigsCollection), static () => DataManager.StatConfigs, static () => new StatConfigsCollection()),
        new(nameof(CsvAssetDir.ItemEquipment), CsvAssetDir.ItemEquipment, typeof(ItemEquipmentCollection), static () => DataManager.ItemEquipment, static () => new ItemEquipmentCollection()),
        new(nameof(CsvAssetDir.ItemEquipmentExchange), CsvAssetDir.ItemEquipmentExchange, typeof(ItemEquipmentExchangeCollection), static () => DataManager.ItemEquipmentExchange, static () => new ItemEquipmentExchangeCollection()),
        new(nameof(CsvAssetDir.ItemEquipmentSet), CsvAssetDir.ItemEquipmentSet, typeof(ItemEquipmentSetCollection), static () => DataManager.ItemEquipmentSet, static () => new ItemEquipmentSetCollection()),
        new(nameof(CsvAssetDir.ItemEquipmentUpgrade), CsvAssetDir.ItemEquipmentUpgrade, typeof(ItemEquipmentUpgradeCollection), static () => DataManager.ItemEquipmentUpgrade, static () => new ItemEquipmentUpgradeCollection()),
        new(nameof(CsvAssetDir.ItemJewel), CsvAssetDir.ItemJewel, typeof(ItemJewelCollection), static () => DataManager.ItemJewel, static () => new ItemJewelCollection()),
        new(nameof(CsvAssetDir.ItemPackage), CsvAssetDir.ItemPackage, typeof(ItemPackageCollection), static () => DataManager.ItemPackage, static () => new ItemPackageCollection()),
        new(nameof(CsvAssetDir.Items), CsvAssetDir.Items, typeof(ItemsCollection), static () => DataManager.Items, static () => new ItemsCollection()),
        new(nameof(CsvAssetDir.ResourceExchange), CsvAssetDir.ResourceExchange, typeof(ResourceExchangeCollection), static () => DataManager.ResourceExchange, static () => new ResourceExchangeCollection()),
        new(nameof(CsvAssetDir.MapInfo), CsvAssetDir.MapInfo, typeof(MapInfoCollection), static () => DataManager.MapInfo, static () => new MapInfoCollection()),
        new(nameof(CsvAssetDir.MapStages), CsvAssetDir.MapStages, typeof(MapStagesCollection), static () => DataManager.MapStages, static () => new MapStagesCollection()),
        new(nameof(CsvAssetDir.PassiveInfo), CsvAssetDir.PassiveInfo, typeof(PassiveInfoCollection), static () => DataManager.PassiveInfo, static () => new PassiveInfoCollection()),
        new(nameof(CsvAssetDir.SkillEffectConfig), CsvAssetDir.SkillEffectConfig, typeof(SkillEffectConfigCollection), static () => DataManager.SkillEffectConfig, static () => new SkillEffectConfigCollection()),
        new(nameof(CsvAssetDir.SkillForge), CsvAssetDir.SkillForge, typeof(SkillForgeCollection), static () => DataManager.SkillForge, static () => new SkillForgeCollection()),
        new(nameof(CsvAssetDir.SkillInfo), CsvAssetDir.SkillInfo, typeof(SkillInfoCollection), static () => DataManager.SkillInfo, static () => new SkillInfoCollection()),
    };
}
