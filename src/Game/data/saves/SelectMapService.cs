using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Game.Data.Config;
using Game.Core.Services;

namespace Game.Data.Saves;

/// <summary>The map decoration templates, each loaded once per run, a missing one included.</summary>
/// <remarks>The cache belongs to the running host; its first use loads map 0, as the map screens expect it ready.</remarks>
public static class SelectMapService
{
    public const string Path = "DecoMaps/deco_map_{0}";

    private static Dictionary<int, GameObject?> cacheDecoMap =>
        HostServices.State<DecoMapCache>().Maps;

    /// <summary>The decoration template of the map; null when the asset folder has none, without asking again.</summary>
    public static GameObject? GetDecoMap(int mapId)
    {
        var cache = cacheDecoMap;
        if (cache.TryGetValue(mapId, out var deco)) return deco;
        deco = ResLoader.Load(string.Format(CultureInfo.InvariantCulture, Path, mapId));
        cache[mapId] = deco;
        return deco;
    }

    private sealed class DecoMapCache
    {
        public DecoMapCache()
        {
            Maps[0] = ResLoader.Load(string.Format(CultureInfo.InvariantCulture, Path, 0));
        }

        public Dictionary<int, GameObject?> Maps { get; } = new();
    }
}
