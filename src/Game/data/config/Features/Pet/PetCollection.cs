namespace Game.Data.Config.Features.Pet;

/// <summary>The Pet table.</summary>
public sealed class PetCollection : ConfigTable<PetModel>
{
    private readonly RowIndex<PetModel, int> byId = new(static row => row.id);

    /// <summary>The first row of the pet; an all-zero row when none has it.</summary>
    public PetModel GetByPetId(int petId) => byId.Find(dataGroups, petId);

    /// <summary>A new list of the pets on offer, in table order (the pet screen sorts by index itself).</summary>
    public List<PetModel> GetAll() => dataGroups.Where(row => row.isActive).ToList();
}
