using Engine.UI.Effects;

namespace Engine.UI.Drawing;

/// <summary>One step of a canvas's drawing: a graphic with what affects it, or a clip push or pop.</summary>
internal struct UiDrawEntry
{
    public UiDrawKind Kind;
    public Graphic? Graphic;
    public ClipNode? Clip;
    public CanvasGroup? Group;
    public GreyscaleEffect? Grey;
    public VerticalGradient? Gradient;

    /// <summary>Drawn invisible (a mask that hides its own graphic) but still hit by touches.</summary>
    public bool Hidden;
}
