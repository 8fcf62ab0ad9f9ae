/*
 * Walks four tables down to their [min, max] cells and hands each to Check, which reports a
 * malformed one under its owner's id. A table that Get does not return is skipped, and null inner
 * arrays count as empty. Gaps and overlaps between neighbouring bands are not examined.
 */
using Game.Data.Config.Characters;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Items;
using Game.Data.Config.Maps;

namespace Game.Data.Config.Checks;

/// <summary>Every range cell the lookups search ([min, max] of stages and levels) has two ends in order.</summary>
public sealed class RangeCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<MapStagesCollection>() is { } maps)
            foreach (var map in maps.dataGroups)
                if (map != null) Check(map.stageId, $"MapStages map {map.mapId}", report);
        if (DataManager.Get<StatsPowerCollection>() is { } powers)
            foreach (var power in powers.dataGroups)
                foreach (var band in power.powerModelLevel ?? Array.Empty<StatsPowerModelLevel>())
                    Check(band.level, $"StatsPower {power.id}", report);
        if (DataManager.Get<HeroUpgradeCollection>() is { } upgrades)
            foreach (var row in upgrades.dataGroups)
                foreach (var band in row.levels ?? Array.Empty<HeroUpgradeLevelModel>())
                    Check(band.level, $"HeroUpgrade hero {row.heroId}", report);
        // Jewel ranges lie two arrays deep, yet the problem names only the item id, so the bad
        // band has to be looked for among all the details of that jewel.
        if (DataManager.Get<ItemJewelCollection>() is { } jewels)
            foreach (var jewel in jewels.dataGroups)
                foreach (var detail in jewel.detail ?? Array.Empty<ItemJewelModelDetailModel>())
                    foreach (var band in detail.levels ?? Array.Empty<ItemJewelModelDetailLevelModel>())
                        Check(band.level, $"ItemJewel {jewel.itemId}", report);
    }

    private static void Check(int[]? range, string where, DataCheckReport report)
    {
        // Equal ends pass, as [5, 5] is a range of one. [5], [1, 5, 9], [7, 3] and null are all
        // reported.
        if (range is { Length: 2 } && range[0] <= range[1]) return;
        // Null is handled apart because string.Join throws on a null sequence.
        string shown = range == null ? "nothing" : "[" + string.Join(", ", range) + "]";
        report.Problem($"{where} has the range {shown}; a range is [min, max] with min <= max.");
    }
}
