namespace Game.Data.Config.Features.AdventureMode;

/// <summary>A spawn plan of an adventure battle.</summary>
public class AdventureMapSpawnModel : MapSpawnModel
{
}
