using Engine.Hosting;
using Engine.Logging;

namespace Engine.Objects;

/// <summary>The host's templates by resource path; <c>Resources.Load&lt;GameObject&gt;</c> finds them here.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject> loadedAssets = new(StringComparer.Ordinal);

    public static TemplateRegistry Current => EngineContext.Current.Services.GetOrAdd(() => new TemplateRegistry());

    /// <summary>Registers a builder; a second registration of the same path is an error and keeps the first.</summary>
    public void Register(string path, Func<GameObject> build)
    {
        if (!templates.TryAdd(path, new Template(path, build)))
            Debug.LogError($"Template '{path}' is registered twice; the first registration is kept.");
    }

    public bool Contains(string path) => templates.ContainsKey(path);

    public IEnumerable<string> Paths => templates.Keys;

    /// <summary>The template asset of a path (built once, never active), or null when none is registered.</summary>
    public GameObject? Load(string path)
    {
        if (loadedAssets.TryGetValue(path, out var asset) && asset) return asset;
        if (!templates.TryGetValue(path, out var template)) return null;
        asset = BuildStaged(template);
        if (asset == null) return null;
        ObjectStaging.MarkAsset(asset);
        loadedAssets[path] = asset;
        return asset;
    }

    /// <summary>Forgets loaded template assets; the next load builds them again.</summary>
    public void UnloadAssets()
    {
        foreach (var asset in loadedAssets.Values) EngineObject.DestroyImmediate(asset);
        loadedAssets.Clear();
    }

    /// <summary>Runs a template's builder outside every scene; the result gets no lifecycle calls until placed.</summary>
    internal static GameObject? BuildStaged(Template template)
    {
        var objects = EngineContext.Current.Objects;
        GameObject root;
        objects.BeginTemplateBuild();
        try
        {
            root = template.Build();
        }
        catch (Exception e)
        {
            Debug.LogException(e, $"Template '{template.Path}' failed to build");
            return null;
        }
        finally
        {
            objects.EndTemplateBuild();
        }
        if (!root || !root.isStaged)
        {
            Debug.LogError($"Template '{template.Path}' must return a new object it created.");
            return null;
        }
        root.template = template;
        return root;
    }
}
