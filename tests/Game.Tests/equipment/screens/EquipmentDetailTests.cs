/*
 * Exercises the item detail popup: upgrading by hold and by tap, the level cap of a rarity,
 * equipping from the bag, jewel sockets and the reduced view outside the hub. Each test boots the
 * game through EquipmentScreenHost, adds pieces with Piece or Wear and opens the popup with
 * OpenDetail or a cell click. Levels belong to the slot and not to the piece, so tests read them
 * from EquipmentManager, while the popup limits the shown level by the piece's rarity. Time is
 * stepped in seconds, which lets a test look at the state in the middle of a hold.
 */
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Equipment;
using Game.Equipment.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Equipment.Screens.EquipmentScreenHost;

namespace Game.Tests.Equipment.Screens;

/// <summary>The item detail on the whole game, headless. The Helmet's steps 1-10 cost 100 + 20·c coins.</summary>
public sealed class EquipmentDetailTests : IDisposable
{
    private readonly EquipmentScreenHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The hub comes first by default because the popup shows its buttons, costs and sockets only
    /// with it open. A popup that fails to open throws here, instead of causing a null error later
    /// in the test.
    /// </summary>
    private EquipmentItemDetailController OpenDetail(ItemEquipmentResource piece, bool withHub = true)
    {
        if (withHub) host.OpenHub();
        _ = UIManager.Instance.Show(Features.EquipmentDetail, UIManager.UIGroupName.Modal_Container, false, piece);
        host.Game.StepSeconds(0.5f);
        return EngineObject.FindObjectOfType<EquipmentItemDetailController>() ?? throw new InvalidOperationException("The detail did not open.");
    }

    private static int HelmetLevel => EquipmentManager.GetSlotLevel(EquipmentTypes.Helmet);

    [Fact]
    public void AHeldUpgradeWithCoinsForSevenStepsStepsFromHalfASecondThenSaysNotEnough()
    {
        var helmet = Wear(1, ItemRarities.Epic);
        // Steps at levels 1 to 7 cost 120, 140, ... 240: 1260 in all; the eighth (260) is short.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 1260 + 100);
        var detail = OpenDetail(helmet);

        // The first step waits for half a second of holding: at 0.45 s the level is still 1, at
        // 0.55 s it is 2 and at 0.65 s it is 3.
        detail.OnPressDownUpgradeHero();
        host.Game.StepSeconds(0.45f);
        Assert.Equal(1, HelmetLevel);
        host.Game.StepSeconds(0.1f);
        Assert.Equal(2, HelmetLevel);
        host.Game.StepSeconds(0.1f);
        Assert.Equal(3, HelmetLevel);
        // Five affordable steps remain and each takes about a tenth of a second, so the coins run
        // out well before the release.
        host.Game.StepSeconds(1f);
        detail.OnPressUpUpgradeHero();
        host.Game.Host.Step(2);

        Assert.Equal(8, HelmetLevel);
        // 1360 less the 1260 of the seven steps leaves 100; the refused eighth takes nothing.
        Assert.Equal(100, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        // The message names the full price of the refused step, 260, and not the 160 that is
        // missing.
        var shortOf = GameSystems.FormatString(GameSystems.Localize(PlayerResource.NotEnoughResourceKey), new object?[] { PlayerResource.GetItemName(new Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, 260)) });
        // The button stays down after the coins run short, so a count of one shows that the
        // message is not repeated.
        Assert.Equal(1, EngineObject.FindObjectsOfType<Engine.UI.Text>().Count(t => t.text == shortOf));
        Assert.Equal("8/50", detail._itemLevel!.text);
        Assert.False(detail.Hold!.IsRunning);
    }

    [Fact]
    public void ATapUpgradesOnceAndTheHubCountsTheNewLevelWhenTheDetailCloses()
    {
        var helmet = Wear(1, ItemRarities.Rare);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 10_000);
        var detail = OpenDetail(helmet);

        detail.OnPressDownUpgradeHero();
        // Released before the half second at which a hold starts to step, so it counts as a single
        // tap. The full second stepped after the release would reveal a hold still running.
        host.Game.StepSeconds(0.3f);
        detail.OnPressUpUpgradeHero();
        host.Game.StepSeconds(1f);
        Assert.Equal(2, HelmetLevel);
        Assert.Equal("2/30", detail._itemLevel!.text);

        host.Game.Tap(EquipmentDetailTemplate.CloseButtonName);
        host.Game.StepSeconds(0.6f);
        Assert.False(IsOpen(Features.EquipmentDetail));
        // Index 0 is the Helmet slot. Its label is read only after the popup has closed, since
        // that is when the new level must be there.
        Assert.Equal("2", EquipmentManager.Controller!._listEquipment[0]!._levelText!.text);
    }

    [Fact]
    public void ARarePieceOnAHigherSlotShowsItsCapAsMaxAndNoUpgrade()
    {
        var rare = Piece(1, ItemRarities.Rare);
        // The slot is put at 45, above the Rare cap of 30, so the popup has to show 30/30 although
        // the slot itself is higher.
        EquipmentScreenHost.Data.EquipmentLevel![EquipmentTypes.Helmet] = 45;
        var detail = OpenDetail(rare);

        Assert.Equal("30/30", detail._itemLevel!.text);
        Assert.True(detail._maxButton!.activeSelf);
        Assert.False(detail._upgradeButton!.gameObject.activeSelf);
        // The piece is in the bag and not worn, so the equip button is offered and the unequip
        // button hidden.
        Assert.True(detail._equipButon!.gameObject.activeSelf);
        Assert.False(detail._unequipButton!.gameObject.activeSelf);
        // Main stat, then one row per effect: Rare to Divine add health; those above Rare are dimmed and name their rarity.
        Assert.Equal(5, detail.EffectRows.Count);
        // Row 0 is the main stat, so row 1 is Rare, the piece's own rarity, without a bracket. Row
        // 4 is Divine, three rarities up, and names it.
        Assert.DoesNotContain("(", detail.EffectRows[1].Content);
        Assert.Contains("(" + GameSystems.Localize("divine") + ")", detail.EffectRows[4].Content);
    }

    [Fact]
    public void EquippingFromAnInventoryCellClosesTheDetailAndFillsTheSlot()
    {
        var boots = Piece(5, ItemRarities.Legend);
        var hub = host.OpenHub();
        // One free piece makes one active row; Single fails if there are more or none.
        var cell = EngineObject.FindObjectsOfType<EquipmentItemGroupController>().Single(row => row.gameObject.activeInHierarchy);
        cell.OnClickCell(0);
        host.Game.StepSeconds(0.5f);
        Assert.True(IsOpen(Features.EquipmentDetail));

        host.Game.Tap(EquipmentDetailTemplate.EquipButtonName);
        host.Game.StepSeconds(0.6f);

        Assert.False(IsOpen(Features.EquipmentDetail));
        Assert.Equal(boots.InventoryId, EquipmentScreenHost.Data.ItemEquipments[EquipmentTypes.Boots]);
        // Boots are slot 3, so index 2. The same object must have moved there from the bag, which
        // is empty afterwards.
        Assert.Same(boots, hub._listEquipment[2]!.GetItem());
        Assert.Empty(hub.Inventory.Items);
    }

    [Fact]
    public void AnEpicPiecesDetailOpensOneSocketAndLocksTheOthers()
    {
        var helmet = Wear(1, ItemRarities.Epic);
        var detail = OpenDetail(helmet);

        // The flags are in socket order, and false marks the one socket an Epic opens.
        Assert.Equal([false, true, true], detail._jewelPreview.Select(static socket => socket!.IsLocked));
        Assert.True(detail._socketPanel!.activeSelf);
    }

    [Fact]
    public void OutsideTheHubTheDetailOnlyShowsThePiece()
    {
        var helmet = Wear(1, ItemRarities.Epic);
        // The helmet is worn, as in the socket test above, so the missing panels come from the
        // closed hub and not from the piece.
        var detail = OpenDetail(helmet, withHub: false);

        Assert.False(detail._buttonPanel!.activeSelf);
        Assert.False(detail._upgradeResourcePanel!.activeSelf);
        Assert.False(detail._socketPanel!.activeSelf);
        Assert.Equal("1/50", detail._itemLevel!.text);
    }
}
