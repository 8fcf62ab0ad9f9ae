/*
 * Checks the text JsonStore.SerializeTyped writes and what TryDeserializeTyped makes of it, mostly
 * with the Wallet fixture. Some tests parse the output with JObject to inspect names and forms,
 * others read it back and compare objects, and a few read hand-written text as an older or
 * different writer would have left it. Both directions take a table from CreateTable, which
 * settles the type names used in the text.
 */
using Engine.Hosting;
using System.Globalization;
using Engine.Serialization;
using Newtonsoft.Json.Linq;
using static Engine.Tests.Serialization.SaveFixtures;

namespace Engine.Tests.Serialization;

public sealed class TypedJsonTests
{
    /// <summary>
    /// Fixed, so that the written form can be compared letter by letter.
    /// </summary>
    private static readonly Guid SomeId = Guid.Parse("01234567-89ab-cdef-0123-456789abcdef");

    /// <summary>
    /// Adds to what the Wallet constructor already puts in: one plain Reward in Inventory and 100
    /// Coin in Balances. The result therefore holds two rewards and two balances, and the tests
    /// below count on that.
    /// </summary>
    private static Wallet FilledWallet()
    {
        var wallet = new Wallet { DeviceId = SomeId, Volume = 0.1f, Note = "hi" };
        wallet.Balances[ResourceType.Helmet] = 2;
        // A subclass inside a list of Reward: without its own stored type it would come back as a
        // plain Reward and lose Level and InventoryId.
        wallet.Inventory.Add(new EquipmentReward { resType = ResourceType.Helmet, resId = 3, resNumber = 1, Level = 4, InventoryId = SomeId });
        wallet.SeenIds.Add(9);
        wallet.Names[7] = "seven";
        wallet.Pending = new() { ["later"] = null, ["now"] = new Reward { resId = 1 } };
        return wallet;
    }

    [Fact]
    public void EveryObjectAndCollectionCarriesItsStoredTypeFirst()
    {
        var json = JObject.Parse(JsonStore.SerializeTyped(FilledWallet(), CreateTable()));

        // JObject keeps the order of the text, so the first property is the first one written.
        Assert.Equal("$type", json.Properties().First().Name);
        // The stored name is not the C# class name: Wallet is written as PlayerResourceData, so
        // renaming the class need not touch saved text as long as the table keeps the stored name.
        Assert.Equal("PlayerResourceData, Assembly-CSharp", (string?)json["$type"]);
        Assert.Equal("System.Collections.Generic.List`1[[Reward, Assembly-CSharp]], mscorlib", (string?)json["Inventory"]!["$type"]);
        // A JSON array has no room for a type name, so a list becomes an object with exactly these
        // two properties.
        Assert.Equal(["$type", "$values"], ((JObject)json["Inventory"]!).Properties().Select(p => p.Name));
        Assert.Equal("EquipmentReward, Assembly-CSharp", (string?)json["Inventory"]!["$values"]![1]!["$type"]);
        Assert.Equal("System.Collections.Generic.Dictionary`2[[ResourceType, Assembly-CSharp],[System.Int64, mscorlib]], mscorlib",
            (string?)json["Balances"]!["$type"]);
        // Framework types are stored under mscorlib or System.Core, whatever assembly holds them
        // at run time. HashSet is the one here that belongs to System.Core.
        Assert.Equal("System.Collections.Generic.HashSet`1[[System.Int32, mscorlib]], System.Core", (string?)json["SeenIds"]!["$type"]);
        Assert.Equal("System.Int32[], mscorlib", (string?)json["Slots"]!["$type"]);
    }

    [Fact]
    public void ValuesUseTheStoredForms()
    {
        var wallet = FilledWallet();
        // Puts in a key that has no enum name, as a save with an unfamiliar resource would.
        wallet.Balances[(ResourceType)42] = 1;
        var json = JObject.Parse(JsonStore.SerializeTyped(wallet, CreateTable()));

        var balances = (JObject)json["Balances"]!;
        Assert.Equal(100L, (long)balances["Coin"]!);
        Assert.Equal(2L, (long)balances["Helmet"]!);
        Assert.Equal(1L, (long)balances["42"]!); // an unnamed enum value falls back to its number
        // JSON property names are strings, so the int key 7 is written as "7".
        Assert.Equal("seven", (string?)json["Names"]!["7"]);
        // An enum is written by name as a dictionary key but by number as a member value: Helmet
        // is "Helmet" in Balances and 5 in a reward's type.
        Assert.Equal(JTokenType.Integer, json["Inventory"]!["$values"]![0]!["type"]!.Type);
        Assert.Equal(5, (int)json["Inventory"]!["$values"]![1]!["type"]!);
        Assert.Equal("01234567-89ab-cdef-0123-456789abcdef", (string?)json["DeviceId"]);
        Assert.Equal(JTokenType.Null, json["Pending"]!["later"]!.Type);
        // Coin from the constructor, Helmet from FilledWallet and the added 42 make three.
        Assert.Equal(3, (int)json["BalanceCount"]!);
        // Lookup is case-sensitive and gives null for an absent name, so this does not clash with
        // the public Secret, which is written.
        Assert.Null(json["secret"]);
    }

    [Fact]
    public void PayloadRoundTripsWithEachListElementAsItsOwnSubclass()
    {
        var table = CreateTable();
        var text = JsonStore.SerializeTyped(FilledWallet(), table);

        Assert.True(JsonStore.TryDeserializeTyped<Wallet>(text, table, out var back));

        Assert.NotNull(back);
        Assert.Equal(2, back.Inventory.Count);
        // IsType demands the exact class, so a subclass would fail here just as a plain Reward
        // would on the next line.
        Assert.IsType<Reward>(back.Inventory[0]);
        var equipment = Assert.IsType<EquipmentReward>(back.Inventory[1]);
        Assert.Equal((4, SomeId, ResourceType.Helmet), (equipment.Level, equipment.InventoryId, equipment.resType));
        Assert.Equal(new Dictionary<ResourceType, long> { [ResourceType.Coin] = 100, [ResourceType.Helmet] = 2 }, back.Balances);
        Assert.Equal([9], back.SeenIds);
        Assert.Equal("seven", back.Names[7]);
        Assert.Null(back.Pending!["later"]);
        Assert.Equal(1, back.Pending["now"]!.resId);
        // 0.1 has no exact binary form, so equality holds only if the text carries enough digits
        // to restore the same float.
        Assert.Equal(0.1f, back.Volume);
        // Writing the copy again must give the same text, which also covers members not compared
        // above, such as Note.
        Assert.Equal(text, JsonStore.SerializeTyped(back, table));
    }

    [Fact]
    public void MembersMissingFromTheTextKeepTheirConstructorValues()
    {
        // Sets one member and names one that Wallet does not have. The unknown name is skipped,
        // not treated as damage.
        const string OldSave = """{"$type":"PlayerResourceData, Assembly-CSharp","Volume":0.25,"Unknown":1}""";

        Assert.True(JsonStore.TryDeserializeTyped<Wallet>(OldSave, CreateTable(), out var wallet));

        Assert.Equal(0.25f, wallet!.Volume);
        // The values from here on are absent from the text and come from the constructor, so a
        // member added later starts with its default when an old save is read.
        Assert.Equal(3, wallet.Version);
        Assert.Single(wallet.Inventory);
        Assert.Equal(100, wallet.Balances[ResourceType.Coin]);
    }

    [Fact]
    public void StoredCollectionsReplaceTheOnesTheConstructorMade()
    {
        // The constructor fills Inventory and Balances before the text is applied. If reading
        // added to them, each would end up with two entries, which the Single assertions would
        // catch.
        const string Save = """
            {"$type":"PlayerResourceData, Assembly-CSharp",
             "Inventory":{"$type":"System.Collections.Generic.List`1[[Reward, Assembly-CSharp]], mscorlib","$values":[
                {"$type":"Reward, Assembly-CSharp","type":1,"id":8,"number":1}]},
             "Balances":{"$type":"System.Collections.Generic.Dictionary`2[[ResourceType, Assembly-CSharp],[System.Int64, mscorlib]], mscorlib","Gem":4},
             "Slots":{"$type":"System.Int32[], mscorlib","$values":[5]}}
            """;

        Assert.True(JsonStore.TryDeserializeTyped<Wallet>(Save, CreateTable(), out var wallet));

        Assert.Equal(8, Assert.Single(wallet!.Inventory).resId);
        Assert.Equal(4, Assert.Single(wallet.Balances).Value);
        Assert.Equal([5], wallet.Slots);
    }

    [Fact]
    public void ComputedPropertiesAreWrittenButNotReadBack()
    {
        var wallet = new Wallet();
        wallet.SetSecret(11);
        var table = CreateTable();
        var text = JsonStore.SerializeTyped(wallet, table);
        Assert.Contains("\"Secret\":11", text);

        // The text is made to lie: it claims 99 balances while the wallet holds one. Without this
        // change, a reader that did assign the value would still end up with 1 and pass.
        Assert.True(JsonStore.TryDeserializeTyped<Wallet>(text.Replace("\"BalanceCount\":1", "\"BalanceCount\":99"), table, out var back));

        // The text said 11, so getting 7 shows that the stored value was ignored.
        Assert.Equal(7, back!.Secret);
        Assert.Equal(1, back.BalanceCount);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("null")]
    [InlineData(null)]
    public void EmptyOrNullTextMeansNothingStored(string? text)
    {
        using var host = new HeadlessHost();

        // True with a null result means nothing was stored. A caller must check the value as well
        // as the return, because only false means a failed read.
        Assert.True(JsonStore.TryDeserializeTyped<Wallet>(text, CreateTable(), out var wallet));

        Assert.Null(wallet);
        Assert.Equal(0, host.Log.Count(Logging.LogLevel.Error));
    }

    [Fact]
    public void GenericCollectionsOfAllowedTypesRoundTrip()
    {
        var table = CreateTable();
        // Combines a generic game class, a framework list and a nullable element, so the stored
        // name nests three levels deep.
        var map = new StringMap<List<int?>> { ["x"] = [1, null] };
        var nested = new Dictionary<int, List<Reward[]>> { [3] = [[new EquipmentReward { Level = 2 }]] };

        var mapText = JsonStore.SerializeTyped(map, table);
        var nestedText = JsonStore.SerializeTyped(nested, table);

        Assert.StartsWith("""{"$type":"StringMap`1[[System.Collections.Generic.List`1[[System.Nullable`1[[System.Int32, mscorlib]], mscorlib]], mscorlib]], Assembly-CSharp",""", mapText);
        // Reading as object leaves the text as the only source of the type; the nested value below
        // is read through its declared type instead.
        Assert.True(JsonStore.TryDeserializeTyped<object>(mapText, table, out var mapBack));
        Assert.Equal([1, null], Assert.IsType<StringMap<List<int?>>>(mapBack)["x"]);
        Assert.True(JsonStore.TryDeserializeTyped<Dictionary<int, List<Reward[]>>>(nestedText, table, out var nestedBack));
        Assert.Equal(2, Assert.IsType<EquipmentReward>(nestedBack![3][0][0]).Level);
    }

    [Fact]
    public void TodaysFrameworkAssemblyNamesAreReadToo()
    {
        // Here the framework types sit in System.Private.CoreLib, and the inner name also carries
        // version and culture parts. The reader must resolve it to the same type as the mscorlib
        // form.
        const string Text = """{"$type":"System.Collections.Generic.List`1[[System.Int64, System.Private.CoreLib, Version=10.0.0.0, Culture=neutral]], System.Private.CoreLib","$values":[4]}""";

        Assert.True(JsonStore.TryDeserializeTyped<object>(Text, CreateTable(), out var list));

        Assert.Equal([4L], Assert.IsType<List<long>>(list));
    }

    [Fact]
    public void NumbersAreWrittenTheSameWhateverTheThreadCulture()
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma. If the writer followed the culture, 1.5 would become
            // 1,5 and break the JSON.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var text = JsonStore.SerializeTyped(new Wallet { Volume = 1.5f }, CreateTable());
            Assert.Contains("\"Volume\":1.5", text);
        }
        finally
        {
            // Restored even when the assertion fails, so the changed culture cannot leak into
            // other work on this thread.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void WritingATypeTheTableDoesNotKnowIsAProgrammingError()
    {
        // Reading answers false because text comes from outside, but writing throws: the object
        // comes from the program itself, so an unlisted type must be noticed at once.
        var error = Assert.Throws<InvalidOperationException>(() => JsonStore.SerializeTyped(new Tripwire(), CreateTable()));

        Assert.Contains(nameof(Tripwire), error.Message);
    }
}
