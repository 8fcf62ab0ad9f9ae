namespace Game.Data.Config.Features.BlackFriday;

/// <summary>The BlackFridayPackHero table.</summary>
public sealed class BlackFridayPackHeroCollection : ConfigTable<BlackFridayPackHeroModel>
{
}
