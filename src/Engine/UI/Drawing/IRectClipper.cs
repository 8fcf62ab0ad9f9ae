using Engine.Transforms;

namespace Engine.UI.Drawing;

/// <summary>A component that clips drawing and touches of its descendants to its rectangle.</summary>
internal interface IRectClipper
{
    RectTransform ClipRect { get; }

    bool isActiveAndEnabled { get; }
}
