namespace Game.Data.Config.Features.AdventureMode;

/// <summary>A row of the AdventureShardPack table.</summary>
public class AdventureShardPackModel : PortalPackModel
{
}
