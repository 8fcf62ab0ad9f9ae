using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.EnemyDetail;

/// <summary>An enemy of the enemy book and its kill quests, one per level.</summary>
public struct EnemyDetailModel
{
    public int id;
    public EnemyTypes types;
    public EnemyDetailQuestModel[]? detail;
    public float percentInit;
}
