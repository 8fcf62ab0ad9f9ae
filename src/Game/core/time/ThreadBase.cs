using Engine.Tweens;

namespace Game.Core.Time;

/// <summary>A tween sequence with its life-cycle events, kept paused until <see cref="Play"/>.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Subscribers are copied at the first <see cref="Play"/>; later ones wait for a kill (or
/// <see cref="ResetData"/>) and a new play. <see cref="OnStart"/> also runs live on every rewind.</item>
/// <item>Lengths (<see cref="SetDuration"/>) can only be added before the first frame of play.</item>
/// <item>After a kill the thread is empty again: the next play runs a fresh sequence.</item>
/// </list>
/// </remarks>
public class ThreadBase : IThread
{
    private int id;
    private float duration;
    private bool initialized;
    private Sequence _sequence;

    private Action<IThread>? onStart;
    private Action<IThread>? onPlay;
    private Action<IThread>? onUpdate;
    private Action<IThread>? onComplete;
    private Action<IThread>? onPause;
    private Action<IThread>? onKill;

    // Without an id of its own a kill by id would miss this sequence, so it is killed directly.
    private bool hasId;

    public ThreadBase() => _sequence = NewSequence();

    public event Action<IThread>? OnStart;

    public event Action<IThread>? OnPlay;

    public event Action<IThread>? OnUpdate;

    public event Action<IThread>? OnComplete;

    public event Action<IThread>? OnPause;

    public event Action<IThread>? OnKill;

    public int ID => id;

    public bool Initialized => initialized;

    /// <summary>The last length given, in seconds.</summary>
    public float Duration => duration;

    /// <summary>True while the sequence plays.</summary>
    public bool IsPlaying => _sequence.IsPlaying();

    public float Elapsed() => _sequence.Elapsed(includeLoops: true);

    /// <summary>False once the sequence was killed and no new play has begun another.</summary>
    internal bool HasLiveSequence => _sequence.IsActive();

    public IThread SetDuration(float seconds)
    {
        seconds = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        duration = seconds;
        EnsureSequence();
        _sequence.PrependInterval(seconds);
        return this;
    }

    public IThread SetId(int id)
    {
        this.id = id;
        hasId = true;
        _sequence.SetId(id);
        return this;
    }

    public void Play()
    {
        EnsureSequence();
        if (!initialized) AttachCopies();
        _sequence.Play();
    }

    public void Pause() => _sequence.Pause();

    public void Replay() => _sequence.Restart(includeDelay: true);

    public void Kill()
    {
        if (hasId) DOTween.Kill(id);
        else _sequence.Kill();
    }

    public void ResetData()
    {
        // The old sequence goes quietly: this thread lives on, so its kill subscribers must not hear of it.
        _sequence.OnKill(null);
        _sequence.Kill();
        duration = 0f;
        ClearCopies();
        _sequence = NewSequence();
        AttachCopies();
    }

    private void EnsureSequence()
    {
        if (_sequence.IsActive()) return;
        _sequence = NewSequence();
        initialized = false;
    }

    private Sequence NewSequence()
    {
        var sequence = DOTween.Sequence().SetAutoKill(false).OnRewind(RunRewind);
        if (hasId) sequence.SetId(id);
        sequence.Pause();
        return sequence;
    }

    private void AttachCopies()
    {
        onStart = OnStart;
        onPlay = OnPlay;
        onUpdate = OnUpdate;
        onComplete = OnComplete;
        onPause = OnPause;
        onKill = OnKill;
        _sequence.OnStart(RunStart).OnPlay(RunPlay).OnUpdate(RunUpdate).OnComplete(RunComplete).OnPause(RunPause).OnKill(RunKill);
        initialized = true;
    }

    private void ClearCopies() => onStart = onPlay = onUpdate = onComplete = onPause = onKill = null;

    private void RunRewind() => OnStart?.Invoke(this);

    private void RunStart() => onStart?.Invoke(this);

    private void RunPlay() => onPlay?.Invoke(this);

    private void RunUpdate() => onUpdate?.Invoke(this);

    private void RunComplete() => onComplete?.Invoke(this);

    private void RunPause() => onPause?.Invoke(this);

    private void RunKill()
    {
        var killed = onKill;
        duration = 0f;
        ClearCopies();
        initialized = false;
        killed?.Invoke(this);
    }
}
