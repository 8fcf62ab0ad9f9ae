/*
 * Checks LoadoutManager from buying a place to saving, equipping, renaming and reloading a
 * loadout. A test dresses the player through Wear, Stack and Socket, then lets UnlockLoadout store
 * the worn set as a new loadout. Actions that need consent only open a message box, and nothing
 * changes until Accept confirms it. Restart reloads the save, so assertions after it read what was
 * stored and not what was left in memory. Player, Data and Loadouts look up the static managers on
 * each use and so stay valid across a restart.
 */
using Engine.Storage;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Equipment;
using Game.Equipment.Loadouts;
using Game.Live.BattlePass;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment;

/// <summary>
/// Loadouts over the shipped tables (two free places, 100 gems for one more, five at most) with the overlay up, so
/// the confirm boxes can be accepted. Items 1-2 are Helmets, 11-12 Rings; jewel 100 is an ordinary one.
/// </summary>
public sealed class LoadoutRulesTests : IDisposable
{
    private readonly ScreenTestHost t = new(withSaves: true, withOverlay: true);
    private readonly RecordingToasts toasts = new();

    /// <summary>
    /// The host must exist first, since these assignments replace static services and add heroes to
    /// its save. Both heroes are owned so that a loadout naming either can be equipped.
    /// </summary>
    public LoadoutRulesTests()
    {
        DataServices.Toasts = toasts;
        DataServices.Equipment = new SlotEquipmentServices();
        Player.AddHero(1);
        Player.AddHero(2);
    }

    public void Dispose() => t.Dispose();

    private static PlayerResource Player => PlayerDataManager.PlayerResource;

    private static PlayerResourceData Data => Player.dataBase;

    private static List<LoadoutDataModel> Loadouts => LoadoutManager.PlayerData.LoadoutList;

    /// <summary>
    /// The piece joins the inventory before it is equipped, because a slot holds only an id that
    /// has to name an entry. Its slot follows from the item, so item 11 ends up in the Ring.
    /// </summary>
    private static ItemEquipmentResource Wear(int itemId, ItemRarities rarity)
    {
        var piece = new ItemEquipmentResource(ResourceTypes.Item, itemId, 1) { Rarity = rarity };
        Data.Items!.Add(piece);
        Assert.True(EquipmentManager.EquipItem(piece));
        return piece;
    }

    private static ItemJewelResource Stack(int count)
    {
        var stack = new ItemJewelResource(ResourceTypes.Item, 100, count);
        Data.Items!.Add(stack);
        return stack;
    }

    /// <summary>
    /// Writes the id straight into the save. The caller has to keep within the sockets the rarity
    /// opens and the count of the stack.
    /// </summary>
    private static void Socket(EquipmentTypes slot, int index, ItemJewelResource stack) =>
        Data.JewelEquipments![slot][index] = stack.InventoryId;

    /// <summary>
    /// Fails at once if no box is up, then runs half a second of frames so that what the accepted
    /// box starts is done before the caller asserts.
    /// </summary>
    private void Accept()
    {
        Assert.True(t.Overlay.IsMessageBoxShown);
        t.Overlay.OnAccept();
        t.Seconds(0.5f);
    }

    private static void AssertIdsAreSound() => InventoryIds.AssertSound();

    [Fact]
    public void TwoPlacesAreFreeAndTheThirdIsBoughtWithItsLoadoutInOneDurableStep()
    {
        LoadoutManager.UnlockLoadout(null);
        LoadoutManager.UnlockLoadout(null);
        Assert.False(t.Overlay.IsMessageBoxShown);
        Assert.Equal(["Loadout 1", "Loadout 2"], Loadouts.Select(static l => l.Name));

        // One place costs 100, so 50 gems must remain after the purchase.
        Player.SetCurrency(MoneyTypes.Gem, 150);
        int callbacks = 0;
        LoadoutManager.UnlockLoadout(() => callbacks++);
        Assert.True(t.Overlay.IsPriceLineShown);
        // The box is only a question: until it is accepted, there is neither a new loadout nor a
        // callback.
        Assert.Equal(2, Loadouts.Count);
        Accept();

        Assert.Equal(1, callbacks);
        // Gems, bonus place and loadout are read back after a reload, so a purchase that stored
        // just some of them would fail here.
        t.Restart();
        Assert.Equal(50, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.Equal(1, LoadoutManager.PlayerData.LoadoutBonus);
        Assert.Equal(3, Loadouts.Count);
    }

    [Fact]
    public void ShortGemsAskForNoBoxAndChangeNothing()
    {
        LoadoutManager.UnlockLoadout(null);
        LoadoutManager.UnlockLoadout(null);
        // One gem below the price, the closest balance that must be refused.
        Player.SetCurrency(MoneyTypes.Gem, 99);

        LoadoutManager.UnlockLoadout(null);

        Assert.False(t.Overlay.IsMessageBoxShown);
        Assert.Equal(2, Loadouts.Count);
        Assert.Equal(99, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.Equal(0, LoadoutManager.PlayerData.LoadoutBonus);
    }

    [Fact]
    public void AtTheLimitADeleteLeavesAUsablePlaceAndOnlyAFullListIsRefused()
    {
        // Two free places and three bonus ones make five, the limit, so the loop fills the list
        // without any purchase.
        LoadoutManager.PlayerData.LoadoutBonus = 3;
        for (int i = 0; i < 5; i++) LoadoutManager.UnlockLoadout(null);
        int deletes = 0;
        t.Host.Context.Events.Subscribe(LoadoutManager.DeleteLoadoutEvent, () => deletes++);

        LoadoutManager.DeleteLoadout(Loadouts[1]);
        Accept();
        // After the delete, four loadouts remain and the new one is named by its position, the
        // fifth. This gives a second "Loadout 5", since names need not be unique. The call after
        // it finds the list full and only shows the toast.
        LoadoutManager.UnlockLoadout(null);
        LoadoutManager.UnlockLoadout(null);

        Assert.Equal(1, deletes);
        Assert.Equal(["Loadout 1", "Loadout 3", "Loadout 4", "Loadout 5", "Loadout 5"], Loadouts.Select(static l => l.Name));
        Assert.Equal([LoadoutManager.MaxSlotKey], toasts.Shown);
        Assert.True(LoadoutManager.IsAtMax());
    }

    [Fact]
    public void TheHeroPassAddsAPlaceAndOnlyAKnownLapseDropsTheNewestLoadout()
    {
        // The pass raises two free places to three, so the third loadout needs no purchase.
        BattlePassManager.HeroPassOwned = true;
        for (int i = 0; i < 3; i++) LoadoutManager.UnlockLoadout(null);
        Assert.Equal(3, Loadouts.Count);
        Assert.False(t.Overlay.IsMessageBoxShown);

        // Null stands for a pass state not yet known. Nothing may be dropped on it, or a loadout
        // would be lost before the answer is in; only false cuts the list back to two, from its
        // end.
        BattlePassManager.HeroPassOwned = null;
        LoadoutManager.ValidMaxLoadout();
        Assert.Equal(3, Loadouts.Count);

        BattlePassManager.HeroPassOwned = false;
        LoadoutManager.ValidMaxLoadout();
        Assert.Equal(["Loadout 1", "Loadout 2"], Loadouts.Select(static l => l.Name));
    }

    [Fact]
    public void EquippingRestoresPiecesJewelsAndHeroFromCopiesTheWornSetCannotReach()
    {
        var helmet = Wear(1, ItemRarities.Epic);
        var ring = Wear(11, ItemRarities.Divine);
        var stack = Stack(3);
        Socket(EquipmentTypes.Helmet, 0, stack);
        Socket(EquipmentTypes.Ring, 2, stack);
        PlayerDataManager.BattleData.SetHeroIdSelected(2);
        LoadoutManager.UnlockLoadout(null);
        var saved = Loadouts[0];

        // Empties the live dictionary of the worn set. Had the loadout kept a reference to it
        // instead of a copy, its saved Ring jewel would be gone too, which the check before
        // equipping would reveal.
        Data.JewelEquipments![EquipmentTypes.Ring].Clear();
        EquipmentManager.UnEquipItem(EquipmentTypes.Helmet);
        Wear(2, ItemRarities.Common);
        PlayerDataManager.BattleData.SetHeroIdSelected(1);
        Assert.Equal(stack.InventoryId, saved.LoadoutJewel[EquipmentTypes.Ring][2]);

        LoadoutManager.EquipLoadout(saved);

        Assert.Equal([LoadoutManager.EquipSuccessKey], toasts.Shown);
        Assert.True(LoadoutManager.IsChangeLoadout);
        t.Restart();
        Assert.Equal(helmet.InventoryId, Data.ItemEquipments[EquipmentTypes.Helmet]);
        Assert.Equal(ring.InventoryId, Data.ItemEquipments[EquipmentTypes.Ring]);
        Assert.Equal(stack.InventoryId, Data.JewelEquipments![EquipmentTypes.Helmet][0]);
        Assert.Equal(stack.InventoryId, Data.JewelEquipments[EquipmentTypes.Ring][2]);
        Assert.Equal(2, PlayerDataManager.BattleData.GetHeroIdSelected());
        AssertIdsAreSound();
    }

    [Fact]
    public void AMissingHelmetEmptiesOnlyItsSlotAndItsJewels()
    {
        var helmet = Wear(1, ItemRarities.Divine);
        var ring = Wear(11, ItemRarities.Divine);
        var stack = Stack(4);
        Socket(EquipmentTypes.Helmet, 0, stack);
        Socket(EquipmentTypes.Helmet, 1, stack);
        Socket(EquipmentTypes.Ring, 0, stack);
        LoadoutManager.UnlockLoadout(null);
        // Taken off first and then removed, so that only the loadout still names the helmet.
        EquipmentManager.UnEquipItem(EquipmentTypes.Helmet);
        Player.RemoveItem(helmet);

        LoadoutManager.EquipLoadout(Loadouts[0]);

        Assert.False(Data.ItemEquipments.ContainsKey(EquipmentTypes.Helmet));
        Assert.Equal(ring.InventoryId, Data.ItemEquipments[EquipmentTypes.Ring]);
        Assert.Equal([stack.InventoryId], Data.JewelEquipments![EquipmentTypes.Ring].Values);
        Assert.Empty(Data.JewelEquipments[EquipmentTypes.Helmet]);
        // Equipping also repairs the stored loadout: jewels of the missing helmet are dropped from
        // it, while the Ring's entry stays.
        Assert.False(Loadouts[0].LoadoutJewel.ContainsKey(EquipmentTypes.Helmet));
        Assert.Single(Loadouts[0].LoadoutJewel[EquipmentTypes.Ring]);
        AssertIdsAreSound();
    }

    [Fact]
    public void AStackThatShrankToOneKeepsOnlyItsLastSocketInTheLoadout()
    {
        Wear(1, ItemRarities.Divine);
        var stack = Stack(3);
        for (int i = 0; i < 3; i++) Socket(EquipmentTypes.Helmet, i, stack);
        LoadoutManager.UnlockLoadout(null);
        // Imitates a merge that used up two of the three jewels while the loadout still names the
        // stack three times. Only one socket can be honoured, and the highest index, 2, is the one
        // kept.
        stack.resNumber = 1;

        DataServices.Equipment.ValidJewelInLoadoutAfterBulkMerge();

        t.Restart();
        Assert.Equal(new Dictionary<int, Guid> { [2] = stack.InventoryId }, Loadouts[0].LoadoutJewel[EquipmentTypes.Helmet]);
        // The flag selects where to look: false searches the jewels of the loadouts, true their
        // pieces, so a jewel id is found only with false.
        Assert.True(LoadoutManager.IsInLoadout(stack.InventoryId, false));
        Assert.False(LoadoutManager.IsInLoadout(stack.InventoryId, true));
    }

    [Fact]
    public void AHeroNotOwnedAndAPieceOutOfItsSlotAreKeptOut()
    {
        Wear(1, ItemRarities.Epic);
        var ring = new ItemEquipmentResource(ResourceTypes.Item, 11, 1) { Rarity = ItemRarities.Epic };
        // The ring is owned, so it is kept out because it is listed under Helmet, not because it
        // is missing. The helmet worn before comes off too, since the loadout offers no valid
        // piece for that slot.
        Data.Items!.Add(ring);
        var loadout = new LoadoutDataModel
        {
            Name = "odd", HeroId = 99,
            LoadoutItem = { [EquipmentTypes.Helmet] = ring.InventoryId },
        };

        LoadoutManager.EquipLoadout(loadout);

        Assert.Empty(Data.ItemEquipments);
        Assert.Equal(1, PlayerDataManager.BattleData.GetHeroIdSelected());
        AssertIdsAreSound();
    }

    /// <summary>
    /// Outer spaces are trimmed, a line break becomes a space, and 26 letters are cut to 24. Markup
    /// is stored as typed and is only taken out by LoadoutNames.Shown when the name is displayed.
    /// The second case repeats the name of the first loadout.
    /// </summary>
    [Theory]
    [InlineData("  Boss run  ", "Boss run")]
    [InlineData("Loadout 1", "Loadout 1")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnopqrstuvwx")]
    [InlineData("<color=red>x", "<color=red>x")]
    [InlineData("a\nb", "a b")]
    public void ARenameKeepsTheCleanedTextEvenWhenAnotherLoadoutHasIt(string typed, string kept)
    {
        LoadoutManager.UnlockLoadout(null);
        LoadoutManager.UnlockLoadout(null);
        LoadoutManager.LoadoutToRename = Loadouts[1];
        int redraws = 0;
        LoadoutManager.RenameSuccessAction = () => redraws++;

        Assert.True(LoadoutManager.RenameLoadout(typed));

        Assert.Equal(1, redraws);
        Assert.Equal(kept, Loadouts[1].Name);
        Assert.DoesNotContain("<", LoadoutNames.Shown(Loadouts[1].Name));
        Assert.Equal([LoadoutManager.SaveSuccessKey], toasts.Shown);
    }

    /// <summary>
    /// Blanks are trimmed before the check, so a name of spaces counts as empty.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void AnEmptyNameIsRefused(string typed)
    {
        LoadoutManager.UnlockLoadout(null);
        LoadoutManager.LoadoutToRename = Loadouts[0];

        Assert.False(LoadoutManager.RenameLoadout(typed));

        Assert.Equal("Loadout 1", Loadouts[0].Name);
        Assert.Equal([LoadoutManager.InputNameKey], toasts.Shown);
    }

    [Fact]
    public void AnOverwriteTakesTheWornSetAndKeepsTheName()
    {
        // Saved while nothing is worn, so the loadout stays empty until the overwrite is accepted
        // and a ring found in it afterwards can only come from that.
        LoadoutManager.UnlockLoadout(null);
        var ring = Wear(11, ItemRarities.Rare);
        int redraws = 0;
        LoadoutManager.OverrideLoadoutAction = () => redraws++;

        LoadoutManager.OverrideLoadout(Loadouts[0]);
        Assert.Empty(Loadouts[0].LoadoutItem);
        Accept();

        Assert.Equal(1, redraws);
        Assert.Equal("Loadout 1", Loadouts[0].Name);
        Assert.Equal(ring.InventoryId, Loadouts[0].LoadoutItem[EquipmentTypes.Ring]);
        Assert.True(LoadoutManager.IsInLoadout(ring.InventoryId, true));
    }

    [Fact]
    public void AStoredLoadoutNamingAnotherTypeIsKeptAsideAndTheModuleStartsEmpty()
    {
        LoadoutManager.UnlockLoadout(null);
        var store = t.Host.Context.Services.Get<ISettingsStore>();
        string text = store.GetString(SaveKeys.LoadoutManager, "");
        // Confirms that this key really holds the loadouts, so the text written next replaces the
        // entry the module loads.
        Assert.Contains("Loadout 1", text);
        // The type named here is not the one the module stores. Loading must not build it, but set
        // the entry aside and go on with an empty list.
        store.SetString(SaveKeys.LoadoutManager,
            "{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"LoadoutList\":[]}");
        store.Save();

        t.Restart();

        Assert.Empty(Loadouts);
        Assert.True(DataPlayer.GetModule<LoadoutManager>()!.EntryWasKeptAside);
    }
}
