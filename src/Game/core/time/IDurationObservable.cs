/*
 * Exposes a duration's current and maximum values, which ToIProgress wraps for views.
 */
namespace Game.Core.Time;

public interface IDurationObservable
{
    ObservableFloat DurationCurrent { get; }

    ObservableFloat DurationMax { get; }
}
