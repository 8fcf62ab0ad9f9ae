using Game.Live.BattlePass;

namespace Game.Data.Config.Features.BattlePass;

/// <summary>The store packs of the pass tiers.</summary>
public sealed class BattlePassPackageCollection : ConfigTable<BattlePassPackageModel>
{
    private readonly RowIndex<BattlePassPackageModel, BattlePassPackTypes> byPackType = new(static row => row.packType);

    /// <summary>The first pack of the tier, shared.</summary>
    /// <exception cref="InvalidOperationException">No row has the tier.</exception>
    public BattlePassPackageModel GetPackage(BattlePassPackTypes packType) => byPackType.TryGet(dataGroups, packType, out var row)
        ? row
        : throw new InvalidOperationException($"BattlePassPackage ({CsvAssetDir.BattlePassPackage}) has no pack of the {packType} tier.");
}
