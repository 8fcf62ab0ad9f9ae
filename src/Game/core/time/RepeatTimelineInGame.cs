using Engine.Events;

namespace Game.Core.Time;

/// <summary>A <see cref="RepeatTimeline"/> on the in-battle chain, which runs before every other timer each frame.</summary>
public sealed class RepeatTimelineInGame : RepeatTimeline
{
    private protected override CallbackList<Action> Chain => U.Instance.GameplayLifeCycleUpdate;
}
