/*
 * Checks how registries of entry classes, keyed by enum or by text, build, share and look up their
 * entries. The tests call the static members of ChestFactory, ChestCache and ModuleCache while the
 * host field supplies the environment those registries live in, and they read the host's log for
 * what registration reported. xUnit builds a new instance of the class for every test case and
 * disposes it afterwards, so a case starts with its own host and unfilled registries.
 */
using Engine.Hosting;
using Game.Core.Objects;

namespace Game.Tests.Core.Objects;

public sealed class RegistryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public enum Kind
    {
        Factory,
        Cache,
        StringCache,
    }

    [Theory]
    [InlineData(Kind.Factory, typeof(GoldChest), true)]
    [InlineData(Kind.Cache, typeof(GoldChest), false)]
    [InlineData(Kind.StringCache, typeof(ResourceModule), false)]
    public void ADuplicateKeyKeepsTheFirstDeclaredClass(Kind kind, Type winner, bool logged)
    {
        object? found = kind switch
        {
            Kind.Factory => ChestFactory.Get(ChestKind.Gold),
            Kind.Cache => ChestCache.GetModule(ChestKind.Gold),
            _ => ModuleCache.GetModule("resource"),
        };
        Assert.IsType(winner, found);
        string duplicate = kind == Kind.StringCache
            ? $"The same key: resource"
            : $"The same key: Gold\nRight: {typeof(GoldChest).FullName}\n!!!Wrong: {typeof(CopiedGoldChest).FullName}";
        Assert.Equal(logged, host.Log.Contains(duplicate));
        // Both caches drop the duplicate without a word, so the search is for the bare prefix,
        // which also rules out a differently worded message.
        if (!logged) Assert.False(host.Log.Contains("The same key"));
    }

    [Fact]
    public void TheFactoryMakesANewObjectPerRequestAndNothingForAnUnknownKey()
    {
        var first = ChestFactory.Get(ChestKind.Ruby);
        Assert.IsType<RubyChest>(first);
        Assert.NotSame(first, ChestFactory.Get(ChestKind.Ruby));
        // IsType demands the exact class, so a RubyChest would fail here although it derives from
        // SilverChest. Its base constructor sets Silver first and its own then overwrites that
        // with Ruby, which keeps the two keys apart.
        Assert.IsType<SilverChest>(ChestFactory.Get(ChestKind.Silver));
        Assert.Null(ChestFactory.Get(ChestKind.Unused));
    }

    [Fact]
    public void TheCachedRegistryStartsEmptyThenSharesOneInstancePerKeyInDeclaredOrder()
    {
        // Before the first lookup the collection is null, not empty; the GetModule call below
        // fills it.
        Assert.Null(ChestCache.GetRegisteredModules());

        var gold = ChestCache.GetModule(ChestKind.Gold);
        Assert.Same(gold, ChestCache.GetModule(ChestKind.Gold));
        Assert.Same(gold, ChestCache.GetModule<GoldChest>());
        Assert.Equal([ChestKind.Silver, ChestKind.Gold, ChestKind.Ruby], ChestCache.GetRegisteredModules()!.Keys);
        Assert.Null(ChestCache.GetModule(ChestKind.Unused));

        // Init builds the entries anew, so an object obtained earlier is no longer the one served.
        ChestCache.Init();
        Assert.NotSame(gold, ChestCache.GetModule(ChestKind.Gold));
    }

    [Fact]
    public void TypedLookupFindsOnlyExactlyRegisteredClasses()
    {
        Assert.IsType<BattleModule>(ModuleCache.GetModule<BattleModule>());
        // A base class does not match its registered subclass, a class that lost its key to an
        // earlier one is not kept, and an unlisted class is unknown.
        Assert.Null(ModuleCache.GetModule<SavedModule>());
        Assert.Null(ModuleCache.GetModule<ShadowResourceModule>());
        Assert.Null(ModuleCache.GetModule<UnlistedModule>());
        Assert.Null(ModuleCache.GetModule((string?)null));
        Assert.Null(ChestCache.GetModule<CopiedGoldChest>());
    }

    [Fact]
    public void ABrokenOrTwiceListedEntryIsLoggedAndTheRestRegister()
    {
        // Declaring is separate from constructing: the second BattleModule is already gone here,
        // while BrokenModule and the duplicate key drop out at Init.
        Assert.Equal(
            [typeof(ResourceModule), typeof(BrokenModule), typeof(ShadowResourceModule), typeof(BattleModule)],
            DeclaredSubclasses<ModuleEntry>.Entries.Select(e => e.Type));
        ModuleCache.Init();
        Assert.Equal(["resource", "battle"], ModuleCache.GetRegisteredModules()!.Keys);
        Assert.True(host.Log.Contains($"Registry entry {typeof(BrokenModule).FullName} could not be constructed"));
    }

    [Fact]
    public void EachHostStartsWithFreshRegistries()
    {
        ModuleCache.Init();
        var battle = ModuleCache.GetModule("battle");
        // Dispose runs again after the test, so this relies on the host accepting a second call.
        host.Dispose();

        using var next = new HeadlessHost();
        Assert.Null(ModuleCache.GetRegisteredModules());
        Assert.NotSame(battle, ModuleCache.GetModule("battle"));
    }
}
