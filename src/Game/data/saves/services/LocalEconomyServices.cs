using Engine.Logging;

namespace Game.Data.Saves.Services;

/// <summary>Before the economy exists: a granted package is written to the log (so it is never dropped unseen); no jewel offer to refresh.</summary>
public sealed class LocalEconomyServices : IEconomyServices
{
    public void ActiveItemPackage(int packageId) =>
        Debug.LogWarning($"Package {packageId} was granted, but no package activation exists yet; it stays inactive.");

    public void ReInitJewelPack()
    {
    }
}
