namespace Game.Modes.Travel;

/// <summary>The travel mode's state that the travel tables read.</summary>
/// <remarks>The travel mode sets the groups from its event data; the progress table reads them at every lookup.</remarks>
public static class TravelManager
{
    /// <summary>The progress group of the running NPC event.</summary>
    public static int TravelNpcGroupId { get; set; }

    /// <summary>The progress group of the running gacha event.</summary>
    public static int TravelGachaGroupId { get; set; }
}
