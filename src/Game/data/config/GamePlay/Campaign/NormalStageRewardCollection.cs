namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The rewards of the normal campaign stages.</summary>
public sealed class NormalStageRewardCollection : StageRewardTable<NormalStageRewardModel>
{
}
