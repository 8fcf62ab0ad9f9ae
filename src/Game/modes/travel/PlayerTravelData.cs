using Game.Data.Saves;

namespace Game.Modes.Travel;

/// <summary>Payload of the travel module: the last chosen rewards, the points of both event tracks with their seasons, and the ranking group.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerTravelData : DataBase
{
    /// <summary>Resource ids of the reward slots chosen for the last run, in slot order (slot 0 is gold).</summary>
    public List<int> ResIsLastSelected = new();

    /// <summary>Points of an older layout by event kind; read only to carry them over (see <see cref="TravelManager.ValidNpcEvent"/>).</summary>
    public Dictionary<int, int> TravelEventMilestone = new();

    public int TravelNpcPoints;

    /// <summary>Points of the gacha track; also the player's ranking points.</summary>
    public int TravelGachaPoints;

    public string? TravelNpcEventId;

    public string? TravelGachaEventId;

    /// <summary>The ranking group the server placed the player in this gacha season; null before the first placement.</summary>
    public string? RankingGroupId;
}
