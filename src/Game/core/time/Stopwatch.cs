using Engine.Tweens;
using Game.Core.Time;
using EngineTime = Engine.Timing.Time;

namespace Game.Runtime;

/// <summary>A countdown on a tween sequence that ticks every <see cref="SetInterval"/> seconds of scaled time.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Subscribers are copied at the first <see cref="Start"/>; later ones wait for a kill and a new start.</item>
/// <item>The first tick comes in the first frame of play, later ones every interval plus one frame.</item>
/// <item>Each <see cref="SetDuration"/> lengthens the countdown; a countdown never given one lasts the default
/// 3 seconds. Lengths can only be added before the first frame of play.</item>
/// <item>A kill (by <c>DOTween.Kill(ID)</c>) puts it back to its defaults; a later start begins a fresh countdown.</item>
/// </list>
/// </remarks>
public sealed class Stopwatch : IStopwatch<Stopwatch>, IEventStopwatch<Stopwatch>
{
    private const float DefaultDuration = 3f;
    private const float DefaultInterval = 1f;

    private Action<Stopwatch>? _actionOnStart;
    private Action<Stopwatch>? _actionOnComplete;
    private Action<Stopwatch>? _actionOnInterval;
    private Action<Stopwatch>? _actionOnStop;
    private Action<Stopwatch>? _actionOnKill;
    private Sequence _sequence;
    private bool _initialized;
    private int id;
    private float duration = DefaultDuration;
    private float interval = DefaultInterval;
    private float t;

    // Not in the sequence's own state: whether an id was ever given, and whether any length was added.
    private bool hasId;
    private bool lengthGiven;

    public Stopwatch() => _sequence = NewSequence();

    public event Action<Stopwatch>? OnStart;

    public event Action<Stopwatch>? OnComplete;

    public event Action<Stopwatch>? OnInterval;

    public event Action<Stopwatch>? OnStop;

    public event Action<Stopwatch>? OnKill;

    public int ID
    {
        get => id;
        set
        {
            id = value;
            hasId = true;
            _sequence.SetId(value);
        }
    }

    /// <summary>The last length given, in seconds.</summary>
    public float Duration => duration;

    /// <summary>Seconds between ticks.</summary>
    public float Interval => interval;

    public Stopwatch SetDuration(float seconds)
    {
        seconds = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        duration = seconds;
        EnsureSequence();
        _sequence.PrependInterval(seconds);
        lengthGiven = true;
        return this;
    }

    /// <summary>Seconds between ticks; 0 or less (or not a number) gives 1.</summary>
    public Stopwatch SetInterval(float seconds)
    {
        interval = seconds > 0f ? seconds : DefaultInterval;
        return this;
    }

    public void Start()
    {
        EnsureSequence();
        if (!_initialized)
        {
            if (!lengthGiven) _sequence.PrependInterval(duration);
            lengthGiven = true;
            _actionOnStart = OnStart;
            _actionOnComplete = OnComplete;
            _actionOnInterval = OnInterval;
            _actionOnStop = OnStop;
            _actionOnKill = OnKill;
            _sequence.OnPlay(RunStart).OnComplete(RunComplete).OnPause(RunStop).OnKill(RunKill).OnUpdate(Tick);
            _initialized = true;
        }
        _sequence.Play();
    }

    public void Stop() => _sequence.Pause();

    public void Restart()
    {
        if (_initialized && _sequence.IsActive()) _sequence.Restart(includeDelay: true);
        else Start();
    }

    public void Reset()
    {
        bool wasRunning = IsRunning();
        Restart();
        if (!wasRunning) _sequence.Pause();
    }

    public bool IsRunning() => _sequence.IsPlaying();

    public float Elapsed() => _sequence.Elapsed(includeLoops: true);

    /// <summary>False once the sequence was killed and no new start has begun another.</summary>
    internal bool HasLiveSequence => _sequence.IsActive();

    private void EnsureSequence()
    {
        if (_sequence.IsActive()) return;
        // Killed: the old sequence is gone for good, so a new start needs a new one.
        _sequence = NewSequence();
        _initialized = false;
        lengthGiven = false;
    }

    private Sequence NewSequence()
    {
        var sequence = DOTween.Sequence().SetAutoKill(false);
        if (hasId) sequence.SetId(id);
        // Created paused: a countdown runs only once started.
        sequence.Pause();
        return sequence;
    }

    private void Tick()
    {
        if (t > 0f)
        {
            t -= EngineTime.deltaTime;
            return;
        }
        t = interval;
        _actionOnInterval?.Invoke(this);
    }

    private void RunStart() => _actionOnStart?.Invoke(this);

    private void RunComplete() => _actionOnComplete?.Invoke(this);

    private void RunStop() => _actionOnStop?.Invoke(this);

    private void RunKill()
    {
        var onKill = _actionOnKill;
        // Defaults first, so a subscriber that starts the countdown again gets a clean one.
        _initialized = false;
        lengthGiven = false;
        duration = DefaultDuration;
        interval = DefaultInterval;
        t = 0f;
        _actionOnStart = _actionOnComplete = _actionOnInterval = _actionOnStop = _actionOnKill = null;
        onKill?.Invoke(this);
    }
}
