namespace Game.Modes.Adventure;

/// <summary>How a gate widget shortens the gate: a rewarded ad, or currency that opens it at once.</summary>
public enum AdventureGatePurchaseTypes
{
    Free = 0,
    Currency = 1,
}
