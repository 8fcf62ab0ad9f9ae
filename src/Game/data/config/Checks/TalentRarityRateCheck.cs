using Game.Data.Config.Features.Talent;

namespace Game.Data.Config.Checks;

/// <summary>The talent rarity-rate bands run from level 1 to the last talent level without gap or overlap: a level no band holds fails the roll.</summary>
/// <remarks>The last talent level is the end of the last upgrade band of TalentConfig, or 1 when it has none.</remarks>
public sealed class TalentRarityRateCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TalentRarityRateCollection>() is not { } rates) return;
        int last = 1;
        foreach (var band in DataManager.Get<TalentConfigCollection>()?.dataGroups.upgradeDetails ?? Array.Empty<TalentConfigUpgradeModel>())
            if (band.levelRange is { Length: 2 } range) last = Math.Max(last, range[1]);

        int next = 1;
        for (int i = 0; i < rates.dataGroups.Length; i++)
        {
            if (rates.dataGroups[i].level is not { Length: 2 } range) continue;
            if (range[0] != next)
                report.Problem(CsvAssetDir.TalentRarityRate, $"row {i + 1}", "level",
                    $"starts at {range[0]}; the band after the ones above starts at {next}, so bands neither leave a gap nor overlap.");
            next = Math.Max(next, range[1] + 1);
        }
        if (next <= last)
            report.Problem(CsvAssetDir.TalentRarityRate, "", "level", $"has no band for the levels {next} to {last}; a roll at such a level fails.");
    }
}
