using Engine.Logging;
using Game.Battle;
using Game.Battle.Controllers;
using Game.Battle.Map;
using Transform = Engine.Transforms.Transform;

namespace Game.Modes.Arena;

/// <summary>The arena's battle map: the base map, whose spawn points it hands to the arena battle when it is created.</summary>
public sealed class ArenaMapController : MapBaseController
{
    public List<Transform?> _spawnPoints = new();

    protected override void Awake()
    {
        base.Awake();
        if (BattleManager.Controller is BattleArenaController arena) arena.SetEnemySpawnPos(_spawnPoints);
        else Debug.LogError("The arena map was loaded outside an arena battle; its spawn points go nowhere.");
    }
}
