namespace Engine.Graphics;

/// <summary>A font family: a primary file and fallback files tried in order for glyphs the primary lacks.</summary>
public sealed class FontAsset
{
    public FontAsset(string name, IReadOnlyList<string> files)
    {
        this.name = name;
        Files = files;
    }

    public string name { get; }

    /// <summary>Asset paths of the font files, with extension ("Fonts/NotoSans-Regular.ttf").</summary>
    public IReadOnlyList<string> Files { get; }

    public override string ToString() => name;
}
