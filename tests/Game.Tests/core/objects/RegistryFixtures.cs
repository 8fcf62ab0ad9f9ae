using Game.Core.Objects;

namespace Game.Tests.Core.Objects;

public enum ChestKind
{
    None = 0,
    Silver = 1,
    Gold = 2,
    Ruby = 3,
    Unused = 4,
}

/// <summary>Entries keyed by enum; Gold is set by two classes on purpose, and a subclass of a concrete class is listed too.</summary>
public abstract class ChestEntry : DataWithOption<ChestKind>, IRegisteredSubclasses<ChestEntry>
{
    public static void RegisterSubclasses(SubclassList<ChestEntry> list) => list
        .Add<SilverChest>()
        .Add<GoldChest>()
        .Add<CopiedGoldChest>()
        .Add<RubyChest>();
}

public class SilverChest : ChestEntry
{
    public SilverChest() => type = ChestKind.Silver;
}

public sealed class GoldChest : ChestEntry
{
    public GoldChest() => type = ChestKind.Gold;
}

public sealed class CopiedGoldChest : ChestEntry
{
    public CopiedGoldChest() => type = ChestKind.Gold;
}

/// <summary>Derives from a concrete entry class and still counts as an entry of its own.</summary>
public sealed class RubyChest : SilverChest
{
    public RubyChest() => type = ChestKind.Ruby;
}

public sealed class ChestFactory : FactoryGeneric<ChestKind, ChestEntry>;

public sealed class ChestCache : CacheFactoryGeneric<ChestKind, ChestEntry>;

/// <summary>Entries keyed by text, with a duplicate key, an abstract middle class and a broken constructor.</summary>
public abstract class ModuleEntry : DataWithOptionString, IRegisteredSubclasses<ModuleEntry>
{
    public static void RegisterSubclasses(SubclassList<ModuleEntry> list) => list
        .Add<ResourceModule>()
        .Add<BrokenModule>()
        .Add<ShadowResourceModule>()
        .Add<BattleModule>()
        .Add<BattleModule>();
}

public abstract class SavedModule : ModuleEntry;

public sealed class ResourceModule : SavedModule
{
    public ResourceModule() => type = "resource";
}

public sealed class ShadowResourceModule : SavedModule
{
    public ShadowResourceModule() => type = "resource";
}

public sealed class BattleModule : ModuleEntry
{
    public BattleModule() => type = "battle";
}

public sealed class BrokenModule : ModuleEntry
{
    public BrokenModule() => throw new InvalidOperationException("no store yet");
}

public sealed class UnlistedModule : ModuleEntry
{
    public UnlistedModule() => type = "unlisted";
}

public sealed class ModuleCache : CacheFactoryGenericString<ModuleEntry>;
