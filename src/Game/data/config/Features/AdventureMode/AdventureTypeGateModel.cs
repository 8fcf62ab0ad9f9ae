using Game.Data.Rewards;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>A gate of the adventure board: how long it stays closed, its speed-ups and the price of opening it at once.</summary>
public struct AdventureTypeGateModel
{
    public int gateId;

    /// <summary>Minutes the gate stays closed.</summary>
    public int gateDuration;

    /// <summary>Minutes one speed-up removes.</summary>
    public int speedUpDuration;

    /// <summary>Speed-ups allowed per gate.</summary>
    public int speedUpNumber;

    /// <summary>The full price of opening at once; the mode scales it by the share of time left.</summary>
    public Resource? openCost;
}
