namespace Game.Core.Util;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    void Cancel();
}
