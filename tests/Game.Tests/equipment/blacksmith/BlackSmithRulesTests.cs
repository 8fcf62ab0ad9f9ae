/*
 * Runs the blacksmith's merges and exchanges against a live player inventory inside a test host
 * with saves. The constructor swaps recording doubles into the static services, so each test can
 * look at toasts, quest reports, spend events and ad plays as well as the item list. Tests put
 * pieces straight into the inventory, wear or select some, call BlackSmithManager, and then
 * compare counts or a JSON snapshot of the player data. Where a result has to outlast the session,
 * the host is restarted and the inventory read again.
 */
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Economy.Ads;
using Game.Equipment;
using Game.Equipment.BlackSmith;
using Game.Equipment.Loadouts;
using Game.Tests.BattleUI.Revive;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment.BlackSmith;

/// <summary>
/// Merges and exchanges over the shipped tables: items 1-2 are Helmets, 3 Armor, 11-12 Rings; an exchange of Common
/// pieces is paid by an ad, of Uncommon ones with 100 gems.
/// </summary>
public sealed class BlackSmithRulesTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host and its saves exist by the
    /// time the constructor adds a hero through the static player data.
    /// </summary>
    private readonly ScreenTestHost t = new(withSaves: true, withOverlay: true);
    private readonly RecordingToasts toasts = new();
    private readonly RecordingQuests quests = new();
    private readonly LocalAnalyticsSink analytics = new();
    /// <summary>
    /// Keeps the outcome of a played ad open until End is called, which lets a test look at the
    /// inventory while the ad is still running.
    /// </summary>
    private readonly HeldRewardedAds ads = new();

    public BlackSmithRulesTests()
    {
        DataServices.Toasts = toasts;
        DataServices.Quests = quests;
        DataServices.Analytics = analytics;
        DataServices.Equipment = new SlotEquipmentServices();
        AdsManager.Service = ads;
        Player.AddHero(1);
        // The exchange selection is static on BlackSmithManager and outlives a test instance; a
        // piece left selected by an earlier test would otherwise count towards the next pair.
        BlackSmithManager.ClearItemExchangeSelected();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Looked up on each use instead of being kept in a field, so a check made after a restart
    /// reads the player data that PlayerDataManager holds at that moment.
    /// </summary>
    private static PlayerResource Player => PlayerDataManager.PlayerResource;

    private static List<Resource> Items => Player.dataBase.Items!;

    /// <summary>
    /// Puts count separate entries of one piece each into the live list, without going through a
    /// grant. The returned references are the inventory's own objects, so a test can wear, select
    /// or remove one of them and later look for that same piece.
    /// </summary>
    private static List<ItemEquipmentResource> Add(int itemId, ItemRarities rarity, int count)
    {
        var added = new List<ItemEquipmentResource>();
        for (int i = 0; i < count; i++)
        {
            var piece = new ItemEquipmentResource(ResourceTypes.Item, itemId, 1) { Rarity = rarity };
            Items.Add(piece);
            added.Add(piece);
        }
        return added;
    }

    /// <summary>
    /// Counts worn pieces too, so expected numbers after a merge are the free remainder plus
    /// whatever is worn.
    /// </summary>
    private static int Count(int itemId, ItemRarities rarity) =>
        Items.OfType<ItemEquipmentResource>().Count(piece => piece.resId == itemId && piece.Rarity == rarity);

    /// <summary>
    /// Adds up the reported amounts, not the number of reports, so three merges may arrive as one
    /// report of 3 or as three reports of 1.
    /// </summary>
    private long Merges => quests.Reports.Where(static r => r.Type == QuestTypes.MergeEquipment).Sum(static r => r.Amount);

    /// <summary>
    /// Serialized player data used as a snapshot: equal strings before and after a call show that a
    /// refusal changed nothing that gets stored.
    /// </summary>
    private static string Stored() => Player.GetDataJson();

    [Fact]
    public void TheMergeListGroupsUnwornPiecesBelowDivineLargestFirstAndFiltersBySlot()
    {
        Add(1, ItemRarities.Common, 2);
        Add(11, ItemRarities.Rare, 2);
        Add(3, ItemRarities.Common, 4);
        // Five pieces would make this the largest group, so its absence from the list can't be a
        // matter of sorting.
        Add(2, ItemRarities.Divine, 5);
        var worn = Add(12, ItemRarities.Epic, 3);
        // Wearing one of the three Epic rings brings their group down to 2. Groups of 2 are still
        // listed, although a merge takes three pieces.
        Assert.True(EquipmentManager.EquipItem(worn[0]));

        var all = BlackSmithManager.GetMergeList(EquipmentTypes.None);
        var helmets = BlackSmithManager.GetMergeList(EquipmentTypes.Helmet);

        // Equal sizes keep rarity order (Epic before Rare before Common), then slot order (Ring, Armor, Helmet).
        Assert.Equal([(3, ItemRarities.Common, 4L), (12, ItemRarities.Epic, 2L), (11, ItemRarities.Rare, 2L), (1, ItemRarities.Common, 2L)],
            all.Select(static g => (g.resId, g.Rarity, g.resNumber)));
        Assert.Equal([(1, ItemRarities.Common, 2L)], helmets.Select(static g => (g.resId, g.Rarity, g.resNumber)));
    }

    [Fact]
    public void ASingleMergeTakesExactlyThreeAndIsRefusedWithoutThreeUnwornPieces()
    {
        var pieces = Add(1, ItemRarities.Common, 5);
        // Four of the five pieces stay free. The first merge uses three, leaving one free and one
        // worn, so the second call finds two pieces but must refuse because just one of them is
        // free.
        Assert.True(EquipmentManager.EquipItem(pieces[4]));

        var result = BlackSmithManager.Merge(1, ItemRarities.Common);
        // Taken after the successful merge, so the comparison below covers the refused call alone.
        string before = Stored();
        var refused = BlackSmithManager.Merge(1, ItemRarities.Common);

        Assert.NotNull(result);
        Assert.Equal(ItemRarities.Uncommon, result.Rarity);
        Assert.Null(refused);
        Assert.Equal(before, Stored());
        Assert.Equal(2, Count(1, ItemRarities.Common));
        Assert.Contains(pieces[4], Items);
        Assert.Equal(1, Count(1, ItemRarities.Uncommon));
        Assert.Equal(1, Merges);
        t.Restart();
        Assert.Equal(1, Count(1, ItemRarities.Uncommon));
        InventoryIds.AssertSound();
    }

    [Fact]
    public void ALegendGroupBecomesDivineAndADivineGroupIsNeverMerged()
    {
        Add(11, ItemRarities.Legend, 3);
        Add(12, ItemRarities.Divine, 3);

        Assert.NotNull(BlackSmithManager.Merge(11, ItemRarities.Legend));
        Assert.Null(BlackSmithManager.Merge(12, ItemRarities.Divine));

        Assert.Equal(1, Count(11, ItemRarities.Divine));
        Assert.Equal(3, Count(12, ItemRarities.Divine));
        // What remains is one Divine ring of item 11 and three of item 12. The three would be
        // enough by number, so the rarity alone rules out an automatic merge.
        Assert.False(BlackSmithManager.CanAutoMerge(BlackSmithManager.GetAutoMergeList()));
    }

    /// <summary>
    /// The first row has 7 helmets, giving 2 merges with 1 left over, and 3 rings giving 1 merge,
    /// so 3 merges in total. In the last row 2 rings are too few and stay as they are.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 2, 1, 1, 3)]
    [InlineData(9, 0, 3, 0, 0, 3)]
    [InlineData(5, 2, 1, 2, 0, 1)]
    public void AutoMergeMergesEveryGroupAsOftenAsItGoesWithoutMergingResultsAgain(
        int helmets, int rings, int newHelmets, int helmetsLeft, int newRings, int merges)
    {
        Add(1, ItemRarities.Common, helmets);
        Add(11, ItemRarities.Common, rings);

        var granted = BlackSmithManager.AutoMerge(BlackSmithManager.GetAutoMergeList());

        Assert.Equal(newHelmets + newRings, granted.Count);
        Assert.Equal(newHelmets, Count(1, ItemRarities.Uncommon));
        Assert.Equal(helmetsLeft, Count(1, ItemRarities.Common));
        Assert.Equal(newRings, Count(11, ItemRarities.Uncommon));
        Assert.Equal(merges, Merges);
        // With 9 helmets the pass yields three Uncommon ones, exactly enough for another merge; a
        // Rare helmet here would mean that results were fed back into the same pass.
        Assert.Equal(0, Count(1, ItemRarities.Rare));
        t.Restart();
        Assert.Equal(newHelmets, Count(1, ItemRarities.Uncommon));
    }

    [Fact]
    public void AutoMergeOfStaleGroupsMergesOnlyWhatIsStillUnworn()
    {
        var pieces = Add(1, ItemRarities.Common, 6);
        var groups = BlackSmithManager.GetAutoMergeList();
        // The groups were read while six pieces were free, enough for two merges. Wearing one
        // afterwards leaves five, so AutoMerge has to count again: one merge, then two free pieces
        // and the worn one remain.
        Assert.True(EquipmentManager.EquipItem(pieces[0]));

        BlackSmithManager.AutoMerge(groups);

        Assert.Equal(1, Count(1, ItemRarities.Uncommon));
        Assert.Equal(3, Count(1, ItemRarities.Common));
        Assert.Contains(pieces[0], Items);
        Assert.Equal(1, Merges);
    }

    [Fact]
    public void AConsumedLoadoutPieceHandsItsIdToTheResultAndPiecesWornByALoadoutAreSpared()
    {
        var helmets = Add(1, ItemRarities.Rare, 3);
        Assert.True(EquipmentManager.EquipItem(helmets[1]));
        // Has to run while helmets[1] is worn, because the new loadout records what is equipped at
        // that moment. The ring is put on later and so isn't part of it.
        LoadoutManager.UnlockLoadout(null);
        EquipmentManager.UnEquipItem(EquipmentTypes.Helmet);
        var rings = Add(11, ItemRarities.Rare, 3);
        Assert.True(EquipmentManager.EquipItem(rings[0]));
        LoadoutManager.EquipLoadout(LoadoutManager.PlayerData.LoadoutList[0]);

        var helmet = BlackSmithManager.Merge(1, ItemRarities.Rare);
        var ring = BlackSmithManager.Merge(11, ItemRarities.Rare);

        // The loadout put the helmet back on and the ring off: the worn helmet is spared, the ring is consumable.
        Assert.Contains(helmets[1], Items);
        Assert.Null(helmet);
        Assert.NotNull(ring);
        // None of these rings belongs to the loadout, so there is no reference to keep alive and
        // the result gets an id of its own.
        Assert.DoesNotContain(ring.InventoryId, rings.Select(static r => r.InventoryId));

        // With the helmet off, all three Rare helmets are free, including the one the loadout
        // refers to. The merge consumes it, and the result takes over its InventoryId so that the
        // loadout still points at an existing piece.
        EquipmentManager.UnEquipItem(EquipmentTypes.Helmet);
        var fromLoadout = BlackSmithManager.Merge(1, ItemRarities.Rare);
        Assert.Equal(helmets[1].InventoryId, fromLoadout!.InventoryId);
        Assert.True(LoadoutManager.IsInLoadout(fromLoadout.InventoryId, true));
        InventoryIds.AssertSound();
    }

    private static void Select(ItemEquipmentResource piece) => BlackSmithManager.SelectItemExchange(piece);

    [Fact]
    public void AnExchangePaysByRarityGrantsAPieceOfThatSlotAndTracksBothConsumedPieces()
    {
        var pieces = Add(1, ItemRarities.Uncommon, 1);
        pieces.AddRange(Add(2, ItemRarities.Uncommon, 1));
        // The price of 100 leaves 30, which is checked after the restart.
        Player.SetCurrency(MoneyTypes.Gem, 130);
        Select(pieces[0]);
        Select(pieces[1]);
        ItemEquipmentResource? result = null;

        BlackSmithManager.Exchange(piece => result = piece);

        Assert.NotNull(result);
        Assert.Equal(EquipmentTypes.Helmet, result.equipmentType);
        Assert.Equal(ItemRarities.Uncommon, result.Rarity);
        Assert.Equal([result], Items.OfType<ItemEquipmentResource>());
        Assert.Empty(BlackSmithManager.GetItemExchangeSelected());
        var spends = analytics.Events.Where(static e => e.Name == PlayerResource.SpendResourceEvent && (string)e.Fields["source"] == "Black Smith").ToList();
        Assert.Equal(["item_1", "item_2"], spends.Select(static e => (string)e.Fields["item_spend"]));
        // The event reports how many of the item remain once the result has been granted. The
        // exchange may give either helmet, so item 1 has 1 left if it came back as the result and
        // 0 otherwise.
        Assert.Equal(result.resId == 1 ? 1L : 0L, spends[0].Fields["remaining_value"]);
        t.Restart();
        Assert.Equal(30, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.Equal(result.resId, Assert.Single(Items.OfType<ItemEquipmentResource>()).resId);
    }

    [Fact]
    public void AShortBalanceOrAPairThatLeftTheInventoryChangesNothing()
    {
        var pieces = Add(11, ItemRarities.Uncommon, 2);
        // One gem short of the price, so the first attempt fails on the balance while the pair
        // itself is valid.
        Player.SetCurrency(MoneyTypes.Gem, 99);
        Select(pieces[0]);
        Select(pieces[1]);
        string before = Stored();
        int done = 0, failed = 0;

        BlackSmithManager.Exchange(_ => done++, () => failed++);
        Player.SetCurrency(MoneyTypes.Gem, 500);
        // The removed piece is still selected, so the second attempt has enough gems but a pair
        // that is no longer fully in the inventory.
        Items.Remove(pieces[1]);
        string withOne = Stored();
        BlackSmithManager.Exchange(_ => done++, () => failed++);

        Assert.Equal(0, done);
        Assert.Equal(2, failed);
        Assert.Equal([BlackSmithManager.CannotExchangeKey], toasts.Shown);
        Assert.Equal(withOne, Stored());
        Assert.Equal(2, BlackSmithManager.GetItemExchangeSelected().Count);
        // The balance and the removed piece both differ between the snapshots, which shows that
        // the string reacts to such changes and that the equality above carries weight.
        Assert.NotEqual(before, withOne);
    }

    [Theory]
    [InlineData(AdsResult.Finished, true)]
    [InlineData(AdsResult.Closed, false)]
    public void ACommonExchangeIsPaidByAnAdAndDoneOnlyWhenTheAdWasWatched(AdsResult outcome, bool exchanged)
    {
        var pieces = Add(3, ItemRarities.Common, 2);
        Player.SetCurrency(MoneyTypes.Gem, 10);
        Select(pieces[0]);
        Select(pieces[1]);
        int done = 0;

        BlackSmithManager.Exchange(_ => done++);
        Assert.Equal(1, ads.Plays);
        // Starting the ad must not consume anything yet; the pair is taken once the ad ends as
        // Finished, and a closed ad leaves both the pieces and the selection in place.
        Assert.Equal(2, Count(3, ItemRarities.Common));
        ads.End(outcome);

        Assert.Equal(exchanged ? 1 : 0, done);
        Assert.Equal(exchanged ? 1 : 2, Items.OfType<ItemEquipmentResource>().Count());
        Assert.Equal(10, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.Equal(exchanged ? 0 : 2, BlackSmithManager.GetItemExchangeSelected().Count);
    }

    [Fact]
    public void TheExchangeListHoldsCopiesOfActiveRaritiesAndAMixedPairIsRefused()
    {
        var helmet = Add(1, ItemRarities.Rare, 1)[0];
        var ring = Add(11, ItemRarities.Rare, 1)[0];
        Add(12, ItemRarities.Divine, 1);

        var list = BlackSmithManager.GetExchangeList(EquipmentTypes.None);
        Select(helmet);
        Select(ring);

        Assert.Equal([11, 1], list.Select(static p => p.resId));
        // The listed entries carry ids of their own, so they can't stand in for the inventory
        // pieces; the selection below uses the real ones.
        Assert.DoesNotContain(list, copy => copy.InventoryId == helmet.InventoryId || copy.InventoryId == ring.InventoryId);
        // Both pieces are Rare, so the refusal comes from their different slots, Ring and Helmet.
        Assert.Null(BlackSmithManager.GenerateItemExchange());
        Assert.Equal(3, Items.Count(static e => e is ItemEquipmentResource));
    }

    [Fact]
    public void APairOfARarityWhoseExchangeIsSwitchedOffIsRefusedAndKeepsItsPieces()
    {
        var rows = DataManager.Get<ItemEquipmentExchangeCollection>()!.dataGroups;
        // Writes through the array index so that the change reaches the loaded table itself, even
        // if a row is a value type.
        for (int i = 0; i < rows.Length; i++)
            if (rows[i].itemRarity == ItemRarities.Uncommon) rows[i].isActive = false;
        var pieces = Add(11, ItemRarities.Uncommon, 2);
        // Well above the price of 100, so a missing balance can't be the reason for the refusal.
        Player.SetCurrency(MoneyTypes.Gem, 500);
        Select(pieces[0]);
        Select(pieces[1]);
        int done = 0;

        BlackSmithManager.Exchange(_ => done++);

        Assert.Equal(0, done);
        Assert.Equal(2, Count(11, ItemRarities.Uncommon));
        Assert.Equal(500, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.Equal([BlackSmithManager.CannotExchangeKey], toasts.Shown);
    }
}
