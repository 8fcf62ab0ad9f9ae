using Engine.Device;
using Engine.Hosting;
using Engine.Logging;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;

namespace Game.Online.ForceUpdate;

/// <summary>Shows this version and the one the store offers, and sends the player to the store page.</summary>
public sealed class ScreenForceUpdateLogic : BaseScreenLogic<ForceUpdateProperty>
{
    /// <summary>The game setting holding the store page of this build.</summary>
    public const string StorePageSetting = Shell.Home.HomeUpdateCheck.StorePageSetting;

    public const string CheckVersionKey = "check_version";

    public Text? textVersion;
    public Button? buttonUpdate;

    [NonSerialized] private bool wired;

    protected override void Start()
    {
        if (wired || buttonUpdate == null) return;
        wired = true;
        buttonUpdate.onClick.AddListener(OpenStore);
    }

    public override void SetData(object? data)
    {
        base.SetData(data);
        if (textVersion != null)
            textVersion.text = GameSystems.FormatString(GameSystems.Localize(CheckVersionKey), new object?[] { DeviceInfo.appVersion.ToString(), property?.newVersion ?? "" });
    }

    /// <summary>The store page of this build: the "store.app_url" setting; empty when none is set.</summary>
    public static string LinkStore()
    {
        var settings = EngineContext.Current.Options.Settings;
        return settings.TryGetValue(StorePageSetting, out var url) ? url : "";
    }

    /// <summary>Opens the store page; only plain web links are handed to the system.</summary>
    public static void OpenStore()
    {
        var url = LinkStore();
        if (Shell.Home.HomeUpdateCheck.IsWebLink(url)) DeviceInfo.OpenURL(url);
        else Debug.LogWarning("No store page is set for this build (the \"store.app_url\" setting); the update button opens nothing.");
    }
}
