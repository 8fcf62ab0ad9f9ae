using Game.Data.Config.Features.AdventureMode;
using Game.Modes.Arena;

namespace Game.Data.Config.Features.ArenaMode;

/// <summary>The arena ladders, by template.</summary>
public sealed class ArenaProgressCollection : ConfigTable<ArenaProgressModel>
{
    private readonly TemplateScope scope = new(nameof(CsvAssetDir.ArenaProgress));

    /// <summary>The stages of the running template (<see cref="ArenaManager.TemplateId"/>, read now), shared; empty when there is no such template.</summary>
    /// <remarks>The mode counts the ladder's stages as the length of this array.</remarks>
    public ArenaProgressDetailModel[] GetAll() =>
        scope.TryFind(dataGroups, ArenaManager.TemplateId, out var template) && template.details != null
            ? template.details
            : Array.Empty<ArenaProgressDetailModel>();

    /// <summary>The stage of the running template; the all-zero stage when there is none.</summary>
    public ArenaProgressDetailModel GetById(int stageId)
    {
        foreach (var detail in GetAll())
            if (detail.stageId == stageId) return detail;
        return default;
    }
}
