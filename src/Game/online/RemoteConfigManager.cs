using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Engine.Tasks;
using Newtonsoft.Json.Linq;

namespace Game.Online;

/// <summary>The remote configuration, fetched once per run from the server: the newest app version offered and the gift-code switch.</summary>
public static class RemoteConfigManager
{
    public const string SuccessEvent = "InitRemoveConfigSuccess";

    public const string appVersionRemoteKeyAndroid = "android_free_version";
    public const string giftCodeEnableKeyAndroid = "android_free_giftcode_enable";

    /// <summary>The newest app version offered; empty until a fetch succeeded.</summary>
    public static string appVersionRemote
    {
        get => OnlineState.Current.appVersionRemote;
        private set => OnlineState.Current.appVersionRemote = value;
    }

    /// <summary>Whether the settings show the gift-code entry; false until a fetch succeeded.</summary>
    public static bool giftCodeEnable
    {
        get => OnlineState.Current.giftCodeEnable;
        set => OnlineState.Current.giftCodeEnable = value;
    }

    /// <summary>Starts the one fetch of the run; the values and <see cref="SuccessEvent"/> follow when the server answers.</summary>
    public static void InitRemoteConfig()
    {
        Debug.Log("start Init RemoteConfig");
        FetchDataAsync().Forget();
    }

    public static async Task FetchDataAsync()
    {
        Debug.Log("Set Default finish");
        var client = GameNetworkManager.Instance.ClientOrCreate();
        var reply = await client.GetAsync("config");
        FetchComplete(reply);
    }

    /// <summary>Applies a fetch: both values set and the event emitted, or a missing key leaves the rest at their defaults and no event.</summary>
    public static void FetchComplete(BackendReply reply)
    {
        if (!reply.IsSuccess)
        {
            Debug.Log("Fetch encountered an error.");
            Debug.Log("Fetch failed for unknown reason");
            return;
        }
        Debug.Log("Fetch completed successfully!");
        JObject values;
        try
        {
            values = JObject.Parse(reply.Text);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            Debug.LogWarning("The remote configuration is not a JSON object; the defaults stay.");
            return;
        }
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", DateTime.UtcNow.ToString("u", CultureInfo.InvariantCulture)));
        if (values[appVersionRemoteKeyAndroid] is not JValue { Type: JTokenType.String } version) return;
        appVersionRemote = (string)version!;
        if (values[giftCodeEnableKeyAndroid] is not JValue { Type: JTokenType.Boolean } giftCodes) return;
        giftCodeEnable = (bool)giftCodes;
        OnlineState.Current.RemoteConfigLoaded = true;
        EngineContext.Current.Events.Emit(SuccessEvent);
    }
}
