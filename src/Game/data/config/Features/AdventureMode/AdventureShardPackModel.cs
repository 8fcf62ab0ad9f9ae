namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The hero shard pack of an adventure event's hero.</summary>
public class AdventureShardPackModel : PortalPackModel
{
}
