using Engine.Assets;
using Engine.Logging;
using Engine.Objects;

namespace Game.Data.Config;

/// <summary>Loads the game's assets by resource path (forward slashes, no extension), and names the folders the game loads from.</summary>
/// <remarks>
/// Paths often come from table cells (<c>prefab</c>, <c>image</c>) or ids, so a path that could leave the asset
/// folder (absolute, with a backslash or a ".." segment) is refused with a log line and loads nothing.
/// Nothing is cached here and a missing asset gives null.
/// </remarks>
public static class ResLoader
{
    public static readonly string DefaultDataPath = "DefaultData/Collection/";
    public static readonly string StageConfig = "DefaultData/Collection/StageConfigs/";
    /// <summary>Folder of the per-skill level tables.</summary>
    public static readonly string SkillConfig = "Collection/Skills/";
    /// <summary>Folder of the per-passive level tables.</summary>
    public static readonly string PassiveConfig = "Collection/Passives/";
    public static readonly string FeaturePath = "DefaultData/Collection/Features/";
    /// <summary>Skill templates, named "Skill" plus the skill id.</summary>
    public static readonly string SkillPrefabPath = "Prefabs/Skills/";
    public static readonly string SkillIconPath = "Images/Icons/Skills/";
    public static readonly string EnemyPrefabPath = "Prefabs/Enemies/";
    public static readonly string HeroesPrefabPath = "Prefabs/Heroes/";
    public static readonly string MoneyTypeImgPath = "Images/Moneies/";
    public static readonly string WaveTypesImgPath = "Images/WaveTypes/";
    public static readonly string StatImgPath = "Images/StatsIcon/";
    public static readonly string StatGroupImgPath = "Images/StatsGroupIcon/";

    /// <summary>The asset of type <typeparamref name="T"/> at <paramref name="path"/>; null when there is none or the path is refused.</summary>
    public static T? Load<T>(string? path) where T : class => IsSafe(path) ? Resources.Load<T>(path!) : null;

    /// <summary>The asset at <paramref name="path"/> followed directly by <paramref name="name"/> (no separator is added).</summary>
    public static T? Load<T>(string? path, string? name) where T : class => Load<T>(path + name);

    /// <summary>The object template at <paramref name="path"/>; null when there is none.</summary>
    public static GameObject? Load(string? path) => Load<GameObject>(path);

    /// <summary>The object template at <paramref name="path"/> followed directly by <paramref name="name"/>.</summary>
    public static GameObject? Load(string? path, string? name) => Load<GameObject>(path + name);

    /// <summary>Every asset of type <typeparamref name="T"/> directly in <paramref name="folder"/>, in ordinal order of their names.</summary>
    public static IReadOnlyList<NamedAsset<T>> LoadAll<T>(string? folder) where T : class =>
        IsSafe(folder, allowEmpty: true) ? Resources.LoadAll<T>(folder!) : Array.Empty<NamedAsset<T>>();

    /// <summary>Whether a path stays inside the asset folder; a refused path is logged.</summary>
    public static bool IsSafe(string? path, bool allowEmpty = false)
    {
        string? why = path == null ? "it is missing"
            : path.Length == 0 && !allowEmpty ? "it is empty"
            : path.StartsWith('/') || Path.IsPathRooted(path) || (path.Length >= 2 && path[1] == ':') ? "it is absolute"
            : path.Contains('\\') ? "it holds a backslash"
            : HasParentSegment(path) ? "it holds \"..\""
            : null;
        if (why == null) return true;
        Debug.LogWarning($"ResLoader refused the asset path \"{Printable(path)}\": {why}; asset paths stay inside the asset folder.");
        return false;
    }

    private static bool HasParentSegment(string path)
    {
        foreach (var segment in path.Split('/'))
            if (segment == "..") return true;
        return false;
    }

    private static string Printable(string? path)
    {
        if (path == null) return "(null)";
        var shown = new System.Text.StringBuilder(Math.Min(path.Length, 120));
        for (int i = 0; i < path.Length && i < 120; i++) shown.Append(char.IsControl(path[i]) ? '?' : path[i]);
        return path.Length > 120 ? shown + "…" : shown.ToString();
    }
}
