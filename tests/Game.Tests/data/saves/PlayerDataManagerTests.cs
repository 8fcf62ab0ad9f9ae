/*
 * Checks how PlayerDataManager hands out save modules that DataPlayer registers and loads. An
 * accessor fetches its module from the registry on first use, building the registry if there is
 * none, and keeps that instance from then on. Loading replaces the data inside the module, while a
 * second Init replaces the modules in the registry but not the cached one. Tests differ mainly in
 * whether the store is filled and the accessor read before or after Init.
 */
using Engine.Storage;
using Game.Data.Saves;
using static Game.Tests.Data.Saves.SaveTestTypes;

namespace Game.Tests.Data.Saves;

public sealed class PlayerDataManagerTests : IDisposable
{
    private readonly MemorySettingsStore store = new();
    private readonly SaveHost host;

    public PlayerDataManagerTests() => host = new SaveHost(store);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnAccessorReturnsOneCachedInstanceWhoseDataALoadReplaces()
    {
        DataPlayer.Init();
        var account = PlayerDataManager.Account;
        var before = account.dataBase;
        // The payload is stored after Init, so only the LoadAllData call can bring it in.
        store.SetString(SaveKeys.PlayerAccount, "{\"$type\":\"PlayerAccountData, Assembly-CSharp\",\"AccountId\":\"id-7\"}");

        DataPlayer.LoadAllData();

        Assert.Same(account, PlayerDataManager.Account);
        // The module stays the same but its dataBase is a new object, so code should keep the
        // module and not its data across a load.
        Assert.NotSame(before, PlayerDataManager.Account.dataBase);
        Assert.Equal("id-7", PlayerDataManager.Account.AccountId);
    }

    [Fact]
    public void TheCacheKeepsItsInstanceWhenTheRegistryIsBuiltAgain()
    {
        DataPlayer.Init();
        var first = PlayerDataManager.Account;

        DataPlayer.Init();

        // The registry now holds a new module while the accessor still returns the old one; the
        // two are separate objects from here on.
        Assert.NotSame(first, DataPlayer.GetModule<PlayerAccount>());
        Assert.Same(first, PlayerDataManager.Account);
    }

    [Fact]
    public void AnAccessorReadBeforeTheRegistryExistsBuildsAndLoadsItFirst()
    {
        store.SetString(SaveKeys.PlayerAccount, "{\"$type\":\"PlayerAccountData, Assembly-CSharp\",\"AccountName\":\"Ann\"}");

        // No Init has run at this point. Reading the accessor has to build the registry and load
        // the stored payload by itself.
        Assert.Equal("Ann", PlayerDataManager.Account.AccountName);
        Assert.NotNull(DataPlayer.GetRegisteredModules());
    }

    [Fact]
    public void AnUnregisteredModuleIsNotCachedSoALaterRegistrationIsFound()
    {
        DataPlayer.Init([SaveModuleEntry.Of<InventoryModule>()]);

        Assert.Throws<InvalidOperationException>(() => PlayerDataManager.Account);
        // The second read must throw as well, because a failed lookup leaves nothing in the cache.
        // That is what lets the later Init with the full module list succeed.
        Assert.Throws<InvalidOperationException>(() => PlayerDataManager.Account);

        DataPlayer.Init(Modules());
        Assert.Same(DataPlayer.GetModule<PlayerAccount>(), PlayerDataManager.Account);
    }

    [Fact]
    public void TheSetterReplacesTheCachedInstance()
    {
        DataPlayer.Init();
        var other = new PlayerAccount();

        PlayerDataManager.Account = other;

        Assert.Same(other, PlayerDataManager.Account);
    }
}
