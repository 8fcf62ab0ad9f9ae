using Game.Data.Saves.Services;

namespace Game.Economy.Purchase;

/// <summary>What the grant path asks of the economy: package activation through <see cref="ItemPackageManager"/> and the jewel pack's draw after jewels arrive.</summary>
public sealed class PackageEconomyServices : IEconomyServices
{
    public void ActiveItemPackage(int packageId) => ItemPackageManager.ActiveItemPackage(packageId);

    public void ReInitJewelPack() => Packs.JewelPackManager.ReInit();
}
