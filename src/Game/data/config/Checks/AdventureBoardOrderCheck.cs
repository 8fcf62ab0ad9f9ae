using Game.Data.Config.Features.AdventureMode;

namespace Game.Data.Config.Checks;

/// <summary>The board's steps are numbered 1, 2, 3 ... in table order: the mode walks them by number and by position alike.</summary>
public sealed class AdventureBoardOrderCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<AdventureProgressCollection>()?.dataGroups;
        if (rows == null) return;
        for (int i = 0; i < rows.Length; i++)
            if (rows[i].order != i + 1)
                report.Problem(CsvAssetDir.AdventureProgress, $"row {i + 1}", "order",
                    $"has the order {rows[i].order}; the steps are numbered 1 to {rows.Length} in table order.");
    }
}
