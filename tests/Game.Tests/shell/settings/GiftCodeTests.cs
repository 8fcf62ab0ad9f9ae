/*
 * Checks claiming a gift code from the settings screen: the check of the typed text, the waiting
 * screen and the ways the wait can end. HeldClaims replaces the static claims service and leaves
 * the shared DocumentStoreManager status at Waiting, so each test decides when or whether an
 * answer comes. The screen notices the answer as the host steps frames, which is why every change
 * of status is followed by a step.
 */
using Game.Core.UI;
using Game.Online;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Settings;

public sealed class GiftCodeTests : IDisposable
{
    /// <summary>Records each code and holds the store's status at Waiting until the test answers.</summary>
    private sealed class HeldClaims : IGiftCodeClaims
    {
        public List<string> Codes { get; } = new();

        public void Claim(string giftCode)
        {
            Codes.Add(giftCode);
            // Set before Claim returns, so the screen finds a request in progress; it remains so
            // until a test writes another status.
            DocumentStoreManager.WaitingStatus = DocumentStoreStatus.Waiting;
        }
    }

    private readonly SettingsHost t = new();
    private readonly HeldClaims claims = new();

    /// <summary>
    /// Runs after the field initialisers, so the host already exists when the claims service is
    /// replaced.
    /// </summary>
    public GiftCodeTests() => GiftCodeManager.Claims = claims;

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Returns the open screen with the claim already pressed and no frame stepped in between.
    /// </summary>
    private SettingController TypeAndClaim(string code)
    {
        var screen = t.OpenSettings();
        screen._giftCodeField!.text = code;
        screen._giftCodeClaimButton!.onClick.Invoke();
        return screen;
    }

    /// <summary>
    /// Only a truly empty field gets the request to enter a code; three spaces count as an invalid
    /// one. Five characters are refused and six accepted. Outer spaces are trimmed and letters
    /// raised, so " xmas2024 " is sent as XMAS2024.
    /// </summary>
    [Theory]
    [InlineData("", "Please enter a gift code.", null)]
    [InlineData("   ", "This gift code is not valid.", null)]
    [InlineData("abc12", "This gift code is not valid.", null)]
    [InlineData("abc123", null, "ABC123")]
    [InlineData(" xmas2024 ", null, "XMAS2024")]
    public void TheTypedCodeIsCheckedHereAndALongEnoughOneIsSentInUpperCase(string typed, string? toast, string? sent)
    {
        TypeAndClaim(typed);

        Assert.Equal(toast == null ? new List<string>() : new List<string> { toast }, t.Toasts(3));
        Assert.Equal(sent == null ? new List<string>() : new List<string> { sent }, claims.Codes);
        // The waiting screen may appear only when a code was really sent; a refused one must not
        // block the player.
        Assert.Equal(sent != null, GameSystems.IsShowWaitingScreen());
    }

    [Fact]
    public void TheWaitingScreenHoldsUntilTheStoreAnswersAndTheBackKeyIsIgnoredMeanwhile()
    {
        var screen = TypeAndClaim("abc123");
        t.Host.Step(10);

        Assert.True(GameSystems.IsShowWaitingScreen());
        // Asked directly, the screen refuses to close; the key press after it checks the same rule
        // through the input path.
        Assert.False(screen.CloseWithBackKey());
        t.PressBackKey();
        Assert.True(SettingsHost.IsOpen(Features.Settings));
        Assert.False(screen.IsClosing);

        DocumentStoreManager.WaitingStatus = DocumentStoreStatus.Success;
        // One frame is enough for the screen to see the new status and let go, after which the
        // back key works again.
        t.Host.Step();

        Assert.False(GameSystems.IsShowWaitingScreen());
        t.PressBackKey();
        Assert.True(screen.IsClosing);
    }

    [Fact]
    public void AStoreThatNeverAnswersGivesTheScreenBackAfterThirtySecondsOfRealTime()
    {
        // Game time is stopped, so a limit counted in scaled time would never be reached.
        t.Host.TimeScale = 0;
        TypeAndClaim("abc123");

        // One second short of the limit the screen is still held; the two seconds stepped next end
        // one second past it.
        t.Host.StepSeconds(SettingController.GiftCodeWaitLimitSeconds - 1);
        Assert.True(GameSystems.IsShowWaitingScreen());

        t.Host.StepSeconds(2);
        Assert.False(GameSystems.IsShowWaitingScreen());
        Assert.Contains("An internet connection is required.", t.Toasts(1));
    }

    [Fact]
    public void TheLocalStandInFailsAFrameLaterAndRedeemsNothing()
    {
        GiftCodeManager.Claims = new LocalGiftCodeClaims();
        long gems = Game.Data.Saves.PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);

        TypeAndClaim("abc123");
        // The status is still Waiting straight after the click. The failure comes only with later
        // frames, so the screen passes through the same wait as with a slow store.
        Assert.Equal(DocumentStoreStatus.Waiting, DocumentStoreManager.WaitingStatus);
        t.Host.Step(3);

        Assert.Equal(DocumentStoreStatus.Faulted, DocumentStoreManager.WaitingStatus);
        Assert.False(GameSystems.IsShowWaitingScreen());
        Assert.Contains("An internet connection is required.", t.Toasts(3));
        Assert.Equal(gems, Game.Data.Saves.PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        // The code was sent in upper case, so that is the form looked for in the log.
        Assert.False(t.Host.Log.Contains("ABC123"));
    }

    [Fact]
    public void AScreenDestroyedMidClaimStillReleasesTheWaitingScreen()
    {
        TypeAndClaim("abc123");
        Assert.True(GameSystems.IsShowWaitingScreen());

        // The feature is closed while the status is still Waiting, so the release has to come from
        // the screen's end and not from an answer.
        UIManagerClose();
        t.Host.Step(2);

        Assert.False(GameSystems.IsShowWaitingScreen());
    }

    private static void UIManagerClose() => Game.Core.UI.Screens.UIManager.Instance.CloseFeature(Features.Settings);
}
