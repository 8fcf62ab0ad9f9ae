namespace Game.Economy.Growth;

/// <summary>The two reward tracks of a growth fund: free for everyone, premium once the fund's pack is bought.</summary>
/// <remarks>Stored as numbers in tables: never renumber.</remarks>
public enum GrowthFundRewardTypes
{
    Free = 0,
    Premium = 1,
}
