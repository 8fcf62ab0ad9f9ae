namespace Game.Data.Config.GamePlay;

/// <summary>A spawn plan of a trial stage.</summary>
public class TrialMapSpawnModel : MapSpawnModel
{
}
