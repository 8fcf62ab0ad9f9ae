using Engine.Graphics;
using Game.Data.Saves.Services;

namespace Game.Heroes;

/// <summary>The hero roster. Not built yet: heroes are not reloaded and badges stay off; portraits come from the shipped art.</summary>
public static class HeroesManager
{
    public const string HeroImagePath = "Images/Heroes/";

    public static void LoadAllHeroes()
    {
    }

    public static void RefreshNotif()
    {
    }

    /// <summary>The hero's portrait, "Images/Heroes/hero_{id}"; null when there is none.</summary>
    public static Sprite? GetHeroImage(int heroId) => DataServices.Heroes.GetHeroImage(heroId) ?? HeroPortraits.Load(heroId);
}
