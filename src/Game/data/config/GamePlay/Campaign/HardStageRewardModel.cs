namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The rewards of a hard stage.</summary>
public class HardStageRewardModel : StageRewardModel
{
}
