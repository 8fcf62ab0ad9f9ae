using static Game.Core.Util.EnumBase;

namespace Game.Data.Config;

/// <summary>One wave of a spawn plan; <c>timeSurvival</c> is its length in seconds.</summary>
public struct MapSpawnModelWave
{
    public int wave;
    public float[]? mapSize;
    public MapWaveTypes waveType;
    public float timeSurvival;
    public int spawnMax;
    public MapSpawnModelWaveDetails[]? phaseDetails;
}
