/*
 * Checks the JSON form of JsonStore that has no type tags. Writing must leave out "$type", and
 * reading must accept text that has it while building only the declared types. Damaged text gives
 * a default value and a logged error.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Serialization;
using static Engine.Tests.Serialization.SaveFixtures;

namespace Engine.Tests.Serialization;

public sealed class PlainJsonTests
{
    [Fact]
    public void PlainTextCarriesNoTypeNames()
    {
        var text = JsonStore.SerializePlain(new Wallet());

        Assert.DoesNotContain("$type", text);
        // Enum dictionary keys are written by name, "Coin", while enum values are written as
        // numbers, 2 for Gem.
        Assert.StartsWith("""{"Balances":{"Coin":100},"Inventory":[{"type":2,"id":0,"number":5}],""", text);
    }

    [Fact]
    public void PlainReadSkipsTypeTagsAndUsesDeclaredTypes()
    {
        var wallet = new Wallet();
        wallet.Inventory.Add(new EquipmentReward { resId = 4, Level = 9 });
        var typed = JsonStore.SerializeTyped(wallet, CreateTable());

        Assert.True(JsonStore.TryDeserializePlain<Wallet>(typed, out var back));

        Assert.Equal(2, back!.Inventory.Count);
        // The second entry was saved as EquipmentReward but comes back as a plain Reward, because
        // the list declares that type; its Level has nowhere to go.
        Assert.All(back.Inventory, r => Assert.IsType<Reward>(r));
        Assert.Equal(4, back.Inventory[1].resId);
    }

    [Fact]
    public void PlainReadNeverResolvesATypeName()
    {
        // The counter is kept per thread, so it is compared with its earlier value on this thread
        // and not with 0.
        int before = Volatile.Read(ref Tripwire.Constructed);
        // The tags name a class that really exists, so resolving either one would be noticed. The
        // list is also wrapped in "$values", which the reader has to unwrap to end with an empty
        // Inventory.
        var text = $$$"""{"$type":"{{{typeof(Tripwire).AssemblyQualifiedName}}}","Inventory":{"$type":"{{{typeof(Tripwire).AssemblyQualifiedName}}}","$values":[]}}""";

        Assert.True(JsonStore.TryDeserializePlain<Wallet>(text, out var wallet));

        Assert.Empty(wallet!.Inventory);
        Assert.Equal(before, Volatile.Read(ref Tripwire.Constructed));
    }

    [Fact]
    public void DeserializePlainGivesDefaultAndLogsWhenTheTextIsDamaged()
    {
        using var host = new HeadlessHost();

        Assert.Null(JsonStore.DeserializePlain<Wallet>("{\"Volume\":"));
        Assert.Equal(0, JsonStore.DeserializePlain<int>("\"x\""));

        // One error for each call: cut-off JSON gives null for the class, and text where a number
        // belongs gives 0 for int.
        Assert.Equal(2, host.Log.Count(LogLevel.Error));
    }
}
