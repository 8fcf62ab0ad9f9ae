/*
 * Holds plain settable bonuses whose starting values change nothing: no extra cap, no pass and a
 * refill factor of 1.
 */
using Game.Data.Saves.Services;

namespace Game.Tests.Data.Saves;

/// <summary>Energy bonuses a test sets by hand.</summary>
internal sealed class FakeEnergyBonuses : IEnergyBonuses
{
    public int EnergyLimitBonus { get; set; }

    public long LimitEnergyBonus { get; set; }

    public bool IsPurchaseLegendPass { get; set; }

    public float LegendEnergyRefillBonus { get; set; } = 1f;
}
