/*
 * Follows the season hero's shard-pack offer through the board button, its own screen, the limited
 * offers and the store, and also checks the hero's introduction. The constructor sets a fake game
 * clock, opens the event for hero 4, accepts every question and installs a store that completes at
 * once. Tests pass the hero's row by setting the highest order to 16, which makes the offer
 * available, and move the clock to end it. After each change the host is stepped, so that the
 * screens can react before they are checked.
 */
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Texts;
using Game.Economy.Packs.Limited;
using Game.Economy.Shop;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Economy;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>
/// The season hero's offer button, shard-pack screen and introduction on a headless host with the saves and a store that
/// completes at once; season hero 4, whose row is 15, and a shard-pack window of 60 minutes on the game clock.
/// </summary>
public sealed class AdventureShardPackScreenTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        AdventureScreens.Register(templates);
        LimitedOfferTemplate.Register(templates);
    }, withSaves: true, withOverlay: true);

    private readonly FakeClock clock = new(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));

    public AdventureShardPackScreenTests()
    {
        // Must come before OpenEvent, which computes the event's start and end from this clock.
        TimeManager.Clock = clock;
        OpenEvent("4,1,1,1,1");
        AdventureQuestion.Answer = (_, accept) => accept();
        HeldStore.Install(completesAtOnce: true);
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Opens the event from one day ago until seven days ahead; the first of the values is the
    /// season hero's id.
    /// </summary>
    private static void OpenEvent(string values)
    {
        long now = TimeManager.GetNow();
        var doc = Document(EventId, values);
        doc.StartTime = new EventTimestamp { Seconds = now - 86400 };
        doc.EndTime = new EventTimestamp { Seconds = now + 7 * 86400 };
        GameEventManager.SetEvent(GameEvents.Adventure, doc);
        AdventureManager.ValidEvent();
    }

    /// <summary>
    /// Inactive objects are included, because the tests also look at the button while it is hidden.
    /// </summary>
    private AdventureShardPackButtonController ShardButton() =>
        Engine.Objects.EngineObject.FindObjectsOfType<AdventureShardPackButtonController>(true).Single();

    private static string ShardProduct => DataManager.Get<AdventureShardPackCollection>()!.GetPackByHeroId(4)!.ProductId;

    // With an online time two days behind the game clock (which the fake clock moves, the online one not), the window
    // and its countdown both keep to the game clock.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBoardShowsTheOfferButtonOnlyOnceTheHeroRowIsPassedAndHidesItWhenTheWindowEnds(bool onlineClockApart)
    {
        if (onlineClockApart)
        {
            var state = TimeManagerState.Current;
            // Puts the online time two days back, so code that measured the window by it would
            // still see the offer open after the game clock has passed the end.
            state.StartOnlineTime = TimeManager.GetNow() - 2 * 86400;
            state.StartOnlineRealtime = TimeManagerState.Realtime;
            state.HasOnlineSync = true;
        }
        // Row 15 is the hero's own row; standing on it does not count as having passed it.
        AdventureManager.SetHighestOrder(15);
        t.Open<AdventureModeController>(Features.AdventureMode);
        t.Seconds(0.3f);
        var button = ShardButton();
        Assert.False(button.gameObject.activeSelf);

        AdventureManager.SetHighestOrder(16);
        // The row was set directly while the board was open, so the event is sent by hand to make
        // the board refresh.
        AdventureManager.Emit(AdventureManager.ProgressUpdateEvent);
        t.Seconds(0.3f);
        Assert.True(button.gameObject.activeSelf);
        // The window lasts 60 minutes, 3600 seconds from the time saved when it was shown.
        Assert.Equal(Saved.ShardPackLastTimeShow + 3600, AdventureManager.ShardPackEndTime());
        Assert.NotEqual("", button._cooldownText!._text!.text);

        // One second past the end; the steps that follow give the countdown time to notice it.
        clock.AdvanceSeconds(3601);
        t.Seconds(1.5f);
        Assert.False(button.gameObject.activeSelf);
    }

    [Fact]
    public void TheOfferScreenClosesWhenTheWindowEndsOnTheGameClock()
    {
        AdventureManager.SetHighestOrder(16);
        Assert.True(AdventureManager.CanShowShardPack());
        // Leaves one second of the window, so the screen can still open and stay open.
        clock.AdvanceSeconds(3600 - 1);
        t.Open<AdventureShardPackController>(Features.AdventureShardPack);
        t.Seconds(0.5f);
        Assert.True(ScreenTestHost.IsOpen(Features.AdventureShardPack));

        // Now 3602 seconds in, two past the end, and the screen must close by itself.
        clock.AdvanceSeconds(3);
        t.Seconds(1.5f);

        Assert.False(ScreenTestHost.IsOpen(Features.AdventureShardPack));
    }

    [Fact]
    public void AStorePurchaseGrantsThePackClosesTheScreenAndEndsTheOfferForGood()
    {
        AdventureManager.SetHighestOrder(16);
        Assert.True(AdventureManager.CanShowShardPack());
        var screen = t.Open<AdventureShardPackController>(Features.AdventureShardPack);
        t.Seconds(0.3f);
        var widget = screen.GetComponentInChildren<AdventureShardPackPurchase>()!;
        Assert.Equal(Game.Core.UI.GameSystems.Localize("adventure_shard_pack", LocalizeCategory.Shop), widget._titleText!.text);
        // The amount held before the purchase, so that only the 20 shards of the pack are
        // measured.
        long shards = Held((MoneyTypes)91);

        t.Tap(AdventureShardPackTemplate.BuyName);
        t.Seconds(0.5f);

        Assert.False(ScreenTestHost.IsOpen(Features.AdventureShardPack));
        Assert.Equal((shards + 20, true), (Held((MoneyTypes)91), ShopService.IsBuyPack(ShardProduct)));
        // The clock has not moved, so it is the purchase and not the end of the window that stops
        // the offer.
        Assert.False(AdventureManager.CanShowShardPack());
    }

    [Fact]
    public void AnEventHeroWithoutAShardPackClosesTheOfferAtOnce()
    {
        // Hero 5 has no shard pack, so the screen has nothing to sell and must close without a tap
        // or a change of the clock.
        OpenEvent("5,1,1,1,1");
        _ = t.Manager.Show(Features.AdventureShardPack, UIManager.UIGroupName.Modal_Container);
        t.Seconds(0.5f);

        Assert.False(ScreenTestHost.IsOpen(Features.AdventureShardPack));
    }

    [Fact]
    public void TheLimitedOffersListTheShardPackWhileItsWindowIsOpen()
    {
        t.Open<LimitedOfferController>(Features.LimitedOffer);
        t.Seconds(0.3f);
        Assert.Null(t.Host.Find(AdventureShardPackTemplate.OfferBuyName));
        // The screen is closed and opened again so that its list is built anew after the row has
        // changed.
        UIManagerClose(Features.LimitedOffer);

        AdventureManager.SetHighestOrder(16);
        t.Open<LimitedOfferController>(Features.LimitedOffer);
        t.Seconds(0.3f);

        Assert.NotNull(t.Host.Find(AdventureShardPackTemplate.OfferBuyName));
    }

    /// <summary>
    /// Hero 3 is in the flip list and keeps a positive scale; hero 4 is not and is mirrored to a
    /// negative one.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, -1)]
    public void TheIntroductionNamesTheHeroAndMirrorsItUnlessItIsInTheFlipList(int hero, int facing)
    {
        OpenEvent(hero.ToString(System.Globalization.CultureInfo.InvariantCulture) + ",1,1,1,1");

        var screen = t.Open<AdventureIntroductionController>(Features.AdventureIntroduction);

        string name = Game.Core.UI.GameSystems.Localize(DataManager.Get<HeroesCollection>()!.GetById(hero).name!, LocalizeCategory.Hero);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.CurrentCulture, Game.Core.UI.GameSystems.Localize("adventure_hero_infor"), name), screen._introductionText!.text);
        // Only the sign is compared, as the size of the scale does not matter for the facing.
        Assert.Equal(facing, Math.Sign(screen._heroSke!.transform.localScale.X));
    }

    private void UIManagerClose(Features feature)
    {
        t.Manager.CloseFeature(feature);
        // Gives the closing half a second to finish before the same screen is opened again.
        t.Seconds(0.5f);
    }
}
