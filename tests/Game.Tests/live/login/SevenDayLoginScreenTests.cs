/*
 * Runs the seven-day login screen over the shipped table and checks what its rows, notice and
 * claim buttons show, and what closing it sends. The constructor replaces the clock, the profile
 * and the hero popups with fakes, so that the tests can see which screens and uploads a claim
 * leads to. Tests set the progress in SevenDayLoginManager before opening, tap a day's button, and
 * close the screen to reach the upload.
 */
using Engine.Objects;
using Game.Core.Time;
using Game.Core.UI.Screens.Seams;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Live.Login;
using Game.Online;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Heroes;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Login;

/// <summary>The seven-day screen on the shipped table: its rows and notice, a claim from its button, and the upload on close.</summary>
public sealed class SevenDayLoginScreenTests : IDisposable
{
    /// <summary>
    /// The reward popup is registered beside the screen's own templates because a claim opens it.
    /// </summary>
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        SevenDayLoginTemplate.Register(templates);
        ScreenTestHost.Register(templates, Features.RewardPopup);
    }, withSaves: true, withOverlay: true);

    private readonly FakeClock clock = new(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
    private readonly FakeProfile profile = new() { SignedIn = true };
    private readonly RecordingPopups popups = new();

    public SevenDayLoginScreenTests()
    {
        TimeManager.Clock = clock;
        ScreenSeams.Profile = profile;
        Game.Heroes.Roster.HeroesManager.Popups = popups;
        // The account is made three days old by the fake clock, so the clock must be in place
        // first. This age is what the notice's remaining days rest on.
        PlayerDataManager.Settings.dataBase.CreatedTime = TimeManager.GetNow() - 3 * 86_400L;
        SevenDayLoginManager.Init();
    }

    public void Dispose() => t.Dispose();

    private SevenDayLoginController Open()
    {
        var screen = t.Open<SevenDayLoginController>(Features.SevenDayLogin);
        t.Seconds(0.1f);
        return screen;
    }

    private void Close(SevenDayLoginController screen)
    {
        // The upload belongs to closing, so the half second lets the close run to its end before a
        // test looks at the pushes.
        screen.CloseMe();
        t.Seconds(0.5f);
    }

    [Fact]
    public void TheNoticeCountsDaysLeftToClaimAndToRunAndOnlyTheNextDayHasAButton()
    {
        // The progress is written directly, not claimed, so CheckAnyClaim is called to work out
        // the claimable state from it.
        SevenDayLoginManager.SetSevenDayLoginProgress(2);
        SevenDayLoginManager.CheckAnyClaim();

        var screen = Open();

        Assert.Equal(7, screen.Rows.Count);
        // The first number is the seven days less the two claimed; the second is how long the
        // offer still runs for an account three days old.
        Assert.Equal(string.Format(Game.Core.UI.Widgets.WidgetLooks.Localize(SevenDayLoginController.NoticeKey), 5, 4), screen._notice!.text);
        // Comparing the list of days, not a single row, also fails when a further row shows a
        // button.
        Assert.Equal(new[] { 3 }, screen.Rows.Where(r => r._claimButton!.gameObject.activeSelf).Select(r => r._thisData.day));
        Assert.Equal(new[] { 1, 2 }, screen.Rows.Where(r => r._claimedObject!.activeSelf).Select(r => r._thisData.day));
        Assert.NotNull(screen._heroImage!.sprite);
    }

    [Fact]
    public void ClosingUploadsOnceAfterAClaimAndNotWithoutOne()
    {
        var screen = Open();
        Close(screen);
        Assert.Empty(PlayerDataSyncManager.Pushes);

        screen = Open();
        t.Tap(SevenDayLoginTemplate.ClaimButtonName(1));
        t.Host.Step(2);
        Assert.Equal(1, SevenDayLoginManager.GetSevenDayLoginProgess());
        Assert.True(screen.Rows[0]._claimedObject!.activeSelf);
        Assert.False(screen.Rows[0]._claimButton!.gameObject.activeSelf);
        Assert.True(ScreenTestHost.IsOpen(Features.RewardPopup));
        Close(screen);

        // The screen was closed twice, and the single push must come from the close that followed
        // a claim. It skips the cooldown and runs in the background without a message.
        var push = Assert.Single(PlayerDataSyncManager.Pushes);
        Assert.True(push.IgnoreCooldown && push.RunInBackground && !push.ShowMessage);
    }

    [Fact]
    public void AnOwnedLastDayHeroShowsAndGrantsItsShardsWithThePopup()
    {
        // Hero 3 is owned before day 7 is claimed, so the claim pays 10 of currency 90 through the
        // reward popup, and no hero popup is asked for.
        PlayerDataManager.PlayerResource.AddHero(3);
        SevenDayLoginManager.SetSevenDayLoginProgress(6);
        SevenDayLoginManager.CheckAnyClaim();
        long shards = PlayerResource.GetCurrencyValue((MoneyTypes)90);

        var screen = Open();
        t.Tap(SevenDayLoginTemplate.ClaimButtonName(7));
        t.Host.Step(2);

        Assert.Equal(shards + 10, PlayerResource.GetCurrencyValue((MoneyTypes)90));
        Assert.True(ScreenTestHost.IsOpen(Features.RewardPopup));
        Assert.Empty(popups.Shown);
        Assert.True(SevenDayLoginManager.IsClaimAll());
    }
}
