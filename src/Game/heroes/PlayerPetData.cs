using Game.Data.Saves;

namespace Game.Heroes;

/// <summary>Payload of the pet module: the pets owned, in the order gained, and the one that goes into battle.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerPetData : DataBase
{
    public List<int> PetOwned = new();

    /// <summary>The pet that goes into battle; 0 for none.</summary>
    public int PetSelected;
}
