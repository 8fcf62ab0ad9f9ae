using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Equipment;

namespace Game.Tests.Equipment;

/// <summary>The invariant every equipment and loadout step keeps: unique inventory ids, and every slot and socket naming an entry.</summary>
internal static class InventoryIds
{
    public static void AssertSound()
    {
        var data = PlayerDataManager.PlayerResource.dataBase;
        var ids = data.Items!.OfType<ItemResource>().Select(static item => item.InventoryId).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(data.ItemEquipments.Values, id => Assert.Contains(id, ids));
        Assert.All(JewelManager.GetAllJewelInventoryIdEquipment(), id => Assert.Contains(id, ids));
    }
}
