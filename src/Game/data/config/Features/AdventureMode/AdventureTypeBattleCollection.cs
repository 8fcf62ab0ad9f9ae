using Game.Modes.Adventure;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The adventure battles, by template.</summary>
public sealed class AdventureTypeBattleCollection : ConfigTable<AdventureTypeBattleModel>
{
    private readonly TemplateScope scope = new(nameof(CsvAssetDir.AdventureTypeBattle));

    /// <summary>The battle of the running battle template (<see cref="AdventureManager.BattleTemplateId"/>, read now); the all-zero battle when there is none.</summary>
    public AdventureTypeBattleDetailModel GetById(int battleId)
    {
        if (scope.TryFind(dataGroups, AdventureManager.BattleTemplateId, out var template) && template.details != null)
            foreach (var detail in template.details)
                if (detail.battleId == battleId) return detail;
        return default;
    }

    /// <summary>The first battle of the running battle template; the all-zero battle when there is none.</summary>
    public AdventureTypeBattleDetailModel GetFirst() =>
        scope.TryFind(dataGroups, AdventureManager.BattleTemplateId, out var template) && template.details is { Length: > 0 } details
            ? details[0]
            : default;
}
