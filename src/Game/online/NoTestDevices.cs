namespace Game.Online;

/// <summary>The release answer: nobody is a tester.</summary>
public sealed class NoTestDevices : ITestDeviceCheck
{
    public bool IsTestDevice(string? email, string? deviceId) => false;
}
