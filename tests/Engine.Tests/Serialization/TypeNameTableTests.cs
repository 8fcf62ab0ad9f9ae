/*
 * Checks the rules of TypeNameTable, which maps C# types to the names stored in saved data and
 * back. Registration must keep the mapping unique in both directions and refuse types or names
 * that make no sense, and the first serialization with a table closes it to further entries.
 */
using Engine.Serialization;
using static Engine.Tests.Serialization.SaveFixtures;

namespace Engine.Tests.Serialization;

public sealed class TypeNameTableTests
{
    [Fact]
    public void StoredNamesAreIndependentOfTheCSharpName()
    {
        // The version part is dropped: the stored name keeps only type and assembly, and the
        // lookup back to the type works without it.
        var table = new TypeNameTable().Register<Wallet>("PlayerResourceData, Assembly-CSharp, Version=0.0.0.0");

        Assert.True(table.TryGetStoredName(typeof(Wallet), out var name));
        Assert.Equal(new StoredTypeName("PlayerResourceData", "Assembly-CSharp"), name);
        Assert.True(table.TryGetType(new StoredTypeName("PlayerResourceData", "Assembly-CSharp"), out var type));
        Assert.Equal(typeof(Wallet), type);
    }

    [Fact]
    public void RegisteringTheSamePairTwiceIsHarmless()
    {
        var table = new TypeNameTable().Register<Reward>("Reward, Assembly-CSharp").Register<Reward>("Reward, Assembly-CSharp");

        Assert.Equal(1, table.Count);
    }

    /// <summary>
    /// Rows run against a table that already holds Reward under "Reward, Assembly-CSharp", which is
    /// what makes the first two clash. StringMap&lt;&gt; is an open generic and belongs in
    /// RegisterGeneric, and a stored name may neither carry type arguments nor be blank.
    /// </summary>
    public static TheoryData<Type, string> BadRegistrations => new()
    {
        { typeof(Reward), "Other, Assembly-CSharp" },       // the type already has a name
        { typeof(Wallet), "Reward, Assembly-CSharp" },      // the name already has a type
        { typeof(int), "Number, Assembly-CSharp" },         // framework types are built in
        { typeof(List<Reward>), "Rewards, Assembly-CSharp" },
        { typeof(Reward[]), "Rewards, Assembly-CSharp" },
        { typeof(StringMap<>), "StringMap`1, Assembly-CSharp" },
        { typeof(Wallet), "Wallet, mscorlib" },              // framework assembly names are reserved
        { typeof(Wallet), "Wallet`1[[X, Y]], Assembly-CSharp" },
        { typeof(Wallet), " " },
    };

    [Theory]
    [MemberData(nameof(BadRegistrations))]
    public void AmbiguousOrMeaninglessRegistrationsAreRefused(Type type, string storedName)
    {
        var table = new TypeNameTable().Register<Reward>("Reward, Assembly-CSharp");

        // ThrowsAny also accepts subclasses of ArgumentException, so the exact exception class is
        // left open.
        Assert.ThrowsAny<ArgumentException>(() => table.Register(type, storedName));
    }

    /// <summary>
    /// Each row breaks one rule: Wallet isn't generic, List&lt;&gt; belongs to the framework, and
    /// "StringMap" lacks the `1 that states its number of type parameters.
    /// </summary>
    [Theory]
    [InlineData(typeof(Wallet), "StringMap`1, Assembly-CSharp")]
    [InlineData(typeof(List<>), "List`1, Assembly-CSharp")]
    [InlineData(typeof(StringMap<>), "StringMap, Assembly-CSharp")]
    public void GenericRegistrationsMustBeOpenGameDefinitionsWithTheirArity(Type definition, string storedName)
    {
        Assert.ThrowsAny<ArgumentException>(() => new TypeNameTable().RegisterGeneric(definition, storedName));
    }

    [Fact]
    public void TheTableClosesOnceItHasBeenUsed()
    {
        // Takes a table of its own, since using it closes it for good and a shared one would
        // affect other tests.
        var table = CreateTable();
        Assert.False(table.IsInUse);

        JsonStore.SerializeTyped(new Reward(), table);

        Assert.True(table.IsInUse);
        // Tripwire and its name are both new to this table, so the refusal can only come from the
        // table being in use.
        Assert.Throws<InvalidOperationException>(() => table.Register<Tripwire>("Tripwire, Assembly-CSharp"));
    }
}
