using Engine.Hosting;
using Engine.Logging;

namespace Game.Online;

/// <summary>Remote configuration. Nothing is fetched: the app version stays empty (no update prompt) and the gift-code switch comes from a local setting.</summary>
public static class RemoteConfigManager
{
    public const string SuccessEvent = "InitRemoveConfigSuccess";

    /// <summary>The host setting that turns gift codes off; they are on unless it says "false".</summary>
    public const string GiftCodeSetting = "giftcode.enable";

    /// <summary>The newest app version the store offers; empty until fetched, and this build never fetches it.</summary>
    public static string appVersionRemote => "";

    public static bool giftCodeEnable
    {
        get => OnlineState.Current.giftCodeEnable;
        set => OnlineState.Current.giftCodeEnable = value;
    }

    /// <summary>Applies the defaults, then announces them as the active configuration.</summary>
    public static void InitRemoteConfig()
    {
        var settings = EngineContext.Current.Options.Settings;
        giftCodeEnable = !(settings.TryGetValue(GiftCodeSetting, out var value) && string.Equals(value, "false", StringComparison.OrdinalIgnoreCase));
        Debug.Log("RemoteConfigManager.InitRemoteConfig: local defaults only; no remote version is fetched.");
        EngineContext.Current.Events.Emit(SuccessEvent);
    }
}
