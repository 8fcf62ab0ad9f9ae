using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Characters.Enemies;

/// <summary>One enemy: its code (by which spawn phases name it), texts, skills and template path.</summary>
public struct EnemiesModel
{
    public int id;
    public string? name;
    public EnemyTypes type;
    public string? enemyCode;
    public string? description;
    public int[]? skillId;
    public int[]? passiveId;
    public string? prefab;
    public float rankingPoint;
}
