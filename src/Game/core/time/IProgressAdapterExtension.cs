namespace Game.Core.Time;

/// <summary>Wraps cooldown or duration pairs as <see cref="IProgress"/> for views.</summary>
public static class IProgressAdapterExtension
{
    public static IProgress ToIProgress(this ICooldownObservable source) => new AdaptedProgress(source.CooldownCurrent, source.CooldownMax);

    public static IProgress ToIProgress(this IDurationObservable source) => new AdaptedProgress(source.DurationCurrent, source.DurationMax);
}
