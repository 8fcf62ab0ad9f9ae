using Game.Battle.Characters;
using Game.Data.Config;
using Game.Data.Config.Characters;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Packs;
using Game.Equipment;
using Game.Heroes;
using Game.Heroes.Roster;
using Game.Heroes.StarRank;
using Game.Live.BattlePass;
using Game.Live.Login;
using static Game.Core.Util.EnumBase;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle;

// The hero's side of the hub: who it is, what it gathers towards its next level, and its stats.
public static partial class BattleManager
{
    public const string BoosterThreeSelectName = "Booster 3 select";

    /// <summary>The name of the modifiers an arena stage's blessings and curses put on the hero.</summary>
    public const string ArenaStageModifierName = "Arena stage";

    /// <summary>The point every enemy moves towards; the hero sets itself when it is made.</summary>
    public static Transform? EnemyTarget { get => Hub.EnemyTarget; set => Hub.EnemyTarget = value; }

    public static PlayerController? PlayerController { get => Hub.PlayerController; set => Hub.PlayerController = value; }

    public static Transform? PlayerTransform { get => Hub.PlayerTransform; set => Hub.PlayerTransform = value; }

    /// <summary>True while a battle scene runs.</summary>
    /// <summary>True once this battle scene made its run record.</summary>
    public static bool HasBattleInfo => Hub.BattleInfo != null;

    public static bool IsPlaying { get => Hub.IsPlaying; set => Hub.IsPlaying = value; }

    public static int BossChestStack { get => Hub.BossChestStack; set => Hub.BossChestStack = value; }

    public static int HealthPotionNumber { get => Hub.HealthPotionNumber; set => Hub.HealthPotionNumber = value; }

    /// <summary>Level-ups are resolved without a screen.</summary>
    public static bool AutoSelectWhenMaxLevel { get => Hub.AutoSelectWhenMaxLevel; set => Hub.AutoSelectWhenMaxLevel = value; }

    public static bool BlockEnemyDropExp { get => Hub.BlockEnemyDropExp; set => Hub.BlockEnemyDropExp = value; }

    public static bool BlockHeroTakeExp { get => Hub.BlockHeroTakeExp; set => Hub.BlockHeroTakeExp = value; }

    public static bool BlockSpawnEnemy { get => Hub.BlockSpawnEnemy; set => Hub.BlockSpawnEnemy = value; }

    /// <summary>Level-up choices waiting to be shown.</summary>
    public static int PlayerLevelStack { get => Hub.PlayerLevelStack; set => Hub.PlayerLevelStack = value; }

    public static float ExpToLevelUp { get => Hub.ExpToLevelUp; set => Hub.ExpToLevelUp = value; }

    public static float ExpCurrent { get => Hub.ExpCurrent; set => Hub.ExpCurrent = value; }

    /// <summary>Clears the per-battle counters; the battle controller calls it when it is made.</summary>
    public static void ResetData()
    {
        BossChestStack = 0;
        HealthPotionNumber = 0;
        BattleEnded = false;
        PlayerLevelStack = 0;
        ExpToLevelUp = 0f;
        ExpCurrent = 0f;
    }

    /// <summary>The hero's stats: its power band at its meta level with the star-rank bonuses, merged with every bonus source (only the level-progress one in a trial); in an arena battle also the stage's blessings and curses.</summary>
    public static RPGStatCollection GetStatsHeroSelected(bool isBattle, int heroId = -1)
    {
        if (heroId == -1) heroId = PlayerDataManager.BattleData.GetHeroIdSelected();
        var hero = DataManager.Get<HeroesCollection>()?.GetById(heroId) ?? default;
        int level = HeroesManager.GetHeroLevel(heroId, true);
        var powers = DataManager.StatsPower;
        var band = powers != null ? powers.GetByLevel(hero.powerId, level) : default;
        var stats = band.stats == null ? null : (StatsPowerModelLevelStats[])band.stats.Clone();
        if (stats != null)
        {
            int damage = Array.FindIndex(stats, s => s.statType == RPGStatType.Damage);
            if (damage >= 0) stats[damage].bonusValue = StarRankManager.GetDamageBonus(hero);
            int health = Array.FindIndex(stats, s => s.statType == RPGStatType.Health);
            if (health >= 0) stats[health].bonusValue = StarRankManager.GetHealthBonus(hero);
        }
        var collection = StatManager.InitNewStatCollection(band.level, stats, level);
        StatManager.MergeStats(collection, HeroesManager.GetStatsBonus(hero), true);
        if (isBattle && BattleMode == BattleModes.Trial) return collection;
        StatManager.MergeStats(collection, StarRankManager.GetPromotionBonus(hero), true);
        StatManager.MergeStats(collection, EquipmentManager.GetStatsBonus(), true);
        StatManager.MergeStats(collection, DailyLoginManager.GetStatsBonus(), true);
        StatManager.MergeStats(collection, TalentManager.GetBattleStats(), true);
        StatManager.MergeStats(collection, BattlePassManager.GetBattleBonus(), true);
        StatManager.MergeStats(collection, JewelManager.GetStatsBonus(), true);
        StatManager.MergeStats(collection, BoosterManager.GetStatsBonus(), true);
        StatManager.MergeStats(collection, DurationPackManager.GetStatsBonus(), true);
        StatManager.MergeStats(collection, PetManager.GetStatsBonus(), true);
        StatManager.MergeStats(collection, SkillDetailManager.GetSkillForgeAllBonus(), true);
        if (isBattle && BattleMode == BattleModes.Adventure) StatManager.MergeStats(collection, Modes.Adventure.AdventureBattleStats.Collection(), true);
        if (isBattle && BattleMode == BattleModes.Arena) AddArenaStageModifiers(collection);
        if (isBattle && BoosterManager.BoosterSelected is { Count: >= 3 })
            collection.AddStatModifier(RPGStatType.GoldGain,
                StatManager.GenerateStatModifier(RPGStatType.GoldGain, StatModTypes.NumberTotal, 1f, BoosterThreeSelectName), true);
        return collection;
    }

    // Every blessing and curse of the arena stage in play changes the hero's stats alike.
    private static void AddArenaStageModifiers(RPGStatCollection collection)
    {
        var stage = DataManager.Get<Data.Config.Features.ArenaMode.ArenaProgressCollection>()?.GetById(Modes.Arena.ArenaManager.GetCurrentStage());
        foreach (var modifier in stage?.modifiers ?? [])
            if (modifier != null) collection.AddStatModifier(modifier.statType, StatManager.GenerateStatModifier(modifier, ArenaStageModifierName), true);
    }

    /// <summary>Heals the living hero by a share of its maximum health, raised by its potion bonus.</summary>
    public static void TakeHealthPotion(float percentRegend)
    {
        var hero = PlayerController;
        if (hero == null || hero.CurrentHealth <= 0f) return;
        float heal = hero.MaxHealth * percentRegend + hero.MaxHealth * percentRegend * hero.GetStat(RPGStatType.BonusHealPotion);
        if (heal > 0f) hero.HealthChange(heal, true, HealChangeTypes.Normal);
    }

    /// <summary>A level-up resolved without a screen: a potion's heal below 70 % health, else the boss-chest gold.</summary>
    public static void AutoSelectLevelUp()
    {
        var hero = PlayerController;
        if (hero == null) return;
        if (hero.CurrentHealth / hero.MaxHealth < 0.7f) TakeHealthPotion(HealthPotionShare());
        else BattlePlayingInfoManager.AddTotalGold(GetBossChestGoldBonus());
    }

    /// <summary>Writes the run snapshot (never in a trial, the arena or the sword spin) and saves: the hero, the run's counters, and outside a boss wave the hero's place and the obstacles.</summary>
    /// <param name="isFirstWave">The hero's first save of wave 1; otherwise a save after a wave, which points at the next wave.</param>
    public static void SaveDataPlaying(bool isFirstWave)
    {
        if (BattleMode is BattleModes.Trial or BattleModes.Arena or BattleModes.SwordSpin) return;
        var hero = PlayerController;
        if (hero == null || hero.CharStatsOriginal == null || hero.CharStats == null) return;
        var battle = PlayerDataManager.BattleData;
        var playing = battle.dataBase.PlayingData ??= new PlayerBattlePlayingData();
        var info = BattlePlayingInfoManager.BattleInfo;
        var skills = new List<PlayerBattleSkill>();
        foreach (var (id, skill) in hero.Skills.SkillsController)
            skills.Add(new PlayerBattleSkill(id, skill.Level, skill.IsEvolActive, skill.IsEvolReplace));
        playing.BattleMode = BattleMode;
        playing.PowerUpItemUseWithAds = new List<int>(BattleUI.PowerUps.PowerUpManager.PowerUpItemUseWithAds);
        playing.BoosterSelected = new List<int>(BoosterManager.BoosterSelected);
        playing.SkillEnemyKilled = info.SkillEnemyKilled;
        playing.SkillInitTime = info.SkillInitTime;
        playing.SkillTotalDamage = info.SkillTotalDamage;
        playing.TotalEnemyKilled = info.EnemyKilled;
        playing.EnemySpawned = info.EnemySpawned;
        playing.TotalPlayingTime = info.TotalPlayingTime;
        playing.TimeStartBattle = info.TimeStartBattle;
        battle.SetWaveIdProcessing(GetWaveIdProcessing() + (isFirstWave ? 0 : 1));
        Dictionary<int, int>? evolutions = null;
        foreach (var (id, skill) in hero.Skills.SkillEvolController) (evolutions ??= new())[id] = skill.Level;
        Dictionary<int, int>? passives = null;
        foreach (var (id, passive) in hero.Skills.PassivesController) (passives ??= new())[id] = passive.Level;
        if (info.WaveType != MapWaveTypes.Boss)
        {
            var at = hero.transform.position;
            playing.PlayerPos = new[] { at.X, at.Y };
            var map = Controller?.MapObject?.GetComponent<Map.MapBaseController>();
            playing.MapObstacles = map?.GetMapObstacleShowing() ?? new List<PlayerBattleObstacle>();
        }
        // The hero's part goes last: it saves the module with everything above in it.
        battle.SetBattleDataPlaying(isFirstWave, hero.CharStatsOriginal, hero.CharStats, skills, evolutions, passives,
            hero.Level, ExpCurrent, hero.CurrentHealth);
    }

    /// <summary>The gold of a boss chest: a share of the campaign stage's coin reward, or the default per highest cleared stage.</summary>
    public static long GetBossChestGoldBonus()
    {
        var chest = DataManager.Get<Data.Config.GamePlay.BossChestCollection>()?.GetData() ?? default;
        long result = 0;
        if (BattleMode == BattleModes.Campaign)
        {
            var rewards = GetCampaignStageRewards(PlayerDataManager.BattleData.GetStageProcessing(), false, false);
            if (rewards != null)
                foreach (var reward in rewards)
                    if (reward.resType == ResourceTypes.Money && reward.resId == (int)MoneyTypes.Coin)
                        result = (long)(chest.goldPercent * reward.resNumber);
        }
        if (result == 0) result = chest.goldDefault + chest.goldDefaultPerStage * PlayerDataManager.BattleData.GetCompleteStageHighestId();
        return result;
    }

    private static float HealthPotionShare() =>
        DataManager.Get<Data.Config.GamePlay.ItemBattleDropCollection>()?.GetByType(ItemDropTypes.Health).value ?? 0f;
}
