using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>A health potion heals a share of maximum health above 0 and at most all of it.</summary>
public sealed class HealthDropShareCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (!DroppedKinds.TryRow(ItemDropTypes.Health, out var row)) return;
        if (!(row.value > 0f && row.value <= 1f))
            report.Problem(CsvAssetDir.ItemBattleDrop, $"row of Health (id {row.id})", "value", $"is {row.value}; a potion heals a share in (0, 1] of maximum health.");
    }
}
