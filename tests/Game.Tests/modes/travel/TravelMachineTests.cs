/*
 * Shows the gacha machine and the spin wheel for a prepared wave and follows them to the reward
 * popup. Wave builds the outcome that is passed to the screen as its data, so the result is fixed
 * beforehand and the tests check that reels, animation state or wheel angle present it. Timed
 * tests step the host until a state is reached, then count seconds from there. The static helpers
 * PickReels and ResultSlot are also tested alone, with seeded random sources that make the draws
 * repeatable.
 */
using System.Numerics;
using Engine.Randomness;
using Engine.Rendering.Animation;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Modes.Travel;
using Game.Modes.Travel.Machines;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Travel.TravelFixture;

namespace Game.Tests.Modes.Travel;

/// <summary>The gacha machine and the spin wheel shown for a wave, with the shipped clips, curve and wheel.</summary>
public sealed class TravelMachineTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        TravelGachaTemplate.Register(templates);
        TravelSpinTemplate.Register(templates);
        // Both machines end by opening the reward popup, so its screen must be registered as well.
        ScreenTestHost.Register(templates, Features.RewardPopup);
    }, withSaves: true, withOverlay: true);

    public TravelMachineTests() => TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Fetches the online time first, then buys the travel pack and asserts that the purchase
    /// succeeded. Call it before opening a screen whose state depends on premium.
    /// </summary>
    private static void Premium()
    {
        TimeManager.GetOnlineTime().GetAwaiter().GetResult();
        Assert.True(Game.Economy.Packs.DurationPackManager.PurchasePack(Game.Economy.Packs.DurationPackManager.TravelPackId, null));
    }

    private static TravelVisualModel Wave(TravelEvents kind, int id, long coins = 1234) => new() { Event = kind, EventId = id, CoinBonus = coins, PointBonus = 2 };

    /// <summary>
    /// The expected state adds 1 for an id other than the near miss and 2 for premium, so id 2 with
    /// premium gives 3.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, false, 1)]
    [InlineData(1, true, 2)]
    [InlineData(2, true, 3)]
    public void TheMachineShowsANearMissForIdOneAndALineOtherwiseInTheStateOfItsOutcomeAndPremium(int id, bool premium, int state)
    {
        if (premium) Premium();
        var screen = t.Open<TravelGachaController>(Features.TravelGacha, data: Wave(TravelEvents.Gacha, id));

        Assert.Equal(state, screen._gachaAnim!.GetInteger(Animator.StateParameter));
        var reels = screen._resultIndices;
        Assert.Equal(reels[0], reels[1]);
        // The first two reels match in both cases; the third differs exactly when the id is the
        // near miss.
        Assert.Equal(id == TravelGachaController.NearMissId, reels[2] != reels[0]);
    }

    [Fact]
    public void TheNearMissDrawsItsThirdReelAmongTheOtherSymbolsAndWithASingleSymbolShowsALine()
    {
        var random = new RandomSource(3);
        var reels = new int[3];
        var thirds = new HashSet<int>();
        // Over 200 draws the third reel never equals the first, yet takes each of the three
        // symbols at some point, because the excluded symbol changes with the first reel.
        for (int i = 0; i < 200; i++)
        {
            TravelGachaController.PickReels(TravelGachaController.NearMissId, 3, reels, random);
            Assert.Equal(reels[0], reels[1]);
            Assert.NotEqual(reels[0], reels[2]);
            Assert.InRange(reels[2], 0, 2);
            thirds.Add(reels[2]);
        }
        Assert.Equal(3, thirds.Count);

        // With one symbol there is no other to draw, so the near miss falls back to a line of
        // zeros and logs it.
        TravelGachaController.PickReels(TravelGachaController.NearMissId, 1, reels, random);
        Assert.Equal([0, 0, 0], reels);
        Assert.True(t.Log.Contains("one reel symbol"));
    }

    /// <summary>
    /// Time is counted from the popup's opening. Left alone, the machine is still open after 0.5 +
    /// 1.2 = 1.7 seconds and closed after 2.9, on either side of the two-second limit.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMachineShowsTheCoinsThenThePopupAndClosesWithThePopupOrAfterTwoSecondsLeavingTouchBlocked(bool closePopupEarly)
    {
        var screen = t.Open<TravelGachaController>(Features.TravelGacha, data: Wave(TravelEvents.Gacha, 2, 1234));
        Assert.True(t.Host.StepUntil(() => screen._coinText!.gameObject.activeSelf, 600));
        Assert.Equal(1234L.ToString("n0", System.Globalization.CultureInfo.CurrentCulture), screen._coinText!.text);
        Assert.True(t.Host.StepUntil(() => ScreenTestHost.IsOpen(Features.RewardPopup), 600));
        t.Seconds(0.5f);
        Assert.True(ScreenTestHost.IsOpen(Features.TravelGacha));

        if (closePopupEarly)
        {
            // The popup is the screen opened last, so this closes it and leaves the machine to
            // follow within half a second.
            t.Manager.CloseLastestUI();
            t.Seconds(0.5f);
        }
        else
        {
            t.Seconds(1.2f);
            Assert.True(ScreenTestHost.IsOpen(Features.TravelGacha));
            t.Seconds(1.2f);
        }

        Assert.False(ScreenTestHost.IsOpen(Features.TravelGacha));
        Assert.False(ScreenTestHost.IsOpen(Features.RewardPopup));
        // Touch is still off after both screens have closed, so whoever showed the machine has to
        // turn it on again.
        Assert.False(ScreenTestHost.TouchOn);
    }

    /// <summary>
    /// Id 1 sits on slots 0 and 2, and the flag picks between them. An id with one slot gives that
    /// slot, and an unknown id gives -1.
    /// </summary>
    [Fact]
    public void AnOutcomeOnTwoSlotsStopsOnEitherAboutHalfTheTime()
    {
        int[] ids = [1, 2, 1, 3];
        Assert.Equal(0, TravelSpinController.ResultSlot(ids, 1, first: true));
        Assert.Equal(2, TravelSpinController.ResultSlot(ids, 1, first: false));
        Assert.Equal(3, TravelSpinController.ResultSlot(ids, 3, first: true));
        Assert.Equal(-1, TravelSpinController.ResultSlot(ids, 9, first: true));

        var random = new RandomSource(11);
        int firsts = 0;
        for (int i = 0; i < 1000; i++)
            if (TravelSpinController.ResultSlot(ids, 1, Game.Core.Util.Utils.IsSuccessWithRate(0.5f, random)) == 0) firsts++;
        // An even choice gives about 500 of 1000. The band of 70 either way leaves room for chance
        // but fails a clearly uneven one.
        Assert.InRange(firsts, 430, 570);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheWheelStopsWithItsOutcomeAtTheTopAfterWholeTurnsAndTicksOnlyWhileTurning(int id)
    {
        var screen = t.Open<TravelSpinController>(Features.TravelSpin, data: Wave(TravelEvents.Spin, id));
        // A pin contact before the wheel rolls must not tick; the same call after it has stopped
        // checks the other end.
        screen.OnTriggerEnter2D(null!);
        Assert.Equal(0, screen.TicksPlayed);
        Assert.True(t.Host.StepUntil(() => screen._isRolling, 600));
        Assert.True(t.Host.StepUntil(() => !screen._isRolling, 600));

        Assert.True(screen.TicksPlayed > TravelSpinTemplate.Turns, "the pins pass the pointer while the wheel turns");
        int ticks = screen.TicksPlayed;
        screen.OnTriggerEnter2D(null!);
        Assert.Equal(ticks, screen.TicksPlayed);

        Assert.Equal(id, TravelSpinTemplate.IdList[screen._resultIndex]);
        // Slots are spread evenly over the circle from a base of 90 degrees: on a wheel of eight,
        // index 2 would lie at 90 + 90 = 180. The added turns are whole, so they lengthen the spin
        // without changing where it stops.
        float slotAngle = 90f + 360f * screen._resultIndex / TravelSpinTemplate.IdList.Length;
        Assert.Equal(slotAngle + TravelSpinTemplate.Turns * 360f, screen.FinalAngle, 3);
        Assert.Equal(screen.FinalAngle, screen._spinLayout!._angleBonus, 3);
        // Checks the slot's real position as well as the angle: within one unit of the centre line
        // and above the middle.
        var top = screen._spinLayout.items[screen._resultIndex].localPosition;
        Assert.True(MathF.Abs(top.X) < 1f && top.Y > 0, $"slot {screen._resultIndex} at {top}");
        Assert.True(t.Host.StepUntil(() => ScreenTestHost.IsOpen(Features.RewardPopup), 200));
    }

    /// <summary>
    /// Taps half a second into the countdown, while the wheel is still waiting.
    /// </summary>
    [Fact]
    public void TheButtonDuringTheCountdownSpinsAtOnceAndTheCountdownDoesNotSpinAgain()
    {
        var screen = t.Open<TravelSpinController>(Features.TravelSpin, data: Wave(TravelEvents.Spin, 2));
        t.Seconds(0.5f);
        Assert.False(screen._isRolling);
        t.Tap(TravelSpinTemplate.SpinName);
        t.Host.Step(1);
        Assert.True(screen._isRolling);
        // The countdown image jumps to full at once, although only part of the countdown has
        // passed.
        Assert.Equal(1f, screen._waitingSpinImg!.fillAmount);

        // Covers the spin and its settling with 0.1 seconds to spare, after which the popup must
        // be open.
        t.Seconds(TravelSpinTemplate.SpinSeconds + TravelSpinController.SettleSeconds + 0.1f);
        Assert.False(screen._isRolling);
        Assert.True(ScreenTestHost.IsOpen(Features.RewardPopup));
        Assert.Equal(screen.FinalAngle, screen._spinLayout!._angleBonus, 3);
        // Another full countdown passes, so one left running by the tap would have run out and
        // started a second spin by now.
        t.Seconds(TravelSpinTemplate.CountdownSeconds);
        Assert.False(screen._isRolling);
    }
}
