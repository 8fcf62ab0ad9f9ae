namespace Game.Data.Config.Features.Collection;

/// <summary>A row of the CollectionReward table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public class CollectionRewardModel
{
    public int id;
}
