/*
 * Follows modules through load, save, clear, download and reload, using an in-memory store that
 * the tests can fill beforehand and inspect afterwards. Text is put in the store before
 * DataPlayer.Init, because Init is what loads the modules and writes defaults back. DataPlayer is
 * reached statically, so the constructor makes a new host for each test before any module is
 * registered. The central rule is that an entry which cannot be loaded is set aside unchanged
 * while its module carries on with defaults.
 */
using Engine.Logging;
using Engine.Storage;
using Game.Data.Saves;
using static Game.Tests.Data.Saves.SaveTestTypes;

namespace Game.Tests.Data.Saves;

public sealed class SaveModuleLifecycleTests : IDisposable
{
    /// <summary>
    /// Valid up to the value of Coins, where the text stops, so the type name can be read but the
    /// object can't be completed.
    /// </summary>
    private const string Damaged = "{\"$type\":\"InventoryData, Assembly-CSharp\",\"Coins\":";

    private readonly MemorySettingsStore store = new();
    private readonly SaveHost host;

    public SaveModuleLifecycleTests() => host = new SaveHost(store);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up again on each use, so the tests see whatever the registry holds after a reload.
    /// </summary>
    private InventoryModule Inventory => DataPlayer.GetModule<InventoryModule>()!;

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("  ")]
    public void NothingStoredGivesSavedDefaults(string? stored)
    {
        // The null case leaves the key absent, while the other cases store text that holds no
        // object; both must end the same way.
        if (stored != null) store.SetString(InventoryModule.Key, stored);

        DataPlayer.Init(Modules());

        Assert.Equal(500, Inventory.dataBase.Coins);
        Assert.Equal(1, Inventory.AfterLoadRuns);
        // No Save is called here: loading alone has to write the defaults back to the store.
        Assert.Equal(Inventory.GetDataJson(), store.GetString(InventoryModule.Key));
        Assert.Contains("\"Coins\":500", store.GetString(InventoryModule.Key));
        Assert.True(store.SaveCount > 0);
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void MembersMissingFromTheTextKeepTheirConstructorValues()
    {
        store.SetString(InventoryModule.Key, "{\"$type\":\"InventoryData, Assembly-CSharp\",\"Best\":1}");

        DataPlayer.Init(Modules());

        // Coins is 10, from the field initializer, and not 500: SetupDefaultData applies when
        // there is no usable entry, not when a readable one lacks a member. Best is 1 in the text,
        // which is Common.
        Assert.Equal((Rarity.Common, 10L), (Inventory.dataBase.Best, Inventory.dataBase.Coins));
        Assert.False(Inventory.EntryWasKeptAside);
    }

    [Fact]
    public void ADamagedEntryIsKeptAsideUnchangedAndItsModuleRunsOnSavedDefaults()
    {
        store.SetString(InventoryModule.Key, Damaged);
        store.SetString(SaveKeys.PlayerAccount, "{\"$type\":\"PlayerAccountData, Assembly-CSharp\",\"AccountName\":\"Ann\"}");

        DataPlayer.Init(Modules());
        // This second load reads the defaults Init has already written in place of the damaged
        // text, so it must not set anything aside again.
        DataPlayer.LoadAllData();
        Inventory.dataBase.Coins = 1;
        Inventory.Save();
        DataPlayer.SaveAllData();

        Assert.True(host.LoggedError(InventoryModule.Key));
        // Still a single kept entry after two loads and two saves, holding the damaged text and
        // not the later defaults.
        var kept = Assert.Single(store.KeptEntries());
        Assert.Equal((InventoryModule.Key, (object?)Damaged), (kept.Key, kept.Value));
        Assert.Contains("\"Coins\":1", store.GetString(InventoryModule.Key));
        Assert.True(Inventory.EntryWasKeptAside);
        // One run for Init and one for LoadAllData; the damaged entry does not make the hook skip
        // or repeat.
        Assert.Equal(2, Inventory.AfterLoadRuns);
        Assert.Equal("Ann", PlayerDataManager.Account.AccountName);
        Assert.Contains("\"AccountName\":\"Ann\"", store.GetString(SaveKeys.PlayerAccount));
    }

    [Fact]
    public void AnEntryThatIsNotTextIsKeptToo()
    {
        store.SetInt(InventoryModule.Key, 5);

        DataPlayer.Init(Modules());

        Assert.True(Inventory.EntryWasKeptAside);
        // The int 5 is kept as a long, hence 5L; comparing boxed values with a plain 5 would fail
        // on the type.
        Assert.Equal(5L, Assert.Single(store.KeptEntries()).Value);
        Assert.Contains("\"Coins\":500", store.GetString(InventoryModule.Key));
        Assert.True(host.LoggedError("not stored as text"));
    }

    [Fact]
    public void AKeptEntryOutlivesAWipeOfAllData()
    {
        store.SetString(InventoryModule.Key, Damaged);
        DataPlayer.Init(Modules());

        DataPlayer.ClearAllData();
        DataPlayer.ReloadAllData();

        // The wipe empties the module entries but not the kept ones, so the damaged text can still
        // be recovered afterwards.
        Assert.Equal(Damaged, Assert.Single(store.KeptEntries()).Value);
    }

    [Theory]
    [InlineData("clear")]
    [InlineData("sync")]
    [InlineData("wipe and reload")]
    public void ReplacingTheDataReleasesADamagedEntry(string how)
    {
        // Each case starts with the entry kept aside, so the flag has to go from true to false
        // through the action under test.
        store.SetString(InventoryModule.Key, Damaged);
        DataPlayer.Init(Modules());

        switch (how)
        {
            case "clear":
                Inventory.Clear();
                break;
            case "sync":
                Inventory.SynchronizeData("{\"$type\":\"InventoryData, Assembly-CSharp\",\"Coins\":7}");
                break;
            default:
                DataPlayer.ClearAllData();
                DataPlayer.ReloadAllData();
                break;
        }
        // Only the wipe case has to be back at 500 here; for the other two the condition is
        // already true by name.
        Assert.True(how == "clear" || how == "sync" || Inventory.dataBase.Coins == 500);
        Inventory.dataBase.Coins = 99;
        Inventory.Save();

        Assert.False(Inventory.EntryWasKeptAside);
        Assert.Contains("\"Coins\":99", store.GetString(InventoryModule.Key));
    }

    [Fact]
    public void ADamagedDownloadKeepsThePayloadAndTheStoredEntry()
    {
        DataPlayer.Init(Modules());
        Inventory.dataBase = MixedInventory();
        Inventory.Save();
        // Taken after Save, so it is the text of the mixed inventory and not of the defaults Init
        // wrote.
        var saved = store.GetString(InventoryModule.Key);
        var payload = Inventory.dataBase;

        Inventory.SynchronizeData(Damaged);

        // Same object, not merely equal: a refused download must not swap the payload, since
        // callers may hold a reference to it.
        Assert.Same(payload, Inventory.dataBase);
        Assert.Equal(saved, store.GetString(InventoryModule.Key));
        Assert.True(host.LoggedError(InventoryModule.Key));
        // The hook runs even though the download was refused, so an override can't take its call
        // as proof of new data.
        Assert.Equal(1, Inventory.AfterSynchroRuns);
        Assert.False(Inventory.EntryWasKeptAside);
    }

    [Fact]
    public void AReadableDownloadIsStoredAsGivenWithoutFlush()
    {
        DataPlayer.Init(Modules());
        // Counted after Init, which itself saves defaults and would otherwise raise the number.
        int saves = store.SaveCount;
        const string downloaded = "{\"$type\":\"InventoryData, Assembly-CSharp\",\"Coins\":7}";

        Inventory.SynchronizeData(downloaded);

        Assert.Equal(7, Inventory.dataBase.Coins);
        // The text is stored as received, without the members it lacks; serializing the payload
        // again would have added Items, Equipped and Best.
        Assert.Equal(downloaded, store.GetString(InventoryModule.Key));
        Assert.Equal(saves, store.SaveCount);
        Assert.Equal(1, Inventory.AfterSynchroRuns);
    }

    [Fact]
    public void ClearingAllDataKeepsPayloadsAndSaveAllWritesThemBack()
    {
        // A key that belongs to no module, to show that the wipe covers the whole settings store.
        store.SetString("OtherSetting", "x");
        DataPlayer.Init(Modules());
        Inventory.dataBase.Coins = 42;

        DataPlayer.ClearAllData();
        Assert.False(store.HasKey(InventoryModule.Key));
        Assert.False(store.HasKey("OtherSetting"));
        // Clearing touches the store and leaves payloads in memory, so a later SaveAllData brings
        // the old progress back; a real reset also needs ReloadAllData.
        Assert.Equal(42, Inventory.dataBase.Coins);

        DataPlayer.SaveAllData();
        Assert.Contains("\"Coins\":42", store.GetString(InventoryModule.Key));
        Assert.True(store.HasKey(SaveKeys.PlayerAccount));
    }

    [Fact]
    public void WipingAndReloadingRebuildsEveryModuleWithItsDefaults()
    {
        DataPlayer.Init(Modules());
        Inventory.dataBase.Coins = 42;
        Inventory.Save();

        DataPlayer.ClearAllData();
        DataPlayer.ReloadAllData();

        Assert.Equal(500, Inventory.dataBase.Coins);
        Assert.Contains("\"Coins\":500", store.GetString(InventoryModule.Key));
        Assert.Equal(1, PlayerDataManager.Account.Level);
    }

    [Fact]
    public void AFaultInAModulesHookIsLoggedAndTheModuleRunsOnDefaultsWithItsEntryKeptAside()
    {
        // Coins of 3 differs from the 500 that FaultyModule's hook demands, so the text parses
        // well and the failure comes from the hook.
        const string stored = "{\"$type\":\"InventoryData, Assembly-CSharp\",\"Coins\":3}";
        store.SetString(FaultyModule.Key, stored);

        DataPlayer.Init(Modules(SaveModuleEntry.Of<FaultyModule>()));
        DataPlayer.SaveAllData();

        var faulty = DataPlayer.GetModule<FaultyModule>();
        Assert.NotNull(faulty);
        // Expects 10, the constructor value, because FaultyModule sets up no defaults of its own.
        Assert.Equal(new InventoryData().Coins, faulty.dataBase.Coins);
        // SaveAllData has run by now, so this also shows that saving the defaults does not touch
        // the kept text.
        Assert.Equal(stored, Assert.Single(store.KeptEntries()).Value);
        Assert.True(faulty.EntryWasKeptAside);
        Assert.True(host.LoggedError("after-load bug"));
        Assert.NotNull(DataPlayer.GetModule<InventoryModule>());
    }

    [Fact]
    public void ALaterModuleWithATakenKeyReplacesTheEarlierOneWithALoggedError()
    {
        DataPlayer.Init([SaveModuleEntry.Of<InventoryModule>(), SaveModuleEntry.Of<InventoryModuleCopy>()]);

        Assert.IsType<InventoryModuleCopy>(DataPlayer.GetModule(InventoryModule.Key));
        Assert.NotNull(DataPlayer.GetModule<InventoryModuleCopy>());
        // Lookup by type goes through what is registered, so the replaced module is gone and not
        // just hidden behind its key.
        Assert.Null(DataPlayer.GetModule<InventoryModule>());
        Assert.Single(DataPlayer.GetRegisteredModules()!);
        Assert.True(host.LoggedError(
            $"The same key: {InventoryModule.Key}\nRight: {typeof(InventoryModule).FullName}\nWrong: {typeof(InventoryModuleCopy).FullName}"));
    }

    [Fact]
    public void ModulesRegisterInTheirListedOrder()
    {
        // Null, not an empty collection, until Init has run. This also requires that a new host
        // does not see modules registered under an earlier one.
        Assert.Null(DataPlayer.GetRegisteredModules());

        DataPlayer.Init(Modules(SaveModuleEntry.Of<FaultyModule>()));

        // The comparison is ordered: the test module first, then the game's modules as listed,
        // then the extra one.
        Assert.Equal([InventoryModule.Key, .. GameModuleKeys(), FaultyModule.Key], DataPlayer.GetRegisteredModules()!.Keys);
        Assert.Null(DataPlayer.GetModule("no such key"));
    }
}
