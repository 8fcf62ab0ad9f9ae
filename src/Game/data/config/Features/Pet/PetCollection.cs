namespace Game.Data.Config.Features.Pet;

/// <summary>The Pet table.</summary>
public sealed class PetCollection : ConfigTable<PetModel>
{
    /// <summary>The first row of the pet; an all-zero row when none has it.</summary>
    public PetModel GetByPetId(int petId)
    {
        foreach (var row in dataGroups)
            if (row.id == petId) return row;
        return default;
    }

    /// <summary>A new list of the pets on offer, in table order (the pet screen sorts by index itself).</summary>
    public List<PetModel> GetAll() => dataGroups.Where(row => row.isActive).ToList();
}
