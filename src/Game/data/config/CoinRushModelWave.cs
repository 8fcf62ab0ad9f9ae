/*
 * Holds one wave's values as a struct: assigning it copies the fields, but both copies share the
 * arrays.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config;

/// <summary>One coin-rush wave.</summary>
public struct CoinRushModelWave
{
    public int wave;
    public float[]? mapSize;
    public MapWaveTypes waveType;
    public float timeSurvival;
    public int spawnMax;
    public float goldBase;
    public CoinRushModelWaveDetails[]? phaseDetails;
}
