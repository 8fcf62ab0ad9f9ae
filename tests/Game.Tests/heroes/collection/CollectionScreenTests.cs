/*
 * Drives the collection screen, its armory and bestiary tabs, and the tome and power-up pages in a
 * ScreenTestHost with saves. Tests set discoveries and claims first, then open the screen through
 * Open, reach cells through Scroller, Item and Cell, and call the cells' OnClick. The host is
 * stepped after taps and toggles, because pages and tabs are checked once it has advanced.
 * SkillDetailManager.SkillSelected tells which skill a tapped cell passed on.
 */
using Game.Core.UI;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Heroes;
using Game.Heroes.Collection;
using Game.Heroes.Screens;
using Game.Heroes.SkillForge;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.Collection;

/// <summary>
/// The collection screen and its pages over the shipped tables, with five power-ups put in place of the power-up table:
/// 1 and 2 combine with passives 1 and 2 and with passive 3, 3 with none. Six heroes give six hero weapons; tome 1 pays
/// 5 gems at its first discovery; tome 3 is offered from stage 1, tome 10 by no stage.
/// </summary>
public sealed class CollectionScreenTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the host exists by the time the
    /// constructor replaces the power-up table in the current state's cache. Saves are on because
    /// discoveries and claimed rewards are kept there.
    /// </summary>
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        CollectionTemplate.Register(templates);
        CollectionDetailTemplates.Register(templates);
        SkillDetailTemplate.Register(templates);
        EnemyDetailTemplate.Register(templates);
    }, withSaves: true);

    public CollectionScreenTests()
    {
        // The cache is keyed by the collection's type name, so this entry stands in for the
        // shipped table. Five entries are one more than a row of four holds, which gives a second,
        // partly filled row.
        HostLocal<DataManagerState>.Current.cacheConfig[nameof(PowerUpInfoCollection)] = new PowerUpInfoCollection
        {
            dataGroups =
            [
                new PowerUpInfoModel { id = 1, name = "skill_6_name", description = "skill_6_des", combinationId = [1, 2] },
                new PowerUpInfoModel { id = 2, name = "skill_1_name", combinationId = [3] },
                new PowerUpInfoModel { id = 3, name = "skill_2_name" },
                new PowerUpInfoModel { id = 4 },
                new PowerUpInfoModel { id = 5 },
            ],
        };
    }

    public void Dispose() => t.Dispose();

    private ScreenCollectionLogic Open()
    {
        // Discoveries a test needs are set before this call, so the cells are built with them.
        var screen = t.Open<ScreenCollectionController>(Features.Collection);
        t.Seconds(0.1f);
        return (ScreenCollectionLogic)screen.ScreenLogic!;
    }

    /// <summary>
    /// Both tabs' scrollers are fetched by their base type; Item tells them apart again by testing
    /// for BestiaryScroller.
    /// </summary>
    private static CollectionScroller Scroller(ScreenCollectionLogic logic, bool bestiary) =>
        (bestiary ? logic.scrollerBestiary : logic.scrollerArmory)!.GetComponent<CollectionScroller>()!;

    // The shown list item of a category's header (row -1) or row, scrolled into view.
    private T Item<T>(CollectionScroller scroller, ItemCollectionType type, int row) where T : Engine.Objects.Component
    {
        var types = scroller is BestiaryScroller ? CollectionTabs.Bestiary : CollectionTabs.Armory;
        // The list is flat, with headers and rows of all the tab's categories in one sequence, so
        // the category's position in its tab and the row give one index. The tab's category order
        // must match the scroller's.
        int index = scroller.TotalIndex(types.ToList().IndexOf(type), row);
        // Moving and stepping come first because the lookup finds shown items only; the result is
        // used without a null check.
        scroller.list!.MovePanelToItemIndex(index, 0);
        t.Host.Step(1);
        return scroller.list.GetShownItemByItemIndex(index)!.GetComponent<T>()!;
    }

    private UI_ItemCollection Cell(CollectionScroller scroller, ItemCollectionType type, int id)
    {
        // Rows hold four cells: the fifth entry has index 4, so row 1, cell 0. An id the category
        // does not list gives -1, and -1 % 4 is -1, so the cell lookup throws instead of returning
        // a wrong cell.
        int at = IndexOf(type, id);
        return Item<UI_ItemCollectionGroup>(scroller, type, at / 4).itemCollections[at % 4]!;
    }

    private static int IndexOf(ItemCollectionType type, int id) => CollectionEntries.Ids(type).IndexOf(id);

    private static bool IsOpen(Features feature) => ScreenTestHost.IsOpen(feature);

    [Fact]
    public void FiveEntriesShowAHeaderAndTwoRowsTheSecondWithOneCell()
    {
        var armory = Scroller(Open(), bestiary: false);

        Assert.Equal("Power-ups", Item<CollectionTitleItem>(armory, ItemCollectionType.PowerUp, -1).title!.text);
        var first = Item<UI_ItemCollectionGroup>(armory, ItemCollectionType.PowerUp, 0);
        Assert.Equal([1, 2, 3, 4], first.elements.Select(e => e.id));
        var second = Item<UI_ItemCollectionGroup>(armory, ItemCollectionType.PowerUp, 1);
        Assert.Equal([5], second.elements.Select(e => e.id));
        // The row keeps its four cell objects and hides the content of the three without an entry.
        Assert.Equal([true, false, false, false], second.itemCollections.Select(c => c!.content!.activeSelf));
    }

    // Two of the six heroes start with a skill that never evolves: their evolution cells would open some other skill's page.
    [Fact]
    public void AFirstSkillWithoutAnEvolutionLeavesNoEvolutionCell()
    {
        var firsts = DataManager.Heroes!.GetAll().Select(h => h.defaultSkills![0]).ToList();
        // An evolution id of 0 means the skill does not evolve.
        var evolving = firsts.Where(id => DataManager.SkillInfo!.GetById(id).skillEvolId != 0).ToList();
        // Guards the test itself: if every first skill evolved, the comparison below would pass
        // without trying the case.
        Assert.NotEqual(firsts.Count, evolving.Count);

        // The order is compared too: evolution cells follow the order of the heroes.
        Assert.Equal(evolving.Select(id => DataManager.SkillInfo!.GetById(id).skillEvolId), CollectionEntries.Ids(ItemCollectionType.HeroWeaponEvolution));
    }

    [Fact]
    public void ADiscoveredCellPaysItsRewardOnTheFirstTapAndOpensItsPageOnTheSecond()
    {
        // Starting from zero makes the balance after the tap exactly the reward.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 0);
        CollectionService.SetDiscovery(ItemCollectionType.Tome, 1);
        var logic = Open();
        var cell = Cell(Scroller(logic, bestiary: false), ItemCollectionType.Tome, 1);
        Assert.True(cell.panelRewards!.activeSelf);
        Assert.True(CollectionService.TotalNotif);

        // While a reward is unclaimed the tap is spent on it: 5 gems are paid, the reward panel
        // hides, the claim is stored, and the page stays shut.
        cell.OnClick();
        t.Host.Step(2);
        Assert.Equal((5L, false, true), (PlayerResource.GetCurrencyValue(MoneyTypes.Gem), cell.panelRewards.activeSelf, CollectionService.IsClaimRewardFirstDiscovery(ItemCollectionType.Tome, 1)));
        Assert.False(IsOpen(Features.TomeDetail));
        // Tome 1 was the only unclaimed discovery, so the notification goes out with it.
        Assert.False(CollectionService.TotalNotif);

        cell.OnClick();
        t.Seconds(0.5f);
        Assert.True(IsOpen(Features.TomeDetail));
        // Still 5: the second tap opens the page and pays nothing more.
        Assert.Equal(5L, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
    }

    [Fact]
    public void UndiscoveredPowerUpsAndEnemiesHideTheirIconAndIgnoreTapsWhileWeaponsGreyAndOpen()
    {
        var logic = Open();
        var armory = Scroller(logic, bestiary: false);
        var powerUp = Cell(armory, ItemCollectionType.PowerUp, 3);
        Assert.Equal((false, true), (powerUp.icon!.gameObject.activeSelf, powerUp.panelUnDiscovered!.activeSelf));
        powerUp.OnClick();

        var weapon = Cell(armory, ItemCollectionType.Weapon, 101);
        // An undiscovered weapon differs from a power-up: its icon stays visible and is greyed,
        // and the undiscovered panel stays hidden.
        Assert.Equal((true, false, true), (weapon.icon!.gameObject.activeSelf, weapon.panelUnDiscovered!.activeSelf, weapon.grayMat!.enabled));
        // Gives a page wrongly opened by the tap time to appear before its absence is checked.
        t.Host.Step(2);
        Assert.False(IsOpen(Features.PowerUpDetail));

        logic.buttonBestiary!.isOn = true;
        t.Host.Step(2);
        var enemy = Cell(Scroller(logic, bestiary: true), ItemCollectionType.Minion, 2);
        Assert.True(enemy.panelUnDiscovered!.activeSelf);
        enemy.OnClick();
        t.Host.Step(2);
        Assert.False(IsOpen(Features.DetailEnemy));

        // The cell was fetched while the armory was showing. OnClick is called on it directly, so
        // the tab switch in between does not matter.
        weapon.OnClick();
        t.Seconds(0.5f);
        Assert.True(IsOpen(Features.SkillDetail));
        Assert.Equal(101, SkillDetailManager.SkillSelected);
    }

    [Theory]
    [InlineData(ItemCollectionType.HeroWeaponEvolution, 800, Features.SkillDetail)] // the base skill's page
    [InlineData(ItemCollectionType.PowerUp, 1, Features.PowerUpDetail)]
    [InlineData(ItemCollectionType.Minion, 1, Features.DetailEnemy)]
    public void AClaimedCellOpensItsPage(ItemCollectionType type, int id, Features page)
    {
        CollectionService.SetDiscovery(type, id);
        // Without the claim the first tap would be spent on the reward, as in the test above, and
        // no page would open.
        PlayerDataManager.Collection.SetClaimReward(type, id);
        var logic = Open();
        // Minions are listed in the bestiary, which must be the active tab before its cells can be
        // scrolled to.
        if (type == ItemCollectionType.Minion)
        {
            logic.buttonBestiary!.isOn = true;
            t.Host.Step(2);
        }

        Cell(Scroller(logic, type == ItemCollectionType.Minion), type, id).OnClick();
        t.Seconds(0.5f);

        Assert.True(IsOpen(page));
        // The evolution cell carries id 800, but the page opens on the base skill it evolves from,
        // 6.
        if (page == Features.SkillDetail) Assert.Equal(6, SkillDetailManager.SkillSelected);
    }

    [Fact]
    public void TheTogglesShowOneTabAndTheBestiaryCountsWhatWasMet()
    {
        // Enemies met as EnemyTypes.Enemy are counted under the Minion category, so these two make
        // the header read 2.
        CollectionService.SetDiscoveryEnemy(EnemyTypes.Enemy, 1);
        CollectionService.SetDiscoveryEnemy(EnemyTypes.Enemy, 2);
        var logic = Open();
        Assert.Equal((true, false), (logic.scrollerArmory!.activeSelf, logic.scrollerBestiary!.activeSelf));

        logic.buttonBestiary!.isOn = true;
        t.Host.Step(2);
        Assert.Equal((false, true), (logic.scrollerArmory.activeSelf, logic.scrollerBestiary.activeSelf));
        var header = Item<CollectionBestiaryTitleItem>(Scroller(logic, bestiary: true), ItemCollectionType.Minion, -1);
        int minions = CollectionEntries.Ids(ItemCollectionType.Minion).Count;
        Assert.Equal(("Minions", "Discovered", $"2/{minions}"), (header.title!.text, header.titleDiscovered!.text, header.textDiscovered!.text));
        // The slider runs on raw counts, with the category's size as its maximum, not on a
        // fraction from 0 to 1.
        Assert.Equal((2f, (float)minions), (header.sliderDiscovered!.value, header.sliderDiscovered.maxValue));

        logic.buttonArmory!.isOn = true;
        t.Host.Step(2);
        Assert.Equal((true, false), (logic.scrollerArmory.activeSelf, logic.scrollerBestiary.activeSelf));
    }

    // Tome 3 is offered from stage 1; no stage offers tome 10.
    [Theory]
    [InlineData(3, false, "Appears from stage 1.")]
    [InlineData(3, true, null)]
    [InlineData(10, false, null)]
    public void TheTomePageNamesTheFirstStageOnlyForAnUndiscoveredTomeThatAStageOffers(int tome, bool discovered, string? condition)
    {
        if (discovered) CollectionService.SetDiscovery(ItemCollectionType.Tome, tome);

        var page = (ScreenTomeDetailLogic)t.Open<ScreenTomeDetailController>(Features.TomeDetail, data: new TomeDetailProperty(tome)).ScreenLogic!;

        // The line is hidden for two separate reasons: the tome is already discovered, or no stage
        // offers it.
        Assert.Equal(condition != null, page.textCondition!.gameObject.activeSelf);
        if (condition != null) Assert.Equal(condition, page.textCondition.text);
        Assert.False(string.IsNullOrEmpty(page.textName!.text));
    }

    [Fact]
    public void ThePowerUpPageShownAgainListsOnlyTheNewPowerUpsPassives()
    {
        var screen = t.Open<ScreenPowerUpDetailController>(Features.PowerUpDetail, data: new PowerUpDetailProperty(1));
        var page = (ScreenPowerUpDetailLogic)screen.ScreenLogic!;
        Assert.Equal([1, 2], page.Cells.Select(c => c.passiveId));
        Assert.Equal(GameSystems.Localize("skill_6_name", LocalizeCategory.Passive), page.textName!.text);

        // Loads new data into the page that is already open, so cells from the first power-up have
        // to be removed.
        screen.LoadData(new PowerUpDetailProperty(2));
        t.Host.Step(2);
        Assert.Equal([3], page.Cells.Select(c => c.passiveId));
        // Counts the objects under the parent as well, since a cell dropped from the Cells list
        // could still be left on the page.
        Assert.Single(page.combinationParent!.GetComponentsInChildren<ScreenPowerUpDetailCombinationItemController>());

        // Power-up 3 has no combination list at all, and the whole group is hidden instead of
        // standing empty.
        screen.LoadData(new PowerUpDetailProperty(3));
        t.Host.Step(2);
        Assert.False(page.combinationGroup!.activeSelf);
        Assert.Empty(page.Cells);
    }
}
