using Game.Data.Config.Features.AdventureMode;

namespace Game.Data.Config.Checks;

/// <summary>The pass table holds the gold pass, the diamond pass and the diamond upgrade at rows 0 to 2 with ids 1 to 3, each with its store product: the pass screen reads them by position, the claims by id.</summary>
public sealed class AdventurePassRowCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var passes = DataManager.Get<AdventurePassCollection>()?.GetAll();
        if (passes == null) return;
        if (passes.Length < 3)
            report.Problem(CsvAssetDir.AdventurePass, $"rows 1 to {passes.Length}", "id", "the table needs three passes: gold, diamond and the diamond upgrade.");
        for (int i = 0; i < passes.Length && i < 3; i++)
        {
            var pass = passes[i];
            if (pass == null) continue;
            if (pass.id != i + 1)
                report.Problem(CsvAssetDir.AdventurePass, $"row {i + 1}", "id", $"has the id {pass.id}; row {i + 1} is pass {i + 1}.");
            if (string.IsNullOrEmpty(pass.googleProductId) || string.IsNullOrEmpty(pass.appleProductId))
                report.Problem(CsvAssetDir.AdventurePass, $"row {i + 1}", "googleProductId", $"pass {pass.id} names no store product.");
        }
    }
}
