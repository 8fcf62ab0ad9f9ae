using Game.Core.Services;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>Hero star ranks. Not built yet: no hero has a rank, so ranks add nothing.</summary>
public static class StarRankManager
{
    /// <summary>The service behind this facade; chosen in the composition root.</summary>
    public static IStarRankBonuses Service
    {
        get => HostServices.Get<IStarRankBonuses>(static () => new OfflineStarRankBonuses());
        set => HostServices.Set(value);
    }

    /// <summary>The per-level damage growth the hero's rank adds; 0 until ranks exist.</summary>
    public static float GetDamageBonus(HeroesModel hero) => Service.GetDamageBonus(hero);

    /// <summary>The per-level health growth the hero's rank adds; 0 until ranks exist.</summary>
    public static float GetHealthBonus(HeroesModel hero) => Service.GetHealthBonus(hero);

    /// <summary>The stats of the hero's rank promotions; none until ranks exist.</summary>
    public static RPGStatCollection? GetPromotionBonus(HeroesModel hero) => Service.GetPromotionBonus(hero);
}
