using Engine.Serialization;
using Game.Data.Rewards;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

/// <summary>
/// The one list of game types that save JSON may name in "$type", each with the name it is stored under.
/// </summary>
/// <remarks>
/// This list is the allow-list of save reads: a stored or downloaded text naming any other type is refused
/// before anything is created. Add a line here for every payload class and for every class that can sit
/// inside a payload (records, their subclasses, enums used as dictionary keys or values of object members).
/// Framework primitives and the generic lists, sets and dictionaries are allowed already.
/// </remarks>
public static class SaveTypeNames
{
    /// <summary>A new table holding every stored game type.</summary>
    public static TypeNameTable Build() => Register(new TypeNameTable());

    /// <summary>Adds every stored game type to <paramref name="table"/>; tests extend a table with their own types this way.</summary>
    public static TypeNameTable Register(TypeNameTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        table.Register<PlayerAccountData>(SavePayloadNames.PlayerAccountData);
        table.Register<PlayerBattleData>(SavePayloadNames.PlayerBattleData);
        table.Register<PlayerRatingData>(SavePayloadNames.PlayerRatingData);
        table.Register<PlayerResourceData>(SavePayloadNames.PlayerResourceData);
        table.Register<PlayerSettingData>(SavePayloadNames.PlayerSettingData);
        table.Register<PlayerStatisData>(SavePayloadNames.PlayerStatisData);
        table.Register<Heroes.PlayerPetData>(SavePayloadNames.PlayerPetData);
        table.Register<Heroes.SkillUpgrade.PlayerSkillUpgradeData>(SavePayloadNames.PlayerSkillUpgradeData);
        table.Register<Heroes.SkillForge.PlayerSkillForgeData>(SavePayloadNames.PlayerSkillForgeData);
        table.Register<Economy.Shop.PlayerShopData>(SavePayloadNames.PlayerShopData);
        table.Register<Economy.Packs.PlayerBoosterData>(SavePayloadNames.PlayerBoosterData);
        table.Register<Economy.Shop.PlayerDailyFreeRewardData>(SavePayloadNames.PlayerDailyFreeRewardData);
        table.Register<Heroes.Talents.PlayerTalentData>(SavePayloadNames.PlayerTalentData);
        table.Register<Online.PlayerRankingData>(SavePayloadNames.PlayerRankingData);
        table.Register<Live.Login.PlayerDailyLoginData>(SavePayloadNames.PlayerDailyLoginData);
        table.Register<Economy.Packs.PlayerDailyWeeklyMonthlyData>(SavePayloadNames.PlayerDailyWeeklyMonthlyData);
        table.Register<Economy.Packs.PlayerNewbiePackData>(SavePayloadNames.PlayerNewbiePackData);
        table.Register<Economy.Packs.PlayerLimitedOfferData>(SavePayloadNames.PlayerLimitedOfferData);
        table.Register<Live.Login.PlayerSevenDayLoginData>(SavePayloadNames.PlayerSevenDayLoginData);
        table.Register<Live.LuckyDraw.PlayerLuckyDrawData>(SavePayloadNames.PlayerLuckyDrawData);
        table.Register<Live.LuckySpin.PlayerLuckySpinData>(SavePayloadNames.PlayerLuckySpinData);
        table.Register<Live.Seasonal.BlackFriday.PlayerBlackFridayData>(SavePayloadNames.PlayerBlackFridayData);
        table.Register<Modes.Travel.PlayerTravelData>(SavePayloadNames.PlayerTravelData);
        table.Register<Modes.Arena.PlayerArenaData>(SavePayloadNames.PlayerArenaData);
        table.Register<Modes.Dungeon.PlayerDungeonData>(SavePayloadNames.PlayerDungeonData);
        table.Register<Modes.Adventure.PlayerAdventureMode>(SavePayloadNames.PlayerAdventureMode);
        table.Register<Live.Seasonal.Lunar.PlayerLunarManager>(SavePayloadNames.PlayerLunarManager);
        table.Register<Live.Seasonal.Xmas.XmasPlayerData>(SavePayloadNames.XmasPlayerData);
        table.Register<Online.Chat.PlayerChatboxData>(SavePayloadNames.PlayerChatboxData);
        table.Register<PlayerBattlePlayingData>(SaveRecordNames.PlayerBattlePlayingData);
        table.Register<PlayerBattleSkill>(SaveRecordNames.PlayerBattleSkill);
        table.Register<PlayerBattleObstacle>(SaveRecordNames.PlayerBattleObstacle);
        table.Register<PlayerSettingNotificationData>(SaveRecordNames.PlayerSettingNotificationData);
        table.Register<PlayerPurchaseInfo>(SaveRecordNames.PlayerPurchaseInfo);
        // Dictionary keys of the resource and statistics payloads.
        table.Register<MoneyTypes>(SaveRecordNames.MoneyTypes);
        table.Register<EquipmentTypes>(SaveRecordNames.EquipmentTypes);
        RegisterRewardRecords(table);
        RegisterStats(table);
        Shell.Tutorial.TutorialSaveNames.Register(table);
        Shell.Unlock.UnlockSaveNames.Register(table);
        Heroes.Collection.CollectionSaveNames.Register(table);
        Heroes.EnemyDetail.EnemyDetailSaveNames.Register(table);
        Equipment.Loadouts.LoadoutSaveNames.Register(table);
        Live.Quest.QuestSaveNames.Register(table);
        Live.BattlePass.BattlePassSaveNames.Register(table);
        Economy.Growth.GrowthSaveNames.Register(table);
        Economy.Packs.Duration.DurationPackSaveNames.Register(table);
        Economy.Gacha.GachaSaveNames.Register(table);
        return table;
    }

    // The run snapshot holds the hero's stat collections, whose stats and modifiers come back as their own classes.
    private static void RegisterStats(TypeNameTable table)
    {
        table.Register<RPGStatType>(SaveRecordNames.RPGStatType);
        table.Register<RPGStatCollection>(SaveRecordNames.RPGStatCollection);
        table.Register<RPGStat>(SaveRecordNames.RPGStat);
        table.Register<RPGStatModifiable>(SaveRecordNames.RPGStatModifiable);
        table.Register<RPGAttribute>(SaveRecordNames.RPGAttribute);
        table.Register<RPGVital>(SaveRecordNames.RPGVital);
        table.Register<RPGStatModifier>(SaveRecordNames.RPGStatModifier);
        table.Register<RPGStatModBasePercent>(SaveRecordNames.RPGStatModBasePercent);
        table.Register<RPGStatModBaseAdd>(SaveRecordNames.RPGStatModBaseAdd);
        table.Register<RPGStatModTotalPercent>(SaveRecordNames.RPGStatModTotalPercent);
        table.Register<RPGStatModTotalAdd>(SaveRecordNames.RPGStatModTotalAdd);
    }

    // The inventory, mail and reward lists of payloads hold these records; config-only subclasses are never stored.
    private static void RegisterRewardRecords(TypeNameTable table)
    {
        table.Register<Resource>(RewardStoredNames.Resource);
        table.Register<ItemResource>(RewardStoredNames.ItemResource);
        table.Register<ItemEquipmentResource>(RewardStoredNames.ItemEquipmentResource);
        table.Register<ItemJewelResource>(RewardStoredNames.ItemJewelResource);
        table.Register<MoneyResouces>(RewardStoredNames.MoneyResouces);
        table.Register<SkillResource>(RewardStoredNames.SkillResource);
    }
}
