using Game.Data.Rewards;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>A shrine of an adventure template: the stat it grants and its price.</summary>
/// <remarks>A shared row: deep-copy it before changing anything.</remarks>
public class AdventureTypeShrineDetailModel : CharacterStats
{
    public int shrineId;
    public bool isBig;
    public Resource? cost;
}
