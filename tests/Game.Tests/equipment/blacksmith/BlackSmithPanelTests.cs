/*
 * Drives the blacksmith page as a player would, by tapping cells and buttons and letting frames
 * pass, then compares the inventory, toasts and quest reports. The merge tab lists groups of equal
 * pieces and changes the save only when its turn animation ends. The exchange tab lists single
 * pieces and stores the result before its slide begins. Both switch touch off while they animate,
 * so the tests also check that it returns after a normal end and after leaving midway. Open must
 * come before any tap, and a test's pieces are added before Open so the grid is built with them.
 */
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Economy.Ads;
using Game.Equipment;
using Game.Equipment.BlackSmith;
using Game.Equipment.BlackSmith.Screens;
using Game.Tests.BattleUI.Revive;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment.BlackSmith;

/// <summary>
/// The blacksmith page on its own over the shipped tables, driven by taps: items 1-2 are Helmets, 3 Armor, 11-12
/// Rings; a Common exchange is paid by an ad, an Uncommon one with 100 gems.
/// </summary>
public sealed class BlackSmithPanelTests : IDisposable
{
    /// <summary>
    /// Register is handed to the host so that the templates are known before a test opens the page.
    /// </summary>
    private readonly ScreenTestHost t = new(Register, withSaves: true, withOverlay: true);
    private readonly RecordingToasts toasts = new();
    private readonly RecordingQuests quests = new();
    /// <summary>
    /// Keeps an ad open until the test calls End, so the state while the ad runs can be checked as
    /// well.
    /// </summary>
    private readonly HeldRewardedAds ads = new();

    public BlackSmithPanelTests()
    {
        DataServices.Toasts = toasts;
        DataServices.Quests = quests;
        DataServices.Equipment = new SlotEquipmentServices();
        AdsManager.Service = ads;
        Player.AddHero(1);
    }

    public void Dispose() => t.Dispose();

    private static void Register(TemplateRegistry templates)
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(templates);
        BlackSmithTemplate.Register(templates);
    }

    private static PlayerResource Player => PlayerDataManager.PlayerResource;

    private static List<Resource> Items => Player.dataBase.Items!;

    /// <summary>
    /// Adds one entry per piece, each with its own id. The merge tab gathers them into a group with
    /// a count, while the exchange tab shows each as its own cell.
    /// </summary>
    private static void Add(int itemId, ItemRarities rarity, int count)
    {
        for (int i = 0; i < count; i++) Items.Add(new ItemEquipmentResource(ResourceTypes.Item, itemId, 1) { Rarity = rarity });
    }

    private static int Count(int itemId, ItemRarities rarity) =>
        Items.OfType<ItemEquipmentResource>().Count(piece => piece.resId == itemId && piece.Rarity == rarity);

    /// <summary>
    /// The player data as one text: if two of these are equal, nothing in it changed between them.
    /// </summary>
    private static string Stored() => Player.GetDataJson();

    private BlackSmithController Open() => EquipmentPages.Open<BlackSmithController>(t, BlackSmithTemplate.Name);

    /// <summary>
    /// Runs two more frames after the tap so that the page has reacted before the next assertion.
    /// </summary>
    private void Tap(string name)
    {
        t.Tap(name);
        t.Host.Step(2);
    }

    private void Tap(Component target) => EquipmentPages.Tap(t, target);

    /// <summary>
    /// Objects are found in no useful order, and a scrolling list can hold cells without an item.
    /// Only active, filled cells count, sorted by list index so that they match the order on
    /// screen.
    /// </summary>
    private static List<BlackSmithItemElementController> Cells() =>
        EngineObject.FindObjectsOfType<BlackSmithItemElementController>().Where(static c => c.gameObject.activeInHierarchy && c.Item != null)
            .OrderBy(static c => c.GetComponent<Engine.UI.Scrolling.LoopListItem>()!.ItemIndex).ToList();

    /// <summary>
    /// Among equal pieces, skip picks a later one: 1 is the second such cell. It throws if there
    /// are too few, so a missing cell fails the test at this point.
    /// </summary>
    private static BlackSmithItemElementController Cell(int itemId, ItemRarities rarity, int skip = 0) =>
        Cells().Where(c => c.Item!.resId == itemId && c.Item.Rarity == rarity).Skip(skip).First();

    private static bool Shown(Image? image) => image != null && image.gameObject.activeSelf;

    [Fact]
    public void AChosenGroupFillsTheSlotsInTurnAndMergesOnlyWhenTheTurnEnds()
    {
        Add(1, ItemRarities.Common, 2);
        Add(3, ItemRarities.Rare, 4);
        var page = Open();
        // Groups come with the higher rarity first, not in the order they were added.
        Assert.Equal([(3, ItemRarities.Rare, 4L), (1, ItemRarities.Common, 2L)], page.Items.Select(static g => (g.resId, g.Rarity, g.resNumber)));
        Assert.Equal("2", Cell(1, ItemRarities.Common)._quantityText!.text);

        // Two pieces are one short of a merge, so the tap is refused and -1 still says that no
        // group is chosen.
        Tap(Cell(1, ItemRarities.Common));
        Assert.Equal([BlackSmithManager.NotEnoughQuantityKey], toasts.Shown);
        Assert.Equal(-1, page.ItemIdToMerge);

        Tap(Cell(3, ItemRarities.Rare));
        // The slots fill one after another: right after the tap only the first is certain to show,
        // and a quarter of a second later all do.
        Assert.True(Shown(page._itemListImg[0]));
        Assert.False(Shown(page._itemListImg[2]));
        t.Seconds(0.25f);
        Assert.All(page._itemListImg, image => Assert.True(Shown(image)));
        string before = Stored();

        Tap(BlackSmithTemplate.MergeName);
        Assert.True(page.IsAnimating);
        Assert.False(ScreenTestHost.TouchOn);
        // Halfway through the turn the circle is already drawing in, yet the save must be
        // unchanged, because the merge happens only at the end.
        t.Seconds(page._mergeDuration / 2);
        Assert.Equal(before, Stored());
        Assert.True(page._circleLayout!.radius < BlackSmithTemplateRadius);

        // Covers the second half of the turn and the time the result is held, plus a margin for
        // the page to settle.
        t.Seconds(page._mergeDuration / 2 + BlackSmithController.ResultHoldSeconds + 0.4f);

        Assert.False(page.IsAnimating);
        Assert.True(ScreenTestHost.TouchOn);
        // Three of the four Rare pieces became one Epic, which leaves one of each.
        Assert.Equal(1, Count(3, ItemRarities.Epic));
        Assert.Equal(1, Count(3, ItemRarities.Rare));
        Assert.Equal(1, quests.Reports.Where(static r => r.Type == QuestTypes.MergeEquipment).Sum(static r => r.Amount));
        Assert.Equal(BlackSmithTemplateRadius, page._circleLayout.radius);
        Assert.True(Shown(page._itemResultImage));
        Assert.StartsWith(GameSystems.Localize(BlackSmithMergeText.LevelCapKey) + "\n", page._newItemInfor!.text);
        Assert.Equal(1f, page._newItemInforGroup!.alpha);
        Assert.Equal(BlackSmithController.ResultX, page._circleRotate!.localPosition.X, 0.01f);
        Assert.Equal(-1, page.ItemIdToMerge);
        // The rebuilt grid: the Rare group of one left and the Epic result.
        Assert.Contains(page.Items, static g => g.resId == 3 && g.Rarity == ItemRarities.Epic && g.resNumber == 1);
    }

    /// <summary>
    /// The radius of the circle at rest. A smaller value means a turn is under way, and the page
    /// must return to this one however the turn ends.
    /// </summary>
    private const float BlackSmithTemplateRadius = 150;

    [Fact]
    public void MergingWithoutAChoiceOrAutoMergingWithoutAGroupOfThreeSaysSoAndChangesNothing()
    {
        Add(1, ItemRarities.Common, 2);
        var page = Open();
        // Taken before both taps, so a single comparison proves that neither button touched the
        // inventory.
        string before = Stored();

        Tap(BlackSmithTemplate.MergeName);
        Tap(BlackSmithTemplate.AutoMergeName);

        Assert.Equal([BlackSmithManager.InputItemKey, BlackSmithManager.CannotAutoMergeKey], toasts.Shown);
        Assert.False(page.IsAnimating);
        Assert.Equal(before, Stored());
    }

    [Fact]
    public void AutoMergeMergesEveryGroupWithoutAResultPictureAndShowsTheRewards()
    {
        // Seven Common pieces make two groups of three with one left over, and the two Uncommon
        // results are too few to merge again. With the Rare rings this gives three merges, the
        // amount reported to the quests.
        Add(1, ItemRarities.Common, 7);
        Add(11, ItemRarities.Rare, 3);
        var page = Open();
        // Choosing a group beforehand must not limit the automatic merge to it.
        Tap(Cell(11, ItemRarities.Rare));

        Tap(BlackSmithTemplate.AutoMergeName);
        t.Seconds(page._mergeDuration + 0.4f);

        Assert.Equal(2, Count(1, ItemRarities.Uncommon));
        Assert.Equal(1, Count(1, ItemRarities.Common));
        Assert.Equal(1, Count(11, ItemRarities.Epic));
        Assert.Equal(3, quests.Reports.Where(static r => r.Type == QuestTypes.MergeEquipment).Sum(static r => r.Amount));
        Assert.False(Shown(page._itemResultImage));
        Assert.Equal(0f, page._newItemInforGroup!.alpha);
        Assert.True(ScreenTestHost.TouchOn);
    }

    [Fact]
    public void AFilterKeepsTheChosenGroupASubTabClearsItAndLeavingMidTurnMergesNothing()
    {
        Add(1, ItemRarities.Common, 3);
        Add(11, ItemRarities.Common, 1);
        var page = Open();
        Tap(Cell(1, ItemRarities.Common));

        Tap("SmithFilterRing");
        // The filter hides the chosen helmets, but the choice itself is kept until a sub tab is
        // opened.
        Assert.Equal([11], page.Items.Select(static g => g.resId));
        Assert.Equal(1, page.ItemIdToMerge);
        Tap(BlackSmithTemplate.TabExchangeName);
        Assert.Equal(-1, page.ItemIdToMerge);
        Assert.Equal(BlackSmithTypes.Exchange, page.CurrentType);
        Tap(BlackSmithTemplate.TabMergeName);
        Tap("SmithFilterAll");

        Tap(Cell(1, ItemRarities.Common));
        Tap(BlackSmithTemplate.MergeName);
        t.Seconds(page._mergeDuration / 2);
        string before = Stored();
        // Hiding the page in mid turn has to cancel the merge and also undo what the animation
        // changed, namely touch and the circle's radius.
        page.gameObject.SetActive(false);
        // Waits longer than a whole turn, so a merge still pending would have happened by now.
        t.Seconds(page._mergeDuration + 1);

        Assert.Equal(before, Stored());
        Assert.Equal(3, Count(1, ItemRarities.Common));
        Assert.False(page.IsAnimating);
        Assert.True(ScreenTestHost.TouchOn);
        Assert.Equal(BlackSmithTemplateRadius, page._circleLayout!.radius);
    }

    [Fact]
    public void AChosenExchangePieceBlocksOtherSlotsAndRaritiesUntilTheLastIsLetGo()
    {
        // The extra pieces differ from the first choice in one way each: the ring in slot, the
        // Common helmet in rarity. Either difference alone is enough to block a cell.
        Add(1, ItemRarities.Uncommon, 3);
        Add(11, ItemRarities.Uncommon, 1);
        Add(2, ItemRarities.Common, 1);
        var page = Open();
        Tap(BlackSmithTemplate.TabExchangeName);

        Tap(Cell(1, ItemRarities.Uncommon));
        Assert.True(Cell(11, ItemRarities.Uncommon).IsBlocked);
        Assert.True(Cell(2, ItemRarities.Common).IsBlocked);
        // Another piece of the same slot and rarity stays free, since it is the only kind that can
        // complete the pair.
        Assert.False(Cell(1, ItemRarities.Uncommon, 1).IsBlocked);
        Assert.Equal(100, page.ExchangePrice!.resNumber);
        Assert.True(page._exchangeCurrency!.gameObject.activeSelf);
        Tap(Cell(1, ItemRarities.Uncommon, 1));
        // A blocked cell takes no tap, and a third piece is not taken.
        Tap(Cell(11, ItemRarities.Uncommon));
        Tap(Cell(1, ItemRarities.Uncommon, 2));
        Assert.Equal(2, BlackSmithManager.GetItemExchangeSelected().Count);
        Assert.False(Cell(1, ItemRarities.Uncommon, 2).GetSelect());
        Assert.True(Shown(page._exchangeItemImg[1]));

        // One piece is still chosen, so the others stay blocked; only letting go of the last one
        // lifts the block and hides the price.
        Tap(Cell(1, ItemRarities.Uncommon, 1));
        Assert.True(Cell(11, ItemRarities.Uncommon).IsBlocked);
        Assert.False(Shown(page._exchangeItemImg[1]));
        Tap(Cell(1, ItemRarities.Uncommon));

        Assert.Empty(BlackSmithManager.GetItemExchangeSelected());
        Assert.All(Cells(), static cell => Assert.False(cell.IsBlocked));
        Assert.False(page._exchangeCurrency.gameObject.activeSelf);
        // Common exchanges are paid by an ad, so the price line reads as free instead of naming
        // gems.
        Tap(Cell(2, ItemRarities.Common));
        Assert.Equal(GameSystems.Localize("free"), page._exchangeCurrency._value!.text);
    }

    [Fact]
    public void AnExchangeIsPaidAndStoredBeforeItsSlideSoLeavingMidSlideLosesNothing()
    {
        Add(1, ItemRarities.Uncommon, 2);
        Player.SetCurrency(MoneyTypes.Gem, 250);
        var page = Open();
        Tap(BlackSmithTemplate.TabExchangeName);
        // Tapped with nothing chosen: this only shows the toast and takes no gems.
        Tap(BlackSmithTemplate.ExchangeName);
        Assert.Equal([BlackSmithManager.CannotExchangeKey], toasts.Shown);
        Tap(Cell(1, ItemRarities.Uncommon));
        Tap(Cell(1, ItemRarities.Uncommon, 1));

        Tap(BlackSmithTemplate.ExchangeName);
        Assert.True(page.IsAnimating);
        // The slide has only begun, but 100 of the 250 gems are paid and the two pieces have
        // already become one. Leaving now can therefore lose neither the gems nor the new piece.
        Assert.Equal(150, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        var piece = Assert.Single(Items.OfType<ItemEquipmentResource>());
        Assert.Equal(EquipmentTypes.Helmet, piece.equipmentType);
        Assert.Equal(ItemRarities.Uncommon, piece.Rarity);
        page.gameObject.SetActive(false);
        t.Seconds(1);

        Assert.True(ScreenTestHost.TouchOn);
        Assert.False(page.IsAnimating);
        t.Restart();
        Assert.Equal(150, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        // The test does not fix which item comes out, only its slot and rarity, so the id seen in
        // memory is compared with the one loaded after the restart.
        Assert.Equal(piece.resId, Assert.Single(Items.OfType<ItemEquipmentResource>()).resId);
    }

    [Fact]
    public void TheSlideEndsOnTheNewPieceWithTheChoiceEmptyAndAShortBalanceKeepsTheChoice()
    {
        // Two of the four rings are used up and one comes back, which leaves three cells. At least
        // two of them are still item 11, whatever the result was, so a second pair can be chosen.
        Add(11, ItemRarities.Uncommon, 4);
        Player.SetCurrency(MoneyTypes.Gem, 150);
        var page = Open();
        Tap(BlackSmithTemplate.TabExchangeName);
        Tap(Cell(11, ItemRarities.Uncommon));
        Tap(Cell(11, ItemRarities.Uncommon, 1));

        Tap(BlackSmithTemplate.ExchangeName);
        t.Seconds(BlackSmithController.ExchangeSlideSeconds + 0.2f);

        Assert.False(page.IsAnimating);
        Assert.True(Shown(page._exchangeItemResult));
        Assert.All(page._exchangeItemImg, image => Assert.False(Shown(image)));
        Assert.Empty(BlackSmithManager.GetItemExchangeSelected());
        Assert.Equal(3, page.Items.Count);
        Assert.All(Cells(), static cell => Assert.False(cell.IsBlocked || cell.GetSelect()));

        Tap(Cell(11, ItemRarities.Uncommon));
        Tap(Cell(11, ItemRarities.Uncommon, 1));
        string before = Stored();
        // Only 50 gems are left of the 150, too few for another exchange. The chosen pair and its
        // price stay, so the player need not pick them again.
        Tap(BlackSmithTemplate.ExchangeName);

        Assert.Equal(before, Stored());
        Assert.False(page.IsAnimating);
        Assert.Equal(2, BlackSmithManager.GetItemExchangeSelected().Count);
        Assert.True(page._exchangeCurrency!.gameObject.activeSelf);
    }

    /// <summary>
    /// A finished ad turns two pieces into one; an ad closed early leaves both and shows no result.
    /// </summary>
    [Theory]
    [InlineData(AdsResult.Finished, 1)]
    [InlineData(AdsResult.Closed, 2)]
    public void ACommonExchangeSlidesOnlyOnceItsAdWasWatched(AdsResult outcome, int piecesLeft)
    {
        Add(3, ItemRarities.Common, 2);
        var page = Open();
        Tap(BlackSmithTemplate.TabExchangeName);
        Tap(Cell(3, ItemRarities.Common));
        Tap(Cell(3, ItemRarities.Common, 1));

        Tap(BlackSmithTemplate.ExchangeName);
        // While the ad is open nothing may slide, because the exchange is not paid for yet.
        Assert.False(page.IsAnimating);
        ads.End(outcome);
        t.Seconds(BlackSmithController.ExchangeSlideSeconds + 0.2f);

        Assert.Equal(piecesLeft, Items.OfType<ItemEquipmentResource>().Count());
        Assert.Equal(outcome == AdsResult.Finished, Shown(page._exchangeItemResult));
        Assert.True(ScreenTestHost.TouchOn);
    }

    [Fact]
    public void TheInfoButtonsOpenTheirDescriptions()
    {
        Open();
        Tap(BlackSmithTemplate.MergeInfoName);
        // Looks through the texts of the whole scene, so the test does not depend on which box
        // shows the description.
        Assert.Contains(EngineObject.FindObjectsOfType<Text>(), static text => text.text == GameSystems.Localize(BlackSmithManager.MergeDescriptionKey));
    }
}
