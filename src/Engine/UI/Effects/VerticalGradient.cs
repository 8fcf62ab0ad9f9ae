using Engine.Maths;
using Engine.Objects;

namespace Engine.UI.Effects;

/// <summary>Shades the graphic on this object from <see cref="bottomColor"/> at its bottom edge to <see cref="topColor"/> at its top.</summary>
public sealed class VerticalGradient : Behaviour
{
    public Color topColor = Color.white;

    public Color bottomColor = Color.white;

    protected override void OnEnable() => UiSystem.Current.MarkStructureDirty();

    protected override void OnDisable() => UiSystem.Current.MarkStructureDirty();
}
