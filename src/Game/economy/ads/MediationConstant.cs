using Engine.Hosting;

namespace Game.Economy.Ads;

/// <summary>The ad network's keys: deployment settings, empty unless a deployment sets them; none is built in.</summary>
public static class MediationConstant
{
    public const string SdkKeySetting = "ads_sdk_key";
    public const string RewardedUnitSetting = "ads_rewarded_unit";

    public static string SdkKey => Setting(SdkKeySetting);

    public static string RewardedUnitId => Setting(RewardedUnitSetting);

    private static string Setting(string name) =>
        EngineContext.CurrentOrNull?.Options.Settings.TryGetValue(name, out var value) == true ? value ?? "" : "";
}
