/*
 * Gives each save module a fixed text key, one constant per module, plus a list that gathers them.
 * A module's constructor hands its constant to the base class, as PlayerResource does with
 * SaveKeys.PlayerResource, and SaveModuleRegistry files modules by key with an ordinal comparison,
 * so letter case and every dot count. Two modules must not share a key, because the later one to
 * register replaces the earlier. A new constant does not enter the list by itself: it has to be
 * added there too, and its module needs a line in SaveModules.
 */
namespace Game.Data.Saves;

/// <summary>
/// The settings-store key of every save module, exactly as players' stores and cloud saves hold them.
/// </summary>
/// <remarks>
/// Keys are stored data, so they are written out here rather than taken from our class names: moving a
/// module to another folder or namespace must never move the player's progress to a new key.
/// </remarks>
public static class SaveKeys
{
    /// <summary>
    /// The constants run in ordinal order of their values, which makes a duplicate easy to spot.
    /// From here to XmasManager they carry a long dotted prefix that need not match the class's
    /// present namespace: this module is registered as Modes.Adventure.AdventureManager, while its
    /// key says UI.AdventureMode.
    /// </summary>
    public const string AdventureManager = "Assets._Project.Features.UI.AdventureMode.Scripts.Controller.AdventureManager";
    public const string ArenaManager = "Assets._Project.Features.UI.ArenaMode.Scripts.Controller.ArenaManager";
    public const string BlackFridayManager = "Assets._Project.Features.UI.BlackFriday.Scripts.Controller.BlackFridayManager";
    public const string BoosterManager = "Assets._Project.Features.UI.Booster.Scripts.Controller.BoosterManager";
    public const string ChatBoxManager = "Assets._Project.Features.UI.ChatBox.Scripts.Controller.ChatBoxManager";
    public const string DungeonManager = "Assets._Project.Features.UI.DungeonMode.Scripts.Controller.DungeonManager";
    public const string DurationPackManager = "Assets._Project.Features.UI.DurationPack.Scripts.Controller.DurationPackManager";
    public const string LoadoutManager = "Assets._Project.Features.UI.Equipment.Loadout.Scripts.Controller.LoadoutManager";
    /// <summary>
    /// This key ends in Scripts.Data.PlayerGrowthFund where its neighbours have Scripts.Controller,
    /// so copy a key whole instead of building it from a pattern.
    /// </summary>
    public const string PlayerGrowthFund = "Assets._Project.Features.UI.GrowthFund.Scripts.Data.PlayerGrowthFund";
    public const string SkillUpgradeManager = "Assets._Project.Features.UI.Heroes.SkillUpgrade.Scripts.Controller.SkillUpgradeManager";
    public const string LimitedOfferManager = "Assets._Project.Features.UI.LimitedOffer.Scripts.Controller.LimitedOfferManager";
    public const string LuckyDrawManager = "Assets._Project.Features.UI.LuckyDraw.Scripts.Controller.LuckyDrawManager";
    public const string LuckySpinManager = "Assets._Project.Features.UI.LuckySpin.Scripts.Controller.LuckySpinManager";
    public const string NewbiePackManager = "Assets._Project.Features.UI.NewbiePack.Scripts.Controller.NewbiePackManager";
    /// <summary>
    /// The class is registered as Heroes.PetManager, yet the key has no Heroes segment, unlike the
    /// one for SkillUpgradeManager. Lining the two up would point the module at a different entry.
    /// </summary>
    public const string PetManager = "Assets._Project.Features.UI.Pet.Scripts.Controller.PetManager";
    public const string PortalManager = "Assets._Project.Features.UI.Portal.Scripts.Controller.PortalManager";
    public const string SevenDayLoginManager = "Assets._Project.Features.UI.SevenDayLogin.Scripts.Controller.SevenDayLoginManager";
    public const string SkillDetailManager = "Assets._Project.Features.UI.SkillDetail.Scripts.Controller.SkillDetailManager";
    public const string TravelManager = "Assets._Project.Features.UI.Travel.Scripts.Controller.TravelManager";
    public const string XmasManager = "Assets._Project.Features.UI.Xmas.Scripts.Controller.XmasManager";
    /// <summary>
    /// From here to RankingManager the key is the bare class name. Related modules can differ in
    /// form: XmasManager sits beside this one under Live.Seasonal but has the long key.
    /// </summary>
    public const string LunarManager = "LunarManager";
    public const string PlayerAccount = "PlayerAccount";
    public const string PlayerBattle = "PlayerBattle";
    public const string PlayerBattlePass = "PlayerBattlePass";
    public const string PlayerCollection = "PlayerCollection";
    public const string PlayerDailyFreeReward = "PlayerDailyFreeReward";
    public const string PlayerGacha = "PlayerGacha";
    public const string PlayerGrowthChapter = "PlayerGrowthChapter";
    public const string PlayerQuest = "PlayerQuest";
    public const string PlayerRating = "PlayerRating";
    public const string PlayerResource = "PlayerResource";
    public const string PlayerSetting = "PlayerSetting";
    public const string PlayerShop = "PlayerShop";
    /// <summary>
    /// The value is spelled exactly like the class, and that spelling is part of the stored key. If
    /// the class is ever renamed, the text in quotes has to stay as it is.
    /// </summary>
    public const string PlayerStatis = "PlayerStatis";
    public const string PlayerTalent = "PlayerTalent";
    public const string PlayerTutorial = "PlayerTutorial";
    public const string PlayerUnlockFeature = "PlayerUnlockFeature";
    public const string RankingManager = "RankingManager";
    /// <summary>
    /// The last three keys start with _Project and lack the leading "Assets." of the first group.
    /// They come last because an underscore (code 95) sorts after the capital letters (65 to 90) in
    /// ordinal order. Adding the missing prefix for uniformity would give these modules new keys
    /// and leave their stored progress behind under the old ones.
    /// </summary>
    public const string DailyLoginManager = "_Project.Features.UI.DailyLogin.Scripts.Controller.DailyLoginManager";
    public const string DailyWeeklyMonthlyManager = "_Project.Features.UI.DailyWeeklyMonthlyPack.Scripts.Controller.DailyWeeklyMonthlyManager";
    public const string EnemyDetailManager = "_Project.Features.UI.EnemyDetail.Scripts.Controller.EnemyDetailManager";

    /// <summary>Every module key, in the order the modules register and are visited.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        AdventureManager, ArenaManager, BlackFridayManager, BoosterManager, ChatBoxManager, DungeonManager,
        DurationPackManager, LoadoutManager, PlayerGrowthFund, SkillUpgradeManager, LimitedOfferManager,
        LuckyDrawManager, LuckySpinManager, NewbiePackManager, PetManager, PortalManager, SevenDayLoginManager,
        SkillDetailManager, TravelManager, XmasManager, LunarManager, PlayerAccount, PlayerBattle, PlayerBattlePass,
        PlayerCollection, PlayerDailyFreeReward, PlayerGacha, PlayerGrowthChapter, PlayerQuest, PlayerRating,
        PlayerResource, PlayerSetting, PlayerShop, PlayerStatis, PlayerTalent, PlayerTutorial, PlayerUnlockFeature,
        RankingManager, DailyLoginManager, DailyWeeklyMonthlyManager, EnemyDetailManager,
    ];
}
