using Engine.Objects;
using Engine.Timing;

namespace Engine.Gallery;

/// <summary>Runs an action every few seconds of game time after a first delay: the demos that play on their own.</summary>
internal sealed class GalleryTicker : Behaviour
{
    public float firstDelaySeconds;

    public float intervalSeconds = 3f;

    /// <summary>Tick on unscaled time (readouts that should move while the game is paused).</summary>
    public bool unscaled;

    [NonSerialized] public Action? tick;

    [NonSerialized] private float untilNext;

    /// <summary>Adds a ticker to <paramref name="host"/> that runs <paramref name="action"/> after <paramref name="firstDelaySeconds"/>, then every <paramref name="intervalSeconds"/>.</summary>
    public static GalleryTicker Every(Component host, float firstDelaySeconds, float intervalSeconds, Action action, bool unscaled = false)
    {
        var ticker = host.gameObject.AddComponent<GalleryTicker>();
        ticker.firstDelaySeconds = firstDelaySeconds;
        ticker.intervalSeconds = intervalSeconds;
        ticker.unscaled = unscaled;
        ticker.tick = action;
        ticker.untilNext = firstDelaySeconds;
        return ticker;
    }

    protected override void Update()
    {
        if (tick == null || intervalSeconds <= 0f) return;
        untilNext -= unscaled ? Time.unscaledDeltaTime : Time.deltaTime;
        if (untilNext > 0f) return;
        // A long hitch runs the action once, not once per missed interval.
        untilNext = MathF.Max(untilNext + intervalSeconds, 0f);
        tick();
    }
}
