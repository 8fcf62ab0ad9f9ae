using Game.Modes.Adventure;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The adventure chests, by template.</summary>
public sealed class AdventureTypeChestCollection : ConfigTable<AdventureTypeChestModel>
{
    private readonly TemplateScope scope = new(nameof(CsvAssetDir.AdventureTypeChest));

    /// <summary>The chest of the running chest template (<see cref="AdventureManager.ChestTemplateId"/>, read now); the all-zero chest when there is none.</summary>
    public AdventureTypeChestDetailModel GetById(int chestId)
    {
        if (scope.TryFind(dataGroups, AdventureManager.ChestTemplateId, out var template) && template.details != null)
            foreach (var detail in template.details)
                if (detail.chestId == chestId) return detail;
        return default;
    }
}
