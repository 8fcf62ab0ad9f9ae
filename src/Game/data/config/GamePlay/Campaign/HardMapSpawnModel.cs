namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The spawn plan of a hard stage.</summary>
public class HardMapSpawnModel : MapSpawnModel
{
}
