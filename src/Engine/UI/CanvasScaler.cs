using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>Scales a root canvas from a portrait reference resolution to the viewport.</summary>
/// <remarks>
/// The canvas's size in its own units is the viewport divided by <see cref="scaleFactor"/>; with the
/// portrait 9:16 viewport and the default reference it is exactly 1080×1920 at any window size.
/// </remarks>
public sealed class CanvasScaler : Behaviour
{
    [TemplateField] private Vector2 referenceResolutionValue = UiSystem.DefaultReferenceResolution;
    [TemplateField] private float matchValue;

    /// <summary>The design resolution in canvas units (its width sets slide distances).</summary>
    public Vector2 referenceResolution
    {
        get => referenceResolutionValue;
        set => referenceResolutionValue = value;
    }

    /// <summary>0 scales by the width, 1 by the height, between blends the two.</summary>
    public float matchWidthOrHeight
    {
        get => matchValue;
        set => matchValue = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Window pixels per canvas unit, as last applied.</summary>
    public float scaleFactor { get; internal set; } = 1f;
}
