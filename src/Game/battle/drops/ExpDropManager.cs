using System.Numerics;
using Engine.Logging;

namespace Game.Battle.Drops;

/// <summary>The experience gems of the battle. Not built yet: kills drop no gems and no stacked experience is paid at a wave's end.</summary>
public static class ExpDropManager
{
    /// <summary>Resets the gem counts at the battle's start.</summary>
    public static void InitData() => Debug.Log("ExpDropManager.InitData: stand-in; no experience gems yet.");

    /// <summary>Drops a gem at a kill; none yet.</summary>
    public static void DropExp(Vector3 position)
    {
    }

    /// <summary>Pays the experience of the stacked gems at a wave's end; none are stacked yet.</summary>
    public static void BonusExpEndWave()
    {
    }
}
