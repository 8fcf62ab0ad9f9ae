using Game.Data.Rewards;

namespace Game.Data.Config.Features.EnemyDetail;

/// <summary>One kill quest of the enemy book: the kills that complete the level and its rewards.</summary>
public struct EnemyDetailQuestModel
{
    public int level;
    public int enemyMustKill;
    public Resource[]? rewardQuest;
    public float percentLevelUp;
}
