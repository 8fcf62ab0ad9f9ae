using Engine.Graphics;
using Game.Data.Config;

namespace Game.Heroes;

/// <summary>Hero portraits by id from the shipped art.</summary>
public static class HeroPortraits
{
    public static string AssetName(int heroId) => heroId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static Sprite? Load(int heroId) => ResLoader.Load<Sprite>(Roster.HeroesManager.HERO_IMAGE_PATH, AssetName(heroId));
}
