namespace Game.Data.Config.Features.ArenaMode;

/// <summary>A spawn plan of an arena stage.</summary>
public class ArenaMapSpawnModel : MapSpawnModel
{
}
