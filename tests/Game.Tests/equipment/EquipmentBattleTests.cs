/*
 * Wears four pieces and sockets two jewels in the save, then builds a battle hero and finds their
 * modifiers and the set's passive on it, which covers the path from inventory to fighter.
 */
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Equipment;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment;

/// <summary>The worn set reaching a headless battle's hero over the shipped tables (set 1 grants passive 2 at level 1).</summary>
public sealed class EquipmentBattleTests
{
    [Fact]
    public void FourPiecesOfOneSetAndTwoSocketedJewelsFightWithTheHero()
    {
        using var t = new HeroTestHost();
        // The bonus services are statics and must be in place before the hero is made, because its
        // stats are checked without any later refresh.
        EquipmentManager.Service = new EquippedItemBonuses();
        JewelManager.Service = new SocketedJewelBonuses();
        DataServices.Equipment = new SlotEquipmentServices();
        var data = PlayerDataManager.PlayerResource.dataBase;
        foreach (int itemId in new[] { 1, 3, 5, 7 })
        {
            var piece = new ItemEquipmentResource(ResourceTypes.Item, itemId, 1) { Rarity = ItemRarities.Epic };
            data.Items!.Add(piece);
            Assert.True(EquipmentManager.EquipItem(piece));
        }
        var stack = new ItemJewelResource(ResourceTypes.Item, 100, 2) { Level = 3 };
        data.Items!.Add(stack);
        // Both sockets hold the id of one stack of two jewels, so the stack's modifier must appear
        // twice on the hero, once per socket.
        data.JewelEquipments![EquipmentTypes.Helmet][0] = stack.InventoryId;
        data.JewelEquipments[EquipmentTypes.Armor][0] = stack.InventoryId;

        var hero = t.Hero(1);

        var health = hero.CharStats!.GetStatModifiers(RPGStatType.Health).Select(static mod => mod.Name).ToList();
        var damage = hero.CharStats.GetStatModifiers(RPGStatType.Damage).Select(static mod => mod.Name).ToList();
        Assert.Contains("Equipment Helmet", health);
        Assert.Equal(2, damage.Count(static name => name == "Jewel item_100 level 3"));
        Assert.True(hero.Skills.PassivesBonus.TryGetValue(2, out var passive));
        Assert.Equal(1, passive!.Level);
    }
}
