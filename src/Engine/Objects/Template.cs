namespace Engine.Objects;

/// <summary>A named recipe that builds an object tree in code (our stand-in for editor-made prefabs).</summary>
public sealed class Template
{
    public Template(string path, Func<GameObject> build)
    {
        Path = path;
        Build = build;
    }

    /// <summary>Resource path the template is loaded by ("screen_home", "Prefabs/Coin", "Skill101").</summary>
    public string Path { get; }

    /// <summary>Creates the tree's root with <c>new GameObject</c> and fills it; returns the root.</summary>
    public Func<GameObject> Build { get; }
}
