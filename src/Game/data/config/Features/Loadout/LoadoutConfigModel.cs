namespace Game.Data.Config.Features.Loadout;

/// <summary>A row of the LoadoutConfig table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct LoadoutConfigModel
{
    public int freeDefault;
}
