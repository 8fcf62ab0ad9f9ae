namespace Game.Data.Saves.Services;

/// <summary>What the battle pass and the duration packs add to energy: a higher cap and a faster refill.</summary>
public interface IEnergyBonuses
{
    /// <summary>The battle pass's addition to the energy cap (its Hero pass bonus, 0 when not bought).</summary>
    int EnergyLimitBonus { get; }

    /// <summary>The duration pack's addition to the energy cap (0 while the pack is expired).</summary>
    long LimitEnergyBonus { get; }

    /// <summary>Whether the Legend pass is bought; its refill factor then scales each restore wait.</summary>
    bool IsPurchaseLegendPass { get; }

    /// <summary>The Legend pass's factor on the restore wait (0.5 halves it).</summary>
    float LegendEnergyRefillBonus { get; }
}
