/*
 * Opens the adventure board, the battle entry and the gate on a headless host and checks what they
 * show and what a tap does to tickets, gems and the battle mode. The constructor opens the event
 * and accepts every question, so a test only has to place the player with SetHighestOrder and
 * OrderSelected. Board tests go through OpenBoard and Cell, while the entry and gate tests mostly
 * open their screen directly with a table row as its data.
 */
using Engine.Objects;
using Game.Battle;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>The board and the battle entry on a headless host with the saves and the shipped tables, the event "adv-1" open.</summary>
public sealed class AdventureBoardScreenTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        AdventureScreens.Register(templates);
        ScreenTestHost.Register(templates, Features.FastSelectHero);
    }, withSaves: true, withOverlay: true, withBattleAndSplash: true);

    /// <summary>
    /// The event's window is built around the fixed clock, from a day before to a week after, and
    /// ValidEvent runs once the event is set, so the adventure is running before any screen opens.
    /// </summary>
    public AdventureBoardScreenTests()
    {
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        long now = TimeManager.GetNow();
        var doc = Document(EventId);
        doc.StartTime = new EventTimestamp { Seconds = now - 86400 };
        doc.EndTime = new EventTimestamp { Seconds = now + 7 * 86400 };
        GameEventManager.SetEvent(GameEvents.Adventure, doc);
        AdventureManager.ValidEvent();
        // Accepts every question at once, so a battle that doesn't start was not stopped by a
        // declined question.
        AdventureQuestion.Answer = (_, accept) => accept();
    }

    public void Dispose() => t.Dispose();

    private AdventureModeController OpenBoard()
    {
        var board = t.Open<AdventureModeController>(Features.AdventureMode);
        t.Seconds(0.3f);
        return board;
    }

    /// <summary>
    /// Throws with the cell's order and slot when the list hasn't built it, which reads better than
    /// a null reference in the test.
    /// </summary>
    private AdventureSlotController Cell(int order, int slot) =>
        t.Host.Find(AdventureModeTemplate.CellName(order, slot))?.GetComponent<AdventureSlotController>()
        ?? throw new InvalidOperationException($"cell {order}_{slot} is not built");

    [Fact]
    public void TheBoardCountsBattleRowsPassedAndTheHeroFloor()
    {
        // Battles stand in rows 2, 3, 5 and 7, four in all. At row 5 only rows 2 and 3 are passed,
        // hence 2/4. Three battle rows (2, 3 and 5) come before the hero in row 6, which matches
        // the floor 3.
        Board(
            [Ground, Ground], [Fight(1), Ground], [Fight(2), Ground], [Ground, (AdventureSlotTypes.Shop, 301)],
            [Fight(3), Ground], [Ground, (AdventureSlotTypes.Hero, 0)], [Fight(4), Ground], [Ground, (AdventureSlotTypes.Chest, 101)]);
        AdventureManager.SetHighestOrder(5);

        var board = OpenBoard();

        Assert.Equal(("2/4", "3"), (board._progressText!.text, board._heroFloorText!.text));
    }

    /// <summary>
    /// The first row is the current one less six, but not below zero: 20 gives 14, and 2 gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(20, 14)]
    public void TheListOpensSixRowsBelowTheCurrentOne(int highest, int first)
    {
        AdventureManager.SetHighestOrder(highest);
        Assert.Equal(first, OpenBoard().StartIndex);
    }

    [Fact]
    public void ABattleOfALaterRegionShowsNoIconAndIgnoresTaps()
    {
        // Row 12 is the last one open to the player here and row 13 belongs to the next region, so
        // its battle must hide its type and refuse the click.
        AdventureManager.SetHighestOrder(12);
        OpenBoard();
        var later = Cell(13, 0);
        Assert.False(later.ShowsType);
        Assert.True(Cell(12, 1).IsHighlighted);

        later.OnClick();
        t.Seconds(0.5f);
        Assert.False(ScreenTestHost.IsOpen(Features.AdventureOutpost));
    }

    [Fact]
    public void ABattleTapOpensItsEntryAndGoSpendsOneTicketAndStartsTheAdventureBattle()
    {
        OpenBoard();
        AdventureManager.OrderSelected = 2;
        Cell(2, 0).OnClick();
        t.Seconds(0.5f);
        Assert.True(ScreenTestHost.IsOpen(Features.AdventureOutpost));
        Assert.Equal(2, AdventureManager.GetBattleSelected());

        t.Tap(AdventureOutpostTemplate.GoName);
        t.Settle();

        // Go takes one ticket, leaving 2, and the selected row becomes the stage of the battle.
        Assert.Equal((2L, BattleModes.Adventure, 2), (Held(MoneyTypes.TicketAdventure), BattleManager.BattleMode, AdventureManager.GetStageSelected()));
    }

    [Fact]
    public void WithoutATicketOrTheGemsForOneTheBattleDoesNotStart()
    {
        // With no ticket, the entry would have to buy one with gems, and 10 gems are too few.
        // Accepting the question must then neither take the gems nor start the battle.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.TicketAdventure, 0);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 10);
        AdventureManager.OrderSelected = 2;
        var entry = t.Open<AdventureOutpostController>(Features.AdventureOutpost, data: DataManager.Get<AdventureTypeBattleCollection>()!.GetById(2));

        entry.OnGotoBattle();
        t.Seconds(0.3f);

        // Campaign is the mode before any battle is started, so finding it here means the
        // adventure didn't begin.
        Assert.Equal((10L, BattleModes.Campaign), (Held(MoneyTypes.Gem), BattleManager.BattleMode));
    }

    [Fact]
    public void AHardBattleShowsTheSecondBackgroundsAndTheHardTitle()
    {
        AdventureManager.OrderSelected = 3;
        // Battle 5 is a hard one, so the background at index 1 replaces the one at index 0.
        var entry = t.Open<AdventureOutpostController>(Features.AdventureOutpost, data: DataManager.Get<AdventureTypeBattleCollection>()!.GetById(5));

        Assert.Equal((false, true), (entry._titleBackground[0].activeSelf, entry._titleBackground[1].activeSelf));
        Assert.Equal(Game.Core.UI.GameSystems.Localize("outpost_title_hard"), entry._titleText!.text);
        Assert.False(entry._bottomGroupButton!.activeSelf);
    }

    [Fact]
    public void TheGateStartsRunsWithItsSpeedUpsAndOpensAtOnceWithTheDiamondPass()
    {
        AdventureManager.SetHighestOrder(12);
        AdventureManager.OrderSelected = 12;
        var data = DataManager.Get<AdventureTypeGateCollection>()!.GetById(201);
        var gate = t.Open<AdventureGateController>(Features.AdventureGate, data: data);
        // Before the unlock the gate shows its full waiting time and the unlock button. Tapping it
        // starts the wait and swaps the button for the speed-up and open-now choices.
        Assert.Equal(("2H", true), (gate._cooldownText!.text, gate._unlockButton!.gameObject.activeSelf));

        t.Tap(AdventureGateTemplate.UnlockName);
        t.Seconds(0.5f);
        Assert.Equal((false, true, true), (gate._unlockButton.gameObject.activeSelf, t.Host.Find(AdventureGateTemplate.SpeedUpName)!.activeSelf,
            t.Host.Find(AdventureGateTemplate.OpenNowName)!.activeSelf));
        Assert.Equal(100, gate._purchaseItems[1].ValueOpenNow);

        // The pass is set while the wait is running. Loading the same row again must then skip the
        // rest of the wait, leaving only the button to move on.
        Saved.DiamondPass = true;
        gate.LoadData(data);
        Assert.Equal((true, false, false), (gate._moveOnButton!.gameObject.activeSelf, gate._purchaseItems[0].gameObject.activeSelf, gate._unlockButton.gameObject.activeSelf));
    }
}
