namespace Game.Data.Config.Features.BlackFriday;

/// <summary>The BlackFridayHero table.</summary>
public sealed class BlackFridayHeroCollection : ConfigTable<BlackFridayHeroModel>
{
}
