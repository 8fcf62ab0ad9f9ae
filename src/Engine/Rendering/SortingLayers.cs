using Engine.Logging;

namespace Engine.Rendering;

/// <summary>The game's sorting layers, bottom to top. A renderer on a later layer draws over one on an earlier layer.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly string[] Names =
        [Default, "GamePlayLayer1", "GamePlayLayer2", "GamePlayLayer3", "FxLayer", "Prioritize", "BattleDmgText", "UI", "UITop"];

    private static readonly HashSet<string> warned = new(StringComparer.Ordinal);

    /// <summary>Layer names in draw order.</summary>
    public static IReadOnlyList<string> All => Names;

    /// <summary>Position of a layer in the draw order; -1 for an unknown name.</summary>
    public static int IndexOf(string? name)
    {
        for (int i = 0; i < Names.Length; i++)
            if (string.Equals(Names[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>Position of a layer, or that of <see cref="Default"/> (with one warning per name) when the name is unknown.</summary>
    public static int IndexOrDefault(string? name)
    {
        int index = IndexOf(name);
        if (index >= 0) return index;
        lock (warned)
            if (warned.Add(name ?? "")) Debug.LogWarning($"Unknown sorting layer '{name}'; using {Default}.");
        return 0;
    }

    public static string NameOf(int index) => (uint)index < (uint)Names.Length ? Names[index] : Default;
}
