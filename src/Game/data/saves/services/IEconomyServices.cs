namespace Game.Data.Saves.Services;

/// <summary>What the reward grant calls of the economy: package activation and the jewel pack offer.</summary>
public interface IEconomyServices
{
    /// <summary>Activates a bought or granted package (a growth fund, a pass tier, ad removal...).</summary>
    void ActiveItemPackage(int packageId);

    /// <summary>Refreshes the jewel pack offer after jewels were granted.</summary>
    void ReInitJewelPack();
}
