namespace Game.Modes.Travel;

/// <summary>One wave of a settled expedition, as the replay and the machine screens show it.</summary>
public sealed class TravelVisualModel
{
    public TravelEvents Event;

    /// <summary>The id of the event variant met.</summary>
    public int EventId;

    /// <summary>Coins this event added to the run's gold.</summary>
    public long CoinBonus;

    /// <summary>Event points this event added to its track.</summary>
    public int PointBonus;

    /// <summary>A gacha or spin event of this wave reached a milestone of the gacha track.</summary>
    public bool IsClaimedGachaProgress;
}
