using Engine.Hosting;
using Game.Core.Services;

namespace Game.Data.Saves;

/// <summary>The energy restore loop's state on the running host: whether a loop runs, and the length of its wait.</summary>
internal sealed class EnergyRestoreState
{
    public static EnergyRestoreState Current => HostServices.State<EnergyRestoreState>();

    /// <summary>Set for the whole life of a loop, from its first step to its end.</summary>
    public bool IsRunning;

    /// <summary>The running loop, for a second start to hand back.</summary>
    public Task Loop = Task.CompletedTask;

    /// <summary>Seconds of the running loop's current wait.</summary>
    public long DelaySecondToRestoreEnergy;
}
