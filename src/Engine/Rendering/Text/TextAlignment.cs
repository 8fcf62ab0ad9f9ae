namespace Engine.Rendering.Text;

/// <summary>How the lines of a world text block line up with each other.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
