using Game.Data.Config.Features.Pet;

namespace Game.Data.Config.Checks;

/// <summary>Pet 1, the one the pet screen opens on without a selection, exists and is listed; every pet converts when granted twice.</summary>
public sealed class PetTableCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<PetCollection>() is not { } pets) return;
        var first = pets.GetByPetId(1);
        if (first.id != 1 || !first.isActive)
            report.Problem(CsvAssetDir.Pet, "", "id", "has no active pet 1; the pet screen opens on it while no pet is selected.");
        var converts = DataManager.Get<PetConvertCollection>();
        for (int i = 0; i < pets.dataGroups.Length; i++)
        {
            int id = pets.dataGroups[i].id;
            if (converts?.GetResourceByPetId(id) is not { Length: > 0 })
                report.Problem(CsvAssetDir.PetConvert, "", "pet_id", $"has no row for pet {id}; granting it a second time would give nothing.");
        }
    }
}
