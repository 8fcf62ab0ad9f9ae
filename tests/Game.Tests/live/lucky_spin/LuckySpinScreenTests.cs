/*
 * Runs the lucky spin screen in a headless host with a fixed clock, recorded toasts and saves
 * switched on. Each test sets coins or online time on the player's data, opens the screen, then
 * taps buttons or calls handlers and reads the screen's state. A spin settles coins and prizes in
 * the manager first, and the turning that follows only leads to the slot already chosen. The
 * ladder is a second tab whose rows appear when it is first opened.
 */
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Tests.Data.Saves;
using Game.Live.LuckySpin;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.LuckySpin;

/// <summary>The lucky spin screen on the shipped wheels and ladder: the spin's turn and landing, the locked touch and back key, the ladder tab and the developer reset.</summary>
public sealed class LuckySpinScreenTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        LuckySpinTemplate.Register(templates);
        ScreenTestHost.Register(templates, Features.RewardPopup);
    }, withSaves: true, withOverlay: true);

    private readonly RecordingToasts toasts = new();

    public LuckySpinScreenTests()
    {
        DataServices.Toasts = toasts;
        // The clock must stand before Init, which uses it to date the day's wheel.
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        LuckySpinManager.Init();
    }

    public void Dispose()
    {
        // The switch is static, so leaving it on would carry developer mode into later tests.
        GameSystems.isCheat = false;
        t.Dispose();
    }

    private LuckySpinController Open()
    {
        var screen = t.Open<LuckySpinController>(Features.LuckySpin);
        t.Seconds(0.5f);
        return screen;
    }

    private static long Coins => PlayerResource.GetMoneyQuantity(MoneyTypes.LuckySpinCoin);

    /// <summary>
    /// From 20 coins, a single spin leaves 19 and grants one prize, while a ten spin leaves 10 and
    /// grants eleven.
    /// </summary>
    [Theory]
    [InlineData(LuckySpinTemplate.Spin1ButtonName, 19, 1)]
    [InlineData(LuckySpinTemplate.Spin10ButtonName, 10, 11)]
    public void ASpinGrantsFirstThenTurnsWhileInputWaitsAndStopsWithTheLastPrizeUnderThePointer(string button, long coinsLeft, int prizes)
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.LuckySpinCoin, 20);
        var screen = Open();
        Assert.Equal(8, screen.ItemObjects.Count);

        t.Tap(button);
        t.Host.Step();

        // One frame after the tap the wheel is still turning, yet the coins are gone and the
        // prizes granted, so the outcome does not depend on the animation finishing.
        Assert.True(screen.IsRolling);
        Assert.Equal(coinsLeft, Coins);
        Assert.Equal(prizes, screen.LastGranted!.Count);
        float start = screen.WheelAngle;
        int frames = 0;
        // The frame limit stops a wheel that never lands from hanging the test; the check after
        // the loop then fails.
        while (screen.IsRolling && frames++ < 600)
        {
            Assert.False(UIManager.IsEnableTouch);
            Assert.False(screen.CloseWithBackKey());
            t.Host.Step();
        }
        Assert.False(screen.IsRolling);
        Assert.True(UIManager.IsEnableTouch);
        Assert.True(ScreenTestHost.IsOpen(Features.RewardPopup));
        // At least the set turns less nothing charged, and never more than half a slot off the drawn slot.
        float turned = screen.WheelAngle - screen.SlotAngle(screen.ResultIndex);
        // Eight cells make slots of 45 degrees, so half a slot is 22.5, and a limit of 20.5 keeps
        // the pointer 2 degrees away from the neighbouring prize.
        Assert.InRange(turned, LuckySpinTemplate.SpinTurns * 360 - 20.5f, LuckySpinTemplate.SpinTurns * 360 + 20.5f);
        Assert.True(screen.WheelAngle - start > 360);
        var under = screen.ItemObjects[screen.ResultIndex].transform.localPosition;
        // The same landing measured by position: the cell must be in the upper half, and a ratio
        // of 0.4 allows about 21.8 degrees to either side, still inside half a slot.
        Assert.True(under.Y > 0 && MathF.Abs(under.X) < under.Y * 0.4f, $"the drawn cell stands at {under}, not under the pointer");
    }

    [Fact]
    public void ShortCoinsSpinNothing()
    {
        // One coin short of the ten spin.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.LuckySpinCoin, 9);
        var screen = Open();
        t.Tap(LuckySpinTemplate.Spin10ButtonName);
        t.Host.Step();
        Assert.False(screen.IsRolling);
        Assert.Equal(9, Coins);
        Assert.True(UIManager.IsEnableTouch);
    }

    [Fact]
    public void TheLadderIsBuiltOnceFreeRowsFirstAndClaimsKeepTheirPlace()
    {
        var data = LuckySpinManager.PlayerSpinData;
        // Twelve minutes online leaves the 30-minute row unfinished while the row at no minutes is
        // ready.
        data.OnlineTime = 12 * 60;
        var screen = Open();
        // Rows are not built with the screen but on the first visit to the ladder tab.
        Assert.Empty(screen.QuestRows);

        t.Tap(LuckySpinTemplate.LadderTabName);
        t.Seconds(0.2f);
        var rows = screen.QuestRows;
        var ids = rows.Select(r => r._thisData.id).ToArray();
        Assert.Equal(LuckySpinManager.OnlineRewards().Select(r => r.id).Order(), ids);
        var free = rows.Single(r => r._thisData.minutes == 0);
        Assert.Equal(GameSystems.Localize("free"), free._minuteProgressText!.text);
        Assert.True(free._notiObject!.activeSelf);
        Assert.True(free._receiveButton!.interactable);
        var half = rows.Single(r => r._thisData.minutes == 30);
        Assert.Equal("12/30", half._minuteProgressText!.text);
        Assert.False(half._receiveButton!.interactable);
        Assert.True(screen._claimAllButton!.interactable);

        // The handler is called directly because the button is disabled; it must refuse by itself
        // and show the toast.
        half.OnClaim(false);
        Assert.Equal(LuckySpinOnlineItemController.CantClaimKey, Assert.Single(toasts.Shown));
        free.OnClaim(false);
        // The label counts the claims left, not those made, so it falls to 0 once the free row is
        // claimed.
        Assert.Equal($"0/{free._thisData.limit}", free._claimTimesText!.text);
        Assert.False(free._notiObject.activeSelf);
        Assert.Equal(ids, screen.QuestRows.Select(r => r._thisData.id));

        // Leaving the tab and coming back must reuse the rows; building them again would double
        // the count.
        t.Tap(LuckySpinTemplate.WheelTabName);
        t.Tap(LuckySpinTemplate.LadderTabName);
        t.Seconds(0.2f);
        Assert.Equal(ids.Length, screen.QuestRows.Count);
    }

    [Fact]
    public void TheDevelopersResetWorksOnlyBehindTheSwitch()
    {
        var data = LuckySpinManager.PlayerSpinData;
        data.OnlineTime = 600;
        var screen = Open();
        Assert.False(screen._cheatButton!.gameObject.activeSelf);
        // The button is hidden, so the handler is called directly to show that it checks the
        // switch as well.
        screen.OnCheatClearData();
        Assert.Equal(600, data.OnlineTime);

        // Switched on after the screen was opened, which shows that the handler reads the switch
        // at the time of the call.
        GameSystems.isCheat = true;
        screen.OnCheatClearData();
        Assert.Equal(0, data.OnlineTime);
    }
}
