namespace Game.Data.Config.Features.Shop;

/// <summary>The ItemScaleStage table.</summary>
public sealed class ItemScaleStageCollection : ConfigTable<ItemScaleStageModel>
{
}
