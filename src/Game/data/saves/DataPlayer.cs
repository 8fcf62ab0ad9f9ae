using Engine.Logging;
using Engine.Storage;

namespace Game.Data.Saves;

/// <summary>The save-module system as a whole: builds the registry, and loads, saves and wipes every module.</summary>
/// <remarks>
/// Loading and saving emit no event. Every module is visited in registration order. One module that
/// fails never stops a pass: it is logged and the others go on. Main thread only.
/// </remarks>
public static class DataPlayer
{
    /// <summary>Reserved settings key of the text of all modules together.</summary>
    public const string ALL_DATA = "ALL_DATA";

    private static SaveModuleRegistry Registry => SaveModuleRegistry.Current;

    /// <summary>Settings key of the mark "this account still owes its starting grant" (whole number 1 while owed).</summary>
    /// <remarks>
    /// Written by the same save as a new account's resources, deleted by the same save as the grant, so a
    /// start cut short at any moment grants exactly once. A store without the key owes nothing.
    /// </remarks>
    public const string StartingGrantOwedKey = "StartingGrantOwed";

    /// <summary>True while the account still owes its starting grant; stored (see <see cref="StartingGrantOwedKey"/>).</summary>
    /// <remarks>Set when the resource module makes a new account's defaults; cleared by the new-account setup. Setting it saves nothing.</remarks>
    public static bool IsNewPlayer
    {
        get => PlayerPrefs.GetInt(StartingGrantOwedKey) == 1;
        set
        {
            if (value) PlayerPrefs.SetInt(StartingGrantOwedKey, 1);
            else PlayerPrefs.DeleteKey(StartingGrantOwedKey);
        }
    }

    /// <summary>True inside <see cref="SaveTogether"/>: module saves write their entries and wait for its one save.</summary>
    public static bool IsSavingTogether => Registry.SaveTogetherDepth > 0;

    /// <summary>
    /// Runs <paramref name="changes"/> with every module save in it held back, then saves the store once:
    /// all of the changes become durable together, or (when the game stops before) none of them.
    /// </summary>
    /// <remarks>An exception ends the work without that save and reaches the caller.</remarks>
    public static void SaveTogether(Action changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        var registry = Registry;
        registry.SaveTogetherDepth++;
        try
        {
            changes();
        }
        finally
        {
            registry.SaveTogetherDepth--;
        }
        if (registry.SaveTogetherDepth == 0) PlayerPrefs.Save();
    }

    /// <summary>Creates, loads and registers the game's modules (<see cref="SaveModules.All"/>).</summary>
    public static void Init() => Init(SaveModules.All);

    /// <summary>Creates, loads and registers the given modules, in order, replacing whatever was registered.</summary>
    /// <remarks>
    /// A module whose stored entry cannot be read is still registered, running on saved defaults, with its entry
    /// kept aside unchanged in the settings file. A module whose constructor fails is logged and left out.
    /// The defaults of a new account are saved together, once.
    /// </remarks>
    public static void Init(IEnumerable<SaveModuleEntry> modules)
    {
        ArgumentNullException.ThrowIfNull(modules);
        SaveTogether(() => Register(modules));
    }

    private static void Register(IEnumerable<SaveModuleEntry> modules)
    {
        var registry = Registry;
        registry.Reset();
        foreach (var entry in modules)
        {
            DataPlayerBase module;
            try
            {
                module = entry.Create();
            }
            catch (Exception e)
            {
                Debug.LogError($"{entry.ModuleType.FullName}: {e.Message}");
                continue;
            }
            LoadGuarded(module, listen: true);
            registry.Add(module);
        }
    }

    /// <summary>The registered modules in registration order; null before <see cref="Init"/>.</summary>
    public static IReadOnlyDictionary<string, DataPlayerBase>? GetRegisteredModules() => Registry.Modules;

    /// <summary>The module registered under <paramref name="key"/>, or null. Builds the registry first if needed.</summary>
    public static DataPlayerBase? GetModule(string key)
    {
        ValidInit();
        return Registry.GetModule(key);
    }

    /// <summary>The module of exactly the class <typeparamref name="T"/>, or null. Builds the registry first if needed.</summary>
    public static T? GetModule<T>() where T : DataPlayerBase
    {
        ValidInit();
        return Registry.GetModule<T>();
    }

    /// <summary><see cref="DataPlayerBase.Load"/> on every registered module.</summary>
    public static void LoadAllData()
    {
        foreach (var module in Snapshot()) LoadGuarded(module, listen: false);
    }

    /// <summary>Writes every registered module, then makes them durable together as one unit.</summary>
    public static void SaveAllData() => SaveTogether(WriteAll);

    private static void WriteAll()
    {
        foreach (var module in Snapshot())
        {
            try
            {
                module.WriteEntry();
            }
            catch (Exception e)
            {
                Debug.LogException(e, $"{module.type}: not saved");
            }
        }
    }

    /// <summary><see cref="DataPlayerBase.Save"/> on the module registered under <paramref name="key"/>, if any.</summary>
    public static void SaveData(string key) => GetModule(key)?.Save();

    /// <summary>Deletes every entry of the settings store, modules and others alike, and makes that durable.</summary>
    /// <remarks>The modules in memory are unchanged; each writes its entry again when next saved, cleared or synchronised.</remarks>
    public static void ClearAllData()
    {
        foreach (var module in Snapshot()) module.ForgetKeptAside();
        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
    }

    /// <summary>Loads every registered module again (defaults, saved, where nothing is stored), then saves the store once.</summary>
    public static void ReloadAllData()
    {
        SaveTogether(LoadAllData);
    }

    /// <summary>The text stored under <see cref="ALL_DATA"/>; empty when there is none.</summary>
    public static string GetAllData() => PlayerPrefs.GetString(ALL_DATA, "");

    /// <summary>Stores <paramref name="json"/> under <see cref="ALL_DATA"/> (no flush).</summary>
    public static void SetAllData(string json) => PlayerPrefs.SetString(ALL_DATA, json);

    /// <summary>The stored form of every module as one text (key → module text), also kept under <see cref="ALL_DATA"/> (no flush).</summary>
    public static string GetJson()
    {
        var all = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var module in Snapshot()) all[module.type] = module.GetDataJson();
        var json = DataPlayerBase.JsonConvertSettings.Serialize(all);
        SetAllData(json);
        return json;
    }

    /// <summary>Reads a text made by <see cref="GetJson"/> back into key → module text; null (logged) when it cannot.</summary>
    public static Dictionary<string, string>? ConvertToDataDict(string json) =>
        DataPlayerBase.JsonConvertSettings.TryDeserialize<Dictionary<string, string>>(json, out var all) ? all : null;

    private static void ValidInit()
    {
        if (!Registry.IsInitialized) Init();
    }

    // A module's hooks may touch the registry; walk a copy.
    private static DataPlayerBase[] Snapshot() => Registry.Modules?.Values.ToArray() ?? [];

    private static void LoadGuarded(DataPlayerBase module, bool listen)
    {
        try
        {
            if (listen) module.OnInitSaveLoadEvent();
            else module.Load();
        }
        catch (Exception e)
        {
            // Its entry may be fine and the fault in the module's own hooks: keep the entry aside and let the game go on.
            Debug.LogException(e, module.ToString());
            try
            {
                module.RunOnDefaults($"its module failed to load it: {e.Message}");
            }
            catch (Exception again)
            {
                Debug.LogException(again, $"{module}: its defaults fail too");
            }
        }
    }
}
