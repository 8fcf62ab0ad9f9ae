namespace Game.Core.Time;

/// <summary>A countdown on a tween sequence whose setters chain: <c>sw.SetDuration(5).SetInterval(1).Start()</c>.</summary>
public interface IStopwatch<T> where T : IStopwatch<T>
{
    /// <summary>The id, also carried by the underlying sequence so that a kill by id reaches it.</summary>
    int ID { get; set; }

    /// <summary>Lengthens the countdown by <paramref name="seconds"/> at its start.</summary>
    T SetDuration(float seconds);

    void Start();

    void Stop();

    void Restart();

    /// <summary>Back to the start, keeping whether it was running.</summary>
    void Reset();

    T SetInterval(float seconds);

    bool IsRunning();

    /// <summary>Seconds played, over all loops.</summary>
    float Elapsed();
}
