using Game.Live.BattlePass;

namespace Game.Data.Config.Features.BattlePass;

/// <summary>The store packs of the pass tiers.</summary>
public sealed class BattlePassPackageCollection : ConfigTable<BattlePassPackageModel>
{
    /// <summary>The first pack of the tier, shared.</summary>
    /// <exception cref="InvalidOperationException">No row has the tier.</exception>
    public BattlePassPackageModel GetPackage(BattlePassPackTypes packType)
    {
        foreach (var row in dataGroups)
            if (row != null && row.packType == packType) return row;
        throw new InvalidOperationException($"BattlePassPackage ({CsvAssetDir.BattlePassPackage}) has no pack of the {packType} tier.");
    }
}
