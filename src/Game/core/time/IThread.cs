namespace Game.Core.Time;

/// <summary>A tween sequence with a full set of life-cycle events, handed out by <see cref="ThreadSpawner"/>.</summary>
public interface IThread
{
    /// <summary>Seconds played, over all loops.</summary>
    float Elapsed();

    int ID { get; }

    /// <summary>Whether the callbacks are attached (from the first play until a kill).</summary>
    bool Initialized { get; }

    /// <summary>Lengthens the sequence by <paramref name="seconds"/> at its start.</summary>
    IThread SetDuration(float seconds);

    IThread SetId(int id);

    /// <summary>The sequence first starts; also whenever it is rewound or replayed.</summary>
    event Action<IThread>? OnStart;

    event Action<IThread>? OnPlay;

    /// <summary>Every frame while playing.</summary>
    event Action<IThread>? OnUpdate;

    event Action<IThread>? OnComplete;

    event Action<IThread>? OnPause;

    event Action<IThread>? OnKill;

    void Play();

    void Pause();

    /// <summary>Plays again from the start, its leading delay included.</summary>
    void Replay();

    /// <summary>Kills every tween carrying this id (only its own sequence while it has none), without completing it.</summary>
    void Kill();

    /// <summary>Drops the current sequence for a fresh empty one with the callbacks attached again.</summary>
    void ResetData();
}
