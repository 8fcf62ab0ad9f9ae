using Game.Core.Services;
using Engine.Graphics;
using Engine.Scenes;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes;

/// <summary>The hero roster. Not built yet: heroes are not reloaded, badges stay off and level progress grants only its passives; portraits come from the shipped art.</summary>
public static class HeroesManager
{
    /// <summary>The service behind this facade; chosen in the composition root.</summary>
    public static IHeroProgressBonuses Service
    {
        get => HostServices.Get<IHeroProgressBonuses>(static () => new OfflineHeroProgressBonuses());
        set => HostServices.Set(value);
    }

    public const string HeroImagePath = "Images/Heroes/";

    public static void LoadAllHeroes()
    {
    }

    public static void RefreshNotif()
    {
    }

    /// <summary>The hero's portrait, "Images/Heroes/hero_{id}"; null when there is none.</summary>
    public static Sprite? GetHeroImage(int heroId) => DataServices.Heroes.GetHeroImage(heroId) ?? HeroPortraits.Load(heroId);

    /// <summary>Every hero counts as this level in a trial battle.</summary>
    public const int TrialHeroLevel = 80;

    /// <summary>80 in a running trial battle when <paramref name="isValidScene"/>; otherwise the hero's saved level, at least 1.</summary>
    public static int GetHeroLevel(int heroId, bool isValidScene)
    {
        if (isValidScene && Battle.BattleManager.BattleMode == BattleModes.Trial
            && SceneManager.GetActiveScene().name == nameof(Scenes.BattleScene)) return TrialHeroLevel;
        var levels = PlayerDataManager.PlayerResource.dataBase.HeroesLevel;
        return levels != null && levels.TryGetValue(heroId, out int level) && level >= 2 ? level : 1;
    }

    /// <summary>The skills the hero's level progress grants, by id and level; none until level progress exists.</summary>
    public static Dictionary<int, int>? GetSkillBonus() => Service.GetSkillBonus();

    /// <summary>
    /// The passives the fighting hero's reached level milestones grant, by id and level; none when it has reached none.
    /// Per passive the milestone of the highest value counts (the first on a tie); its level is the upgrade level of skill
    /// slot 1 for a level-20 milestone, of slot 2 for a level-40 one, else 1.
    /// </summary>
    public static Dictionary<int, int>? GetPassiveBonus()
    {
        int heroId = PlayerDataManager.BattleData.GetHeroIdSelected();
        var details = DataManager.HeroLevelProgess?.GetByHeroId(heroId).levelDetail;
        if (details == null) return null;
        int heroLevel = GetHeroLevel(heroId, true);
        Dictionary<int, HeroLevelProgessDetailModel>? best = null;
        foreach (var detail in details)
        {
            if (detail.progressType != BonusMechanicTypes.Passive || detail.level > heroLevel) continue;
            best ??= new Dictionary<int, HeroLevelProgessDetailModel>();
            if (best.TryGetValue(detail.progressId, out var kept) && kept.progressValue >= detail.progressValue) continue;
            best[detail.progressId] = detail;
        }
        if (best == null) return null;
        var passives = new Dictionary<int, int>(best.Count);
        foreach (var (id, detail) in best)
            passives[id] = detail.level switch
            {
                20 => SkillUpgradeManager.GetSkillLevel(heroId, 1),
                40 => SkillUpgradeManager.GetSkillLevel(heroId, 2),
                _ => 1,
            };
        return passives;
    }

    /// <summary>The stats of the hero's level progress; none until level progress exists.</summary>
    public static RPGStatCollection? GetStatsBonus(HeroesModel hero) => Service.GetStatsBonus(hero);
}
