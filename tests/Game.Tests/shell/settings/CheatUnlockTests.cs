/*
 * Checks the hidden route into cheat mode, tapping the version button on the settings screen, and
 * the gift code reset that depends on it. Two static locks guard the route: a developer build flag
 * on TimeManager and a tester check on AdminManager. Tests set them before opening the screen,
 * then invoke the buttons and compare the counter, the cheat flags, the button visibility and the
 * toasts. A subscription made in the constructor counts change events.
 */
using Game.Core.Time;
using Game.Core.UI;
using Game.Online;
using Game.Shell.Settings;

namespace Game.Tests.Shell.Settings;

public sealed class CheatUnlockTests : IDisposable
{
    /// <summary>
    /// Opens the tester lock for whatever email and device it is given, so a test can vary the
    /// developer flag alone.
    /// </summary>
    private sealed class EveryoneIsATester : ITestDeviceCheck
    {
        public bool IsTestDevice(string? email, string? deviceId) => true;
    }

    private readonly SettingsHost t = new();
    private int cheatChanges;

    /// <summary>
    /// Subscribes through this test's host context; the count rises by one for each change, whether
    /// cheat mode goes on or off.
    /// </summary>
    public CheatUnlockTests() => t.Host.Context.Events.Subscribe(SettingController.ChangedCheatEvent, () => cheatChanges++);

    public void Dispose() => t.Dispose();

    /// <summary>
    /// The three rows are the combinations with at least one lock shut; the next test covers both
    /// open.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WithoutBothLocksOpenTenTapsCountNothingAndChangeNothing(bool developerBuild, bool tester)
    {
        TimeManager.IsTestOffsetAllowed = developerBuild;
        AdminManager.TestDeviceCheck = tester ? new EveryoneIsATester() : new NoTestDevices();
        var screen = t.OpenSettings();

        for (int i = 0; i < 10; i++) screen.buttonVersion!.onClick.Invoke();

        // The tap counter itself must stay at zero, so taps made while locked cannot count towards
        // a later unlock.
        Assert.Equal(0, screen._countCheat);
        Assert.False(GameSystems.isCheat);
        Assert.False(GameSystems.Cheat.SkipTut);
        Assert.False(screen.offCheatButton!.gameObject.activeSelf);
        Assert.False(screen.cheatClearGiftCodeButton!.gameObject.activeSelf);
        Assert.Equal(0, cheatChanges);
        Assert.Empty(t.Toasts(3));
    }

    [Fact]
    public void OnADeveloperBuildATestersTenthTapTurnsCheatModeOnAndOffCheatTurnsItOff()
    {
        TimeManager.IsTestOffsetAllowed = true;
        AdminManager.TestDeviceCheck = new EveryoneIsATester();
        var screen = t.OpenSettings();

        // Nine taps are one short: no flag, no event and no button yet. The tenth, below, brings
        // all of them together.
        for (int i = 0; i < 9; i++) screen.buttonVersion!.onClick.Invoke();
        Assert.False(GameSystems.isCheat);
        Assert.Equal(0, cheatChanges);
        Assert.False(screen.offCheatButton!.gameObject.activeSelf);

        screen.buttonVersion!.onClick.Invoke();
        Assert.True(GameSystems.isCheat);
        Assert.Equal(1, cheatChanges);
        Assert.True(screen.offCheatButton.gameObject.activeSelf);
        Assert.True(screen.cheatClearGiftCodeButton!.gameObject.activeSelf);
        Assert.Equal(["Developer mode on"], t.Toasts());

        screen.offCheatButton.onClick.Invoke();
        Assert.False(GameSystems.isCheat);
        // One event for switching on and one for switching off.
        Assert.Equal(2, cheatChanges);
        Assert.False(screen.offCheatButton.gameObject.activeSelf);
        Assert.Equal(["Developer mode on", "Developer mode off"], t.Toasts());
    }

    [Fact]
    public void ClearingClaimedGiftCodesIsDeadOutsideDeveloperCheatMode()
    {
        var claimed = Game.Data.Saves.PlayerDataManager.Account.dataBase.GiftCodeClaimed;
        claimed.Add("WELCOME1");
        TimeManager.IsTestOffsetAllowed = false;
        // The cheat flag is forced on without the developer flag, to show that it is not enough
        // alone.
        GameSystems.isCheat = true;
        var screen = t.OpenSettings();

        Assert.False(screen.cheatClearGiftCodeButton!.gameObject.activeSelf);
        // The handler is called directly because its button is hidden; it has to check the
        // conditions itself and leave the list as it was.
        screen.OnCheatClearGiftCode();
        Assert.Equal(["WELCOME1"], claimed);

        // Nothing else changes between the two calls, so the developer flag alone accounts for the
        // different result.
        TimeManager.IsTestOffsetAllowed = true;
        screen.OnCheatClearGiftCode();
        Assert.Empty(claimed);
    }

    /// <summary>
    /// Emails match without regard to case while device ids must match exactly, as the two
    /// upper-case rows show. Either match is enough.
    /// </summary>
    [Theory]
    [InlineData("tester@example.org", "other-device", true)]
    [InlineData("TESTER@example.org", "other-device", true)]
    [InlineData("player@example.org", "listed-device", true)]
    [InlineData("player@example.org", "LISTED-DEVICE", false)]
    [InlineData(null, "other-device", false)]
    public void TheDeveloperTesterCheckMatchesAListedEmailOrDeviceAndTheReleaseCheckNoOne(string? email, string device, bool listed)
    {
        // Emails and device ids share one list. Its empty entry must not make a missing email
        // count as listed, which the null row checks.
        OnlineState.Current.DevicesTest.AddRange(["tester@example.org", "listed-device", ""]);

        Assert.Equal(listed, new ListedTestDevices().IsTestDevice(email, device));
        Assert.False(new NoTestDevices().IsTestDevice(email, device));
    }
}
