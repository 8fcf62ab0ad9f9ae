/*
 * Checks the reward records themselves: their JSON form, the members computed from the item
 * tables, cloning, and how RewardLists.CompileRewards merges them. The constructor adds small
 * item, equipment and jewel tables to Resources.Database, and the records look up their kind, set
 * and rarity there. Text that goes through the saves field carries stored type names, while
 * JsonStore.SerializePlain writes a record without them.
 */
using Engine.Assets;
using Engine.Logging;
using Engine.Serialization;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Rewards;

public sealed class ResourceTests : IDisposable
{
    /// <summary>
    /// One id per record class under test; the tables in the constructor give them their item
    /// types, and Helmet and Jewel also have a row in the table of their kind.
    /// </summary>
    private const int Helmet = 1001, Booster = 2001, Jewel = 3001;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host is already there when the
    /// tables are added.
    /// </summary>
    private readonly ConfigTestHost host = new();
    private readonly SaveJsonSettings saves = new(SaveTypeNames.Build());

    public ResourceTests()
    {
        Resources.Database.Add(CsvAssetDir.Items, new ItemsCollection
        {
            dataGroups = new[]
            {
                new ItemsModel { itemId = Helmet, itemType = ItemTypes.Equipment, isActive = true },
                new ItemsModel { itemId = Booster, itemType = ItemTypes.Booster, isActive = true },
                new ItemsModel { itemId = Jewel, itemType = ItemTypes.Jewel, isActive = true },
            },
        });
        Resources.Database.Add(CsvAssetDir.ItemEquipment, new ItemEquipmentCollection
        {
            dataGroups = new[] { new ItemEquipmentModel { itemId = Helmet, equipmentType = EquipmentTypes.Helmet, set = 4 } },
        });
        Resources.Database.Add(CsvAssetDir.ItemJewel, new ItemJewelCollection
        {
            dataGroups = new[]
            {
                new ItemJewelModel
                {
                    // Two bands: levels 1 to 5 are Rare and 6 to 10 are Epic. The tests depend on
                    // these limits: level 7 must read as Epic and level 11, beyond both, as None.
                    itemId = Jewel,
                    detail = new[]
                    {
                        new ItemJewelModelDetailModel { rarity = ItemRarities.Rare, levels = new[] { new ItemJewelModelDetailLevelModel { level = new[] { 1, 5 } } } },
                        new ItemJewelModelDetailModel { rarity = ItemRarities.Epic, levels = new[] { new ItemJewelModelDetailLevelModel { level = new[] { 6, 10 } } } },
                    },
                },
            },
        });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARecordIsStoredUnderItsShortJsonNames()
    {
        // Shows which names end up in the JSON: resNumber is written as number, and the enum as
        // its numeric value.
        string json = JsonStore.SerializePlain(new Resource(ResourceTypes.Money, 2, 5) { customValue = new[] { 1f } });
        Assert.Equal("{\"type\":1,\"id\":2,\"number\":5,\"customValue\":[1.0]}", json);
    }

    [Fact]
    public void AnInventoryReadsBackAsItsOwnRecordsWithComputedMembersWrittenButNotRead()
    {
        var piece = new ItemEquipmentResource(ResourceTypes.Item, Helmet, 1) { Rarity = ItemRarities.Epic };
        var stack = new ItemJewelResource(ResourceTypes.Item, Jewel, 3) { Level = 7 };
        var boosters = new ItemResource(ResourceTypes.Item, Booster, 5);
        // The list is declared as List of Resource, so the type name written with an element is
        // what lets the reader build the subclass again.
        string text = saves.Serialize(new List<Resource> { piece, stack, boosters });

        Assert.Contains("\"$type\":\"ItemJewelResource, Assembly-CSharp\"", text);
        Assert.Contains("\"equipmentType\":1", text);
        Assert.Contains("\"Set\":4", text);
        Assert.Contains("\"ItemType\":16", text);
        // Computed members are the tables' answer, never the stored one.
        text = text.Replace("\"equipmentType\":1", "\"equipmentType\":5").Replace("\"ItemType\":16", "\"ItemType\":1");

        Assert.True(saves.TryDeserialize<List<Resource>>(text, out var read));
        // Assert.IsType accepts the exact type only, so an element read back as a plain Resource
        // would fail here.
        var readPiece = Assert.IsType<ItemEquipmentResource>(read![0]);
        var readStack = Assert.IsType<ItemJewelResource>(read[1]);
        var readBoosters = Assert.IsType<ItemResource>(read[2]);
        Assert.Equal((piece.InventoryId, ItemRarities.Epic, EquipmentTypes.Helmet, 4), (readPiece.InventoryId, readPiece.Rarity, readPiece.equipmentType, readPiece.Set));
        // Level 7 is stored, and the rarity Epic follows from it through the 6 to 10 band.
        Assert.Equal((stack.InventoryId, 7, 3L, ItemRarities.Epic, ItemTypes.Jewel), (readStack.InventoryId, readStack.Level, readStack.resNumber, readStack.Rarity, readStack.ItemType));
        Assert.Equal((boosters.InventoryId, ItemRarities.None, ItemTypes.Booster), (readBoosters.InventoryId, readBoosters.Rarity, readBoosters.ItemType));
    }

    [Fact]
    public void OnlyTheRewardRecordsJoinTheStoredTypeNames()
    {
        var table = SaveTypeNames.Build();
        foreach (var type in new[] { typeof(Resource), typeof(ItemResource), typeof(ItemEquipmentResource), typeof(ItemJewelResource), typeof(MoneyResouces), typeof(SkillResource) })
        {
            Assert.True(table.TryGetStoredName(type, out var name));
            Assert.Equal(type.Name + ", Assembly-CSharp", name.ToString());
        }
        // PackRewards has no stored name, and the lines below show the result: a save that names
        // it is refused.
        Assert.False(table.TryGetStoredName(typeof(PackRewards), out _));
        string text = saves.Serialize(new List<Resource> { new(ResourceTypes.Money, 1, 1) });
        // The untouched text must load first, so that the refusal further down can only come from
        // the changed type name.
        Assert.True(saves.TryDeserialize<List<Resource>>(text, out _));
        string packed = text.Replace("\"$type\":\"Resource, Assembly-CSharp\"", "\"$type\":\"PackRewards, Assembly-CSharp\"");
        // Guards the test itself: had Replace found nothing, the text would be the valid one and
        // the last check would say nothing about PackRewards.
        Assert.NotEqual(text, packed);
        Assert.False(saves.TryDeserialize<List<Resource>>(packed, out _));
    }

    [Theory]
    [InlineData(ResourceTypes.Money, 2, "money_2")]
    [InlineData(ResourceTypes.Pet, 5, "pet_5")]
    [InlineData(ResourceTypes.Item, 1001, "item_1001")]
    public void ANameIsTheLowerCaseTypeAndTheId(ResourceTypes type, int id, string name)
    {
        Assert.Equal(name, new Resource(type, id, 1).GetName());
        Assert.Equal(name, new TravelResource(type, id, 1).GetName());
    }

    [Theory]
    [InlineData(3, ItemRarities.Rare)]
    [InlineData(7, ItemRarities.Epic)]
    [InlineData(11, ItemRarities.None)]
    public void AJewelsRarityFollowsItsLevelBands(int level, ItemRarities rarity)
    {
        // Divine is assigned on purpose and must not come back, because the getter answers from
        // the jewel's level bands. Level 3 gives Rare, 7 gives Epic, and 11 falls outside the
        // bands and gives None.
        var jewel = new ItemJewelResource(ResourceTypes.Item, Jewel, 1) { Level = level, Rarity = ItemRarities.Divine };
        Assert.Equal(rarity, jewel.Rarity);
    }

    [Fact]
    public void AJewelWithoutAJewelRowReadsAsNoneAndStillSaves()
    {
        // Id 3999 has no row in the jewel table. Rarity is read here directly and again while
        // saving, yet exactly one error may be logged for it, and the save must go through with
        // rarity 0.
        var stray = new ItemJewelResource(ResourceTypes.Item, 3999, 1);
        Assert.Equal(ItemRarities.None, stray.Rarity);
        Assert.Contains("\"Rarity\":0", saves.Serialize(new List<Resource> { stray }));
        Assert.Equal(1, host.Log.Count(LogLevel.Error));
        Assert.True(host.Log.Contains("Jewel 3999", LogLevel.Error));
    }

    [Fact]
    public void ACloneKeepsTheInventoryIdAndSharesTheCustomValues()
    {
        // Clone is shallow: the copy has the same InventoryId and the same customValue array, so
        // writing 5 through the clone changes the source as well. Code that edits the values of a
        // clone has to replace the array first.
        var piece = new ItemEquipmentResource(ResourceTypes.Item, Helmet, 1) { customValue = new[] { 2f } };
        var clone = Assert.IsType<ItemEquipmentResource>(piece.Clone());
        Assert.Equal(piece.InventoryId, clone.InventoryId);
        clone.customValue![0] = 5;
        Assert.Equal(5, piece.customValue[0]);

        var travel = new TravelResource(ResourceTypes.Money, 1, 10);
        Assert.NotSame(travel, travel.Clone());
        // The travel record writes its extra values under a name of its own, customValueTravel,
        // and includes it even when null.
        Assert.Equal("{\"type\":1,\"id\":1,\"number\":10,\"customValueTravel\":null}", JsonStore.SerializePlain(travel));
    }

    [Fact]
    public void NewItemRecordsHaveTheirOwnInventoryIdsAndJewelsStartAtLevelOne()
    {
        // Uses the parameterless constructors, which must already give a fresh id that isn't
        // Guid.Empty, since inventory records are told apart by it.
        var ids = new[] { new ItemResource().InventoryId, new ItemEquipmentResource().InventoryId, new ItemJewelResource().InventoryId };
        Assert.DoesNotContain(Guid.Empty, ids);
        Assert.Equal(3, ids.Distinct().Count());
        Assert.Equal(1, new ItemJewelResource().Level);
        Assert.Equal(MoneyTypes.Gem, new MoneyResouces(ResourceTypes.Money, 2, 1).MoneyType);
    }

    [Fact]
    public void CompilingMergesEqualRewardsIntoCopiesAndLeavesTheInputAlone()
    {
        // The two money_1 records add up to 100 + 50 = 150 and keep the place of the first one.
        // The record passed in still holds 100 afterwards, so callers may go on using their list.
        var coins = new Resource(ResourceTypes.Money, 1, 100);
        var input = new List<Resource> { coins, new(ResourceTypes.Money, 2, 5), new(ResourceTypes.Money, 1, 50) };
        var compiled = RewardLists.CompileRewards(input);
        Assert.Equal(new[] { "money_1 x150", "money_2 x5" }, compiled.Select(r => r.ToString()));
        Assert.Equal(100, coins.resNumber);
        Assert.DoesNotContain(coins, compiled);
    }

    /// <summary>
    /// Each expected text lists the merged lines in order of first appearance. In the booster case
    /// the first and third records join to 2 + 4 = 6 and the Rare 3 stays apart; in the jewel case
    /// the level 2 records join to 1 + 4 = 5. For plain item records the custom value decides: the
    /// two with 1 become 3, the one with 4 stays alone.
    /// </summary>
    public static TheoryData<Resource[], string> Merges => new()
    {
        // Different kinds that share an id stay apart.
        { new[] { new Resource(ResourceTypes.Money, 1, 10), new Resource(ResourceTypes.Item, 1, 2), new Resource(ResourceTypes.Hero, 1, 1) }, "money_1 x10|item_1 x2|hero_1 x1" },
        // Items merge only at the same rarity or level.
        { new Resource[] { new ItemResource(ResourceTypes.Item, Booster, 2), new ItemResource(ResourceTypes.Item, Booster, 3) { Rarity = ItemRarities.Rare }, new ItemResource(ResourceTypes.Item, Booster, 4) }, "item_2001 x6|item_2001 x3" },
        { new Resource[] { new ItemJewelResource(ResourceTypes.Item, Jewel, 1) { Level = 2 }, new ItemJewelResource(ResourceTypes.Item, Jewel, 1) { Level = 3 }, new ItemJewelResource(ResourceTypes.Item, Jewel, 4) { Level = 2 } }, "item_3001 x5|item_3001 x1" },
        { new[] { new Resource(ResourceTypes.Item, Helmet, 1) { customValue = new[] { 1f } }, new Resource(ResourceTypes.Item, Helmet, 1) { customValue = new[] { 4f } }, new Resource(ResourceTypes.Item, Helmet, 2) { customValue = new[] { 1f } } }, "item_1001 x3|item_1001 x1" },
        // Equipment pieces are never merged.
        { new Resource[] { new ItemEquipmentResource(ResourceTypes.Item, Helmet, 1), new ItemEquipmentResource(ResourceTypes.Item, Helmet, 1) }, "item_1001 x1|item_1001 x1" },
    };

    [Theory]
    [MemberData(nameof(Merges))]
    public void CompilingMergesOnlyTheSameThing(Resource[] rewards, string expected)
    {
        // Joining the lines into one string checks their number, order and amounts in a single
        // comparison.
        Assert.Equal(expected, string.Join("|", RewardLists.CompileRewards(rewards).Select(r => r.ToString())));
    }
}
