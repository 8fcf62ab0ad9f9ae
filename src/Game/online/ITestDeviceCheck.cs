namespace Game.Online;

/// <summary>Answers whether this device or account is one of the testers allowed to unlock the developer controls.</summary>
/// <remarks>
/// Release builds use <see cref="NoTestDevices"/>, which always answers no: a tester list every client can read and a
/// device id the client reports itself are no proof of anything. A server-side check may stand behind this later.
/// </remarks>
public interface ITestDeviceCheck
{
    bool IsTestDevice(string? email, string? deviceId);
}
