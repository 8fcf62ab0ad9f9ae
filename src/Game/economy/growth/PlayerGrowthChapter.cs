using Game.Data.Saves;

namespace Game.Economy.Growth;

/// <summary>The growth chapter's module: its claims, which the first campaign fund takes over.</summary>
public sealed class PlayerGrowthChapter : DataPlayerBaseGeneric<PlayerGrowthChapterData>
{
    public PlayerGrowthChapter()
        : base(SaveKeys.PlayerGrowthChapter)
    {
    }

    public Dictionary<int, bool> RewardClaimed => dataBase.RewardClaimed ??= new();
}
