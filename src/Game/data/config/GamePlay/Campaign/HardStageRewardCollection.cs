namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The rewards of the hard campaign stages.</summary>
public sealed class HardStageRewardCollection : StageRewardTable<HardStageRewardModel>
{
}
