namespace Game.Core.Time;

/// <summary>Progress a view can show: current and maximum, and the start and end times of a longer span (-1 when none).</summary>
public interface IProgress
{
    ObservableFloat Current { get; }

    ObservableFloat Max { get; }

    long StartTime { get; set; }

    long EndTime { get; set; }
}
