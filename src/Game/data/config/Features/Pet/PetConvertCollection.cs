using Game.Data.Rewards;

namespace Game.Data.Config.Features.Pet;

/// <summary>What a duplicate pet turns into.</summary>
public sealed class PetConvertCollection : ConfigTable<PetConvertModel>
{
    /// <summary>The resources of the first row of the pet; null when the pet has no row, so no conversion happens.</summary>
    public Resource[]? GetResourceByPetId(int petId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.petId == petId) return row.resource;
        return null;
    }
}
