namespace Game.Data.Config.Features.Shop;

/// <summary>The CoinScaleStage table.</summary>
public sealed class CoinScaleStageCollection : ConfigTable<CoinScaleStageModel>
{
}
