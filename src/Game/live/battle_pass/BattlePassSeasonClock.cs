using Engine.Objects;
using EngineTime = Engine.Timing.Time;

namespace Game.Live.BattlePass;

/// <summary>Looks at the season's end once a second of real time, on a persistent object, and starts the next season when it passed.</summary>
/// <remarks>The end is read from the clock at every look, so a season that ended while the app slept resets at the next look.</remarks>
public sealed class BattlePassSeasonClock : Behaviour
{
    public const float CheckSeconds = 1f;

    private float untilCheck = CheckSeconds;

    // PERF: runs every frame in battle too; the check itself reads two numbers and allocates nothing.
    protected override void Update()
    {
        untilCheck -= EngineTime.unscaledDeltaTime;
        if (untilCheck > 0) return;
        untilCheck = CheckSeconds;
        BattlePassManager.ResetData(false);
    }

    /// <summary>Makes the clock's persistent object.</summary>
    public static BattlePassSeasonClock Create()
    {
        var owner = new GameObject(nameof(BattlePassSeasonClock));
        EngineObject.DontDestroyOnLoad(owner);
        return owner.AddComponent<BattlePassSeasonClock>();
    }
}
