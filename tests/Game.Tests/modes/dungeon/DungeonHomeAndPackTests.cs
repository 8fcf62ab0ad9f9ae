/*
 * Checks the dungeon's home dot and two of its screens against a season opened on a save host. The
 * constructor opens the season, and each test sets the league row, score, tickets or claims it
 * needs before asking the dot's rule or opening a screen. The screen tests then read the
 * controllers' own pictures, sliders and rows, because those show what the player would see.
 */
using Game.Data.Saves;
using Game.Modes.Dungeon;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Dungeon.DungeonFixture;

namespace Game.Tests.Modes.Dungeon;

/// <summary>The home button's dot, the pack screen (every way of paying marks the pack) and the league preview's line.</summary>
public sealed class DungeonHomeAndPackTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(templates);
        DungeonPackTemplate.Register(templates);
        DungeonLeaguePreviewTemplate.Register(templates);
    }, withSaves: true, withOverlay: true);

    public DungeonHomeAndPackTests() => OpenSeason();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// The tiers lie at 10, 20, 30 and 40 kills. With 25 kills and two claims nothing is left to
    /// claim, so without a ticket the dot is off. At 40 kills a ticket no longer counts: the dot
    /// shows with no claims made and goes out after four, though a ticket is held in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, true, 25, 1, 0, false)]
    [InlineData(true, true, 25, 1, 0, true)]
    [InlineData(true, true, 25, 0, 2, false)]
    [InlineData(true, true, 40, 1, 0, true)]
    [InlineData(true, true, 40, 1, 4, false)]
    [InlineData(true, false, 25, 1, 0, false)]
    public void TheDotShowsATicketBelowTheTopTierOrAClaimAndNeedsTheLeagueRow(bool unlockedAndOpen, bool loaded, int kills, long tickets, int claimed, bool shown)
    {
        if (loaded) InLeague();
        Saved.CurrentMilestone = kills;
        Tickets = tickets;
        for (int tier = 0; tier < claimed; tier++) Saved.TierClaimed[tier] = true;
        Assert.Equal(shown, DungeonHomeItemController.IsShowNotif(unlockedAndOpen));
    }

    [Fact]
    public void TheExplorerPackPaidWithGemsIsGrantedAndMarkedInOneSaveAndTheScreenCloses()
    {
        InLeague();
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 1000);
        Tickets = 0;
        var screen = t.Open<DungeonPackController>(Features.DungeonPack, data: DungeonManager.ExplorerPackType);
        Assert.Equal([false, false, false, true], screen._packMainImg.Select(i => i!.gameObject.activeSelf));

        screen._packController!.OnPurchaseCurrency();
        t.Settle();

        // The pack costs 220 gems, which takes 1000 down to 780, and brings the tickets from 0 to
        // 3.
        Assert.Equal((780L, 3L, true), (PlayerResource.GetMoneyQuantity(MoneyTypes.Gem), Tickets, Saved.IsPurchaseExplorerPack));
        Assert.False(DungeonManager.CanShowExplorerPack());
        Assert.False(ScreenTestHost.IsOpen(Features.DungeonPack));
    }

    [Fact]
    public void ATierPackShowsItsPictureAndTheLeaguesOfferEntry()
    {
        InLeague(3);
        // Pack type 2 lights the picture at index 2, and together with league 3 it selects the
        // offer entry with id 32.
        var screen = t.Open<DungeonPackController>(Features.DungeonPack, data: 2);
        Assert.Equal([false, false, true, false], screen._packMainImg.Select(i => i!.gameObject.activeSelf));
        Assert.Equal(32, screen._packController!.Config!.id);
    }

    [Fact]
    public void ThePreviewListsEveryLeagueWithTheLineFilledUpToThePlayersLeague()
    {
        InLeague(5);
        DungeonManager.InitRewardsPreview();
        var screen = t.Open<DungeonLeaguePreviewController>(Features.DungeonLeaguePreview);
        var rows = Enumerable.Range(0, screen._listParent!.childCount).Select(i => screen._listParent.GetChild(i).gameObject.GetComponent<DungeonLeaguePreviewItemController>()!).ToList();

        // The rows run from league 20 at the top down to league 1, hence the reversed range.
        Assert.Equal(Enumerable.Range(1, 20).Reverse(), rows.Select(r => r._thisData.id));
        Assert.Equal([5], rows.Where(r => r._fxCurrentLeague!.activeSelf).Select(r => r._thisData.id));
        // Each row draws two halves of the line. For a player in league 5 the lower halves are
        // full up to row 5 but the upper halves only up to row 4, so the filled line ends at the
        // player's own row.
        Assert.All(rows, r => Assert.Equal(r._thisData.id <= 5 ? 1f : 0f, r._progressSliderBot!.value));
        // The line has no neighbour to reach below league 1 or above league 20, so those two
        // halves are hidden.
        Assert.False(rows.Single(r => r._thisData.id == 1)._progressSliderBot!.gameObject.activeSelf);
        Assert.False(rows.Single(r => r._thisData.id == 20)._progressSliderTop!.gameObject.activeSelf);
        Assert.Equal([1, 2, 3, 4], rows.Where(r => r._progressSliderTop!.value == 1f).Select(r => r._thisData.id).Reverse());
    }
}
