using Engine.Logging;
using Game.Core.Util;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Stats;

namespace Game.Data.Config;

/// <summary>The one door to the config tables: one property per table, loaded on first use and cached by class name.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Tables are shared and read-only. Value rows (structs) come out as copies; shared rows (classes) are the
/// table's own objects: deep-copy one (<c>Utils.CloneJson</c>) before changing it.</item>
/// <item>A missing table asset reads as null until <see cref="Clear"/>, and is logged once, naming table and path.</item>
/// <item>Main thread only. Each host has its own cache, so every test starts with nothing loaded.</item>
/// </list>
/// </remarks>
public static partial class DataManager
{
    private static DataManagerState State => HostLocal<DataManagerState>.Current;

    /// <summary>Enemy code to enemy id, built by <see cref="LoadAllData"/> from the <c>Enemies</c> table.</summary>
    public static IReadOnlyDictionary<string, int> EnemiesId => State.EnemiesId;

    /// <summary>The loaded tables by class name (tests and the data check look at it).</summary>
    internal static IReadOnlyDictionary<string, object?> cacheConfig => State.cacheConfig;

    /// <summary>The table of class <typeparamref name="T"/>, loaded at the path of its <see cref="CsvAssetDir"/> constant on first use.</summary>
    /// <remarks>
    /// PERF: a table already asked for costs one dictionary lookup by a precomputed key: no reflection, no allocation.
    /// The constant's name is the class name less its last "Collection" ("CollectionRewardCollection" → "CollectionReward").
    /// </remarks>
    /// <returns>The table, or null when its asset is missing (logged once; asked again only after <see cref="Clear"/>).</returns>
    /// <exception cref="InvalidOperationException"><typeparamref name="T"/> has no <see cref="CsvAssetDir"/> constant; nothing is cached.</exception>
    public static T? Get<T>() where T : class
    {
        var cache = State.cacheConfig;
        string key = TableKey<T>.Name;
        if (cache.TryGetValue(key, out var held)) return held as T;

        string name = Utils.ReplaceLast(key, "Collection", "");
        if (!CsvAssetPaths.TryGet(name, out var path))
            throw new InvalidOperationException($"{key} is no config table: CsvAssetDir has no constant named \"{name}\".");
        var table = ResLoader.Load<T>(path);
        if (table == null)
            Debug.LogError($"Config table {name} is missing: no {key} asset at \"{path}\". It reads as absent until the table cache is cleared.");
        cache.Add(key, table);
        return table;
    }

    /// <summary>Empties the table cache: every table loads again on its next read. Holders, level lists and enemy codes stay.</summary>
    public static void Clear() => State.cacheConfig = new Dictionary<string, object?>(StringComparer.Ordinal);

    /// <summary>The boot's data step: hero skeletons, general assets, enemy overview, every skill and passive level table, then the enemy codes.</summary>
    /// <exception cref="InvalidOperationException">Two enemy rows share a code, or one has none: the boot cannot go on (logged too).</exception>
    public static void LoadAllData()
    {
        LoadHeroSkeleton();
        LoadGeneralAssets();
        LoadEnemiesOverview();
        var state = State;
        state._skillData = LoadSkillData();
        state._passiveData = LoadPassiveData();
        state.EnemiesId = BuildEnemiesId(Enemies);
    }

    /// <summary>Enemy code to id over the rows in table order.</summary>
    /// <exception cref="InvalidOperationException">A code repeats or is empty; spawn phases name enemies by code, so such a table cannot be used.</exception>
    internal static Dictionary<string, int> BuildEnemiesId(EnemiesCollection? enemies)
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        if (enemies?.dataGroups == null) return map;
        var rows = enemies.dataGroups;
        for (int i = 0; i < rows.Length; i++)
        {
            string? code = rows[i].enemyCode;
            string? problem = string.IsNullOrEmpty(code) ? $"row {i + 1} (enemy {rows[i].id}) has no enemy code"
                : !map.TryAdd(code, rows[i].id) ? $"row {i + 1} (enemy {rows[i].id}) repeats the enemy code \"{code}\" of enemy {map[code]}"
                : null;
            if (problem == null) continue;
            string message = $"The Enemies table ({CsvAssetDir.Enemies}) cannot map enemy codes: {problem}.";
            Debug.LogError(message);
            throw new InvalidOperationException(message);
        }
        return map;
    }
}
