namespace Game.Live.Quest;

/// <summary>One quest of the player's current set: its progress (never above the target) and whether its point was claimed.</summary>
/// <remarks>Members are stored under their own names; rename nothing.</remarks>
public sealed class PlayerQuestDataModel
{
    public bool Claimed;
    public long CurrentMilestone;
}
