/*
 * Checks that JsonStore.TryDeserializeTyped answers false, rather than throwing, when typed JSON
 * names a type outside the table, names one that does not fit, is damaged, or goes over a size or
 * depth limit. Each test opens a HeadlessHost first, because its assertions read the errors logged
 * there, and then reads with a table from CreateTable.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Serialization;
using static Engine.Tests.Serialization.SaveFixtures;

namespace Engine.Tests.Serialization;

public sealed class TypedJsonRejectionTests
{
    /// <summary>
    /// Taken from the loaded type, so the text names a class that really exists. A made-up name
    /// would fail to load anyway and prove nothing about the table.
    /// </summary>
    private static string TripwireName => typeof(Tripwire).AssemblyQualifiedName!;

    /// <summary>
    /// With two dollar signs only doubled braces interpolate, so the single JSON braces stay
    /// literal. The list is empty, which leaves the element's type name as the only thing to
    /// refuse.
    /// </summary>
    private static string ListOf(string element) =>
        $$"""{"$type":"System.Collections.Generic.List`1[[{{element}}]], mscorlib","$values":[]}""";

    public static TheoryData<string> NamesOutsideTheTable => new()
    {
        // The real names of a class in this assembly: what an unguarded binder would happily create.
        $$"""{"$type":"{{TripwireName}}"}""",
        $$"""{"$type":"{{typeof(Tripwire).FullName}}, Engine.Tests"}""",
        ListOf($"{typeof(Tripwire).FullName}, Engine.Tests"),
        // Dangerous framework classes are not framework primitives.
        """{"$type":"System.IO.FileInfo, mscorlib","fileName":"x"}""",
        """{"$type":"System.Diagnostics.Process, System"}""",
        // Known collection shapes around an unknown element, at any depth.
        ListOf("Evil, Assembly-CSharp"),
        """{"$type":"System.Collections.Generic.Dictionary`2[[System.String, mscorlib],[System.Collections.Generic.List`1[[Evil, Assembly-CSharp]], mscorlib]], mscorlib"}""",
        // A collection definition that is not on the list.
        """{"$type":"System.Collections.Generic.SortedSet`1[[System.Int32, mscorlib]], System","$values":[]}""",
        // A game name claimed by the wrong assembly, and a framework name claimed by a game assembly.
        """{"$type":"PlayerResourceData, OtherGame"}""",
        """{"$type":"System.Int32, Assembly-CSharp"}""",
        // Malformed generic names and constraint-breaking arguments.
        """{"$type":"System.Collections.Generic.List`1[[Reward, Assembly-CSharp], mscorlib","$values":[]}""",
        """{"$type":"System.Collections.Generic.List`1[[Reward, Assembly-CSharp],[Reward, Assembly-CSharp]], mscorlib","$values":[]}""",
        """{"$type":"System.Nullable`1[[System.String, mscorlib]], mscorlib"}""",
    };

    [Theory]
    [MemberData(nameof(NamesOutsideTheTable))]
    public void NamesOutsideTheTableFailTheReadWithoutCreatingAnything(string text)
    {
        using var host = new HeadlessHost();
        // The counter is static and shared, so the test compares with a reading taken beforehand
        // instead of with zero.
        int constructedBefore = Volatile.Read(ref Tripwire.Constructed);

        // Any type can be assigned to object, so a refusal here must come from the name and not
        // from a mismatch with the requested type.
        Assert.False(JsonStore.TryDeserializeTyped<object>(text, CreateTable(), out var value));

        Assert.Null(value);
        Assert.Equal(constructedBefore, Volatile.Read(ref Tripwire.Constructed));
        Assert.True(host.Log.Contains("Cannot read Object from typed JSON", LogLevel.Error));
    }

    [Fact]
    public void TheLogNamesTheRejectedType()
    {
        using var host = new HeadlessHost();

        JsonStore.TryDeserializeTyped<object>(ListOf("Evil, Assembly-CSharp"), CreateTable(), out _);

        // The message must carry the element's name too, since the list around it is allowed and
        // would mislead whoever reads the log.
        Assert.True(host.Log.Contains("is not an allowed type", LogLevel.Error));
        Assert.True(host.Log.Contains("Evil, Assembly-CSharp", LogLevel.Error));
    }

    [Fact]
    public void AnAllowedTypeInTheWrongPlaceIsRejected()
    {
        using var host = new HeadlessHost();
        // Reward is in the table and its name resolves. The read fails only because a Reward is
        // not a Wallet.
        const string RewardAsWallet = """{"$type":"Reward, Assembly-CSharp","type":1}""";

        Assert.False(JsonStore.TryDeserializeTyped<Wallet>(RewardAsWallet, CreateTable(), out var wallet));

        Assert.Null(wallet);
        Assert.Equal(1, host.Log.Count(LogLevel.Error));
    }

    /// <summary>
    /// In order: an object cut short, a string cut short, a word where a float belongs, text after
    /// a complete object, and an array where an object is wanted.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"$type":""")]
    [InlineData("""{"$type":"PlayerResourceData, Assembly-CSharp","Volume":"loud"}""")]
    [InlineData("""{"$type":"PlayerResourceData, Assembly-CSharp"} trailing""")]
    [InlineData("[1,2]")]
    public void DamagedTextFailsCleanly(string text)
    {
        using var host = new HeadlessHost();

        Assert.False(JsonStore.TryDeserializeTyped<Wallet>(text, CreateTable(), out var wallet));

        Assert.Null(wallet);
        Assert.True(host.Log.Contains("Cannot read Wallet from typed JSON", LogLevel.Error));
    }

    [Fact]
    public void TextOverTheSizeLimitIsRefusedBeforeParsing()
    {
        using var host = new HeadlessHost();
        var table = CreateTable();
        var text = JsonStore.SerializeTyped(new Wallet(), table);

        // The limit is inclusive: one character less than the length refuses the text, the exact
        // length accepts it.
        Assert.False(JsonStore.TryDeserializeTyped<Wallet>(text, table, out _, maxChars: text.Length - 1));
        Assert.True(JsonStore.TryDeserializeTyped<Wallet>(text, table, out _, maxChars: text.Length));
        // Trailing spaces are valid JSON, so only the length can be at fault, and it passes the
        // default limit however short the wallet's text is.
        var huge = text + new string(' ', JsonStore.DefaultMaxChars);
        Assert.False(JsonStore.TryDeserializeTyped<Wallet>(huge, table, out _));

        // One error for each of the two refusals; the accepted read adds none.
        Assert.Equal(2, host.Log.Count(LogLevel.Error));
        Assert.True(host.Log.Contains("more than the limit", LogLevel.Error));
    }

    [Fact]
    public void DeepNestingIsRefused()
    {
        using var host = new HeadlessHost();
        // The brackets balance, so the text is well-formed JSON and only its 200 levels stand out.
        var deep = new string('[', 200) + new string(']', 200);

        Assert.False(JsonStore.TryDeserializeTyped<object>(deep, CreateTable(), out _));
        Assert.Equal(1, host.Log.Count(LogLevel.Error));
    }
}
