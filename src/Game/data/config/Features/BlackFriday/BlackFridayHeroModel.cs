namespace Game.Data.Config.Features.BlackFriday;

/// <summary>A row of the BlackFridayHero table.</summary>
public class BlackFridayHeroModel : PackTemplateModel
{
    public int heroId;
}
