namespace Game.Data.Config.Features.AdventureMode;

/// <summary>A row of the AdventureTypeGate table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct AdventureTypeGateModel
{
    public int gateId;
}
