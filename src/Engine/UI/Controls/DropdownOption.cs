using Engine.Graphics;

namespace Engine.UI.Controls;

/// <summary>One choice of a dropdown: its text and an optional icon.</summary>
public sealed record DropdownOption(string text, Sprite? image = null);
