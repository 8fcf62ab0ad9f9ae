using Engine.Objects;
using EngineTime = Engine.Timing.Time;

namespace Game.Live.LuckySpin;

/// <summary>
/// The online-time counter, on the screen manager's object (which lives across scenes): a second online for every
/// second of game time, and a save of the seconds counted so far when the game loses focus, pauses or quits.
/// </summary>
/// <remarks>
/// It counts on its own frame step rather than on a restarted interval timer: a restart each second would re-register
/// the timer every tick, which costs an allocation per second on home and a frame of drift per tick.
/// </remarks>
public sealed class LuckySpinTimeKeeper : Behaviour
{
    [NonSerialized] private float _elapsed;

    /// <summary>Starts counting from a fresh second.</summary>
    public void Restart()
    {
        _elapsed = 0;
        enabled = true;
    }

    protected override void Update()
    {
        _elapsed += EngineTime.deltaTime;
        while (_elapsed >= LuckySpinManager.TickSeconds)
        {
            _elapsed -= LuckySpinManager.TickSeconds;
            LuckySpinManager.SaveOnlineTime();
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) LuckySpinManager.SaveCountedTime();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) LuckySpinManager.SaveCountedTime();
    }

    protected override void OnApplicationQuit() => LuckySpinManager.SaveCountedTime();
}
