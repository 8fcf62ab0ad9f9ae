using Game.Data.Config.Features.BattlePass;
using Game.Live.BattlePass;

namespace Game.Data.Config.Checks;

/// <summary>Every pass tier has its package row: the pass asks for each of the three and fails without one.</summary>
public sealed class BattlePassPackageTierCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<BattlePassPackageCollection>()?.dataGroups;
        if (rows == null) return;
        foreach (var tier in Enum.GetValues<BattlePassPackTypes>())
            if (!Array.Exists(rows, r => r != null && r.packType == tier))
                report.Problem(CsvAssetDir.BattlePassPackage, "", "packType", $"has no row of the {tier} tier; the pass asks for every tier.");
    }
}
