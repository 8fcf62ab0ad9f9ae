using Engine.Objects;
using Game.Core.UI.Overlay;

namespace Game;

/// <summary>The one visible list of screen templates built in code, each under "screen_" plus its feature's snake-case name.</summary>
public static class ScreenTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        OverviewCanvasTemplate.Register(templates);
        Core.UI.Widgets.Templates.WidgetTemplates.Register(templates);
        Data.Saves.ScreenSelectLanguageTemplate.Register(templates);
        Shell.Unlock.UnlockFeatureTemplate.Register(templates);
        Shell.Rewards.RewardTemplates.Register(templates);
        Shell.Settings.SettingTemplate.Register(templates);
        Shell.Rating.RatingTemplate.Register(templates);
        Shell.Tutorial.TutorialTemplates.Register(templates);
        Shell.Home.HomeScreenTemplate.Register(templates);
        Shell.Map.MapScreens.Register(templates);
        Battle.Hud.BattleScreenTemplate.Register(templates);
        BattleUI.Pause.BattlePauseTemplate.Register(templates);
        BattleUI.Resume.BattleResumeTemplate.Register(templates);
        BattleUI.Bonus.BattleBonusTemplate.Register(templates);
        BattleUI.Results.BattleResultCampaignTemplate.Register(templates);
        BattleUI.Results.BattleResultTrialTemplate.Register(templates);
        BattleUI.Results.BattleResultModeTemplates.Register(templates);
        BattleUI.BattleStandInTemplates.Register(templates);
        BattleUI.Revive.BattleReviveTemplate.Register(templates);
        BattleUI.PowerUps.PowerUpUsePurchaseTemplate.Register(templates);
        BattleUI.Boosters.BoosterTemplates.Register(templates);
        BattleUI.WaveResultTemplate.Register(templates);
        BattleUI.BossChest.BattleBossChestTemplate.Register(templates);
        BattleUI.Analytics.BattleAnalyticsTemplate.Register(templates);
        Heroes.Screens.StatOverviewTemplate.Register(templates);
        BattleUI.FastPick.FastSelectHeroTemplate.Register(templates);
        Heroes.Screens.HeroesTemplate.Register(templates);
        Heroes.Screens.HeroDetailTemplate.Register(templates);
        Heroes.Screens.UnlockHeroTemplates.Register(templates);
        Heroes.Screens.HeroShardPackTemplate.Register(templates);
        Heroes.Screens.EnemyDetailTemplate.Register(templates);
        Heroes.SkillForge.SkillDetailTemplate.Register(templates);
        Heroes.SkillForge.SkillForgePackTemplate.Register(templates);
        Heroes.Collection.CollectionTemplate.Register(templates);
        Heroes.Collection.CollectionDetailTemplates.Register(templates);
        Heroes.EvolutionInfo.EvolutionInfoTemplate.Register(templates);
        Equipment.Loadouts.Screens.LoadoutTabTemplate.Register(templates);
        Equipment.BlackSmith.Screens.BlackSmithTemplate.Register(templates);
        Equipment.GemCutter.Screens.GemCutterTemplate.Register(templates);
        Equipment.GemCutter.Screens.GemCutterBulkMergeTemplate.Register(templates);
        Equipment.Screens.EquipmentTemplate.Register(templates);
        Equipment.Screens.EquipmentDetailTemplate.Register(templates);
        Equipment.Screens.JewelTemplates.Register(templates);
        Heroes.Talents.TalentScreenTemplate.Register(templates);
        Heroes.Pets.PetScreenTemplate.Register(templates);
        Economy.Shop.Screens.ShopTemplate.Register(templates);
        Economy.Gacha.Screens.GachaTemplate.Register(templates);
        Economy.Packs.Portal.PortalTemplate.Register(templates);
        Economy.Packs.Portal.PortalWishlistTemplate.Register(templates);
        Economy.Packs.Portal.PortalPackTemplate.Register(templates);
        Modes.Arena.ArenaPiggyBankTemplate.Register(templates);
        Online.ForceUpdate.ForceUpdateTemplate.Register(templates);
        Online.RestoreDataTemplate.Register(templates);
        Online.NameInputTemplate.Register(templates);
        Online.RankingTemplate.Register(templates);
        Online.Staff.GameCheatTemplate.Register(templates);
#if DEBUG
        Online.ProfileTemplate.Register(templates);
#endif
        Economy.Packs.EnergyBoost.EnergyBoostTemplate.Register(templates);
        Live.Login.DailyLoginTemplate.Register(templates);
        Live.Login.SevenDayLoginTemplate.Register(templates);
        Live.LuckyDraw.LuckyDrawTemplate.Register(templates);
        Live.Seasonal.BlackFriday.Screens.BlackFridayTemplate.Register(templates);
        Live.LuckySpin.LuckySpinTemplate.Register(templates);
        Live.Quest.Screens.QuestScreenTemplate.Register(templates);
        Live.BattlePass.Screens.BattlePassScreenTemplate.Register(templates);
        Economy.Growth.Screens.GrowthFundTemplate.Register(templates);
        Economy.Growth.Screens.GrowthChapterTemplate.Register(templates);
        Economy.Packs.Duration.Screens.DurationPackTemplate.Register(templates);
        Modes.Travel.TravelTemplate.Register(templates);
        Economy.Packs.Periodic.DailyWeeklyMonthlyTemplate.Register(templates);
        Economy.Packs.Newbie.NewbiePackTemplate.Register(templates);
        Economy.Packs.Limited.LimitedOfferTemplate.Register(templates);
        Economy.Packs.Limited.RemoveAdsOfferTemplate.Register(templates);
        Economy.Packs.Limited.RemoveAdsPackTemplate.Register(templates);
        Economy.Packs.Limited.StarterPackTemplate.Register(templates);
        Economy.Packs.Chapter.SpeedBoostPackTemplate.Register(templates);
        Economy.Packs.Jewel.JewelPackTemplate.Register(templates);
    }
}
