/*
 * Checks the settings screen from its controls to the saved data: sliders and toggles, account
 * buttons, support info, invite reward, outside links and the gift code group. Each test builds
 * its own SettingsHost instead of sharing a field, since some need options of their own and others
 * need two hosts in turn over one store to imitate a restart. Tests change controls or invoke
 * clicks on the open screen, then compare the live settings, the stored JSON, the toasts and the
 * log.
 */
using Engine.Device;
using Engine.Input;
using Engine.Storage;
using Game.Core.UI;
using Game.Data.Saves;
using Game.Shell.Boot;
using Game.Shell.Settings;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;
using EngineApplication = Engine.Timing.Application;

namespace Game.Tests.Shell.Settings;

public sealed class SettingControllerTests
{
    /// <summary>
    /// Reads what has really been written, not the live settings. It needs an earlier save, since
    /// text that is not JSON makes the parser throw.
    /// </summary>
    private static JObject StoredSettings(ISettingsStore store) => JObject.Parse(store.GetString(SaveKeys.PlayerSetting));

    [Fact]
    public void EveryLabelWrapsAndShrinksInsideItsControlNeverBelowTheSmallestSize()
    {
        using var t = new SettingsHost();
        var screen = t.OpenSettings();

        // Includes inactive children, so labels in groups hidden at the moment are checked as
        // well. The NotEmpty check below matters because Assert.All passes on an empty list.
        var labels = screen.GetComponentsInChildren<Engine.UI.Text>(true).Where(label => label.gameObject.name is "Label" or "Caption").ToList();
        Assert.NotEmpty(labels);
        Assert.All(labels, label =>
        {
            Assert.True(label.resizeTextForBestFit, label.gameObject.name + " does not shrink");
            Assert.Equal(Game.Core.UI.Style.UiStyle.SmallSize, label.resizeTextMinSize);
            Assert.Equal(Engine.UI.HorizontalWrapMode.Wrap, label.horizontalOverflow);
        });
        // A button's label keeps clear of the pill's rounded ends.
        var language = (Engine.Transforms.RectTransform)screen.buttonLanguage!.transform;
        var label = screen.buttonLanguage.GetComponentInChildren<Engine.UI.Text>(true)!.rectTransform;
        // Leaves at least 20 units at each end, 40 in all, between the label and the width of the
        // button.
        Assert.True(language.rect.width - label.rect.width >= 2 * 20, "the label runs to the pill's ends");
    }

    /// <summary>
    /// Battery saving on means 30 frames a second, off means 120.
    /// </summary>
    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 120)]
    public void BatterySavingSetsTheFrameRateAtOnceAndAfterARestart(bool batterySaving, int frameRate)
    {
        var store = new MemorySettingsStore();
        // The block disposes the first host before the second one opens the same store, so the
        // choice can survive only by having been saved.
        using (var t = new SettingsHost(store))
        {
            // Start from the other position, so the tap is a real change.
            PlayerDataManager.Settings.SetPerformance(!batterySaving);
            var screen = t.OpenSettings();
            Assert.Equal(!batterySaving, screen.toggleBatterySaving!.isOn);

            screen.toggleBatterySaving.isOn = batterySaving;

            Assert.Equal(frameRate, EngineApplication.targetFrameRate);
            // Closing the screen is what saves; the frames stepped after it let the close finish
            // before the host is disposed.
            screen.CloseMe();
            t.Host.Step(30);
        }

        using var restarted = new SettingsHost(store);
        // The rate is static and would carry over from the first half. Overwriting it with -1
        // makes sure the boot step is what sets it.
        EngineApplication.targetFrameRate = -1;
        // Runs this one boot step alone. Single throws if no step, or more than one, has the
        // label, so renaming the step breaks this test.
        BootSteps.Create().Single(step => step.Label == "Frame rate system").Work();
        Assert.Equal(frameRate, EngineApplication.targetFrameRate);
        Assert.Equal(batterySaving, restarted.OpenSettings().toggleBatterySaving!.isOn);
    }

    [Fact]
    public void ControlsChangeTheSettingsAtOnceAndReachTheStoreOnlyWhenTheScreenCloses()
    {
        using var t = new SettingsHost();
        // Writes the defaults first, so that there is stored text to compare with while the screen
        // is open.
        PlayerDataManager.Settings.Save();
        var screen = t.OpenSettings();

        screen.sliderMusic!.value = 0.25f;
        screen.sliderSound!.value = 0.5f;
        screen.toggleVibration!.isOn = false;
        screen.toggleShowDamage!.isOn = false;

        var settings = PlayerDataManager.Settings;
        Assert.Equal((0.25f, 0.5f, false, false), (settings.GetMusic(), settings.GetSound(), settings.GetVibrate(), settings.GetShowDmg()));
        // The live volume is already 0.25 but the store still holds 1, so moving a slider writes
        // nothing by itself.
        Assert.Equal(1f, (float)StoredSettings(t.Store)["MusicVolume"]!);

        screen.CloseMe();
        // The stored values are read only after the close has had frames to run.
        t.Host.Step(30);

        var stored = StoredSettings(t.Store);
        Assert.Equal(0.25f, (float)stored["MusicVolume"]!);
        Assert.Equal(0.5f, (float)stored["SoundVolume"]!);
        Assert.False((bool)stored["IsVibrate"]!);
        Assert.False((bool)stored["IsShowDamage"]!);
        Assert.False(SettingsHost.IsOpen(Features.Settings));
    }

    [Theory]
    [InlineData("Rating", Features.Rating)]
    [InlineData("Notifications", Features.Notifications)]
    [InlineData("Language", Features.SelectLanguage)]
    public void ScreenButtonsOpenTheirScreens(string button, Features feature)
    {
        using var t = new SettingsHost();
        var screen = t.OpenSettings();

        // The last arm takes every other name, so a new row needs its own arm or it would press
        // the language button.
        var tapped = button switch { "Rating" => screen.buttonRating, "Notifications" => screen.buttonNotifications, _ => screen.buttonLanguage };
        tapped!.onClick.Invoke();
        t.Host.Step(2);

        Assert.True(SettingsHost.IsOpen(feature));
        // The new screen opens over the settings, which must stay open beneath it.
        Assert.True(SettingsHost.IsOpen(Features.Settings));
    }

    [Fact]
    public void ASignedOutPlayerSeesNotSignedInAndTheSignInSaysTheInternetIsNeeded()
    {
        using var t = new SettingsHost();
        var screen = t.OpenSettings();

        Assert.Equal("Not signed in", screen._accountName!.text);
        Assert.True(screen._loginButton!.gameObject.activeSelf);
        Assert.False(screen._loginGrp!.activeSelf);
        Assert.False(screen._restoreDataButton!.gameObject.activeSelf);
        Assert.Equal("Version " + DeviceInfo.version, screen.textVersion!.text);

        screen._loginButton.onClick.Invoke();

        // Sign-in fails for lack of a connection, so a toast is the only result and the account
        // name stays as it was.
        Assert.Equal(["An internet connection is required."], t.Toasts());
        Assert.Equal("Not signed in", screen._accountName.text);
    }

    [Theory]
    [InlineData(1, "You can change your name only once.")]
    [InlineData(0, null)]
    public void RenamingIsRefusedOnceTheNameChangedAndNeedsASignIn(int renameTimes, string? toast)
    {
        using var t = new SettingsHost();
        PlayerDataManager.Account.dataBase.RenameTimes = renameTimes;
        var screen = t.OpenSettings();

        screen._accountNameButton!.onClick.Invoke();
        t.Host.Step(3);

        Assert.Equal(toast == null ? new List<string>() : new List<string> { toast }, t.Toasts());
        Assert.False(SettingsHost.IsOpen(Features.InputName));
    }

    [Theory]
    [InlineData("Logout", "Information", "Do you want to sign out?", true)]
    [InlineData("BackupInfo", "Back up data", "Sign in to back up your progress.\nYou can restore it on another device with the same account.", false)]
    public void AccountButtonsAskOrExplainInTheMessageBox(string button, string title, string content, bool cancelShown)
    {
        using var t = new SettingsHost();
        var screen = t.OpenSettings();

        (button == "Logout" ? screen._logoutButton : screen._backupInfoButton)!.onClick.Invoke();
        // The box is read after some frames, not straight after the click.
        t.Host.Step(20);

        Assert.True(t.Overlay._messageBox!.activeSelf);
        Assert.Equal(title, t.Overlay._titleText!.text);
        Assert.Equal(content, t.Overlay._textContent!.text);
        Assert.Equal(cancelShown, t.Overlay._cancelButton!.gameObject.activeSelf);
    }

    [Fact]
    public void CopyingSupportInfoPutsTheDetailsOnTheClipboardAndNeverInTheLog()
    {
        using var t = new SettingsHost();
        // Recognisable values, so that the log can be searched for them afterwards.
        PlayerDataManager.Account.SetAccountId("acct-42");
        PlayerDataManager.Account.SetAccountEmail("player@example.org");
        var screen = t.OpenSettings();

        screen._copyInfoButton!.onClick.Invoke();

        // The whole text is compared, so the order of the lines, their labels and the absence of a
        // final line break are all fixed here.
        string expected = "AccountId: acct-42\nEmail: player@example.org\nDeviceId: " + SettingsHost.DeviceId
            + "\nVersion: " + DeviceInfo.version + "\nDevice: " + DeviceInfo.deviceName + "\nModel: " + DeviceInfo.deviceModel
            + "\nOS: " + DeviceInfo.operatingSystem;
        Assert.Equal(expected, Clipboard.Text);
        Assert.Equal(["Copied to clipboard."], t.Toasts());
        // The account id, email and device id identify the player; they may go to the clipboard at
        // the player's request but not into the log.
        foreach (var secret in new[] { "acct-42", "player@example.org", SettingsHost.DeviceId })
            Assert.False(t.Host.Log.Contains(secret), $"The log holds {secret}.");
    }

    [Fact]
    public void TheInviteRewardIsGrantedOnceEvenAcrossARestart()
    {
        var store = new MemorySettingsStore();
        // Declared outside the block because the restarted half compares with the same starting
        // amount.
        long before;
        using (var t = new SettingsHost(store))
        {
            before = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);
            var screen = t.OpenSettings();
            Assert.True(screen._discordReward!.gameObject.activeSelf);

            screen._inviteButton!.onClick.Invoke();
            // The second press comes with no frame in between and must pay nothing: the total
            // rises by 200, not 400.
            screen._inviteButton.onClick.Invoke();

            Assert.Equal(before + 200, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
            Assert.False(screen._discordReward.gameObject.activeSelf);
            // Saved at once, without closing the screen.
            Assert.True((bool)StoredSettings(store)["ClaimDiscordReward"]!);
        }

        using var restarted = new SettingsHost(store);
        // The claim is read back from the store, so the reward stays hidden, and pressing the
        // button again leaves the gems at the first total.
        var again = restarted.OpenSettings();
        Assert.False(again._discordReward!.gameObject.activeSelf);
        again._inviteButton!.onClick.Invoke();
        Assert.Equal(before + 200, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
    }

    [Theory]
    [InlineData("Support", OutsideLinks.SupportSetting)]
    [InlineData("Social", OutsideLinks.SocialSetting)]
    [InlineData("Invite", SettingManager.ChatInviteSetting)]
    public void OutsideLinksOpenNothingLogTheAddressAndSayTheInternetIsNeeded(string button, string setting)
    {
        const string address = "https://links.invalid/page";
        // Each row sets only the address its own button uses, so finding it in the log shows that
        // the button read the right setting.
        using var t = new SettingsHost(options: o => o.Settings[setting] = address);
        var screen = t.OpenSettings();

        var tapped = button switch { "Support" => screen._supportButton, "Social" => screen._socialButton, _ => screen._inviteButton };
        tapped!.onClick.Invoke();

        Assert.Contains("An internet connection is required.", t.Toasts());
        Assert.True(t.Host.Log.Contains(address));
        // The address is only logged; no URL is handed to the device to open.
        Assert.Null(DeviceInfo.lastOpenedURL);
    }

    [Fact]
    public void LinksWithoutAnAddressSayNoneIsConfigured()
    {
        // No options are given, so the support link has no address and the log must say so.
        using var t = new SettingsHost();
        t.OpenSettings()._supportButton!.onClick.Invoke();

        Assert.True(t.Host.Log.Contains("no address configured"));
        Assert.Null(DeviceInfo.lastOpenedURL);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheGiftCodeGroupFollowsTheRemoteSwitch(bool off, bool shown)
    {
        using var t = new SettingsHost();
        // The switch is set before the screen opens, since the group's visibility is read from the
        // newly opened screen.
        Game.Online.RemoteConfigManager.giftCodeEnable = !off;

        Assert.Equal(shown, t.OpenSettings()._giftCodePopup!.activeSelf);
    }
}
