namespace Game.Data.Config.Checks;

/// <summary>Every pick-up kind a battle drops has a row in the item battle drop table that names its template.</summary>
public sealed class DropKindRowCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var (kind, droppedBy) in DroppedKinds.All())
        {
            if (!DroppedKinds.TryRow(kind, out var row))
                report.Problem(CsvAssetDir.ItemBattleDrop, $"kind {kind}", "itemType", $"has no row, though {droppedBy} drops it.");
            else if (string.IsNullOrEmpty(row.prefab))
                report.Problem(CsvAssetDir.ItemBattleDrop, $"row of {kind} (id {row.id})", "prefab", $"is empty; {droppedBy} drops {kind}.");
        }
    }
}
