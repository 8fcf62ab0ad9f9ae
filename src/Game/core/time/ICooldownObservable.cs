/*
 * Exposes a cooldown that ToIProgress wraps for views; ProgressThread counts current up to max.
 */
namespace Game.Core.Time;

public interface ICooldownObservable
{
    ObservableFloat CooldownCurrent { get; }

    ObservableFloat CooldownMax { get; }
}
