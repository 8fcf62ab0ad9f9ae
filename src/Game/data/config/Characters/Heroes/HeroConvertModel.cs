using Game.Data.Rewards;

namespace Game.Data.Config.Characters.Heroes;

/// <summary>What a hero granted again to a player who owns it turns into.</summary>
public class HeroConvertModel
{
    public int heroId;
    public Resource[]? resource;
}
