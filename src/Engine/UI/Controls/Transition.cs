namespace Engine.UI.Controls;

/// <summary>How a control shows its state on its target graphic; flags combine (tint and press scale).</summary>
[Flags]
public enum Transition
{
    None = 0,
    /// <summary>Tint the target graphic with the state's colour from <see cref="Selectable.colors"/>.</summary>
    ColorTint = 1,
    /// <summary>Show the state's sprite from <see cref="Selectable.spriteState"/> on the target image.</summary>
    SpriteSwap = 2,
    /// <summary>Shrink the control to <see cref="Selectable.pressedScale"/> while pressed.</summary>
    PressScale = 4,
}
