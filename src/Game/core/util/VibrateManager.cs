using Game.Core.Services;

namespace Game.Core.Util;

/// <summary>Haptic feedback: 3 ms for a coin landing, 10 ms for confirmations, 500 ms for battle warnings.</summary>
/// <remarks>
/// The motor and the player's switch are services (<see cref="IVibrator"/>, <see cref="IVibrateSetting"/>);
/// without them the desktop's silent motor and the default switch answer.
/// </remarks>
public static class VibrateManager
{
    public static IVibrator Motor
    {
        get => HostServices.Get<IVibrator>(static () => new OfflineVibrator());
        set => HostServices.Set(value);
    }

    public static IVibrateSetting Setting
    {
        get => HostServices.Get<IVibrateSetting>(static () => new LocalVibrateSetting());
        set => HostServices.Set(value);
    }

    public static void Vibrate(long miliseconds = 10)
    {
        if (Setting.GetVibrate()) Motor.Vibrate(miliseconds);
    }

    public static void Cancel() => Motor.Cancel();

    /// <summary>True: the game is built for Android, and the desktop stands in for it.</summary>
    public static bool IsAndroid() => true;
}
