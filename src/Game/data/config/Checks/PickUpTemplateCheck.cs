using Engine.Objects;
using Game.Data.Config.Characters.Enemies;

namespace Game.Data.Config.Checks;

/// <summary>Every enemy's template and the template of every pick-up kind a battle drops are registered.</summary>
/// <remarks>Templates are built in code, so the rule reads the registry the game's battle template list fills.</remarks>
public sealed class PickUpTemplateCheck : IDataCheck
{
    private readonly TemplateRegistry templates;

    public PickUpTemplateCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<EnemiesCollection>()?.dataGroups is { } enemies)
            for (int i = 0; i < enemies.Length; i++)
                Need(report, enemies[i].prefab, CsvAssetDir.Enemies, $"row {i + 1} (enemy {enemies[i].id})");
        foreach (var (kind, droppedBy) in DroppedKinds.All())
            if (DroppedKinds.TryRow(kind, out var row))
                Need(report, row.prefab, CsvAssetDir.ItemBattleDrop, $"row of {kind} (id {row.id}, dropped by {droppedBy})");
    }

    private void Need(DataCheckReport report, string? path, string table, string row)
    {
        if (!string.IsNullOrEmpty(path) && !templates.Contains(path))
            report.Problem(table, row, "prefab", $"names the template \"{path}\", which is not registered.");
    }
}
