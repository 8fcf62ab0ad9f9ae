namespace Game.Data.Config.Features.Shop;

/// <summary>The bonus of one pack position (the "_&lt;index&gt;" of its column).</summary>
public struct ItemItemScaleStageDetailModel
{
    public int index;
    public int bonusValue;
}
