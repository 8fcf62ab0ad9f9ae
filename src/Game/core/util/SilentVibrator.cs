namespace Game.Core.Util;

/// <summary>The desktop has no motor: vibrations do nothing.</summary>
public sealed class SilentVibrator : IVibrator
{
    public void Vibrate(long milliseconds) { }

    public void Cancel() { }
}
