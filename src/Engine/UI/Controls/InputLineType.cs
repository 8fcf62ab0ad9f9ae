namespace Engine.UI.Controls;

/// <summary>Whether enter ends editing or starts a new line.</summary>
public enum InputLineType
{
    SingleLine,
    MultiLineNewline,
}
