/*
 * Settles a run by tapping start on the travel screen, then steps the host frame by frame until
 * _isTraveling drops, sampling what the screen shows after each step. Tables and event switches
 * must be set before the tap, because the run is settled there and the frames only play it back. A
 * rate of 1 for one kind makes every wave meet it, which gives the exact totals the tests compare.
 * The machine screens and the popup are registered with the host so that the replay can open them.
 */
using Engine.Input;
using Engine.Rendering.Animation;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Modes.Travel;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Travel.TravelFixture;

namespace Game.Tests.Modes.Travel;

/// <summary>The replay of a settled run on the travel screen, stepped frame by frame with the shipped journey clips.</summary>
public sealed class TravelReplayTests : IDisposable
{
    /// <summary>
    /// A cap of 3600 steps, so that a replay that does not end fails the _isTraveling check instead
    /// of looping on.
    /// </summary>
    private const int ReplayFrameLimit = 60 * 60;

    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        TravelTemplate.Register(templates);
        Game.Modes.Travel.Machines.TravelGachaTemplate.Register(templates);
        Game.Modes.Travel.Machines.TravelSpinTemplate.Register(templates);
        ScreenTestHost.Register(templates, Features.RewardPopup);
    }, withSaves: true, withOverlay: true);

    public TravelReplayTests()
    {
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        PutTables();
        TravelManager.SetLastRewardIds([1, 2]);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Energy, 100);
    }

    public void Dispose()
    {
        // Both flags are static and would carry over into later tests.
        Game.Core.UI.GameSystems.isCheat = false;
        Input.developerKeysEnabled = false;
        t.Dispose();
    }

    /// <summary>
    /// Opens the events, then the screen, and starts the run; returns one step after the tap, with
    /// the replay under way. A test's own rates must be set before this call.
    /// </summary>
    private TravelController Start(bool npc, bool gacha)
    {
        OpenEvents(npc, gacha);
        var screen = t.Open<TravelController>(Features.Travel);
        t.Seconds(0.2f);
        t.Tap(TravelTemplate.Start);
        t.Host.Step(1);
        Assert.True(screen._isTraveling);
        return screen;
    }

    private static int State(TravelController screen) => screen._travelAnim!.GetInteger(Animator.StateParameter);

    [Fact]
    public void ARunOfOnlyEmptyWavesMeetsARandomEncounterEachWaveKeepsTouchAndTheScreenAndEndsWithItsPopup()
    {
        var screen = Start(npc: false, gacha: false);
        var bar = screen._eventNpcProgress!;
        float barBefore = bar.value;
        var states = new List<int> { State(screen) };
        bool touchSeen = false, popupEarly = false;
        for (int f = 0; f < ReplayFrameLimit && screen._isTraveling; f++)
        {
            // Asks the screen to close on every frame; it must still be open when the replay ends.
            screen.CloseMe();
            t.Host.Step(1);
            // The step may have just ended the run, when touch and the popup may rightly be on, so
            // only frames still travelling count.
            if (screen._isTraveling)
            {
                touchSeen |= ScreenTestHost.TouchOn;
                popupEarly |= ScreenTestHost.IsOpen(Features.RewardPopup);
            }
            // Only changes are kept, so an encounter that lasts many frames counts once.
            if (State(screen) != states[^1]) states.Add(State(screen));
        }
        t.Host.Step(2);

        Assert.False(screen._isTraveling);
        Assert.False(touchSeen);
        Assert.False(popupEarly);
        Assert.True(ScreenTestHost.IsOpen(Features.RewardPopup));
        Assert.True(ScreenTestHost.TouchOn);
        Assert.True(ScreenTestHost.IsOpen(Features.Travel));
        var encounters = states.Where(s => s >= TravelController.EncounterFirstState).ToList();
        Assert.Equal(Waves, encounters.Count);
        Assert.All(encounters, s => Assert.InRange(s, TravelController.EncounterFirstState, TravelController.EncounterLastState));
        Assert.Equal(TravelController.StateEnd, states[^1]);
        Assert.Equal(barBefore, bar.value);
        var cells = screen._visualProgressFilled;
        Assert.Equal(Waves, cells.Count);
        Assert.True(cells[^1]._endPoint!.interactable);
        Assert.All(cells.Take(Waves - 1), c => Assert.False(c._endPoint!.gameObject.activeSelf));
        Assert.All(cells, c => Assert.Equal(1f, c._slider!.value));
        Assert.Equal(1f, screen._scrollProgress!.horizontalNormalizedPosition, 3);
    }

    [Fact]
    public void AnNpcWavePassingAMilestoneFillsTheBarMovesItsMaxAndShowsTheNextRewardWhileTheTextFollows()
    {
        // Three points a wave over five waves pass the milestones 2, 4 and 6: the first wave goes
        // from 0 to 3, the second reaches 6.
        Events(Rate(TravelEvents.Npc, 1f, points: 3));
        var screen = Start(npc: true, gacha: false);
        var bar = screen._eventNpcProgress!;
        var maxes = new List<float> { bar.maxValue };
        var texts = new HashSet<string>();
        var nextRewards = new List<int>();
        for (int f = 0; f < ReplayFrameLimit && screen._isTraveling; f++)
        {
            t.Host.Step(1);
            if (bar.maxValue != maxes[^1]) maxes.Add(bar.maxValue);
            texts.Add(screen._eventNpcProgressText!.text);
            if (screen._nextRewardNpc!.GetItem() is { } r && (nextRewards.Count == 0 || nextRewards[^1] != r.resId)) nextRewards.Add(r.resId);
        }

        Assert.False(screen._isTraveling);
        // The maximum stops at the last milestone, 6, although the saved points go on to 15.
        Assert.Equal([2f, 4f, 6f], maxes);
        Assert.Contains("1/2", texts);
        Assert.Contains("3/4", texts);
        Assert.Contains("6/6", texts);
        // One id for each of the milestones 2, 4 and 6, noted only when the shown reward changes.
        Assert.Equal([4, 6, 7], nextRewards);
        Assert.Equal(Waves * 3, Saved.TravelNpcPoints);
    }

    [Fact]
    public void GachaPointsFlyingToTheButtonNeverShowMoreThanTheSavedTotal()
    {
        Events(Rate(TravelEvents.Gacha, 1f, points: 2));
        OpenEvents(npc: false, gacha: true);
        Saved.TravelGachaPoints = 1;
        var screen = Start(npc: false, gacha: true);
        var button = screen._gachaEventButton!;
        var shown = new List<int>();
        for (int f = 0; f < ReplayFrameLimit && screen._isTraveling; f++)
        {
            t.Host.Step(1);
            // The label is written with the culture's group separators, so commas and dots are
            // removed before parsing.
            int value = int.Parse(button._rankingPointText!.text.Replace(",", "").Replace(".", ""), System.Globalization.CultureInfo.InvariantCulture);
            if (shown.Count == 0 || shown[^1] != value) shown.Add(value);
        }

        Assert.Equal(1 + Waves * 2, Saved.TravelGachaPoints);
        // The settlement saves the final total, 1 + 5 × 2 = 11, before the replay plays, so the
        // label has to catch up with it from below.
        Assert.All(shown, v => Assert.True(v <= Saved.TravelGachaPoints));
        Assert.True(Saved.TravelGachaPoints == shown[^1], string.Join(",", shown));
        // More than two values prove that the label climbed during the replay instead of jumping
        // once.
        Assert.True(shown.Count > 2, string.Join(",", shown));
    }

    [Theory]
    [InlineData(TravelEvents.Gacha, Features.TravelGacha)]
    [InlineData(TravelEvents.Spin, Features.TravelSpin)]
    public void EachMachineWaveOpensItsScreenWhoseCloseMovesTheJourneyOnToTheEnd(TravelEvents kind, Features machine)
    {
        Events(Rate(kind, 1f, points: 2));
        var screen = Start(npc: false, gacha: true);
        int opened = 0;
        bool wasOpen = false, touchSeen = false;
        // Twice the cap, as each wave also waits for a machine screen to close. Nothing in the
        // loop closes it; stepping alone moves the journey on.
        for (int f = 0; f < ReplayFrameLimit * 2 && screen._isTraveling; f++)
        {
            t.Host.Step(1);
            bool open = ScreenTestHost.IsOpen(machine);
            // Counts the frames on which the screen turns from closed to open, so one that stays
            // open counts once.
            if (open && !wasOpen) opened++;
            wasOpen = open;
            // Touch must be off while the journey itself runs; with a machine or the popup on
            // screen it may be on.
            if (screen._isTraveling && !open && !ScreenTestHost.IsOpen(Features.RewardPopup)) touchSeen |= ScreenTestHost.TouchOn;
        }

        Assert.False(screen._isTraveling);
        Assert.Equal(Waves, opened);
        Assert.False(touchSeen);
        Assert.True(ScreenTestHost.IsOpen(Features.RewardPopup));
        Assert.Equal(Saved.TravelGachaPoints.ToString("n0", System.Globalization.CultureInfo.CurrentCulture), screen._gachaEventButton!._rankingPointText!.text);
        Assert.All(screen._visualProgressFilled, c => Assert.Equal(1f, c._slider!.value));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheBarReplayKeysAnswerOnlyWithTheDeveloperKeysAndCheatModeOn(bool cheat, bool developerKeys)
    {
        Game.Core.UI.GameSystems.isCheat = cheat;
        Input.developerKeysEnabled = developerKeys;
        Events(Rate(TravelEvents.Npc, 1f, points: 1));
        var screen = Start(npc: true, gacha: false);
        Assert.True(t.Host.StepUntil(() => State(screen) == TravelController.StateMeetNpc, 600));
        // The flag must be down before the key press, or its final value would prove nothing.
        Assert.False(screen._isUpdateNpcProgressValues);

        t.Host.Input().KeyDown(KeyCode.S);
        t.Host.Step(2);
        t.Host.Input().KeyUp(KeyCode.S);

        Assert.Equal(cheat && developerKeys, screen._isUpdateNpcProgressValues);
    }

    [Fact]
    public void WithTheSkipControlOnARunShowsItsEndAtOnce()
    {
        Game.Core.UI.GameSystems.isCheat = true;
        Input.developerKeysEnabled = true;
        OpenEvents(npc: true, gacha: true);
        var screen = t.Open<TravelController>(Features.Travel);
        t.Seconds(0.2f);
        Assert.True(screen._cheatSkipTravel!.gameObject.activeSelf);
        screen._cheatSkipTravel.isOn = true;
        t.Tap(TravelTemplate.Start);
        t.Host.Step(3);

        Assert.False(screen._isTraveling);
        Assert.True(ScreenTestHost.IsOpen(Features.RewardPopup));
        // Skipping the replay does not skip the settlement: the run's 5 energy is still taken from
        // the 100.
        Assert.Equal(95, PlayerResource.GetMoneyQuantity(MoneyTypes.Energy));
    }
}
