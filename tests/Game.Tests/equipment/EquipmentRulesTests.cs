/*
 * Checks the equipment rules without a screen, on a host that supplies the tables and saves. Piece
 * puts an item into the saved inventory and Wear also equips it; the tests then call the static
 * EquipmentManager and read the same saved data back. A slot stores the inventory id of its piece,
 * while level and jewels are stored per slot, so they are separate from the piece worn there. The
 * services set in the constructor must be in place before anything is equipped.
 */
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Equipment;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment;

/// <summary>
/// Slots over the shipped tables: odd item ids are set 1, even ones set 2; items 1-2 Helmet, 3-4 Armor, 5-6 Boots,
/// 7-8 Gloves, 9-10 Amulet, 11-12 Ring. Main stat Health a + 10·c (a 50 for Common), extra Health +5 % per rarity
/// from Rare; the Helmet's steps 1-10 cost 100 + 20·c Coin and one Helmet scroll.
/// </summary>
public sealed class EquipmentRulesTests : IDisposable
{
    private readonly ResourceHost host = new();

    public EquipmentRulesTests()
    {
        EquipmentManager.Service = new EquippedItemBonuses();
        DataServices.Equipment = new SlotEquipmentServices();
    }

    public void Dispose() => host.Dispose();

    private static PlayerResourceData Data => PlayerDataManager.PlayerResource.dataBase;

    /// <summary>
    /// Writes straight into the inventory, so the piece is owned but not worn, and no reward or
    /// equip rule has run on it.
    /// </summary>
    private static ItemEquipmentResource Piece(int itemId, ItemRarities rarity)
    {
        var piece = new ItemEquipmentResource(ResourceTypes.Item, itemId, 1) { Rarity = rarity };
        Data.Items!.Add(piece);
        return piece;
    }

    /// <summary>
    /// The slot follows from the item id, so wearing a second piece of the same kind replaces the
    /// first; the assert stops a test whose setup was refused.
    /// </summary>
    private static ItemEquipmentResource Wear(int itemId, ItemRarities rarity)
    {
        var piece = Piece(itemId, rarity);
        Assert.True(EquipmentManager.EquipItem(piece));
        return piece;
    }

    private static void AssertIdsAreSound() => InventoryIds.AssertSound();

    [Fact]
    public void EquipTakesOnlyAnOwnedUnwornPieceAndAReplacedOneStaysInTheInventory()
    {
        var first = Wear(1, ItemRarities.Rare);
        // Left out of the inventory on purpose: apart from ownership it would fit the helmet slot.
        // The next two refusals are for a piece already worn and for an item that is a jewel.
        var stranger = new ItemEquipmentResource(ResourceTypes.Item, 2, 1) { Rarity = ItemRarities.Epic };

        Assert.False(EquipmentManager.EquipItem(stranger));
        Assert.False(EquipmentManager.EquipItem(first));
        Assert.False(EquipmentManager.EquipItem(new ItemJewelResource(ResourceTypes.Item, 100, 1)));
        var second = Wear(2, ItemRarities.Epic);

        Assert.Equal(second.InventoryId, Data.ItemEquipments[EquipmentTypes.Helmet]);
        Assert.Contains(first, Data.Items!);
        Assert.Equal([second.InventoryId], EquipmentManager.AllItemEquipped);
        AssertIdsAreSound();
    }

    [Fact]
    public void TheWornListIsReadFromTheSlotsSoAPieceWornBehindTheRulesIsStillSparedByRemovals()
    {
        var worn = Piece(1, ItemRarities.Epic);
        var spare = Piece(1, ItemRarities.Epic);
        // Fills the slot directly instead of through EquipItem, so a list of worn items kept by
        // EquipItem would miss this piece.
        PlayerDataManager.PlayerResource.SetEquipment(EquipmentTypes.Helmet, worn.InventoryId);

        // Asks for two Epic pieces of item 1, and exactly two exist, but the worn one is spared,
        // so just the spare goes.
        PlayerResource.RemoveItemEquipmentAndReturnItemInLoadout(1, ItemRarities.Epic, 2);

        Assert.Contains(worn, Data.Items!);
        Assert.DoesNotContain(spare, Data.Items!);
    }

    [Fact]
    public void UnequipFreesTheSlotsJewelsAndKeepsItsLevel()
    {
        Wear(1, ItemRarities.Divine);
        var stack = new ItemJewelResource(ResourceTypes.Item, 100, 2);
        Data.Items!.Add(stack);
        JewelManager.EquipJewel(stack);
        Data.EquipmentLevel![EquipmentTypes.Helmet] = 42;

        EquipmentManager.UnEquipItem(EquipmentTypes.Helmet);

        // The slot's entry is removed rather than blanked, and its socket map stays but is empty.
        // The level of 42 survives because it belongs to the slot.
        Assert.False(Data.ItemEquipments.ContainsKey(EquipmentTypes.Helmet));
        Assert.Empty(Data.JewelEquipments![EquipmentTypes.Helmet]);
        Assert.Equal(42, EquipmentManager.GetSlotLevel(EquipmentTypes.Helmet));
    }

    [Fact]
    public void ALowerItemInALevelHundredSlotKeepsTheLevelForItsStatsAndOffersNoUpgrade()
    {
        Wear(1, ItemRarities.Divine);
        Data.EquipmentLevel![EquipmentTypes.Helmet] = 100;
        // Plenty of coins, so the refused upgrade cannot be put down to a lack of them.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 1_000_000_000);
        Wear(2, ItemRarities.Common);

        var health = EquipmentManager.GetStatsBonus()!.GetStatModifiers(RPGStatType.Health);

        Assert.Equal(100, EquipmentManager.GetSlotLevel(EquipmentTypes.Helmet));
        Assert.False(EquipmentManager.CanUpgradeItemEquipment(EquipmentTypes.Helmet));
        // A Common piece reaches no extra stat row, which starts at Rare, so the main stat stands
        // alone: 50 + 10 * 100 = 1050 at the slot's level.
        var main = Assert.Single(health);
        Assert.Equal("Equipment Helmet", main.Name);
        Assert.Equal(50f + 10f * 100, main.Value);
    }

    [Fact]
    public void ExtraStatRowsUpToTheItemsRarityAddUpInOneModifierPerStatAndKind()
    {
        Wear(1, ItemRarities.Legend);
        Wear(3, ItemRarities.Rare);

        var health = EquipmentManager.GetStatsBonus()!.GetStatModifiers(RPGStatType.Health);

        // Two main stats and one Percent extra: Legend reaches Rare, Epic and Legend (0.05 + 0.1 + 0.15), Rare its own 0.05.
        Assert.Equal(3, health.Count);
        // The combined Percent modifier comes after the flat main stats, so it is read from the
        // end of the list; it is compared to five decimals because it is a float sum.
        Assert.Equal(0.35f, health[^1].Value, 5);
    }

    [Fact]
    public void FourOrMorePiecesOfOneSetGiveItsRowAndThreeAndThreeGiveNone()
    {
        // Items 1, 3, 5 and 7 are four pieces of set 1, and 10 belongs to set 2, so set 1 wins.
        foreach (var id in new[] { 1, 3, 5, 7, 10 }) Wear(id, ItemRarities.Common);
        Assert.Equal(1, EquipmentManager.GetSetBonus().setId);

        // Item 8 replaces 7 in the gloves slot and 12 fills the ring, leaving 1, 3, 5 against 8,
        // 10, 12. Neither set reaches four, and the result is a row with id 0, not null.
        Wear(8, ItemRarities.Common);
        Wear(12, ItemRarities.Common);
        var none = EquipmentManager.GetSetBonus();
        Assert.Equal(0, none.setId);
        Assert.Equal(BonusMechanicTypes.None, none.mechanicType);
    }

    /// <summary>
    /// Levels 1 and 10 are the ends of the first band, 100 + 20 * 1 = 120 and 100 + 20 * 10 = 300;
    /// level 11 enters the next band, where the scroll count rises to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 120L, 1L)]
    [InlineData(10, 300L, 1L)]
    [InlineData(11, 630L, 2L)]
    public void TheStepCostsTheBandOfTheSlotsLevel(int level, long coins, long scrolls)
    {
        Data.EquipmentLevel![EquipmentTypes.Helmet] = level;

        var costs = EquipmentManager.GetResToUpgrade(EquipmentTypes.Helmet)!;

        Assert.Equal(
            [(ResourceTypes.Money, (int)MoneyTypes.Coin, coins), (ResourceTypes.Money, (int)MoneyTypes.ScrollHelmet, scrolls)],
            costs.Select(static cost => (cost.resType, cost.resId, cost.resNumber)));
    }

    [Fact]
    public void AnUpgradeChargesRaisesAndSavesInOneStepAndAShortBalanceChangesNothing()
    {
        Wear(1, ItemRarities.Common);
        // Enough for one step but not two: the first costs 120 and leaves 130, while the step from
        // level 2 costs 140. Scrolls suffice for both, so coins cause the refusal.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 250);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.ScrollHelmet, 5);
        int steps = 0;
        host.Host.Context.Events.Subscribe(EquipmentManager.UpgradeItemSuccessEvent, () => steps++);

        Assert.True(EquipmentManager.UpgradeItem(EquipmentTypes.Helmet, null, true));
        Assert.False(EquipmentManager.UpgradeItem(EquipmentTypes.Helmet, null, true));

        Assert.Equal(2, EquipmentManager.GetSlotLevel(EquipmentTypes.Helmet));
        Assert.Equal(250 - 120, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        Assert.Equal(5 - 1, PlayerResource.GetCurrencyValue(MoneyTypes.ScrollHelmet));
        Assert.Equal(1, steps);
    }

    [Fact]
    public void ALevelPastEveryBandIsRefusedWithNothingCharged()
    {
        Data.EquipmentLevel![EquipmentTypes.Helmet] = 101;
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 1_000_000);

        // Null means that no step exists at this level, and UpgradeItem has to treat it as a
        // refusal, not as a free upgrade.
        Assert.Null(EquipmentManager.GetResToUpgrade(EquipmentTypes.Helmet));
        Assert.False(EquipmentManager.UpgradeItem(EquipmentTypes.Helmet, null, true));
        Assert.Equal(1_000_000, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        Assert.Equal(101, EquipmentManager.GetSlotLevel(EquipmentTypes.Helmet));
    }

    /// <summary>
    /// With c = 100 the rows give a negative cost (5 - 1000 = -995), a division by zero, zero over
    /// zero, and 10^20, which is beyond the range of a long (about 9.2 * 10^18).
    /// </summary>
    [Theory]
    [InlineData("a-b*c", 5L, 10L)]
    [InlineData("a/(c-c)", 5L, 10L)]
    [InlineData("(c-c)/(c-c)", 5L, 10L)]
    [InlineData("a*b*c", 1_000_000_000L, 1_000_000_000L)]
    public void ACostThatNoBalanceCanPayIsNoCost(string formula, long a, long b)
    {
        var entry = new Game.Data.Config.Items.ItemEquipmentUpgradeDetailModel
        {
            resType = ResourceTypes.Money, resId = (int)MoneyTypes.Coin, resNumber = a, resBonus = b, formula = formula,
        };

        Assert.Null(entry.CostAt(100));
    }

    /// <summary>
    /// Row 1 has a spare for an empty slot; row 2 has a spare but no empty slot and no money; row 3
    /// adds the money; row 4 has neither piece nor money.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0L, true)]
    [InlineData(6, false, 0L, false)]
    [InlineData(6, false, 1_000_000L, true)]
    [InlineData(0, false, 0L, false)]
    public void TheBadgeLightsForAFittingPieceInAnEmptySlotOrAnAffordableStep(int worn, bool spare, long coins, bool lit)
    {
        // 1 + 2 * slot yields items 1, 3, 5, 7, 9 and 11, one for each of the six slots.
        for (int slot = 0; slot < worn; slot++) Wear(1 + 2 * slot, ItemRarities.Common);
        if (spare) Piece(2, ItemRarities.Common);
        if (worn == 6) Piece(2, ItemRarities.Common);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, coins);
        // Scrolls get the same amount as coins, so both parts of a step's cost are payable or
        // neither is.
        foreach (var scroll in new[] { MoneyTypes.ScrollHelmet, MoneyTypes.ScrollArmor, MoneyTypes.ScrollBoots, MoneyTypes.ScrollGloves, MoneyTypes.ScrollAmulet, MoneyTypes.ScrollRing })
            PlayerDataManager.PlayerResource.SetCurrency(scroll, coins);

        EquipmentManager.RefreshNotif();

        Assert.Equal(lit, EquipmentManager.TotalNotif);
    }

    [Fact]
    public void TheRepairGivesEmptyAndRepeatedIdsFreshOnesDropsEmptySocketsAndRunsOncePerRun()
    {
        var worn = Wear(1, ItemRarities.Epic);
        var twin = Piece(3, ItemRarities.Epic);
        twin.InventoryId = worn.InventoryId;
        var blank = Piece(5, ItemRarities.Epic);
        blank.InventoryId = Guid.Empty;
        Data.JewelEquipments![EquipmentTypes.Ring][1] = Guid.Empty;
        // Swapped in after the setup, so that it counts the repair's own writes; two calls must
        // add up to one.
        var store = new CountingSettingsStore();
        host.Host.Context.Services.Set<Engine.Storage.ISettingsStore>(store);

        EquipmentManager.FixItemInventoryDefault();
        // Blanked again so that a second repair would show: the id stays empty because the second
        // call does nothing.
        blank.InventoryId = Guid.Empty;
        EquipmentManager.FixItemInventoryDefault();

        Assert.Equal(worn.InventoryId, Data.ItemEquipments[EquipmentTypes.Helmet]);
        Assert.NotEqual(worn.InventoryId, twin.InventoryId);
        Assert.Empty(Data.JewelEquipments[EquipmentTypes.Ring]);
        Assert.Equal(1, store.WritesOf(SaveKeys.PlayerResource));
        Assert.Equal(Guid.Empty, blank.InventoryId);
    }

    [Fact]
    public void TheHerosBattleStatsCarryTheWornItemsAndTheSocketedJewels()
    {
        // The constructor installs just the equipment services, so this test adds the jewel
        // service before it reads hero stats.
        JewelManager.Service = new SocketedJewelBonuses();
        Wear(1, ItemRarities.Epic);
        var stack = new ItemJewelResource(ResourceTypes.Item, 100, 1) { Level = 3 };
        Data.Items!.Add(stack);
        Assert.True(JewelManager.EquipJewel(stack));

        var stats = Game.Battle.BattleManager.GetStatsHeroSelected(false, 1);

        Assert.Contains(stats.GetStatModifiers(RPGStatType.Health), mod => mod.Name == "Equipment Helmet");
        Assert.Contains(stats.GetStatModifiers(RPGStatType.Damage), mod => mod.Name == "Jewel item_100 level 3");
    }
}
