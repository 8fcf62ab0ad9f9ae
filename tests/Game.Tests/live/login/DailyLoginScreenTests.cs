/*
 * Drives the daily login screen as a player would: it opens the screen, taps buttons by name,
 * steps the host and then compares the row widgets with DailyLoginManager. The screen and the
 * tests share the manager's static state, so a test can prepare a streak by writing the saved data
 * before opening. The constructor puts in a fake clock fixed at noon UTC and then starts the
 * manager. Time moves for the streak when a test moves that clock.
 */
using Engine.Objects;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Live.Login;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Login;

/// <summary>The daily login screen on the shipped table: the day rows follow the claims, and the skipped-day panel keeps or restarts the streak.</summary>
public sealed class DailyLoginScreenTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host and its saves exist by the
    /// time the manager is started.
    /// </summary>
    private readonly ScreenTestHost t = new(DailyLoginTemplate.Register, withSaves: true, withOverlay: true);
    private readonly FakeClock clock = new(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));

    public DailyLoginScreenTests()
    {
        // The clock goes in before Init, so whatever Init reads of the time comes from the fixed
        // date.
        TimeManager.Clock = clock;
        DailyLoginManager.Init();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Single throws when no active row or more than one carries the day, so a duplicated row fails
    /// the test as well.
    /// </summary>
    private static DailyLoginItemController RowOf(int day) =>
        EngineObject.FindObjectsOfType<DailyLoginItemController>().Single(r => r.gameObject.activeInHierarchy && r.Day == day);

    /// <summary>
    /// Looks at the part's own flag and not at its parents, so it tells what the row or panel chose
    /// to show.
    /// </summary>
    private static bool Shows(Engine.Objects.Component? part) => part != null && part.gameObject.activeSelf;

    private DailyLoginController Open()
    {
        var screen = t.Open<DailyLoginController>(Features.DailyLogin);
        t.Seconds(0.1f);
        return screen;
    }

    [Fact]
    public void AClaimTurnsTheRowClaimedAndOffersTheNextDayForGemsThenForTomorrow()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 300);
        var screen = Open();
        Assert.True(Shows(RowOf(1)._claimButton));
        Assert.True(RowOf(1)._notifObject!.activeSelf);
        // The label depends on the distance from the claimable day: day 2 is next after day 1, day
        // 3 lies further off.
        Assert.Equal(Game.Core.UI.Widgets.WidgetLooks.Localize("claim_tomorrow"), RowOf(2)._claimLaterText!.text);
        Assert.Equal(Game.Core.UI.Widgets.WidgetLooks.Localize("claim_later"), RowOf(3)._claimLaterText!.text);

        t.Tap(DailyLoginTemplate.ClaimButtonName);
        t.Host.Step(2);

        Assert.Equal(1, DailyLoginManager.GetCurrentDay());
        Assert.True(RowOf(1)._claimedObject!.activeSelf);
        Assert.False(Shows(RowOf(1)._claimButton));
        Assert.True(Shows(RowOf(2)._purchaseButton));
        Assert.Equal("20", RowOf(2)._currencyPreview!._value!.text);
        Assert.Contains("1", screen._bonusText!.text);
        Assert.Equal(1, screen._progressBar!.value);

        t.Tap(DailyLoginTemplate.PurchaseButtonName);
        t.Host.Step(2);

        Assert.Equal(2, DailyLoginManager.GetCurrentDay());
        Assert.Equal(280, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.False(Shows(RowOf(3)._purchaseButton)); // the shipped limit is one bought claim a day
        Assert.True(Shows(RowOf(3)._tomorrowButton));
        Assert.False(screen._missDayPopup!.activeSelf);
    }

    [Fact]
    public void TheSkippedDayPanelRestoresFreeOnceAndItsResetAsksFirst()
    {
        var data = DailyLoginManager.Module!.dataBase;
        data.CurrentMileStone = 5;
        data.IsFree = false;
        // The last check falls on 7 June and the clock stands at 10 June, so 8 and 9 June were
        // skipped and the panel must name 2 days.
        data.LastTimeChecked = TimeManager.GetNow() - 3 * 86_400;
        DailyLoginManager.ValidNextDay();

        var screen = Open();
        Assert.True(screen._missDayPopup!.activeSelf);
        Assert.Contains("2", screen._missDayNotiText!.text);
        Assert.True(Shows(screen._missRestoreFreeButton));
        Assert.False(Shows(screen._missAdsButton));

        t.Tap(DailyLoginTemplate.RestoreButtonName);
        t.Host.Step(2);
        // A restore also counts as today's claim, so the streak goes from 5 to 6 while the free
        // restore is used up.
        Assert.Equal(6, DailyLoginManager.GetCurrentDay());
        Assert.Equal(0, DailyLoginManager.GetFreeRestoreMiss());
        Assert.False(screen._missDayPopup.activeSelf);

        clock.Advance(TimeSpan.FromDays(3));
        DailyLoginManager.ValidNextDay();
        // The screen is closed and opened again so that it shows the new gap; with the free
        // restore spent, the panel offers the advert button instead.
        screen.CloseMe();
        t.Seconds(0.5f);
        screen = Open();
        Assert.True(Shows(screen._missAdsButton));
        Assert.False(Shows(screen._missRestoreFreeButton));

        t.Tap(DailyLoginTemplate.ResetButtonName);
        t.Seconds(0.5f);
        Assert.True(t.Overlay.IsMessageBoxShown);
        Assert.Equal(6, DailyLoginManager.GetCurrentDay()); // nothing before the answer
        t.Overlay.OnAccept();
        t.Seconds(0.5f);
        Assert.Equal(1, DailyLoginManager.GetCurrentDay());
        Assert.False(screen._missDayPopup!.activeSelf);
        Assert.True(RowOf(1)._claimedObject!.activeSelf);
    }

    [Fact]
    public void MidnightClosesTheOpenScreen()
    {
        // Midnight is noticed by the running TimeManager, so it is started before the clock jumps
        // to one minute past midnight.
        TimeManager.Init();
        Open();
        clock.JumpToNextDay(TimeSpan.FromMinutes(1));
        t.Seconds(1f);

        Assert.False(ScreenTestHost.IsOpen(Features.DailyLogin));
        Assert.True(DailyLoginManager.IsClaimFree());
    }
}
