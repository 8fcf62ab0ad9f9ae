using System.Numerics;
using Game.Data.Config.GamePlay;

namespace Game.BattleUI.PowerUps;

/// <summary>The power-up spawner's state of one battle scene.</summary>
public sealed class PowerUpSpawnState
{
    /// <summary>The spawner's settings; null until a battle scene starts its power-ups (or in a coin rush).</summary>
    public PowerUpBattleModel? ThisData;

    /// <summary>Pick-ups counted in the map.</summary>
    public int TotalPowerUpInMap;

    /// <summary>Every pick-up made in this scene, shown or parked in its pool.</summary>
    public readonly List<PowerUpItemController> ListPowerUpPos = new();

    /// <summary>Where the last spawn attempt checked the hero.</summary>
    public Vector2 LastPosSpawn;

    /// <summary>The weights of <see cref="PowerUpBattleModel.powerUps"/>, read once per scene.</summary>
    public float[] Rates = Array.Empty<float>();

    public void Reset(PowerUpBattleModel? data)
    {
        ThisData = data;
        TotalPowerUpInMap = 0;
        ListPowerUpPos.Clear();
        LastPosSpawn = Vector2.Zero;
        var entries = data?.powerUps ?? Array.Empty<PowerUpBattleDetailModel>();
        Rates = new float[entries.Length];
        for (int i = 0; i < entries.Length; i++) Rates[i] = entries[i].rate;
    }
}
