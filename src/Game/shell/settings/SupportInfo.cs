using Engine.Device;
using Game.Data.Saves;

namespace Game.Shell.Settings;

/// <summary>The support details the player copies for a support request.</summary>
/// <remarks>It holds the account id, e-mail and device id: it goes to the clipboard on the player's tap and nowhere else, never to the log.</remarks>
public static class SupportInfo
{
    public static string Text()
    {
        var account = PlayerDataManager.Account;
        return "AccountId: " + account.AccountId
            + "\nEmail: " + account.Email
            + "\nDeviceId: " + DeviceInfo.deviceUniqueIdentifier
            + "\nVersion: " + DeviceInfo.version
            + "\nDevice: " + DeviceInfo.deviceName
            + "\nModel: " + DeviceInfo.deviceModel
            + "\nOS: " + DeviceInfo.operatingSystem;
    }
}
