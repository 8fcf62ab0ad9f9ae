using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Core.Util;
using Game.Data.Config;
using GameRandom = Engine.Randomness.Random;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle.Controllers;

/// <summary>The arena mode's battle: it plays on the arena's own ground, and its enemies come in at the spawn points
/// the arena map hands it, each batch at one of them chosen at random.</summary>
public sealed class BattleArenaController : BattleBaseController
{
    public const string ArenaMapTemplate = "Prefabs/Maps/Arena/ArenaMap";

    /// <summary>The look the arena's ground borrows for the battle screen's theme.</summary>
    public const int ArenaThemeId = 1;

    [NonSerialized] private readonly List<Transform> _spawnPoints = new();

    /// <summary>The spawn points in use; empty until the map hands them over.</summary>
    public IReadOnlyList<Transform> SpawnPoints => _spawnPoints;

    protected override void Start()
    {
        StartHeroAndWaves();
        PrepareRun(true);
    }

    /// <summary>Loads the arena map; without its template the battle falls back to the stage's campaign map.</summary>
    public override void LoadMap()
    {
        var template = ResLoader.Load(ArenaMapTemplate);
        if (template == null)
        {
            Debug.LogError($"The arena map \"{ArenaMapTemplate}\" has no template; the battle plays on the campaign map.");
            base.LoadMap();
            return;
        }
        MapObject = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        EngineContext.Current.Events.Emit(MapSetThemeEvent, ArenaThemeId);
    }

    /// <summary>Replaces the spawn points; dead entries are left out.</summary>
    public void SetEnemySpawnPos(IReadOnlyList<Transform?>? points)
    {
        _spawnPoints.Clear();
        if (points == null) return;
        foreach (var point in points)
            if (point != null && EngineObject.IsAliveRef(point)) _spawnPoints.Add(point);
    }

    // PERF: once per spawned batch; a random pick in a list, nothing allocated.
    public override Vector3 GetEnemySpawnPos()
    {
        if (_spawnPoints.Count == 0) return Vector3.Zero;
        var point = _spawnPoints[GameRandom.Range(0, _spawnPoints.Count)];
        return EngineObject.IsAliveRef(point) ? point.position : Vector3.Zero;
    }
}
