/*
 * Opens the step screens on a test host and checks what they show, what a tap changes and what is
 * then stored. A test first sets the board's row and the tapped row with At, adds passes,
 * purchases or gems to the saved state, and then opens the screen, which reads that state. Taps
 * are followed by some stepped time, so that closing and saving are done before the asserts.
 * Questions do not wait for a player: a replaced answer records the text and accepts or declines
 * at once.
 */
using Game.Battle;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Heroes.Roster;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>
/// The hero, chest, shop and shrine screens on a headless host with the shipped board (small shrines in row 6, the shop in
/// row 9, the hero in row 15, big shrines in row 18, the chest in row 28), the event "adv-1" open.
/// </summary>
public sealed class AdventureStepScreenTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        AdventureScreens.Register(templates);
        // Claiming the hero opens UnlockHero, so the host needs a template for it besides the
        // adventure's own screens.
        ScreenTestHost.Register(templates, Features.UnlockHero);
        ScreenTestHost.Register(templates, Features.HeroDetail);
    }, withSaves: true, withOverlay: true);

    private readonly List<string> asked = new();
    /// <summary>
    /// The answer reads this field when a question comes, not when it is set up, so a test can
    /// still switch to declining after the constructor has run.
    /// </summary>
    private bool accept = true;

    public AdventureStepScreenTests()
    {
        // The clock must be fixed before now is read, because the event's dates are built around
        // it: it began one day (86400 s) ago and ends in seven, so it is open throughout a test.
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        long now = TimeManager.GetNow();
        var doc = Document(EventId);
        doc.StartTime = new EventTimestamp { Seconds = now - 86400 };
        doc.EndTime = new EventTimestamp { Seconds = now + 7 * 86400 };
        GameEventManager.SetEvent(GameEvents.Adventure, doc);
        // The check takes up the document set on the line before, so the two calls cannot be
        // swapped.
        AdventureManager.ValidEvent();
        // Declining means leaving the yes callback uncalled. The answer runs inside the call that
        // asks, so no dialog has to be tapped.
        AdventureQuestion.Answer = (text, yes) =>
        {
            asked.Add(text);
            if (accept) yes();
        };
    }

    public void Dispose() => t.Dispose();

    /// <summary>Puts the board on row <paramref name="highest"/> and records a tap on row <paramref name="selected"/>.</summary>
    private static void At(int highest, int selected)
    {
        // The row is written straight into the saved state and then saved, so Stored starts from
        // the same row and a later difference comes from the action under test.
        Saved.HighestOrder = highest;
        AdventureManager.SaveNow();
        AdventureManager.OrderSelected = selected;
    }

    private static AdventureTypeShopDetailModel Shop => DataManager.Get<AdventureTypeShopCollection>()!.GetById(301);

    // The hero.

    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    [InlineData(16, false)]
    public void TheHeroScreenShowsTheSeasonHeroAndOffersTheClaimOnlyOnItsCurrentRow(int highest, bool claim)
    {
        // The tapped row stays 15 while the board's row varies: at 14 the hero is not reached yet,
        // at 16 it is already passed, and in both cases the hero is shown without the claim
        // button.
        At(highest, 15);
        var screen = t.Open<AdventureHeroController>(Features.AdventureHero);

        Assert.Equal((4, claim), (screen.Hero.id, screen._claimButton!.gameObject.activeSelf));
        Assert.Equal(GameSystems.Localize(screen.Hero.description ?? "", Game.Data.Texts.LocalizeCategory.Hero), screen._heroInfor!.text);
        Assert.Equal(3, screen._skillLevelTexts.Count(text => text.text.Length > 0));
    }

    [Fact]
    public void ClaimingTheHeroGrantsItMovesOneRowAndShowsTheNewHero()
    {
        At(15, 15);
        t.Open<AdventureHeroController>(Features.AdventureHero);

        t.Tap(AdventureHeroTemplate.ClaimName);
        // The wait covers the whole chain: the grant, the move from row 15 to 16, this screen
        // closing and UnlockHero opening.
        t.Seconds(0.5f);

        Assert.Equal((16, true), (AdventureManager.GetHighestOrder(), HeroesManager.IsOwnedHero(4)));
        Assert.False(ScreenTestHost.IsOpen(Features.AdventureHero));
        Assert.True(ScreenTestHost.IsOpen(Features.UnlockHero));
        Assert.Equal(16, Stored.HighestOrder);
    }

    // The chest.

    [Fact]
    public void AReachableChestIsClaimedThroughTheRewardsAndMovesOneRow()
    {
        At(28, 28);
        // Records battle 43 as won on row 27, directly below the chest. The claim depends on where
        // that battle stood, so the row number by itself is not enough to reach the chest.
        Saved.BattleOrderPass[27] = 43;
        long gold = Held(MoneyTypes.Coin), gems = Held(MoneyTypes.Gem);
        var screen = t.Open<AdventureChestController>(Features.AdventureChest, data: 101);
        Assert.Equal(3, screen._itemParent!.childCount);
        Assert.True(screen._claimButton!.gameObject.activeSelf);

        t.Tap(AdventureChestTemplate.ClaimName);
        t.Seconds(0.5f);

        Assert.Equal((gold + 800, gems + 30), (Held(MoneyTypes.Coin), Held(MoneyTypes.Gem)));
        Assert.Equal((29, 101), (Stored.HighestOrder, Stored.ChestIdClaimed));
        Assert.False(ScreenTestHost.IsOpen(Features.AdventureChest));
    }

    [Fact]
    public void AChestNotNextToTheBattleWonBelowShowsItsRewardsWithoutAClaim()
    {
        // Row 2 has its battle in the first slot and row 3 its chest in the fourth. The board
        // stands on the chest's row with the battle below won, so the distance between the slots
        // is what withholds the claim.
        Board([Ground], [Fight(1), Ground, Ground, Ground], [Ground, Ground, Ground, (AdventureSlotTypes.Chest, 101)]);
        Win(2, 1);
        At(3, 3);

        var screen = t.Open<AdventureChestController>(Features.AdventureChest, data: 101);

        Assert.Equal(3, screen._itemParent!.childCount);
        Assert.False(screen._claimButton!.gameObject.activeSelf);
    }

    // The shop.

    [Fact]
    public void AShopWithEveryPackBoughtClosesAtOnceAndMovesTheBoardOn()
    {
        At(9, 9);
        Saved.ShopPurchased[301] = [1, 2, 3];

        // The screen is shown through the manager and the result dropped, because this shop closes
        // itself and leaves no open controller to work with.
        _ = t.Manager.Show(Features.AdventureShop, Game.Core.UI.Screens.UIManager.UIGroupName.Modal_Container, false, Shop);
        t.Seconds(0.5f);

        Assert.False(ScreenTestHost.IsOpen(Features.AdventureShop));
        Assert.Equal(10, Stored.HighestOrder);
        // Leaving an emptied shop moves the board from 9 to 10 without asking, unlike the skip
        // button, which gives up unbought packs.
        Assert.Empty(asked);
    }

    [Fact]
    public void BuyingTheLastPackGrantsItRecordsItInTheSameSaveClosesTheShopAndMovesOnWithoutAQuestion()
    {
        At(9, 9);
        // With packs 2 and 3 already bought, pack 1 is the one widget left, so buying it empties
        // the shop.
        Saved.ShopPurchased[301] = [2, 3];
        long gold = Held(MoneyTypes.Coin);
        var shop = t.Open<AdventureShopController>(Features.AdventureShop, data: Shop);
        var widget = Assert.Single(shop.Widgets);

        widget.OnPurchaseFree();
        t.Seconds(0.5f);

        Assert.Equal(gold + 1000, Held(MoneyTypes.Coin));
        // A purchase is appended, not sorted in: [2, 3] becomes [2, 3, 1].
        Assert.Equal(new[] { 2, 3, 1 }, Stored.ShopPurchased[301]);
        Assert.Equal(10, Stored.HighestOrder);
        Assert.False(ScreenTestHost.IsOpen(Features.AdventureShop));
        Assert.Empty(asked);
    }

    [Fact]
    public void TheShopOnTheCurrentRowSellsItsPacksWithTheFreeAndAdBadgesAndDropsABoughtOne()
    {
        At(9, 9);
        var shop = t.Open<AdventureShopController>(Features.AdventureShop, data: Shop);
        t.Seconds(0.3f);

        Assert.Equal(new[] { true, true, false }, shop.Widgets.Select(w => w.ShowsBadge));
        Assert.All(shop.Widgets, w => Assert.False(w.IsCovered));
        Assert.True(shop._bottomButtonGrp!.activeSelf);

        shop.Widgets[0].OnPurchaseFree();
        t.Seconds(0.3f);

        Assert.Equal(new[] { 2, 3 }, shop.Widgets.Select(w => w.Config!.id));
        // Two packs are still for sale after the first is bought, so the shop stays on row 9;
        // emptying it is what moves the board on.
        Assert.Equal(9, AdventureManager.GetHighestOrder());
    }

    [Fact]
    public void AShopOnARowAboveShowsItsPacksCoveredWithoutTheSkipAndSellsNothing()
    {
        // The board stands on row 8 and the shop on row 9 was tapped, so it can be looked at
        // before it is reached.
        At(8, 9);
        long gold = Held(MoneyTypes.Coin);
        var shop = t.Open<AdventureShopController>(Features.AdventureShop, data: Shop);

        Assert.Equal(3, shop.Widgets.Count);
        Assert.All(shop.Widgets, w => Assert.True(w.IsCovered));
        Assert.False(shop._bottomButtonGrp!.activeSelf);

        // Calls the purchase directly, past the cover, to show that the purchase itself refuses
        // and does not rely on the widget being hidden.
        shop.Widgets[0].OnPurchaseFree();
        t.Seconds(0.3f);
        Assert.Equal((gold, 8), (Held(MoneyTypes.Coin), AdventureManager.GetHighestOrder()));
        // Null means that no entry was made for shop 301, which is different from an entry with an
        // empty list.
        Assert.Null(AdventureManager.GetShopPurchased(301));
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 9)]
    public void TheShopsSkipAsksAndMovesOnOnlyWhenAccepted(bool yes, int after)
    {
        At(9, 9);
        accept = yes;
        t.Open<AdventureShopController>(Features.AdventureShop, data: Shop);

        t.Tap(AdventureShopTemplate.SkipName);
        t.Seconds(0.3f);

        Assert.Equal(new[] { GameSystems.Localize(AdventureShopController.SkipContentKey) }, asked);
        // The two values move together: accepting gives row 10 and a closed shop, declining leaves
        // row 9 with the shop still open. The question is asked once either way.
        Assert.Equal((after, !yes), (Stored.HighestOrder, ScreenTestHost.IsOpen(Features.AdventureShop)));
    }

    // The shrines.

    private AdventureShrineController OpenShrine(params int[] ids) =>
        t.Open<AdventureShrineController>(Features.AdventureShrine, data: new List<int>(ids));

    [Fact]
    public void AShrineRowAboveTheCurrentOneShowsItsShrinesAndPricesButOffersNothing()
    {
        At(17, 18);
        long gems = Held(MoneyTypes.Gem);
        var screen = OpenShrine(3, 4);

        // Floor labels count one less than the board's rows, so the shrines on row 18 read as
        // floor 17.
        Assert.Equal(GameSystems.FormatString(GameSystems.Localize(AdventureShrineController.FloorKey), new object[] { 17 }), screen._floorText!.text);
        Assert.Equal(new[] { 3, 4 }, screen.ShownItems.Select(i => i.Data!.shrineId));
        Assert.All(screen.ShownItems, i => Assert.Equal("60", i._cost!._value!.text));
        Assert.False(screen._skipButton!.gameObject.activeSelf);

        // The click goes to the item itself. It must leave the row, the gems and the owned shrines
        // alone, and keep the screen open.
        screen.ShownItems.First().OnClick();
        t.Seconds(0.3f);
        Assert.Equal((17, gems), (AdventureManager.GetHighestOrder(), Held(MoneyTypes.Gem)));
        Assert.Empty(Saved.ShrineOwned);
        Assert.True(ScreenTestHost.IsOpen(Features.AdventureShrine));
    }

    [Theory]
    [InlineData(6, new[] { 1, 2 }, new int[0])]
    [InlineData(18, new[] { 3, 4 }, new[] { 3, 4 })]
    public void WithTheDiamondPassOnlyTheBigShrinesShowFreeAndThereIsNoSkip(int row, int[] offered, int[] shown)
    {
        At(row, row);
        // The pass has to be set before the screen opens, since it decides which shrines are
        // listed: from row 6 neither 1 nor 2 remains, while on row 18 both 3 and 4 stay, with
        // "free" in place of their price.
        Saved.DiamondPass = true;

        var screen = OpenShrine(offered);

        Assert.Equal(shown, screen.ShownItems.Select(i => i.Data!.shrineId));
        Assert.All(screen.ShownItems, i => Assert.Equal(GameSystems.Localize("free"), i._cost!._value!.text));
        Assert.False(screen._skipButton!.gameObject.activeSelf);
    }

    [Fact]
    public void ASmallShrineIsTakenAtOnceAndABigOneAfterItsPrice()
    {
        At(6, 6);
        OpenShrine(1, 2);
        t.Tap(AdventureShrineTemplate.ItemName(1));
        t.Seconds(0.3f);
        Assert.Equal(7, Stored.HighestOrder);
        Assert.Equal(new[] { 1 }, Stored.ShrineOwned);
        Assert.False(ScreenTestHost.IsOpen(Features.AdventureShrine));
        Assert.Empty(asked);

        At(18, 18);
        long gems = Held(MoneyTypes.Gem);
        // 100 gems are added so that the price of 60 can be paid, which leaves the earlier amount
        // plus 40.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, gems + 100);
        OpenShrine(3, 4);
        t.Tap(AdventureShrineTemplate.ItemName(4));
        t.Seconds(0.3f);

        // The list of questions is not cleared between the two halves, so this single entry
        // belongs to the big shrine.
        Assert.Equal(new[] { GameSystems.Localize(AdventureSteps.ShrineConfirmKey) }, asked);
        Assert.Equal(gems + 40, Held(MoneyTypes.Gem));
        Assert.Equal(19, Stored.HighestOrder);
        // Shrines add up over the rows: 4 joins the 1 taken on row 6.
        Assert.Equal(new[] { 1, 4 }, Stored.ShrineOwned);
        Assert.False(ScreenTestHost.IsOpen(Features.AdventureShrine));
    }

    [Fact]
    public void TheShrinesSkipMovesOnWithoutAShrineAfterTheQuestion()
    {
        At(6, 6);
        OpenShrine(1, 2);

        t.Tap(AdventureShrineTemplate.SkipName);
        t.Seconds(0.3f);

        Assert.Equal(new[] { GameSystems.Localize(AdventureShrineController.SkipContentKey) }, asked);
        Assert.Equal(7, Stored.HighestOrder);
        Assert.Empty(Stored.ShrineOwned);
        Assert.False(ScreenTestHost.IsOpen(Features.AdventureShrine));
    }

    /// <summary>
    /// A percent modifier is stored as a fraction and shown times 100 with the sign, so 0.15 reads
    /// "15%"; a number modifier is shown as it is, so 30 stays "30".
    /// </summary>
    [Theory]
    [InlineData(RPGStatType.Damage, StatModTypes.Percent, 0.5f, "50% Damage")]
    [InlineData(RPGStatType.Health, StatModTypes.Percent, 0.15f, "15% Health")]
    [InlineData(RPGStatType.Health, StatModTypes.Number, 30f, "30 Health")]
    public void AShrinesStatReadsAsItsValueItsPercentSignAndTheStatsName(RPGStatType stat, StatModTypes type, float value, string line) =>
        Assert.Equal(line, AdventureShrineLine.Of(new CharacterStats { statType = stat, valueType = type, value = value }));

    [Fact]
    public void TheOverviewLocksShrinesOfALaterRegionAndDarkensTheOnesNotOwned()
    {
        At(7, 6);
        Saved.ShrineOwned.Add(1);

        var overview = t.Open<AdventureShrineInforController>(Features.AdventureShrineInfor);

        Assert.Equal(new[] { 1, 2, 3, 4 }, overview.Items.Select(i => i.Data!.shrineId));
        // On row 7 the shrines of row 6 are unlocked and those of row 18 are locked. Locking
        // follows the region and not ownership: shrine 2 is not owned, yet it is open.
        Assert.Equal(new[] { false, false, true, true }, overview.Items.Select(i => i.IsLocked));
        Assert.Equal(new[] { false, true }, overview.Items.Take(2).Select(i => i.IsDark));
        Assert.Equal("5% Health", overview.Items[1]._statInfor!.text);
        Assert.Equal(GameSystems.FormatString(GameSystems.Localize(AdventureShrineController.FloorKey), new object[] { 17 }), overview.Items[2]._floorText!.text);
    }

    // The battle.

    [Fact]
    public void AnAdventureBattleGivesTheHeroItsBlessingsCursesAndOwnedShrinesAndNoOtherModeDoes()
    {
        // Battle 1: +10% damage and -10% move speed; shrine 1: +5% damage.
        AdventureManager.SetBattleSelected(1);
        Saved.ShrineOwned.Add(1);

        // The mode must be set before the stats are built, because it decides whether the
        // adventure's modifiers go in. The same selected hero is built twice, so the two results
        // can be compared.
        BattleManager.SetMode(BattleModes.Campaign);
        var campaign = BattleManager.GetStatsHeroSelected(true);
        BattleManager.SetMode(BattleModes.Adventure);
        var adventure = BattleManager.GetStatsHeroSelected(true);

        // Sums just the modifiers carrying the adventure's name, so bonuses from the hero's other
        // sources cannot blur the figures: 0.10 from the battle and 0.05 from the shrine give
        // 0.15.
        float Added(RPGStatType stat) =>
            adventure.GetStatModifiers(stat).Where(m => m.Name == AdventureBattleStats.Name).Sum(m => m.Value);
        Assert.Equal(0.15f, Added(RPGStatType.Damage), 4);
        Assert.Equal(-0.1f, Added(RPGStatType.MoveSpeed), 4);
        Assert.DoesNotContain(campaign.GetStatModifiers(RPGStatType.Damage), m => m.Name == AdventureBattleStats.Name);
        Assert.True(adventure.GetStat(RPGStatType.Damage)!.StatValue > campaign.GetStat(RPGStatType.Damage)!.StatValue);
    }
}
