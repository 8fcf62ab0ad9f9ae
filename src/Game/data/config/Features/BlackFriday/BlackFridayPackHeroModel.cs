namespace Game.Data.Config.Features.BlackFriday;

/// <summary>A row of the BlackFridayPackHero table.</summary>
public class BlackFridayPackHeroModel : PackTemplateModel
{
}
