/*
 * Pins the exact JSON that modules are stored as, and checks that it reads back into the same
 * classes. Type names in the text come from the table SaveHost installs, not from the runtime
 * names, so moving or renaming a class must not alter the stored form. Tests either set a payload
 * and compare the text written, or place text in the store before DataPlayer.Init and inspect the
 * payload. The last two cover the combined text of all modules and cloning through JSON.
 */
using Engine.Storage;
using Game.Data.Saves;
using static Game.Tests.Data.Saves.SaveTestTypes;

namespace Game.Tests.Data.Saves;

public sealed class SaveStoredFormTests : IDisposable
{
    /// <summary>
    /// The stored form of MixedInventory. Enum values are numbers (Epic is 4) but enum dictionary
    /// keys are names (Helmet). In the records, fields come before properties, and Level of the
    /// derived class before the properties it inherits. Reordering or renaming members changes this
    /// text.
    /// </summary>
    private const string MixedInventoryText =
        "{\"$type\":\"InventoryData, Assembly-CSharp\"," +
        "\"Items\":{\"$type\":\"System.Collections.Generic.List`1[[PlainRecord, Assembly-CSharp]], mscorlib\",\"$values\":[" +
        "{\"$type\":\"PlainRecord, Assembly-CSharp\",\"type\":1,\"id\":2,\"number\":300,\"customValue\":null}," +
        "{\"$type\":\"ItemRecord, Assembly-CSharp\",\"type\":2,\"id\":1001,\"number\":1," +
        "\"customValue\":{\"$type\":\"System.Single[], mscorlib\",\"$values\":[4.0]}," +
        "\"Rarity\":4,\"InventoryId\":\"0a1b2c3d-0000-4000-8000-000000000001\"}," +
        "{\"$type\":\"JewelRecord, Assembly-CSharp\",\"type\":2,\"id\":2001,\"number\":3,\"customValue\":null," +
        "\"Level\":7,\"Rarity\":0,\"InventoryId\":\"0a1b2c3d-0000-4000-8000-000000000002\"}]}," +
        "\"Equipped\":{\"$type\":\"System.Collections.Generic.Dictionary`2[[Slot, Assembly-CSharp],[System.Guid, mscorlib]], mscorlib\"," +
        "\"Helmet\":\"0a1b2c3d-0000-4000-8000-000000000001\"}," +
        "\"Best\":4,\"Coins\":12345678901}";

    private readonly MemorySettingsStore store = new();
    private readonly SaveHost host;

    public SaveStoredFormTests() => host = new SaveHost(store);

    public void Dispose() => host.Dispose();

    [Fact]
    public void StoredTextHasTypeFirstValuesListsEnumNumbersKeyNamesAndGuidText()
    {
        DataPlayer.Init(Modules());
        var module = DataPlayer.GetModule<InventoryModule>()!;
        module.dataBase = MixedInventory();

        module.Save();

        // Compares whole strings, so member order, number format and spacing count, not just the
        // values.
        Assert.Equal(MixedInventoryText, store.GetString(InventoryModule.Key));
        Assert.Equal(MixedInventoryText, module.GetDataJson());
    }

    [Fact]
    public void MixedListComesBackWithEachElementAsItsOwnClass()
    {
        store.SetString(InventoryModule.Key, MixedInventoryText);
        DataPlayer.Init(Modules());

        var data = DataPlayer.GetModule<InventoryModule>()!.dataBase;

        // The list is declared as PlainRecord; the $type of each element is what brings back the
        // derived classes and their extra members.
        Assert.IsType<PlainRecord>(data.Items[0]);
        var item = Assert.IsType<ItemRecord>(data.Items[1]);
        var jewel = Assert.IsType<JewelRecord>(data.Items[2]);
        Assert.Equal((Rarity.Epic, FirstId, 1001), (item.Rarity, item.InventoryId, item.resId));
        Assert.Equal([4f], item.customValue!);
        Assert.Equal((7, SecondId, 3L), (jewel.Level, jewel.InventoryId, jewel.resNumber));
        Assert.Equal(FirstId, data.Equipped[Slot.Helmet]);
        // 12345678901 is above the int limit of 2147483647, so this fails if Coins is ever
        // narrowed.
        Assert.Equal((Rarity.Epic, 12345678901L), (data.Best, data.Coins));
    }

    /// <summary>
    /// The cases differ in where the wrong type sits: a framework class, a game class under its
    /// runtime name, a type argument inside an otherwise accepted list, and a known payload that
    /// belongs to another module. In the last case the error names InventoryData, the type that was
    /// expected.
    /// </summary>
    [Theory]
    [InlineData("{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"OriginalPath\":\"/etc/passwd\"}", "System.IO.FileInfo")]
    [InlineData("{\"$type\":\"Game.Data.Saves.PlayerAccount, Game\",\"type\":\"x\"}", "Game.Data.Saves.PlayerAccount")]
    [InlineData("{\"$type\":\"InventoryData, Assembly-CSharp\",\"Items\":{\"$type\":\"System.Collections.Generic.List`1[[System.Diagnostics.Process, System]], mscorlib\",\"$values\":[]}}", "System.Diagnostics.Process")]
    [InlineData("{\"$type\":\"PlayerAccountData, Assembly-CSharp\"}", "InventoryData")]
    public void AForeignTypeIsRefusedWithALoggedError(string text, string named)
    {
        store.SetString(InventoryModule.Key, text);

        DataPlayer.Init(Modules());

        Assert.True(host.LoggedError(named));
        Assert.True(host.LoggedError(InventoryModule.Key));
        var module = DataPlayer.GetModule<InventoryModule>()!;
        Assert.True(module.EntryWasKeptAside);
        // The refused entry leads to the module's own defaults of 500 coins and no items, not to a
        // half-filled payload.
        Assert.Equal(500, module.dataBase.Coins);
        Assert.Empty(module.dataBase.Items);
    }

    [Fact]
    public void TheAccountOfANewPlayerIsStoredInItsExactForm()
    {
        // Init without arguments registers the game's own modules and, with an empty store, writes
        // their defaults at once.
        DataPlayer.Init();

        Assert.Equal(
            "{\"$type\":\"PlayerAccountData, Assembly-CSharp\",\"AccountName\":null,\"AccountNameView\":null,\"AccountId\":null," +
            "\"Email\":null,\"AccountLevel\":1,\"AccountExp\":0,\"RenameTimes\":0,\"IsRated\":false,\"IsShowRating\":false," +
            "\"IAPCount\":0,\"IAACount\":0,\"IAARevenue\":0.0,\"IAPRevenue\":0.0," +
            "\"LevelRewardClaimed\":{\"$type\":\"System.Collections.Generic.List`1[[System.Int32, mscorlib]], mscorlib\",\"$values\":[]}," +
            "\"IsLocked\":false," +
            "\"GiftCodeClaimed\":{\"$type\":\"System.Collections.Generic.List`1[[System.String, mscorlib]], mscorlib\",\"$values\":[]}," +
            "\"GlobalMailTaked\":{\"$type\":\"System.Collections.Generic.List`1[[System.String, mscorlib]], mscorlib\",\"$values\":[]}," +
            "\"MappingDataToPlayGame\":false}",
            store.GetString("PlayerAccount"));
    }

    [Fact]
    public void TheCloudTextOfAllModulesReadsBackIntoEachModulesText()
    {
        DataPlayer.Init(Modules());
        // Set without a Save, so the combined text has to come from the payloads in memory and not
        // from the stored entries.
        DataPlayer.GetModule<InventoryModule>()!.dataBase = MixedInventory();

        var all = DataPlayer.GetJson();

        // GetJson also stores its result, under the reserved key that must not clash with a module
        // key.
        Assert.Equal(all, store.GetString(DataPlayer.ALL_DATA));
        var parts = DataPlayer.ConvertToDataDict(all);
        Assert.NotNull(parts);
        Assert.Equal([InventoryModule.Key, .. GameModuleKeys()], parts.Keys);
        // Each part is the module's own stored text, character for character, so it can be handed
        // to that module as it is.
        Assert.Equal(MixedInventoryText, parts[InventoryModule.Key]);
    }

    [Fact]
    public void ACloneKeepsTheRuntimeClassOfEveryElement()
    {
        var source = MixedInventory().Items;

        var copy = Engine.Serialization.JsonStore.CloneJson(source)!;

        // The source is typed as a list of PlainRecord, so a clone that followed the declared type
        // would lose Level, Rarity and InventoryId.
        Assert.Equal([typeof(PlainRecord), typeof(ItemRecord), typeof(JewelRecord)], copy.Select(r => r.GetType()));
        Assert.NotSame(source[2], copy[2]);
        Assert.Equal(7, ((JewelRecord)copy[2]).Level);
        // A null source gives null back, so callers need no check before cloning.
        Assert.Null(Engine.Serialization.JsonStore.CloneJson<List<PlainRecord>>(null));
    }
}
