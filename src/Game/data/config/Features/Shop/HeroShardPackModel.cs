namespace Game.Data.Config.Features.Shop;

/// <summary>A shard pack of one hero.</summary>
public class HeroShardPackModel : PortalPackModel
{
}
