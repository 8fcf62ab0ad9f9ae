namespace Game.Data.Config.Features.EnemyDetail;

/// <summary>A row of the EnemyDetail table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct EnemyDetailModel
{
    public int id;
}
