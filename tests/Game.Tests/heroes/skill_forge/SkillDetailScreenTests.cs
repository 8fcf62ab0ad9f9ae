/*
 * Covers the skill page, its forge panel and the forge pack sold from it. The constructor seeds a
 * state in which skill 6 is discovered and the forge is open, and single tests then change the
 * stage, the currency or the skill. Open shows the page, Panel and Row reach into the forge, and
 * taps go through the registered templates' object names. Purchases pass through the static
 * SkillDetailManager, which holds the selected skill and links to the open panel, so both the page
 * and the manager are checked after a tap.
 */
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Skills;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Heroes;
using Game.Heroes.SkillForge;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.SkillForge;

/// <summary>
/// The skill page and its forge panel over the shipped forges, the forge open at stage 3. Skill 6 (hero 1's knives, paid in
/// Edged Fang) has five floors: floor 1 nodes 601 (left) and 602 (right), floor 2 the single 603, floor 3 604 and 605.
/// Skill 101 has a forge but is not discovered here; skill 2's forge is inactive.
/// </summary>
public sealed class SkillDetailScreenTests : IDisposable
{
    /// <summary>
    /// The three templates cover the shared widgets, the page and the pack screen it opens; saves
    /// are needed because purchases and currency are stored there.
    /// </summary>
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        SkillDetailTemplate.Register(templates);
        SkillForgePackTemplate.Register(templates);
    }, withSaves: true);

    /// <summary>
    /// Collects the keys of the toasts in the order shown, so refusals can be checked by key
    /// without a toast on screen.
    /// </summary>
    private readonly RecordingToasts toasts = new();

    /// <summary>
    /// The test framework builds a new instance for each case, so this seeding runs every time. It
    /// comes after the host's field initializer, whose saves it writes to.
    /// </summary>
    public SkillDetailScreenTests()
    {
        DataServices.Toasts = toasts;
        CollectionService.SetDiscovery(ItemCollectionType.HeroWeapon, 6);
        ClearStage(3);
    }

    public void Dispose() => t.Dispose();

    private static void ClearStage(int stage) => PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = stage;

    /// <summary>
    /// The short wait lets the page and its forge rows finish building before a test reads them.
    /// </summary>
    private SkillDetailController Open(int skillId)
    {
        var screen = t.Open<SkillDetailController>(Features.SkillDetail, data: skillId);
        t.Seconds(0.1f);
        return screen;
    }

    /// <summary>
    /// Closes the page and waits for it to go; the caller then opens it again with Open when it
    /// needs a new one.
    /// </summary>
    private void Reopen(SkillDetailController screen)
    {
        screen.CloseMe();
        t.Seconds(0.5f);
    }

    private static SkillDetailForgeController Panel(SkillDetailController screen) => screen._skillForce!;

    /// <summary>
    /// Floors are numbered from 1 while Rows is indexed from 0, so floor 1 is Rows[0].
    /// </summary>
    private static SkillDetailForgeItemController Row(SkillDetailController screen, int floor) => Panel(screen).Rows[floor - 1];

    private static string Text(string key, Game.Data.Texts.LocalizeCategory category = Game.Data.Texts.LocalizeCategory.Common) => GameSystems.Localize(key, category);

    [Theory]
    [InlineData(2, 6, SkillDetailTemplate.BlockForgeName)] // the forge opens at stage 3
    [InlineData(3, 2, SkillDetailTemplate.BlockForgeByActiveName)] // skill 2's forge is not offered
    [InlineData(3, 102, SkillDetailTemplate.BlockForgeByActiveName)] // skill 102 has no forge row
    public void AShutForgeIsCoveredAndBuildsNoRows(int stage, int skillId, string cover)
    {
        // Replaces the stage 3 set by the constructor. Stage 2 covers the forge by progress,
        // whereas at stage 3 the skills 2 and 102 are covered for having no forge on offer.
        ClearStage(stage);

        var screen = Open(skillId);

        Assert.Empty(Panel(screen).Rows);
        // Exactly one of the two covers may show, so the expected pair is always a value and its
        // opposite.
        bool locked = cover == SkillDetailTemplate.BlockForgeName;
        Assert.Equal((locked, !locked), (screen._buttonBlockForge!.gameObject.activeSelf, screen._buttonBlockForgeByActive!.gameObject.activeSelf));
        if (stage < 3) Assert.Equal("Reach stage 3 to unlock.", screen._buttonBlockForgeText!.text);
    }

    [Fact]
    public void TheFirstOpeningSelectsTheFirstFloorsLeftNodeAndOffersToUnlockIt()
    {
        var screen = Open(6);
        var panel = Panel(screen);

        Assert.Equal([1, 2, 3, 4, 5], panel.Rows.Select(r => r.Floor.floor));
        Assert.Equal(601, Row(screen, 1).SelectedId);
        // An id of 0 means that no node is selected in that row; the panel has one selection, held
        // by floor 1 here.
        Assert.All(panel.Rows.Skip(1), r => Assert.Equal(0, r.SelectedId));
        Assert.Equal(601, panel.ShownNode.forgeId);
        Assert.Equal(Text("unlock"), panel._unlockText!.text);
        Assert.True(panel._costActive!.gameObject.activeSelf);
        Assert.Equal("10", panel._costActive._value!.text);
        Assert.Equal("Skill: +10% Damage", panel._statDes!.text);
        Assert.True(panel._activeButton!.gameObject.activeSelf);
        Assert.False(panel._lockButton!.gameObject.activeSelf);
    }

    [Fact]
    public void BuyingTwoFloorsThenReopeningSelectsTheLatestBoughtNode()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.EdgedFang, 100);
        var screen = Open(6);

        // Node 601 is already selected on opening, so the button can be tapped at once. After the
        // purchase the panel shows the active text and hides the price.
        t.Tap(SkillDetailTemplate.ActiveButtonName);
        t.Host.Step(2);
        Assert.Equal(Text(SkillDetailForgeController.ActiveKey), Panel(screen)._unlockText!.text);
        Assert.False(Panel(screen)._costActive!.gameObject.activeSelf);
        // Floor 2 has the single node 603, which sits on the left side.
        Row(screen, 2).SelectLeft();
        t.Tap(SkillDetailTemplate.ActiveButtonName);
        t.Host.Step(2);
        Assert.Equal([601, 603], SkillDetailManager.GetSkillForgeUnlocked(6));
        // Floor 1 took 10 of the 100, so the remaining fall to 70 means that floor 2 cost 20.
        Assert.Equal(70L, PlayerResource.GetCurrencyValue(MoneyTypes.EdgedFang));
        Assert.Equal(2, SkillDetailManager.SkillForgeHighestFloor);
        // The link between two bought floors is drawn in two halves, the upper bar of floor 1 and
        // the lower bar of floor 2. Floor 2's upper bar stays dark because floor 3 is not bought.
        Assert.True(Row(screen, 2)._botBarLight!.activeSelf);
        Assert.True(Row(screen, 1)._topBarLight!.activeSelf);
        Assert.False(Row(screen, 2)._topBarLight!.activeSelf);

        Reopen(screen);
        screen = Open(6);

        // On reopening, the default of floor 1 gives way to the highest bought floor, so 603 is
        // marked and row 1 has no selection.
        Assert.Equal(603, Row(screen, 2).SelectedId);
        Assert.Equal(0, Row(screen, 1).SelectedId);
        Assert.Equal(Text(SkillDetailForgeController.ActiveKey), Panel(screen)._unlockText!.text);
        Assert.Equal("Hero: +10% Health", Panel(screen)._statDes!.text);
    }

    [Fact]
    public void SwitchingKeepsTheMarkOnTheTappedNodeAndMovesTheLight()
    {
        // Ten is exactly the price of floor 1, so nothing is left when the switch is made.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.EdgedFang, 10);
        var screen = Open(6);
        t.Tap(SkillDetailTemplate.ActiveButtonName);
        t.Host.Step(2);
        var floor = Row(screen, 1);
        Assert.True(floor._leftStatBarLight!.activeSelf);

        // Both nodes belong to the same bought floor. The switch replaces 601 by 602 in the saved
        // list, it does not add to it, and it goes through with a balance of 0, so it costs
        // nothing.
        floor.SelectRight();
        t.Tap(SkillDetailTemplate.ActiveButtonName);
        t.Host.Step(2);

        Assert.Equal([602], SkillDetailManager.GetSkillForgeUnlocked(6));
        Assert.Equal(602, floor.SelectedId);
        Assert.True(floor._selectedObject!.activeSelf);
        Assert.Equal((false, true), (floor._leftStatBarLight.activeSelf, floor._rightStatBarLight!.activeSelf));
        Assert.Equal(0L, PlayerResource.GetCurrencyValue(MoneyTypes.EdgedFang));
        // Both nodes present: the middle frame's mark is the lit one, and the locks are gone.
        Assert.Equal([false, true, false], floor._starOn.Select(m => m!.activeSelf));
        Assert.False(floor._leftLockIcon!.activeSelf);
    }

    [Fact]
    public void AFloorBoughtAfterThePageClosedIsKeptWithoutDrawingOnTheClosedPage()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.EdgedFang, 100);
        var screen = Open(6);
        // A floor is picked while the page is open, then the page is closed, so any link to the
        // panel or floor would have had a chance to stay behind.
        Row(screen, 1).SelectLeft();
        Reopen(screen);

        var forge = DataManager.Get<SkillForgeCollection>()!.GetBySkillId(6);
        // Calls the manager directly, as a purchase that finishes after the page has gone. The
        // node must be saved and its 10 paid, while both links to the screen stay null and leave
        // nothing to draw on.
        SkillDetailManager.UnlockSkillForge(forge, forge.floors![0], forge.floors[0].details![0], null);
        t.Host.Step(2);

        Assert.Equal([601], SkillDetailManager.GetSkillForgeUnlocked(6));
        Assert.Equal(90L, PlayerResource.GetCurrencyValue(MoneyTypes.EdgedFang));
        Assert.Null(SkillDetailManager.ForceController);
        Assert.Null(SkillDetailManager.ForceFloorController);
    }

    [Fact]
    public void RefusedTapsShowTheirToastAndChangeNothing()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.EdgedFang, 100);
        var screen = Open(6);
        // Floor 3 is chosen with floors 1 and 2 unbought, so the panel asks for the previous
        // floor, hides the price and answers a tap with a toast.
        Row(screen, 3).SelectLeft();

        Assert.Equal(Text(SkillDetailManager.PurchasePreviousKey), Panel(screen)._unlockText!.text);
        Assert.False(Panel(screen)._costActive!.gameObject.activeSelf);
        t.Tap(SkillDetailTemplate.ActiveButtonName);
        t.Host.Step(2);
        Assert.Equal([SkillDetailManager.PurchasePreviousKey], toasts.Shown);

        Reopen(screen);
        screen = Open(101); // a forge, but the skill is not discovered
        Assert.True(Panel(screen)._lockButton!.gameObject.activeSelf);
        Assert.False(Panel(screen)._activeButton!.gameObject.activeSelf);
        t.Tap(SkillDetailTemplate.LockButtonName);
        t.Host.Step(2);

        // The recorder keeps the earlier toast, so the second refusal appears after it.
        Assert.Equal([SkillDetailManager.PurchasePreviousKey, SkillDetailManager.SkillNotUnlockKey], toasts.Shown);
        // A skill without purchases gives null here, not an empty list, and the full balance shows
        // that neither tap spent anything.
        Assert.Null(SkillDetailManager.GetSkillForgeUnlocked(6));
        Assert.Null(SkillDetailManager.GetSkillForgeUnlocked(101));
        Assert.Equal(100L, PlayerResource.GetCurrencyValue(MoneyTypes.EdgedFang));
    }

    // A first floor offering only a right node selects that node, not an empty left one.
    [Fact]
    public void AFirstFloorWithOnlyARightNodeSelectsIt()
    {
        var screen = Open(6);
        var panel = Panel(screen);
        // Builds an extra row from the panel's own template and fills it by hand, with a made-up
        // floor of one right node. Activating it and clearing the selected skill come before
        // InitData, which does the selecting.
        var row = EngineObject.Instantiate(panel._skillFloorItemTemplate!.gameObject, panel._itemParent).GetComponent<SkillDetailForgeItemController>()!;
        row.gameObject.SetActive(true);
        SkillDetailManager.SkillSelected = 0;
        var right = new SkillForgeDetailModel { forgeId = 9001, isLeft = false, mechanicType = BonusMechanicTypes.Stat, mechanicId = 1, mechanicValue = 0.1f, mechanicValueType = StatModTypes.Percent };

        row.InitData(new SkillForgeFloorModel { floor = 1, cost = 5, details = [right] }, true, true);
        t.Seconds(0.1f);

        // The missing left node leaves its id at 0, and the selection falls to the right one. A
        // single node uses the first of the three frames, while a floor with two nodes uses the
        // middle one.
        Assert.Equal((0, 9001, 9001), (row._leftId, row.rightId, row.SelectedId));
        Assert.Equal(9001, panel.ShownNode.forgeId);
        Assert.Equal([true, false, false], row._starObj.Select(f => f!.activeSelf));
        Assert.False(row._leftButton!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(602, "Skill and evolution: +5% Critical chance")]
    [InlineData(606, "Evolution: +20% Damage")]
    [InlineData(607, "Evolution: The evolved knives carry a forged edge.")]
    [InlineData(-3, "Skill: +3 Damage")] // a number, not a share
    [InlineData(-1, "Hero: -2.5% Health")] // no plus sign below zero, two decimals at most
    public void ANodeReadsWhomItServesAndWhatItGives(int forgeId, string expected)
    {
        Open(6);
        // Negative ids choose nodes made here for cases the test builds itself; other ids are
        // looked up across all floors of skill 6, where Single also demands that the id occurs
        // once.
        var node = forgeId switch
        {
            -3 => new SkillForgeDetailModel { mechanicType = BonusMechanicTypes.Stat, mechanicId = 1, mechanicValue = 3, mechanicValueType = StatModTypes.Number },
            -1 => new SkillForgeDetailModel { mechanicType = BonusMechanicTypes.StatAll, mechanicId = 2, mechanicValue = -0.025f, mechanicValueType = StatModTypes.Percent, skillForgeType = SkillForgeTypes.All },
            _ => DataManager.Get<SkillForgeCollection>()!.GetBySkillId(6).floors!.SelectMany(f => f.details!).Single(n => n.forgeId == forgeId),
        };

        // The sign and format come from the value: 3 as a number reads +3, while -0.025 as a
        // percentage reads -2.5% with its own minus sign. Node 607 shows a sentence in place of an
        // amount.
        Assert.Equal(expected, SkillDetailForgeController.NodeText(node));
    }

    [Fact]
    public void ThePageShowsTheSkillItsEvolutionAndOnlyItsOwnPassives()
    {
        var screen = Open(6);

        Assert.Equal(Text("skill_6_name", Game.Data.Texts.LocalizeCategory.Skill), screen._skillName!.text);
        Assert.Equal(Text("physic"), screen._skillType!.text);
        Assert.Equal(Text("skill_800_name", Game.Data.Texts.LocalizeCategory.Skill), screen._skillEvolName!.text);
        // Passives 1 and 3 are listed in this order, and the main mark is lit for passive 1 alone.
        Assert.Equal([(1, true), (3, false)], screen.Passives.Select(p => (p.PassiveId, p._mainPassiveObject!.activeSelf)));

        // The same page is loaded with another skill, so the passives of skill 6 must vanish from
        // the list and from the object tree; two frames pass before the children are counted.
        screen.LoadData(5); // no evolution, no passives
        t.Host.Step(2);

        Assert.Empty(screen.Passives);
        Assert.Empty(screen._bestCombinationParent!.GetComponentsInChildren<SkillDetailPassiveItemController>());
        Assert.False(screen._skillEvolBlock!.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePackIsSoldInTheStoreOnlyAndItsScreenClosesOnceBought(bool completes)
    {
        // The held store leaves a purchase pending until the test completes or fails it, so both
        // outcomes run through the same taps.
        var store = Game.Tests.Economy.HeldStore.Install();
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.EdgedFang, 0);
        var table = DataManager.Get<Game.Data.Config.Features.Shop.SkillForgePackCollection>()!;
        // Skill 101 has a forge but no pack, and its lookup gives null.
        Assert.Equal((false, null), (table.HaveSkillPack(101), table.GetBySkillId(101)));
        Open(6);
        Assert.True(t.Host.Find(SkillDetailTemplate.PackButtonName)!.activeSelf);

        // The pack button leads to the pack for the skill on the page, whose controller is then
        // reached through the static SkillForgePackManager.
        t.Tap(SkillDetailTemplate.PackButtonName);
        t.Seconds(0.6f);
        var pack = SkillForgePackManager.Controller!;
        Assert.Equal((6, Text("skill_forge_pack_1_name", Game.Data.Texts.LocalizeCategory.Shop)), (pack.Data!.skillId, pack._packController!._titleText!.text));
        t.Tap(SkillForgePackTemplate.BuyButtonName);
        if (completes) store.Complete("skill_forge_pack_1");
        else store.Fail("skill_forge_pack_1", Game.Economy.Iap.PurchaseFailureReason.UserCancelled);
        t.Seconds(0.6f);

        // Starting from 0, the balance is exactly what the pack granted: 30 on success. A
        // cancelled purchase grants nothing and leaves the pack screen open.
        Assert.Equal(completes ? 30 : 0, PlayerResource.GetCurrencyValue(MoneyTypes.EdgedFang));
        Assert.Equal(!completes, ScreenTestHost.IsOpen(Features.SkillForgePack));
    }
}
