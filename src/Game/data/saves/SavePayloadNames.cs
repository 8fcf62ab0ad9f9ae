/*
 * Holds the compile-time strings that tie saved JSON to the game's payload classes. Each string
 * joins a type name, the shared Module suffix and, for part of the list, the Features prefix.
 * SaveTypeNames.Register hands many of them to a TypeNameTable, pairing each with its class. The
 * strings are a storage format: a class can move or be renamed as long as its string stays the
 * same, while an edited string no longer matches saves written with the old one.
 */
namespace Game.Data.Saves;

/// <summary>
/// The "$type" name under which each module's payload class is stored, one per module, as existing saves
/// and cloud copies write them.
/// </summary>
/// <remarks>
/// Our payload classes live in the game's own namespaces; these names are what the stored text says.
/// <see cref="SaveTypeNames"/> binds each class to its name once its class exists.
/// </remarks>
public static class SavePayloadNames
{
    /// <summary>
    /// Ends each name in the "type, assembly" form; the leading comma and space are part of the
    /// stored text, so a change here alters all the names at once.
    /// </summary>
    private const string Module = ", Assembly-CSharp";
    /// <summary>
    /// Ends in a dot so that a feature path can follow directly: PlayerPetData becomes
    /// "Assets._Project.Features.UI.Pet.Scripts.Data.PlayerPetData, Assembly-CSharp".
    /// </summary>
    private const string Features = "Assets._Project.Features.UI.";

    /// <summary>
    /// Has no prefix, although the class registered for it is Modes.Adventure.PlayerAdventureMode:
    /// the stored form can't be worked out from a class's namespace, so copy it from stored text.
    /// </summary>
    public const string PlayerAdventureMode = "PlayerAdventureMode" + Module;
    public const string PlayerArenaData = "PlayerArenaData" + Module;
    public const string PlayerBlackFridayData = Features + "BlackFriday.Scripts.Data.PlayerBlackFridayData" + Module;
    public const string PlayerBoosterData = Features + "Booster.Scripts.Data.PlayerBoosterData" + Module;
    public const string PlayerChatboxData = Features + "ChatBox.Scripts.Data.PlayerChatboxData" + Module;
    public const string PlayerDungeonData = Features + "DungeonMode.Scripts.Data.PlayerDungeonData" + Module;
    public const string PlayerDurationPackData = Features + "DurationPack.Scripts.Data.PlayerDurationPackData" + Module;
    public const string PlayerLoadoutData = Features + "Equipment.Loadout.Scripts.Data.PlayerLoadoutData" + Module;
    public const string PlayerGrowthFundData = Features + "GrowthFund.Scripts.Data.PlayerGrowthFundData" + Module;
    public const string PlayerSkillUpgradeData = "PlayerSkillUpgradeData" + Module;
    public const string PlayerLimitedOfferData = Features + "LimitedOffer.Scripts.Data.PlayerLimitedOfferData" + Module;
    public const string PlayerLuckyDrawData = Features + "LuckyDraw.Scripts.Data.PlayerLuckyDrawData" + Module;
    public const string PlayerLuckySpinData = Features + "LuckySpin.Scripts.Data.PlayerLuckySpinData" + Module;
    public const string PlayerNewbiePackData = "PlayerNewbiePackData" + Module;
    public const string PlayerPetData = Features + "Pet.Scripts.Data.PlayerPetData" + Module;
    public const string PlayerPortalData = "PlayerPortalData" + Module;
    public const string PlayerSevenDayLoginData = Features + "SevenDayLogin.Scripts.Data.PlayerSevenDayLoginData" + Module;
    public const string PlayerSkillForgeData = "PlayerSkillForgeData" + Module;
    public const string PlayerTravelData = Features + "Travel.Scripts.Data.PlayerTravelData" + Module;
    public const string XmasPlayerData = Features + "Xmas.Scripts.Data.XmasPlayerData" + Module;
    /// <summary>
    /// The path says LunarNewYear while the registered class sits in Live.Seasonal.Lunar; only the
    /// stored path matters here.
    /// </summary>
    public const string PlayerLunarManager = Features + "LunarNewYear.Scripts.Data.PlayerLunarManager" + Module;
    public const string PlayerAccountData = "PlayerAccountData" + Module;
    public const string PlayerBattleData = "PlayerBattleData" + Module;
    public const string PlayerBattlePassData = "PlayerBattlePassData" + Module;
    public const string PlayerCollectionData = "PlayerCollectionData" + Module;
    public const string PlayerDailyFreeRewardData = "PlayerDailyFreeRewardData" + Module;
    public const string PlayerGachaSaveLoad = "PlayerGachaSaveLoad" + Module;
    public const string PlayerGrowthChapterData = "PlayerGrowthChapterData" + Module;
    public const string PlayerQuestData = "PlayerQuestData" + Module;
    public const string PlayerRatingData = "PlayerRatingData" + Module;
    public const string PlayerResourceData = "PlayerResourceData" + Module;
    public const string PlayerSettingData = "PlayerSettingData" + Module;
    public const string PlayerShopData = "PlayerShopData" + Module;
    /// <summary>
    /// The short spelling is part of the stored name, so completing the word would break the match
    /// with existing saves.
    /// </summary>
    public const string PlayerStatisData = "PlayerStatisData" + Module;
    public const string PlayerTalentData = "PlayerTalentData" + Module;
    public const string PlayerTutorialData = "PlayerTutorialData" + Module;
    public const string PlayerUnlockFeatureData = "PlayerUnlockFeatureData" + Module;
    public const string PlayerRankingData = "PlayerRankingData" + Module;
    public const string PlayerDailyLoginData = "PlayerDailyLoginData" + Module;
    public const string PlayerDailyWeeklyMonthlyData = "PlayerDailyWeeklyMonthlyData" + Module;
    public const string PlayerEnemyDetailData = "PlayerEnemyDetailData" + Module;
}
