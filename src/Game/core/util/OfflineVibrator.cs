namespace Game.Core.Util;

/// <summary>The desktop has no motor: vibrations do nothing.</summary>
public sealed class OfflineVibrator : IVibrator
{
    public void Vibrate(long milliseconds) { }

    public void Cancel() { }
}
