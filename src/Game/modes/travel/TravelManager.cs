using Game.Data.Stats;

namespace Game.Modes.Travel;

/// <summary>The travel mode's state that the travel tables read.</summary>
/// <remarks>The travel mode sets the groups from its event data; the progress table reads them at every lookup. One set per host.</remarks>
public static class TravelManager
{
    internal sealed class Groups
    {
        public int Npc;
        public int Gacha;
    }

    /// <summary>The progress group of the running NPC event.</summary>
    public static int TravelNpcGroupId
    {
        get => HostLocal<Groups>.Current.Npc;
        set => HostLocal<Groups>.Current.Npc = value;
    }

    /// <summary>The progress group of the running gacha event.</summary>
    public static int TravelGachaGroupId
    {
        get => HostLocal<Groups>.Current.Gacha;
        set => HostLocal<Groups>.Current.Gacha = value;
    }
}
