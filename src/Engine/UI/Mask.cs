using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Drawing;

namespace Engine.UI;

/// <summary>Clips everything beneath to this object's rectangle; its own graphic is drawn only when <see cref="showMaskGraphic"/> is on.</summary>
/// <remarks>Clipping is rectangular: a rounded or shaped mask graphic clips to its bounding rectangle.</remarks>
public sealed class Mask : Behaviour, IRectClipper
{
    [TemplateField] private bool showMaskGraphicValue = true;

    public bool showMaskGraphic
    {
        get => showMaskGraphicValue;
        set
        {
            if (showMaskGraphicValue == value) return;
            showMaskGraphicValue = value;
            UiSystem.Current.MarkStructureDirty();
        }
    }

    public RectTransform ClipRect => (RectTransform)transform;

    protected override void OnEnable() => UiSystem.Current.MarkStructureDirty();

    protected override void OnDisable() => UiSystem.Current.MarkStructureDirty();
}
