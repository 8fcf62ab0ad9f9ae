using Game.Core.Services;
using Engine.Graphics;
using Engine.Scenes;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes;

/// <summary>The hero roster. Not built yet: heroes are not reloaded, badges stay off and level progress grants nothing; portraits come from the shipped art.</summary>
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

    /// <summary>The passives the hero's level progress grants, by id and level; none until level progress exists.</summary>
    public static Dictionary<int, int>? GetPassiveBonus() => Service.GetPassiveBonus();

    /// <summary>The stats of the hero's level progress; none until level progress exists.</summary>
    public static RPGStatCollection? GetStatsBonus(HeroesModel hero) => Service.GetStatsBonus(hero);
}
