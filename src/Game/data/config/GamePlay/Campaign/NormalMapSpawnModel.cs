namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The spawn plan of a normal stage.</summary>
public class NormalMapSpawnModel : MapSpawnModel
{
}
