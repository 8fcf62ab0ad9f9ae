/*
 * Checks which inventory entries are listed, counted and removed, and how a resource is turned
 * into a name or an icon path. Tests put items straight into the live list and then query the
 * module. Whether a piece is in use is decided by its InventoryId, held in the slot tables or in a
 * fake equipment service, and not by its item id. The name and icon tests need no inventory and
 * exercise static lookups of PlayerResource.
 */
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Saves;

/// <summary>The inventory over the shipped items table: 1 and 3 equipment, 213 a booster, 100 a jewel.</summary>
public sealed class PlayerResourceInventoryTests : IDisposable
{
    private readonly ResourceHost host = new();

    public void Dispose() => host.Dispose();

    private static PlayerResource Resource => ResourceHost.Resource;

    /// <summary>
    /// This is the module's own list, not a copy: what a test adds here is what the module's
    /// queries see.
    /// </summary>
    private static List<Resource> Items => Resource.dataBase.Items!;

    /// <summary>
    /// The stack holds two jewels and the first value is how many sockets use it. One socket leaves
    /// a jewel free, so the stack stays listed; two use it up, and it then shows only when equipped
    /// items are asked for.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void AJewelStackStaysListedWhilePartOfItIsFree(int sockets, bool takeEquipment, bool listed)
    {
        var stack = new ItemJewelResource(ResourceTypes.Item, 100, 2) { Level = 7 };
        Items.Add(stack);
        var helmet = Resource.dataBase.JewelEquipments![EquipmentTypes.Helmet];
        var ring = Resource.dataBase.JewelEquipments[EquipmentTypes.Ring];
        // The two sockets lie in different equipment slots, so usage has to be summed over slots
        // to reach two.
        if (sockets >= 1) helmet[0] = stack.InventoryId;
        if (sockets >= 2) ring[2] = stack.InventoryId;

        var jewels = Resource.GetItemsByType(ItemTypes.Jewel, takeEquipment);

        Assert.Equal(listed, jewels.Contains(stack));
    }

    [Fact]
    public void WornEquipmentIsLeftOutOfTheListAndASlotWhosePieceLeftReadsEmpty()
    {
        var worn = new ItemEquipmentResource(ResourceTypes.Item, 1, 1);
        var spare = new ItemEquipmentResource(ResourceTypes.Item, 3, 1);
        var booster = new ItemResource(ResourceTypes.Item, 213, 3);
        Items.AddRange([worn, booster, spare]);
        Resource.SetEquipment(EquipmentTypes.Helmet, worn.InventoryId);
        // A random id matches no item and stands for a slot whose piece has gone. The lookup must
        // then give null, and GetAllItemEquipment must skip the slot.
        Resource.SetEquipment(EquipmentTypes.Armor, Guid.NewGuid());

        // The expected lists also fix the order: results keep inventory order, with the booster
        // between the two pieces filtered out.
        Assert.Equal([spare], Resource.GetItemsByType(ItemTypes.Equipment, false));
        Assert.Equal([worn, spare], Resource.GetItemsByType(ItemTypes.Equipment, true));
        Assert.Equal([booster], Resource.GetItemsByType(ItemTypes.Booster, false));
        Assert.Equal([worn], Resource.GetAllItemEquipment());
        Assert.Same(worn, Resource.GetItemEquipment(EquipmentTypes.Helmet));
        Assert.Null(Resource.GetItemEquipment(EquipmentTypes.Armor));
        Assert.Null(Resource.GetItemEquipment(EquipmentTypes.Ring));
    }

    /// <summary>
    /// From a stack of three, taking 2 leaves 1, taking 3 removes the entry, and taking 4 also
    /// removes it without throwing or leaving a negative count.
    /// </summary>
    [Theory]
    [InlineData(2, 1L)]
    [InlineData(3, null)]
    [InlineData(4, null)]
    public void TakingFromAStackLeavesNoEmptyStackBehind(long taken, long? left)
    {
        Items.Add(new ItemResource(ResourceTypes.Item, 213, 3));

        Resource.RemoveItem(213, taken);

        // SingleOrDefault gives null for an empty list, which matches the null rows, and throws if
        // more than one stack is left.
        Assert.Equal(left, Items.SingleOrDefault()?.resNumber);
        Assert.Equal(left ?? 0, PlayerResource.GetItemNumber(213));
        // Comparing a null with >= gives false, so the rows that empty the stack expect IsEnough
        // to be false.
        Assert.Equal(left >= 1, Resource.IsEnough(213, 1));
    }

    [Fact]
    public void ConsumingPiecesReturnsTheFirstALoadoutUsedAndNeverTakesAWornPiece()
    {
        var equipment = new FakeEquipmentServices();
        // ResourceHost's constructor does not set this service, so the test installs the fake that
        // answers what is worn and what is in a loadout.
        DataServices.Equipment = equipment;
        // The pieces share item id 1 and are told apart by InventoryId, which the test never sets
        // itself.
        ItemEquipmentResource Piece(ItemRarities rarity) => new(ResourceTypes.Item, 1, 1) { Rarity = rarity };
        var worn = Piece(ItemRarities.Rare);
        var first = Piece(ItemRarities.Rare);
        var inLoadout = Piece(ItemRarities.Rare);
        var third = Piece(ItemRarities.Rare);
        var epic = Piece(ItemRarities.Epic);
        // The worn piece comes first and the epic one sits in the middle, so removal has to skip
        // over both to collect three.
        Items.AddRange([worn, first, epic, inLoadout, third]);
        equipment.Worn.Add(worn.InventoryId);
        equipment.InLoadout.Add(inLoadout.InventoryId);

        // Three are requested and exactly three qualify: first, inLoadout and third. The result is
        // the id of the removed piece that a loadout used, although it was not the first one
        // taken.
        var returned = PlayerResource.RemoveItemEquipmentAndReturnItemInLoadout(1, ItemRarities.Rare, 3);

        Assert.Equal(inLoadout.InventoryId, returned);
        Assert.Equal([worn, epic], Items);
        // The worn Rare piece does not qualify, so none are available for the two requested; the
        // call returns Guid.Empty and leaves the list alone.
        Assert.Equal(Guid.Empty, PlayerResource.RemoveItemEquipmentAndReturnItemInLoadout(1, ItemRarities.Rare, 2));
        Assert.Equal([worn, epic], Items);
    }

    [Fact]
    public void HeroesAreOwnedOnceAtLevelOneAndSkillsAndPassivesListedOnce()
    {
        Resource.AddHero(2);
        // Raised to 5 so that a second AddHero resetting the level to one would be noticed.
        Resource.SetHeroLevel(2, 5);
        Resource.AddHero(2);
        Resource.AddSkillOwned(12);
        Resource.AddSkillOwned(12);
        Resource.AddPassiveOwned(7);

        Assert.Equal([2], Resource.GetAllHeroOwned());
        Assert.Equal(5, Resource.dataBase.HeroesLevel[2]);
        Assert.True(Resource.IsOwnedHero(2));
        Assert.Equal([12], Resource.GetAllSkillOwned());
        Assert.Equal([7], Resource.GetAllPassiveOwned());
    }

    /// <summary>
    /// Values of the form "Category: key" expose which lookup was made: a Book, for example, is
    /// looked up under Passive with the key passive_7_name. A Pet has no name here and gives null.
    /// </summary>
    [Theory]
    [InlineData(ResourceTypes.Money, 2, "Gem")]
    [InlineData(ResourceTypes.Money, 77, "Common: money_77")]
    [InlineData(ResourceTypes.Item, 9001, "Equipment: item_9001")]
    [InlineData(ResourceTypes.Skill, 999, "Skill: skill_999_name")]
    [InlineData(ResourceTypes.Book, 7, "Passive: passive_7_name")]
    [InlineData(ResourceTypes.Package, 55, "Common: package_55")]
    [InlineData(ResourceTypes.Pet, 1, null)]
    public void AResourceIsNamedByTheKeyAndCategoryOfItsKind(ResourceTypes type, int id, string? name)
    {
        Assert.Equal(name, PlayerResource.GetResName(new Resource(type, id, 1)));
    }

    /// <summary>
    /// Differs from GetResName in its answer for a kind it does not name: GetItemName gives an
    /// empty string for a Hero, not null.
    /// </summary>
    [Fact]
    public void ItemNamesUseTheItemKeysAndCurrenciesTheirSnakeCaseNames()
    {
        Assert.Equal("Lucky Spin Coin", PlayerResource.GetItemName(new Resource(ResourceTypes.Money, (int)MoneyTypes.LuckySpinCoin, 1)));
        Assert.Equal("Iron Helmet", PlayerResource.GetItemName(new Resource(ResourceTypes.Item, 1, 1)));
        Assert.Equal("Equipment: item_9999", PlayerResource.GetItemName(new Resource(ResourceTypes.Item, 9999, 1)));
        Assert.Equal("", PlayerResource.GetItemName(new Resource(ResourceTypes.Hero, 1, 1)));
        Assert.Equal("An iron helmet that adds to your hero's health.", PlayerResource.GetItemDes(1));
    }

    /// <summary>
    /// Rarities appear in paths as numbers, Epic as 3 and Divine as 5, and the flag code "VI" is
    /// lowercased. The jewel record sets just a level, 7, yet its path ends in 2, so its rarity is
    /// derived from the record.
    /// </summary>
    [Theory]
    [InlineData("jewel", "Images/Jewels/5_3")]
    [InlineData("item frame", "Images/RaritiesCurrency/0")]
    [InlineData("currency frame", "Images/RaritiesCurrency/5")]
    [InlineData("currency", "Images/Currencies/2")]
    [InlineData("item", "Images/Items/1")]
    [InlineData("package", "Images/ItemPackages/4")]
    [InlineData("shop pack", "Images/Shops/gem_pack_3")]
    [InlineData("map", "Images/Maps/2_3")]
    [InlineData("enemy", "Images/Enemies/Avatar/enemy_4")]
    [InlineData("flag", "Images/Flags/Icon_Flag_vi")]
    [InlineData("jewel record", "Images/Jewels/100_2")]
    [InlineData("passive record", "Images/Passives/7")]
    public void IconsLoadFromTheirKindsFolder(string icon, string path)
    {
        // Attribute arguments must be constants, so each row passes a label that is turned into
        // the call here. A mistyped label throws instead of passing unnoticed.
        var sprite = icon switch
        {
            "jewel" => PlayerResource.GetJewelImage(5, ItemRarities.Epic),
            "item frame" => PlayerResource.GetItemBackground(ItemRarities.Common),
            "currency frame" => PlayerResource.GetCurrencyBackground(ItemRarities.Divine),
            "currency" => PlayerResource.GetCurrencyImage(MoneyTypes.Gem),
            "item" => PlayerResource.GetItemImage(1),
            "package" => PlayerResource.GetPackageImage(4),
            "shop pack" => PlayerResource.GetIconPack(MoneyTypes.Gem, 3),
            "map" => PlayerResource.GetMapImage(2, 3),
            "enemy" => PlayerResource.GetEnemyImage(4),
            "flag" => PlayerResource.GetIconFlag("VI"),
            "jewel record" => PlayerResource.GetResImage(new ItemJewelResource(ResourceTypes.Item, 100, 1) { Level = 7 }),
            "passive record" => PlayerResource.GetResImage(new Resource(ResourceTypes.Book, 7, 1)),
            _ => throw new ArgumentOutOfRangeException(nameof(icon)),
        };

        // The sprite's name carries the path it was loaded from, so comparing names checks the
        // path.
        Assert.Equal(path, sprite?.name);
    }

    [Fact]
    public void AFlagCodeThatWouldLeaveTheAssetFolderLoadsNothing()
    {
        // The ".." parts would climb out of the flag folder, so the code must give null and no
        // sprite.
        Assert.Null(PlayerResource.GetIconFlag("../../secret"));
        Assert.Null(PlayerResource.GetResImage(ResourceTypes.Feature, 1));
    }
}
