namespace Engine.UI.Effects;

/// <summary>How a graphic is shaded; the UI knows the normal look and a grey one (the "grey material" of locked cells).</summary>
public sealed class UiMaterial
{
    public UiMaterial(string name, bool greyscale)
    {
        this.name = name;
        this.greyscale = greyscale;
    }

    /// <summary>The shared grey-scale material.</summary>
    public static UiMaterial Grey { get; } = new("UI/Grey", true);

    public string name { get; }

    public bool greyscale { get; }

    public override string ToString() => name;
}
