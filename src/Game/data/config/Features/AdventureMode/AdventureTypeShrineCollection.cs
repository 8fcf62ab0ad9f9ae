using Game.Modes.Adventure;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The adventure shrines, by template.</summary>
public sealed class AdventureTypeShrineCollection : ConfigTable<AdventureTypeShrineModel>
{
    private readonly TemplateScope scope = new(nameof(CsvAssetDir.AdventureTypeShrine));

    /// <summary>The shrines of the running shrine template (<see cref="AdventureManager.ShrineTemplateId"/>, read now), shared; empty when there is no such template.</summary>
    public AdventureTypeShrineDetailModel[] GetAll() =>
        scope.TryFind(dataGroups, AdventureManager.ShrineTemplateId, out var template) && template.details != null
            ? template.details
            : Array.Empty<AdventureTypeShrineDetailModel>();

    /// <summary>The shrine of the running shrine template; null when there is none.</summary>
    public AdventureTypeShrineDetailModel? GetById(int shrineId)
    {
        foreach (var detail in GetAll())
            if (detail != null && detail.shrineId == shrineId) return detail;
        return null;
    }
}
