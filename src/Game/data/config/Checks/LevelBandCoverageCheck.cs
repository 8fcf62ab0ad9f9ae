using Game.Data.Config.Items;

namespace Game.Data.Config.Checks;

/// <summary>The level bands of the slot upgrade and jewel tables follow one another from level 1 without a gap or an overlap, up to the highest level a player reaches.</summary>
/// <remarks>A level in a gap or past the last band has no price or value, and the lookups fail on it.</remarks>
public sealed class LevelBandCoverageCheck : IDataCheck
{
    /// <summary>The slot level cap of a Divine item: the highest slot level a player can reach.</summary>
    public const int HighestSlotLevel = 100;

    /// <summary>The highest jewel level a jewel can be granted at.</summary>
    public const int HighestJewelLevel = 12;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<ItemEquipmentUpgradeCollection>() is { } upgrades)
            for (int i = 0; i < upgrades.dataGroups.Length; i++)
            {
                var row = upgrades.dataGroups[i];
                var bands = (row.levelDetail ?? Array.Empty<ItemEquipmentUpgradeLevelModel>()).Select(b => b.level);
                Check(bands, HighestSlotLevel, $"{nameof(CsvAssetDir.ItemEquipmentUpgrade)} row {i + 1} ({row.equipmentType})", report);
            }
        if (DataManager.Get<ItemJewelCollection>() is { } jewels)
            for (int i = 0; i < jewels.dataGroups.Length; i++)
            {
                var row = jewels.dataGroups[i];
                var bands = (row.detail ?? Array.Empty<ItemJewelModelDetailModel>())
                    .SelectMany(d => d.levels ?? Array.Empty<ItemJewelModelDetailLevelModel>()).Select(b => b.level);
                Check(bands, HighestJewelLevel, $"{nameof(CsvAssetDir.ItemJewel)} row {i + 1} (jewel {row.itemId})", report);
            }
    }

    // Bands in table order: each starts one past the end of the one before it, the first at 1.
    private static void Check(IEnumerable<int[]?> bands, int highest, string where, DataCheckReport report)
    {
        int next = 1;
        foreach (var band in bands)
        {
            if (band is not { Length: 2 } || band[0] > band[1]) return; // RangeCheck reports malformed ranges.
            if (band[0] != next)
            {
                string fault = band[0] > next ? $"levels {next} to {band[0] - 1} are in no band" : $"it overlaps the band before it from level {band[0]}";
                report.Problem($"{where} has the band [{band[0]}, {band[1]}]: {fault}.");
                return;
            }
            next = band[1] + 1;
        }
        if (next <= highest)
            report.Problem($"{where} has bands up to level {next - 1}; levels {next} to {highest} are in no band.");
    }
}
