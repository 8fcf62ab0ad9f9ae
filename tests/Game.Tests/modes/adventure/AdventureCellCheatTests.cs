/*
 * Presses the developer button on the board's cells and checks that it moves the player to that
 * row, forwards or back, without paying rewards. The constructor opens the event around a fixed
 * clock, as the board needs a running adventure. The same test runs with cheat mode off, where the
 * button must be hidden.
 */
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>The board cells' developer control, on a headless host with the saves and the event "adv-1" open.</summary>
public sealed class AdventureCellCheatTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        AdventureScreens.Register(templates);
    }, withSaves: true, withOverlay: true);

    public AdventureCellCheatTests()
    {
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        long now = TimeManager.GetNow();
        var doc = Document(EventId);
        doc.StartTime = new EventTimestamp { Seconds = now - 86400 };
        doc.EndTime = new EventTimestamp { Seconds = now + 7 * 86400 };
        GameEventManager.SetEvent(GameEvents.Adventure, doc);
        AdventureManager.ValidEvent();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Fails with a null reference if the cell isn't built, so call it only for rows near the
    /// current one.
    /// </summary>
    private AdventureSlotController Cell(int order, int slot) =>
        t.Host.Find(AdventureModeTemplate.CellName(order, slot))!.GetComponent<AdventureSlotController>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCellControlShowsOnlyInCheatModeAndMovesTheBoardToItsRowWithoutRewards(bool cheat)
    {
        // Set before the board opens, so the cells are built under it.
        GameSystems.isCheat = cheat;
        t.Open<AdventureModeController>(Features.AdventureMode);
        t.Seconds(0.3f);
        var control = Cell(5, 0)._cheatButton!;
        Assert.Equal(cheat, control.gameObject.activeSelf);
        if (!cheat) return;
        // Read before the jump, so the comparison shows that passing rows 1 to 5 paid no coins or
        // gems.
        var wallet = (Held(MoneyTypes.Coin), Held(MoneyTypes.Gem));

        control.onClick.Invoke();
        t.Seconds(0.3f);
        Assert.Equal((5, wallet), (AdventureManager.GetHighestOrder(), (Held(MoneyTypes.Coin), Held(MoneyTypes.Gem))));
        // Stored loads a fresh module, so this checks that the jump was saved and not just held in
        // memory.
        Assert.Equal(5, Stored.HighestOrder);

        // Going back from 5 to 3 must work too, so the control sets the row instead of only
        // raising it.
        Cell(3, 0)._cheatButton!.onClick.Invoke();
        t.Seconds(0.3f);
        Assert.Equal(3, AdventureManager.GetHighestOrder());
        // Either slot of the row may be the highlighted one.
        Assert.True(Cell(3, 0).IsHighlighted || Cell(3, 1).IsHighlighted);
    }
}
