using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Equipment;
using Game.Equipment.Screens;
using Game.Shell.Home;
using Game.Shell.Tutorial;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment.Screens;

/// <summary>The whole game past stage 4 with the tutorial done, for the equipment screens; pieces are added by the test.</summary>
/// <remarks>Shipped items: odd ids set 1, even ids set 2; 1-2 Helmet, 3-4 Armor, 5-6 Boots, 7-8 Gloves, 9-10 Amulet, 11-12 Ring.</remarks>
public sealed class EquipmentScreenHost : IDisposable
{
    public GameTestHost Game { get; } = new();

    public EquipmentScreenHost(int highestCleared = 4)
    {
        Game.BootToHomeWithStagesCleared(highestCleared);
        TutorialContainer.DoneAllTutorial();
        // The new account's starting piece stays out of the way: each test lays out its own inventory.
        Data.Items!.RemoveAll(static entry => entry is ItemEquipmentResource);
        Data.ItemEquipments.Clear();
    }

    public void Dispose() => Game.Dispose();

    public static PlayerResourceData Data => PlayerDataManager.PlayerResource.dataBase;

    public static ItemEquipmentResource Piece(int itemId, ItemRarities rarity)
    {
        var piece = new ItemEquipmentResource(ResourceTypes.Item, itemId, 1) { Rarity = rarity, InventoryId = Guid.NewGuid() };
        Data.Items!.Add(piece);
        return piece;
    }

    public static ItemEquipmentResource Wear(int itemId, ItemRarities rarity)
    {
        var piece = Piece(itemId, rarity);
        Assert.True(EquipmentManager.EquipItem(piece));
        return piece;
    }

    /// <summary>Opens the hub the way home's button does and waits out its opening.</summary>
    public EquipmentController OpenHub()
    {
        UIAdapter.Show(HomeScreenController.FeatureButtonNames[3]);
        Game.StepSeconds(0.6f);
        return EngineObject.FindObjectOfType<EquipmentController>() 
            ?? throw new InvalidOperationException("The equipment screen did not open: " + string.Join("\n", Game.Log.Entries.Where(static e => e.Level >= Engine.Logging.LogLevel.Error).Select(static e => e.Message)));
    }

    public static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    public static int Toasts(string key) => EngineObject.FindObjectsOfType<Engine.UI.Text>().Count(t => t.text == GameSystems.Localize(key));
}
