using Game.Data.Rewards;

namespace Game.Data.Config.Features.Pet;

/// <summary>What a duplicate pet turns into.</summary>
public sealed class PetConvertCollection : ConfigTable<PetConvertModel>
{
    private readonly RowIndex<PetConvertModel, int> byPetId = new(static row => row.petId);

    /// <summary>The resources of the first row of the pet; null when the pet has no row, so no conversion happens.</summary>
    public Resource[]? GetResourceByPetId(int petId) => byPetId.TryGet(dataGroups, petId, out var row) ? row.resource : null;
}
