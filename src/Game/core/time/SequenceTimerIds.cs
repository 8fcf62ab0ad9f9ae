namespace Game.Core.Time;

/// <summary>The one id counter of threads and stopwatches on a host.</summary>
/// <remarks>
/// A kill by id reaches every sequence carrying that id, so a thread and a stopwatch numbered alike would die
/// together. One counter for both kinds, kept for the whole run rather than per scene, so that no id is handed
/// out twice, not even to a stopwatch started again after its scene's spawner went.
/// </remarks>
internal sealed class SequenceTimerIds
{
    private int last;

    public int Next() => ++last;
}
