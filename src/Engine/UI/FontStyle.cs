namespace Engine.UI;

/// <summary>Face of a text; italic is accepted and drawn upright.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
