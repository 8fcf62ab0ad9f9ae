using Game.Data.Config.Features.Talent;

namespace Game.Data.Config.Checks;

/// <summary>The talent rarity-rate bands run from level 0 to below the top of the last price band without gap or overlap,
/// and every band guarantees a rarity: a level no band holds draws without rates.</summary>
/// <remarks>The top is the end of the last upgrade band of TalentConfig; from it on no roll starts.</remarks>
public sealed class TalentRarityRateCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TalentRarityRateCollection>() is not { } rates) return;
        int top = 1;
        foreach (var band in DataManager.Get<TalentConfigCollection>()?.dataGroups.upgradeDetails ?? Array.Empty<TalentConfigUpgradeModel>())
            if (band.levelRange is { Length: 2 } range) top = Math.Max(top, range[1]);

        int next = 0;
        for (int i = 0; i < rates.dataGroups.Length; i++)
        {
            var row = rates.dataGroups[i];
            if (row.level is not { Length: 2 } range) continue;
            if (range[0] != next)
                report.Problem(CsvAssetDir.TalentRarityRate, $"row {i + 1}", "level",
                    $"starts at {range[0]}; the band after the ones above starts at {next}, so bands neither leave a gap nor overlap.");
            next = Math.Max(next, range[1] + 1);
            if (!Array.Exists(row.details ?? [], detail => detail is { guarantee: true, guaranteeNumber: > 0 }))
                report.Problem(CsvAssetDir.TalentRarityRate, $"row {i + 1}", "guarantee", "has no guaranteed rarity; every band guarantees one.");
        }
        if (next < top)
            report.Problem(CsvAssetDir.TalentRarityRate, "", "level", $"has no band for the levels {next} to {top - 1}; a roll at such a level draws without rates.");
    }
}
