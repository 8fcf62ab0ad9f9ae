namespace Game.Data.Config.Features.Pet;

/// <summary>A row of the Pet table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct PetModel
{
    public int id;
}
