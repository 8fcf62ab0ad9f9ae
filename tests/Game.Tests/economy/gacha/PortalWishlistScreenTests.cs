/*
 * Opens the wishlist screen on a save with two owned heroes and checks that one tap updates the
 * saved list and the marks on screen together. No config table is put in, so the screen runs on
 * the shipped data.
 */
using Engine.Objects;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Economy.Packs;
using Game.Economy.Packs.Portal;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Gacha;

public sealed class PortalWishlistScreenTests : IDisposable
{
    private readonly ScreenTestHost host = new(t =>
    {
        WidgetTemplates.Register(t);
        PortalWishlistTemplate.Register(t);
    }, withSaves: true);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AddingAHeroMarksItInBothListsAtOnce()
    {
        // Both heroes must be owned before the screen opens. The check avoids adding a hero the
        // save already has.
        foreach (int hero in new[] { 1, 2 })
            if (!PlayerDataManager.PlayerResource.IsOwnedHero(hero)) PlayerDataManager.PlayerResource.AddHero(hero);
        var screen = host.Open<PortalWishlistController>(Features.PortalWishlist);
        Assert.Empty(screen.WishlistCells);
        Assert.Contains("50", screen._noticeText!.text);

        host.Tap("WishHero2");
        host.Host.Step(2);

        Assert.Equal([2], PortalManager.Data.HeroWishlist);
        // Hero 2 now has two cells, one in the wishlist and one in the hero list, and both must
        // show the mark.
        var marks = EngineObject.FindObjectsOfType<PortalWishlistItemController>().Where(c => c.HeroId == 2).ToList();
        Assert.Equal(2, marks.Count);
        Assert.All(marks, c => Assert.True(c._selectImg!.activeSelf));
        // Single also proves that hero 1, who was not tapped, got no second cell.
        Assert.False(EngineObject.FindObjectsOfType<PortalWishlistItemController>().Single(c => c.HeroId == 1)._selectImg!.activeSelf);
    }
}
