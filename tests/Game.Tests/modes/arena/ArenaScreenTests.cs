/*
 * Runs the arena's ladder, battle entry and home button on a test host with saves, overlay and
 * battle scene. The constructor installs a fake signed-in profile, the fixture's tables and enough
 * campaign progress to unlock the feature, then opens the season; single tests undo one of these
 * to reach a refusal. Ladder, Entry and HomeButton bring up the part under test, and Outcome
 * gathers what the player would see after a tap. Screens change over several frames, hence the
 * steps and waits before most checks.
 */
using Engine.Objects;
using Engine.Scenes;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens.Seams;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Arena;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Arena.ArenaFixture;

namespace Game.Tests.Modes.Arena;

/// <summary>The ladder's cells and skips, the battle entry's price and start, and the home button's gates and dot, on the test's own ladder.</summary>
public sealed class ArenaScreenTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        ArenaTemplate.Register(templates);
        ArenaOutpostTemplate.Register(templates);
    }, withSaves: true, withOverlay: true, withBattleAndSplash: true);

    private readonly FakeProfile profile = new() { SignedIn = true };

    public ArenaScreenTests()
    {
        ScreenSeams.Profile = profile;
        PutTables();
        // Enough progress for the arena to be unlocked; the "early" case below lowers it to 3 to
        // lock the feature again.
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = 6;
        OpenSeason();
    }

    public void Dispose() => t.Dispose();

    private ArenaController Ladder()
    {
        var ladder = t.Open<ArenaController>(Features.Arena);
        t.Seconds(0.3f);
        return ladder;
    }

    private GameObject Cell(int stage) => t.Host.Find(ArenaTemplate.StageName(stage))!;

    /// <summary>
    /// Lists what is visible in a fixed order: toasts, message box, entry, ladder. Tests that
    /// compare the whole list rely on that order, and on open screens being reported along with
    /// messages.
    /// </summary>
    private List<string> Outcome()
    {
        t.Host.Step(5);
        var seen = new List<string>();
        var toasts = t.Overlay.ParentSimpleMessage!;
        for (int i = 0; i < toasts.childCount; i++)
            if (toasts.GetChild(i).GetComponent<SimpleMessageController>() is { } toast && toast) seen.Add("toast:" + toast._messageText!.text);
        if (t.Overlay.IsMessageBoxShown) seen.Add("box:" + t.Overlay._textContent!.text);
        if (ScreenTestHost.IsOpen(Features.ArenaOutpost)) seen.Add("entry");
        if (ScreenTestHost.IsOpen(Features.Arena)) seen.Add("ladder");
        return seen;
    }

    [Fact]
    public void EachCellShowsItsGateFogAndMarkAndOnlyTheCurrentStageOpensItsEntry()
    {
        // Skipping two stages makes 3 the current one, so cell 1 is passed, cell 3 current and
        // cell 4 still ahead.
        ArenaManager.SkipStageCheat(2);
        var ladder = Ladder();

        Assert.Equal(Stages, ladder.ListData.Count);
        var passed = Cell(1).GetComponent<ArenaOutpostItemController>()!;
        var current = Cell(3).GetComponent<ArenaOutpostItemController>()!;
        var ahead = Cell(4).GetComponent<ArenaOutpostItemController>()!;
        // The three tuples share one order: closed gate, open gate, fog, selection mark. A stage
        // ahead has the same open gate as the current one, and is told apart by its fog and
        // missing mark.
        Assert.Equal((true, false, false, false), (passed._closeGate!.activeSelf, passed._openGate!.activeSelf, passed._fogObject!.activeSelf, passed._selectedObject!.activeSelf));
        Assert.Equal((false, true, false, true), (current._closeGate!.activeSelf, current._openGate!.activeSelf, current._fogObject!.activeSelf, current._selectedObject!.activeSelf));
        Assert.Equal((false, true, true, false), (ahead._closeGate!.activeSelf, ahead._openGate!.activeSelf, ahead._fogObject!.activeSelf, ahead._selectedObject!.activeSelf));
        Assert.Equal("3", current._stageId!.text);

        passed.OnClick();
        Assert.Equal(new[] { "toast:" + GameSystems.Localize(ArenaOutpostItemController.PassedKey), "ladder" }, Outcome());
        ahead.OnClick();
        // Contains, not equality, because the toast of the previous tap may still be on screen.
        Assert.Contains("toast:" + GameSystems.Localize(ArenaOutpostItemController.RequiredPassKey), Outcome());
        Assert.DoesNotContain("entry", Outcome());
        current.OnClick();
        t.Seconds(0.5f);
        Assert.Contains("entry", Outcome());
    }

    [Fact]
    public void ASeasonAfterAnEarlierOneOffersBothSkipsWithTheirLabelsAndTheGemPrice()
    {
        // In the first season there is no earlier progress to skip by, so both buttons are hidden.
        var ladder = Ladder();
        Assert.False(ladder._skipStageAds!.gameObject.activeSelf);
        Assert.False(ladder._skipStageGem!.gameObject.activeSelf);
        ladder.CloseMe();
        t.Seconds(0.5f);

        // The progress must be made in the old season before the new one opens, since it is what
        // earns the skips.
        ArenaManager.SkipStageCheat(7);
        OpenSeason("arena-2");
        ladder = Ladder();

        Assert.True(ladder._skipStageAds!.gameObject.activeSelf);
        Assert.True(ladder._skipStageGem!.gameObject.activeSelf);
        Assert.Equal(GameSystems.FormatString(GameSystems.Localize(ArenaController.SkipGemKey), new object?[] { "5" }), ladder._skipStageGemText!.text);
        // Five stages at 30 gems each.
        Assert.Equal("150", ladder._skipGemPreview!._value!.text);
        // 210 is the second number in the event's custom values, the id of the token.
        Assert.Equal(GameSystems.Localize("money_210"), ladder._tokenName!.text);
        Assert.NotNull(ladder._tokenImg!.sprite);
    }

    [Fact]
    public void TheTicketBarCountsTheArenaTicketsAgainstTheSeasonsTicketsNotTheEnergy()
    {
        Hold(MoneyTypes.TicketArena, 3);
        // A different amount from the tickets, so a bar that read energy would show 12 and fail.
        Hold(MoneyTypes.Energy, 12);
        Ladder();

        var bar = t.Host.Find(ArenaTemplate.TicketBarName)!.GetComponent<Game.Core.UI.Widgets.MoneyBarSlider>()!;
        Assert.Equal("3/5", bar.value!.text);
        Assert.Equal((3f, 5f), (bar.slider!.value, bar.slider.maxValue));
        Assert.Null(bar.transform.Find("Restore"));

        Hold(MoneyTypes.TicketArena, 2);
        // The bar is asked to refresh by hand after the balance changes.
        bar.UpdateView();
        Assert.Equal("2/5", bar.value.text);
    }

    /// <summary>
    /// The result is a zero-based index, the current stage minus 2 but not below 0: stage 3 gives
    /// 1, stages 1 and 2 give 0. Stage 9, one past this ladder's end, gives 7, the index of its
    /// last row.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(9, 7)]
    public void TheLadderOpensWithTheStageTwoBelowTheCurrentOnTop(int current, int top) =>
        Assert.Equal(top, ArenaController.TopIndex(current));

    [Fact]
    public void AFinishedLadderShowsEveryGateClosedAndNoCellOpensTheEntry()
    {
        ArenaManager.SkipStageCheat(Stages);
        Ladder();

        // The list opens on its last stages.
        for (int stage = Stages - 2; stage <= Stages; stage++)
        {
            var cell = Cell(stage).GetComponent<ArenaOutpostItemController>()!;
            Assert.True(cell._closeGate!.activeSelf);
            cell.OnClick();
        }
        Assert.DoesNotContain("entry", Outcome());
    }

    [Fact]
    public void AClosedEventClosesTheLadder()
    {
        Ladder();
        // Changes the cached event in place; the ladder learns of it through the status event
        // emitted next.
        GameEventManager.GetEvent(GameEvents.Arena)!.IsOpen = false;
        t.Host.Context.Events.Emit(EventItemController.ChangeStatusEvent);
        t.Seconds(0.5f);

        Assert.False(ScreenTestHost.IsOpen(Features.Arena));
    }

    /// <summary>
    /// Opens the ladder first and hands its row to the entry as data, the row of stage n being at
    /// index n - 1. The ladder therefore lies open too.
    /// </summary>
    private ArenaOutpostController Entry(int stage)
    {
        var entry = t.Open<ArenaOutpostController>(Features.ArenaOutpost, data: Ladder().ListData[stage - 1]);
        t.Seconds(0.3f);
        return entry;
    }

    [Fact]
    public void WithATicketGoTakesItWithoutAQuestionAndStartsTheArenaBattleOnTheStage()
    {
        Hold(MoneyTypes.TicketArena, 1);
        var entry = Entry(1);
        Assert.True(entry._bottomGroupButton!.activeSelf);
        Assert.Equal("1", entry._priceToBattle!._value!.text);
        // The shipped spawn plan of stage 1 is one wave of 90 seconds.
        Assert.Equal(90, ArenaOutpostController.SurvivalSeconds(1));
        // The goal text joins two sources: 10 kills from the settings and the 90 seconds of the
        // spawn plan.
        Assert.Equal(GameSystems.FormatString(GameSystems.Localize(ArenaOutpostController.GoalKey), new object?[] { "10", Game.Core.Time.TimeManager.GetRemainingTimeToString(90) }), entry._goalText!.text);
        // The curse is the fixture's health modifier of -0.2, the one not marked as a blessing.
        Assert.Contains("-20%", entry._curseText!.text);

        entry.OnGotoBattle();
        // Checked before settling, because a question would be shown now and the scene change
        // would hide the evidence.
        Assert.False(t.Overlay.IsMessageBoxShown);
        t.Settle();

        Assert.Equal(0, Held(MoneyTypes.TicketArena));
        Assert.Equal((BattleModes.Arena, 1), (BattleManager.BattleMode, ArenaManager.GetCurrentStage()));
        Assert.Equal(nameof(Scenes.BattleScene), SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// The price is 20 gems: 100 leaves 80 and starts the battle, while 19, one short, is kept
    /// whole and the player stays at home.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(19, false)]
    public void WithoutATicketGoAsksForTheGemPriceAndStartsOnlyWhenPaid(long gems, bool starts)
    {
        Hold(MoneyTypes.TicketArena, 0);
        Hold(MoneyTypes.Gem, gems);
        var entry = Entry(1);
        Assert.Equal("20", entry._priceToBattle!._value!.text);

        entry.OnGotoBattle();
        t.Host.Step(5);
        Assert.Equal(GameSystems.Localize(ArenaOutpostController.BattleWithGemKey), t.Overlay._textContent!.text);
        // The question is accepted in both cases, so a lack of gems is found after the answer and
        // not by withholding the question.
        t.Overlay.OnAccept();
        t.Settle();

        Assert.Equal(starts ? gems - 20 : gems, Held(MoneyTypes.Gem));
        Assert.Equal(starts ? nameof(Scenes.BattleScene) : nameof(Scenes.HomeScene), SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void TheEntryOfAnotherStageShowsNoButtonsNorPrice()
    {
        // Stage 1 is current here, so stage 2 can be looked at but not fought.
        var entry = Entry(2);

        Assert.False(entry._bottomGroupButton!.activeSelf);
        Assert.Equal(GameSystems.FormatString(GameSystems.Localize(ArenaOutpostController.StageKey), new object?[] { "2" }), entry._stageText!.text);
    }

    private ArenaHomeItemController HomeButton()
    {
        var root = GameObject.CreateUI("Home", null);
        var button = EventButtonTemplate.Build<ArenaHomeItemController>((Engine.Transforms.RectTransform)root.transform, ArenaHomeButtonTemplate.Name, "arena", Engine.Maths.Color.white);
        // Set before the first steps, in which the button registers itself under this event in
        // GameEventManager.EventController.
        button._thisEvent = GameEvents.Arena;
        t.Host.Step(2);
        return button;
    }

    /// <summary>
    /// The rows take away one condition at a time: no ticket, then a ticket but all eight stages
    /// already skipped.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, Stages, false)]
    public void TheHomeDotWantsATicketAndALadderToClimb(long tickets, int skipped, bool dot)
    {
        Hold(MoneyTypes.TicketArena, tickets);
        if (skipped > 0) ArenaManager.SkipStageCheat(skipped);
        var button = HomeButton();

        Assert.Same(button, GameEventManager.EventController[GameEvents.Arena]);
        Assert.Equal(dot, button._notifIcon!.activeSelf);
    }

    [Fact]
    public void TheHomeDotFollowsTheTicketsAfterABattleIsPaid()
    {
        Hold(MoneyTypes.TicketArena, 1);
        var button = HomeButton();
        Assert.True(button._notifIcon!.activeSelf);

        Hold(MoneyTypes.TicketArena, 0);
        // No battle is really paid here, so the test sends the notice itself; it reaches the
        // button through its registration and the dot is worked out again.
        ArenaManager.Notify();
        Assert.False(button._notifIcon!.activeSelf);
    }

    /// <summary>
    /// The state is a list of words searched with Contains, and without "signedIn" the player is
    /// signed out. The "early" case is thus signed out as well, yet expects the toast and not the
    /// login box, which fixes the order: feature lock first, account second.
    /// </summary>
    [Theory]
    [InlineData("early", "toast:require_reach_stage")]
    [InlineData("", "box:login_required")]
    [InlineData("signedIn,saveBlocked", "box:account_blocked_feature")]
    [InlineData("signedIn,profileBlocked", "box:account_blocked_feature")]
    [InlineData("signedIn", "ladder")]
    public void TheHomeTapAsksForTheFeatureThenAnAccountThatMayPlay(string state, string outcome)
    {
        if (state.Contains("early")) PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = 3;
        profile.SignedIn = state.Contains("signedIn");
        profile.Blocked = state.Contains("profileBlocked");
        PlayerDataManager.Account.dataBase.IsLocked = state.Contains("saveBlocked");
        var button = HomeButton();

        button.OnClick();
        t.Seconds(0.5f);

        // Turns the row's short form into the text on screen: the part up to the colon is kept and
        // the key after it localized, except for the lock toast, whose text comes from
        // EventLockText.
        string expected = outcome switch
        {
            "ladder" => outcome,
            "toast:require_reach_stage" => "toast:" + EventLockText.Of(Features.Arena),
            _ => outcome[..(outcome.IndexOf(':') + 1)] + GameSystems.Localize(outcome[(outcome.IndexOf(':') + 1)..]),
        };
        // The whole list is compared, so a refusal that also opened the ladder would fail.
        Assert.Equal(new[] { expected }, Outcome());
    }
}
