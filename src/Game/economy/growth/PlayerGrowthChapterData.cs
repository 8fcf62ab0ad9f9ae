using Game.Data.Saves;

namespace Game.Economy.Growth;

/// <summary>Payload of the growth chapter: the chapter milestones whose reward was claimed (true).</summary>
/// <remarks>Members are stored under their own names; rename nothing.</remarks>
public sealed class PlayerGrowthChapterData : DataBase
{
    public Dictionary<int, bool> RewardClaimed = new();
}
