using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Drawing;

namespace Engine.UI;

/// <summary>Clips drawing and touches of everything beneath to this rectangle (scroll viewports).</summary>
public sealed class RectMask2D : Behaviour, IRectClipper
{
    public RectTransform ClipRect => (RectTransform)transform;

    protected override void OnEnable() => UiSystem.Current.MarkStructureDirty();

    protected override void OnDisable() => UiSystem.Current.MarkStructureDirty();
}
