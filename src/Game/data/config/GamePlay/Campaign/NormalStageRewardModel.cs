namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The rewards of a normal stage.</summary>
public class NormalStageRewardModel : StageRewardModel
{
}
