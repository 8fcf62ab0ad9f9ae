using Engine.Device;
using Game.Core.Time;
using Game.Data.Saves;
using Game.Online;

namespace Game.Shell.Settings;

/// <summary>Who may unlock the developer controls from the settings screen.</summary>
/// <remarks>
/// Two locks, both needed: the build's developer switch (off in release builds) and the tester check, which
/// answers no in release builds. A release build therefore never counts a tap.
/// </remarks>
public static class CheatGate
{
    /// <summary>The foundations' developer switch: on in developer builds, off in release builds.</summary>
    public static bool IsDeveloperBuild => TimeManager.IsTestOffsetAllowed;

    /// <summary>True when both locks are open for this account and device.</summary>
    public static bool IsOpen() =>
        IsDeveloperBuild && AdminManager.IsTestDevice(PlayerDataManager.Account.Email, DeviceInfo.deviceUniqueIdentifier);
}
