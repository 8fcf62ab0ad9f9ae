/*
 * Fixes its two observables at construction and leaves the start and end times for callers to set.
 */
namespace Game.Core.Time;

/// <summary>An <see cref="IProgress"/> over two existing observables.</summary>
public sealed class AdaptedProgress : IProgress
{
    public AdaptedProgress(ObservableFloat current, ObservableFloat max)
    {
        Current = current;
        Max = max;
    }

    public ObservableFloat Current { get; }

    public ObservableFloat Max { get; }

    /// <summary>
    /// Reads 0 until assigned, as the constructor does not set it.
    /// </summary>
    public long StartTime { get; set; }

    public long EndTime { get; set; }
}
