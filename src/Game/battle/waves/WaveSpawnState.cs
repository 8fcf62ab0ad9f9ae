using Game.Battle.Enemies;
using Game.Data.Config;

namespace Game.Battle.Waves;

/// <summary>What the spawner keeps for one engine host: the stage's plan, the current wave and the living enemies.</summary>
internal sealed class WaveSpawnState
{
    public readonly EnemyTable Enemies = new();
    public readonly OnScreenEnemyIndex OnScreen;
    public readonly EnemyCrowdStep Crowd = new();
    public readonly List<IEnemy> Snapshot = new(64);
    public readonly List<IEnemy> Group = new(16);

    public MapSpawnModel? MapData;
    public MapSpawnModelWave WaveDetails;
    public MapSpawnModelWaveDetails[]? PhaseDetails;
    public int PhaseIndex;
    public bool Listening;
    public bool DistancesRead;
    public float RenewPosSpaceNormal;
    public float RenewPosSpaceCoinRush;

    public WaveSpawnState() => OnScreen = new OnScreenEnemyIndex(Enemies);
}
