using Game.Data.Saves.Services;

namespace Game.Tests.Data.Rewards;

/// <summary>Counts jewel offer refreshes and keeps the packages activated.</summary>
internal sealed class RecordingEconomy : IEconomyServices
{
    public int JewelRefreshes { get; private set; }

    public List<int> Packages { get; } = new();

    public void ActiveItemPackage(int packageId) => Packages.Add(packageId);

    public void ReInitJewelPack() => JewelRefreshes++;
}
