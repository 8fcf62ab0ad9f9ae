using Game.Data.Saves;

namespace Game.Heroes.EnemyDetail;

/// <summary>Payload of the enemy detail module: kills and paid bounty tiers by enemy id; an entry is made at an enemy's first kill.</summary>
public sealed class PlayerEnemyDetailData : DataBase
{
    public Dictionary<int, EnemyDetailInfor> dataEnemyDetail = new();
}
