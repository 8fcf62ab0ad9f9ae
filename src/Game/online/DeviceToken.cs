using Newtonsoft.Json.Linq;

namespace Game.Online;

/// <summary>A signed-out device's token, so what the device sends and buys is its own.</summary>
public static class DeviceToken
{
    public static async Task EnsureAsync(BackendClient client)
    {
        if (client.Token != null) return;
        string id = Engine.Device.DeviceInfo.deviceUniqueIdentifier;
        if (!System.Text.RegularExpressions.Regex.IsMatch(id, "^[A-Za-z0-9_-]{1,64}$")) return;
        var reply = await client.PostAsync("auth/device", new JObject { ["device_id"] = id }.ToString(Newtonsoft.Json.Formatting.None));
        if (reply.IsSuccess && client.Token == null) client.Token = (string?)JObject.Parse(reply.Text)["token"];
    }
}
